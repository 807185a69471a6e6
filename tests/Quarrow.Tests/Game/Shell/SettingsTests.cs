/*
 * Works through the settings menu: switches, graphics levels, language, links and the question
 * asked before quitting. The constructor opens the menu on a new camp for each test, and Choose
 * clicks a label by its words and waits for the page to settle. Effects are checked in three
 * places: the save, static game state and the headless device. After a crash or a closed menu, the
 * page has to be opened again before use.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Input;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = PageDriving.Camp(0);
    private MenuGeneralSettings menu;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the menu
    /// is opened.
    /// </summary>
    public SettingsTests() => menu = Open();

    private static HeadlessDevice Device => (HeadlessDevice)Engine.Device;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesActOnceInATenthOfASecondAndAreRemembered()
    {
        foreach (Toggle toggle in new[] { menu._musicon, menu._effecton, menu._notifOn })
        {
            game.Click(toggle);
            // No time passes between the two clicks. If both counted, the switch would be on
            // again.
            game.Click(toggle);
            Assert.False(toggle.IsOn);
            game.Play(0.2f);
        }

        // The stored values are inverted: 1 means off. Switching the effects back on below
        // therefore writes 0, while the other two stay at 1.
        Assert.Equal((1, 1), (MenuGeneralSettings.EfektOnOf, GameManager.NotificationDurum));
        game.Crash();
        game.Settle();
        // The menu from before the crash belongs to the ended game, so the field has to be given
        // the new one.
        menu = Open();
        Assert.False(menu._musicon.IsOn || menu._effecton.IsOn || menu._notifOn.IsOn);
        game.Click(menu._effecton);
        Assert.Equal((1, 0, 1), (game.Save.GetInt("Music"), game.Save.GetInt("Eff"), game.Save.GetInt("notifcationClose")));
    }

    [Fact]
    public void GraphicsLevelsApplyAtOnceAndTheHighestWarns()
    {
        (string, int, float, int)[] levels = [("LOW", 1, 850, 2), ("MEDIUM", 2, 1160, 2), ("SUPER", 3, 1280, 1)];
        foreach ((string name, int level, float width, int sync) in levels)
        {
            Choose(name);
            // The save counts levels from 1 and the device from 0, so SUPER is saved as 3 and sets
            // quality level 2.
            Assert.Equal((level, level - 1, sync), (game.Save.GetInt("grafikayar"), Device.QualityLevel, Device.FrameSyncCount));
            // The device holds a share of the full width, so LOW is 850 / 1280, about 0.66. The
            // tolerance covers the rounding of the float.
            Assert.Equal(width, Device.ResolutionShare.X * 1280, 0.01);
            Assert.Equal(level == 3, menu._akicibiroyuninfo.IsShown);
        }

        // SUPER was chosen last, so its button is opaque and the other two are half transparent.
        Assert.Equal([0.5f, 0.5f, 1], menu.LevelButtons.Values.Select(button => button.SkinTint.A));
        Choose("OKAY!");
        Assert.False(menu._akicibiroyuninfo.IsShown);
    }

    [Fact]
    public void ChoosingALanguageClosesTheMenuAndEveryPageSpeaksIt()
    {
        // The label of the language in use is clicked first, which brings up the others to choose
        // from.
        Choose("English");
        Choose("Deutsch");
        Assert.Equal((6, false), (game.Save.GetInt("Dilimiz"), GameManager.PageAcildi));

        Open();
        Assert.True(Screen.Says("Einstellungen") && Screen.Says("Deutsch"));
        game.CloseMenu().OpenMenu<GorevUi>(MainPage.Quests);
        Assert.DoesNotContain("CAMPER TASK", game.One<GorevUi>().missiontitle.Text);
        game.Press(Key.Back);
        Assert.True(Screen.Says("NEIN"));
    }

    [Fact]
    public void EachLinkOpensItsOwnAddress()
    {
        Addresses set = Engine.Services.Addresses;
        string[] addresses = ["https://a.example/", "https://b.example/", "https://c.example/", "https://d.example/"];
        (set.Store, set.Contact, set.PhotoProfile, set.Privacy) = (addresses[0], addresses[1], addresses[2], addresses[3]);
        // Five labels are clicked but four addresses open, so one of the two privacy labels only
        // leads on to the other step.
        Array.ForEach(["Rate Us", "Support", "Follow Us", "Privacy", "Privacy Policy"], Choose);
        Assert.Equal(addresses, Device.OpenedUrls);
    }

    [Fact]
    public void TheQuitQuestionLeavesThePageUnderItOpen()
    {
        game.Press(Key.Back);
        // The second press comes while the question is already being asked and must not stack
        // another: one NO has to clear it.
        game.Press(Key.Back);
        game.Play(0.6f);
        Choose("NO");
        Assert.Equal((false, true, false), (Screen.Says("NO"), GameManager.PageAcildi, Device.QuitRequested));

        game.CloseMenu().Press(Key.Back);
        game.Play(0.6f);
        // No menu is open now, so the question alone counts as an open page.
        Assert.True(GameManager.PageAcildi);
        Choose("YES");
        Assert.True(Device.QuitRequested);
    }

    private MenuGeneralSettings Open() => game.OpenMenu<MenuGeneralSettings>(MainPage.Settings).Single();

    private void Choose(string words)
    {
        game.Click(Screen.Saying(words));
        // The wait lets pages finish opening or closing, so that the next click or check meets a
        // settled screen.
        game.Play(0.6f);
    }
}
