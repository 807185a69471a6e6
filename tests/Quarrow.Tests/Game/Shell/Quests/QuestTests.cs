/*
 * Checks the quests: their order, targets and rewards, the mark or toast for a finished one, and
 * the follow buttons on the same page. Camp writes the counters that quests measure into the save
 * before the game starts, so a quest can be finished from the outset. Open then shows the quest
 * page, and collecting moves on to the next type. Much of the state is in GameManager and the
 * save, so the tests read it there after playing on.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Shell.Quests;

public sealed class QuestTests
{
    private const string Served = "HizmetverileninsanSayisi";

    /// <summary>
    /// The order is that of the quest types, 1 to 6. Camp pairs counts with these keys by position,
    /// so a moved entry would feed the wrong quest.
    /// </summary>
    private static readonly string[] Counters =
    [
        Served, "denizgireninsansayisi", "RestoranSatilanYemek", "wcgireninsansayisi", "camasirgireninsansayisi", "EnCokUpgradeYapilanYer",
    ];

    [Fact]
    public void TheSixTypesTakeTurnsAndADoubleClickCollectsOne()
    {
        using GameDriver game = Camp([20, 70, 45, 48, 60, 54]);
        GorevUi page = Open(game);
        (string Title, int Crystals)[] turns =
        [
            ("CAMPER TASK  20 ", 3), ("SWIMMERS  70 ", 5), ("FOOD SECTION  45 ", 8), ("WC USAGE  48 ", 11), ("LAUNDROMAT  60 ", 14),
            ("THE BEST CAMPSITE  54 ", 16),
        ];
        // Each count equals its target, so every quest can be collected at once. Crystals are
        // running totals: 3 for the first, then 2 more make 5. The targets fit a base times the
        // quest's place in the sequence: 20 × 1, 35 × 2, 15 × 3.
        foreach ((string title, int crystals) in turns)
        {
            Assert.Equal(title, page.missiontitle.Reads());
            game.Click(page._collectbtn);
            game.Play(0.2f);
            // The second click comes 0.2 seconds after the first and must neither pay again nor
            // collect the next quest.
            game.Click(page._collectbtn);
            Assert.Equal(crystals, GameManager.Crystal);
            game.Play(0.6f);
        }

        // The crash shows that progress was saved. The seventh quest is the first type again at 20
        // × 7 = 140, and with 20 served it is locked, so the click pays nothing.
        game.Crash();
        game.Settle();
        page = Open(game);
        game.Click(page._collectbtn);
        Assert.Equal((16, "20/140", true), (GameManager.Crystal, page.missionslider.Text.Text, page._locker.IsShown));
        // The list starts with the current quest, followed by the last four collected, newest
        // first.
        Assert.Equal(
            turns.Reverse().Take(4).Select(turn => turn.Title).Prepend("CAMPER TASK  140 "),
            Screen.Labels.Where(label => label.Text.Contains("#12D8A7")).Select(label => label.Reads()));
    }

    /// <summary>
    /// The capped counts are 10,000 for the first type and 1000 for the sixth. The search wraps
    /// from type 6 to type 1, and the last case passes over both in one go to reach type 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10_000, "SWIMMERS  35 ")]
    [InlineData(6, 1, 0, "CAMPER TASK  20 ")]
    [InlineData(6, 3, 10_000, "SWIMMERS  11 ")]
    public void CappedTypesArePassedOver(int type, int age, int served, string title)
    {
        using GameDriver game = Camp([served, 0, 0, 0, 0, 1000], ("Gorevsirasikimde", type), ("AktifAge", age));
        Assert.Equal(title, Open(game).missiontitle.Reads());
    }

    /// <summary>
    /// The sixth type grows by 9 for each quest: after 110 completed the target is 9 × 111 = 999,
    /// still under 1000. After 111 it would be 1008, so the turn passes to the first type with 20 ×
    /// 112 = 2240.
    /// </summary>
    [Theory]
    [InlineData(110, "THE BEST CAMPSITE  999 ")]
    [InlineData(111, "CAMPER TASK  2240 ")]
    public void ATargetBeyondItsCapDoesNotHoldUpTheOtherQuests(int completed, string title)
    {
        using GameDriver game = Camp([], ("Gorevsirasikimde", 6), ("Kacgorevtamamlandi", completed));
        Assert.Equal(title, Open(game).missiontitle.Reads());
    }

    [Fact]
    public void WithEveryTypeCappedThereIsNoneToCollect()
    {
        using GameDriver game = Camp([10_000, 10_000, 10_000, 10_000, 10_000, 1000]);
        GorevUi page = Open(game);
        // The checker needs about nine seconds to report a finished quest, so ten are played
        // before the absence of a mark means anything.
        game.Play(10);
        Assert.True(page.NoQuestCard.IsShown);
        Assert.False(page._collectbtn.IsShown || game.One<GorevChecker>()._gorevcheck.Active);
    }

    [Fact]
    public void AFinishedQuestShowsItsMarkOrUnderABuildingsPageAToast()
    {
        const string Toast = "A task has been completed.";
        using GameDriver game = Camp([20]);
        Node mark = game.One<GorevChecker>()._gorevcheck;
        Assert.InRange(game.PlayUntil(() => mark.IsShown), 8.5, 9.5);
        Assert.False(Screen.Says(Toast));

        // The quest is still uncollected, so the next check reports it again. With a building's
        // page open the report has to be a toast.
        game.TapEntrance();
        game.PlayUntil(() => Screen.Says(Toast), limit: 10);
        game.Click(Open(game.CloseMenu())._collectbtn);
        // Active is tested rather than IsShown, so the mark itself must be switched off and not
        // merely be hidden by something above it.
        Assert.False(mark.Active);
    }

    [Fact]
    public void EachFollowButtonPaysOnceAfterThreeSecondsAndOnlyShowsOnline()
    {
        using GameDriver game = Camp([101]);
        var device = (HeadlessDevice)Engine.Device;
        (Engine.Services.Addresses.PhotoProfile, Engine.Services.Addresses.VideoChannel) = ("https://a.example/", "https://b.example/");
        GorevUi page = Open(game);
        // An address is set, but the device has no network yet, so the button stays away.
        Assert.False(page.instagram.Button.IsShown);

        device.IsNetworkReachable = true;
        foreach ((FollowButton offered, FollowButton other) in new[] { (page.instagram, page.youtube), (page.youtube, page.instagram) })
        {
            // The page is opened afresh in each round, as the button to offer changes between
            // openings. Once the first is paid for, the second takes its place.
            Open(game.CloseMenu());
            int before = GameManager.Crystal;
            Assert.False(other.Button.IsShown);
            game.Click(offered.Button);
            game.Click(offered.Button);
            // Nothing is paid at 2.7 seconds. By 6.7 the reward has arrived, and exactly 50 shows
            // that the second click did not count.
            game.Play(2.7f);
            Assert.Equal(before, GameManager.Crystal);
            game.Play(4);
            Assert.Equal(before + 50, game.Save.GetInt("CRYSTAL"));
        }

        Open(game.CloseMenu());
        Assert.False(page.instagram.Button.IsShown || page.youtube.Button.IsShown);
        Assert.Equal(["https://a.example/", "https://b.example/"], device.OpenedUrls);
    }

    private static GorevUi Open(GameDriver game) => game.OpenMenu<GorevUi>(MainPage.Quests).Single();

    /// <summary>
    /// Fewer counts than counters leave the remaining keys unset, since Zip stops at the shorter
    /// list. The extra entries are written last and so win over a count with the same key.
    /// </summary>
    private static GameDriver Camp(int[] counts, params (string Key, int Value)[] more) =>
        PageDriving.Camp(0, save => Counters.Zip(counts).Concat(more).ToList().ForEach(entry => save.SetInt(entry.Item1, entry.Item2)));
}
