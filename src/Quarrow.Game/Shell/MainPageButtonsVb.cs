using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The main screen's buttons, each of which opens a page.</summary>
public sealed class MainPageButtonsVb : Component
{
    private readonly Dictionary<MainPage, (Button Button, PopUp PopUp)> pages = [];

    /// <summary>The main screen of the current scene, if it has one.</summary>
    public static MainPageButtonsVb? Current => Engine.Stage.Running<MainPageButtonsVb>() is [var screen, ..] ? screen : null;

    /// <summary>The hand that points at the quests button until that is pressed.</summary>
    public Node? questguidehand { get; set; }

    /// <summary>Makes a button open a page.</summary>
    public void Bind(MainPage page, Button button, PopUp popUp)
    {
        pages.Add(page, (button, popUp));
        button.Clicked += () => Open(page);
    }

    /// <summary>The button of a page.</summary>
    public Button ButtonOf(MainPage page) => pages[page].Button;

    /// <summary>Opens a page. While another is open, only the permanent upgrades do.</summary>
    public void Open(MainPage page)
    {
        if (GameManager.PageAcildi && page != MainPage.Permanent)
        {
            return;
        }

        Present(pages[page].PopUp);
        if (page == MainPage.Quests)
        {
            questguidehand?.Hide();
        }
    }

    /// <summary>Opens the exchange in a moment, once the page that leads to it has closed.</summary>
    public void OpenEx2() => After(0.3f, () => Open(MainPage.Exchange));

    /// <summary>Opens a page as every button of the main screen does.</summary>
    internal static void Present(PopUp page)
    {
        page.Open();
        CameraHandler.cameramovetimer = 0;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }
}
