namespace Quarrow.Content.Pages.Theme;

/// <summary>The order of the screen's canvases, back to front.</summary>
public static class Layers
{
    public const int Hud = 0;

    /// <summary>The band along the top edge, in layout units, that the HUD's balances and clock keep for themselves.</summary>
    public const float HudBand = 66;
    public const int Sheet = 10;

    /// <summary>The assistant, who speaks over a sheet that is leaving and under any dialog.</summary>
    public const int Guide = 15;

    public const int Dialog = 20;

    /// <summary>A question asked on top of a dialog.</summary>
    public const int Prompt = 30;

    /// <summary>Bursts and flying coins.</summary>
    public const int Effects = 40;

    /// <summary>The picture that covers a change of scene.</summary>
    public const int Cover = 50;

    /// <summary>News of the save, which nothing may hide.</summary>
    public const int Notice = 60;
}
