using Quarrow.Game.Core.Presentation;

namespace Quarrow.Game.Shell;

// The panels that open on top of the menu, and the pages outside the game.
public sealed partial class MenuGeneralSettings
{
    /// <summary>The panel with the six languages.</summary>
    public required Node _selectLangarea { get; init; }

    /// <summary>The privacy panel.</summary>
    public required Node _privcypage { get; init; }

    /// <summary>The panel that explains the cloud save.</summary>
    public required Node _infocloud { get; init; }

    /// <summary>The battery warning of the highest graphics level.</summary>
    public required Node _akicibiroyuninfo { get; init; }

    /// <summary>The credits.</summary>
    public required Node Credits { get; init; }

    /// <summary>Opens the game's store page, where it can be rated.</summary>
    public static void Rateus() => OutsideLink.Open(Engine.Services.Addresses.Store);

    /// <summary>Opens the maker's contact page.</summary>
    public static void SupportOpen() => Visit(Engine.Services.Addresses.Contact);

    /// <summary>Opens the maker's photo-sharing profile.</summary>
    public static void instagramOpen() => Visit(Engine.Services.Addresses.PhotoProfile);

    /// <summary>Opens the maker's privacy policy.</summary>
    public static void PolicyOpen() => Visit(Engine.Services.Addresses.Privacy);

    /// <summary>Shows or hides the language panel.</summary>
    public void LangOpen() => Turn(_selectLangarea, TakeTurn() ? !_selectLangarea.Active : _selectLangarea.Active);

    /// <summary>Shows the privacy panel.</summary>
    public void FaqOpen() => Turn(_privcypage, shown: true);

    /// <summary>Hides the privacy panel.</summary>
    public void closefaq() => Turn(_privcypage, shown: false);

    /// <summary>Shows the explanation of the cloud save.</summary>
    public void infocloudOpen() => Turn(_infocloud, shown: true);

    /// <summary>Hides the explanation of the cloud save.</summary>
    public void infocloudClose() => Turn(_infocloud, shown: false);

    /// <summary>Shows the credits.</summary>
    public void Creditsopen() => Turn(Credits, shown: true);

    /// <summary>Hides the credits.</summary>
    public void CreditsClose() => Turn(Credits, shown: false);

    /// <summary>Hides the battery warning.</summary>
    public void closeinfografik() => _akicibiroyuninfo.Hide();

    private static void Turn(Node panel, bool shown)
    {
        panel.Active = shown;
        SoundManager.Click();
    }

    private static void Visit(string address)
    {
        OutsideLink.Open(address);
        SoundManager.Click();
    }

    private void HidePanels() =>
        _selectLangarea.Active = _privcypage.Active = _infocloud.Active = _akicibiroyuninfo.Active = Credits.Active = false;
}
