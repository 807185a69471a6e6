using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The main screen's buttons, each of which opens a page.</summary>
public sealed class MainPageButtonsVb : Component
{
    private readonly Dictionary<MainPage, (Button Button, PopUp PopUp)> pages = [];

    /// <summary>The main screen of the current scene, if it has one.</summary>
    public static MainPageButtonsVb? Current => Engine.Stage.Find<MainPageButtonsVb>();

    /// <summary>The hand that points at the quests button until that is pressed.</summary>
    public Node? questguidehand { get; set; }

    /// <summary>Makes a button open a page.</summary>
    public void Bind(MainPage page, Button button, PopUp popUp)
    {
        pages.Add(page, (button, popUp));
        button.Clicked += page switch
        {
            MainPage.Permanent => OpenPermanent,
            MainPage.Quests => OpenQuests,
            MainPage.Exchange => OpenExchange,
            MainPage.Leaderboard => OpenLeaders,
            MainPage.Settings => OpenMenu,
            MainPage.Ages => OpenAges,
            _ => throw new ArgumentOutOfRangeException(nameof(page)),
        };
    }

    /// <summary>The button of a page.</summary>
    public Button ButtonOf(MainPage page) => pages[page].Button;

    /// <summary>Opens the permanent upgrades. Unlike the other pages, they open over one that is open already.</summary>
    public void OpenPermanent() => Present(pages[MainPage.Permanent].PopUp);

    /// <summary>Opens the quests.</summary>
    public void OpenQuests()
    {
        if (TryOpen(MainPage.Quests))
        {
            questguidehand?.Hide();
        }
    }

    /// <summary>Opens the crystal exchange.</summary>
    public void OpenExchange() => TryOpen(MainPage.Exchange);

    /// <summary>Opens the exchange in a moment, once the page that leads to it has closed.</summary>
    public void OpenEx2() => After(0.3f, OpenExchange);

    /// <summary>Opens the leaderboard.</summary>
    public void OpenLeaders() => TryOpen(MainPage.Leaderboard);

    /// <summary>Opens the settings.</summary>
    public void OpenMenu() => TryOpen(MainPage.Settings);

    /// <summary>Opens the age change.</summary>
    public void OpenAges() => TryOpen(MainPage.Ages);

    /// <summary>Opens a page as every button of the main screen does.</summary>
    internal static void Present(PopUp page)
    {
        page.Open();
        CameraHandler.cameramovetimer = 0;
        SoundManager.Click();
    }

    private bool TryOpen(MainPage page)
    {
        if (GameManager.PageAcildi)
        {
            return false;
        }

        Present(pages[page].PopUp);
        return true;
    }
}
