namespace Quarrow.Game.Core.Presentation;

/// <summary>The resource paths of the clips.</summary>
public static class SoundPaths
{
    /// <summary>Money spent.</summary>
    public const string Buy = "Music/buy";

    /// <summary>Money gained.</summary>
    public const string EarnCash = "Music/earncash";

    /// <summary>The offline earnings appearing.</summary>
    public const string Bubble = "Music/buble";

    /// <summary>A button.</summary>
    public const string Click = "Music/clickn";

    /// <summary>Crystals spent.</summary>
    public const string CrystalSpend = "Music/jetonspend";

    /// <summary>Crystals gained.</summary>
    public const string CrystalGet = "Music/crystalget";

    /// <summary>Something new opened.</summary>
    public const string Shine = "Music/shine";

    /// <summary>A crystal picked from the sea.</summary>
    public const string CrystalCollect = "Music/crystalcollect";

    /// <summary>A page closed.</summary>
    public const string Close = "Music/clickring";

    /// <summary>A name confirmed.</summary>
    public const string Confirm = "Music/clickring2";

    /// <summary>The music.</summary>
    public const string Music = "Music/music";

    /// <summary>Surf and gulls.</summary>
    public const string Sea = "Music/seaKus";
}
