/*
 * Walks through a first start: the opening screen, the consent page with its links, then the
 * choice of a language, which leads into the camp. Each test begins with AtConsent, which checks
 * the opening text and stops at the consent page. The headless device is shared with the driver,
 * so a test can read back which addresses were opened.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Content.Pages;

public sealed class FirstStartTests
{
    private readonly HeadlessDevice device = new();

    [Fact]
    public void TheConsentToggleIsSavedAndAskedAgainUntilALanguageIsChosen()
    {
        using GameDriver game = AtConsent();
        Assert.True(game.One<GDPR>()._adsperson.IsOn);
        game.Click(game.One<GDPR>()._adsperson);
        game.Click(Screen.Saying("Accept"));

        // Accept has been pressed but no language chosen, so the consent page must return after
        // the crash, this time with the stored choice.
        game.Crash();
        game.PlayUntil(() => Screen.Says("Accept"), limit: 5);
        // The fallback is the opposite of what is expected, so a missing key would fail here
        // instead of passing for a saved refusal.
        Assert.False(game.Save.GetBool("SetUserConsent", fallback: true));
        Assert.False(game.One<GDPR>()._adsperson.IsOn);
    }

    [Fact]
    public void EachLinkOpensItsOwnPageUnlessThatIsUnsetOrNoWebPage()
    {
        using GameDriver game = AtConsent();
        Addresses addresses = Engine.Services.Addresses;
        // A file address has to be refused with the same notice as an unset one.
        addresses.Privacy = "file:///etc/passwd";
        foreach (string link in (string[])["Privacy policy", "Data privacy", "Partner 3"])
        {
            game.Click(Screen.Saying(link));
            // The lower bound also proves that the notice came up, since the wait would end at
            // once if it were not on screen.
            Assert.InRange(game.PlayUntil(() => !Screen.Says("No web address has been set for this page.")), 2, 5);
        }

        (addresses.Privacy, addresses.DataPrivacy) = ("https://a.example/", "http://b.example/");
        addresses.PartnerPrivacy = [.. Enumerable.Range(1, 5).Select(n => $"https://c.example/{n}")];
        foreach (string link in (string[])["Privacy policy", "Data privacy", .. Enumerable.Range(1, 5).Select(n => $"Partner {n}")])
        {
            game.Click(Screen.Saying(link));
            game.PlayFrame();
        }

        // The list follows the order of the clicks and holds seven addresses, so neither the
        // refused file address nor a repeat may be among them.
        Assert.Equal([addresses.Privacy, addresses.DataPrivacy, .. addresses.PartnerPrivacy], device.OpenedUrls);
        Assert.Empty(TextAudit.Faults());
    }

    [Theory]
    [InlineData("English", 1)]
    [InlineData("Español", 2)]
    [InlineData("한국어", 3)]
    [InlineData("Français", 4)]
    [InlineData("Türkçe", 5)]
    [InlineData("Deutsch", 6)]
    public void AFlagSavesItsLanguageCoversTheOthersAndOpensTheCamp(string name, int code)
    {
        using GameDriver game = AtConsent();
        Assert.False(Screen.Says(name));
        game.Click(Screen.Saying("Accept"));
        game.Play(1);
        Assert.Empty(TextAudit.Faults());

        Vector2 flag = game.ScreenPointOf(Screen.Saying(name));
        game.Click(flag);
        Assert.Equal("Languages", game.SceneName);
        // The scene is still the language page, yet the tapped point no longer answers, so a
        // second tap there cannot choose again.
        Assert.Null(Engine.Ui.ButtonAt(flag));

        game.PlayUntilCamp();
        Assert.Equal(("Bolum1", code), (game.SceneName, game.Save.GetInt("Dilimiz")));
        Node reveal = game.One<GameManager>()._loadingOPENER;
        // The cover must still be up on arrival in the camp and then clear soon: a wait under 0.1
        // or over 1 fails.
        Assert.InRange(game.PlayUntil(() => !reveal.IsShown), 0.1, 1);
    }

    private GameDriver AtConsent()
    {
        GameDriver game = new(new DriverOptions { Device = device });
        game.Play(0.5f);
        Assert.True(Screen.Says($"Quarrow v{device.Version}") && Screen.Says($"User#connect:{game.Save.GetInt("Playerid")}"));
        game.PlayUntil(() => game.SceneName == "Languages", limit: 5);
        // Gives the page time to settle after the scene change, so that the callers' first clicks
        // find it ready.
        game.Play(1);
        return game;
    }
}
