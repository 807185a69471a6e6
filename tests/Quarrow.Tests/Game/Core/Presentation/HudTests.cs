/*
 * Checks what the player reads on screen during play: counters, served goal, clock, toasts and
 * coin effects, along with the timed storing of earnings. The tests change `Wallet` or
 * `GameManager` statics directly, or call the static toast and effect methods, then play at least
 * a frame so that the interface picks the change up. Expected times are game time as advanced by
 * the driver, not real time.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Presentation;

public sealed class HudTests
{
    [Fact]
    public void TheCountersShowZeroFromTheFirstFrameAndFollowTheCamp()
    {
        using CultureScope culture = new("en-US");
        using GameDriver game = GameDriver.InCamp(save => save.SetDouble("Para", 0));
        TopCanvas bar = game.One<TopCanvas>();
        Assert.Equal(("0", "0", "<color=#FFE565>0</color>/1000"), (bar._para.Text, bar._crystal.Text, bar.hizmetedilensayi!.Text));

        // 2,349,000 is chosen to tell cutting from rounding: the counter must read "2.34 M", where
        // rounding would give 2.35. Crystals at 1200 are still written out in full.
        Wallet.AddMoney(2_349_000);
        Wallet.AddCrystals(1200);
        (GameManager.AktifKacKisi, GameManager.MaksimimKacKisi) = (9, 12);
        game.PlayFrame();
        Assert.Equal(("2.34 M", "1200", "9/12"), (bar._para.Text, bar._crystal.Text, bar._kasiyerdengeceninsansayisi.Text));
        Assert.Equal(0.75f, bar._aktifmakslider.Share);

        // A check-in changes the served count and nothing else.
        GameManager.HizmetverileninsanSayisi = 3;
        game.PlayFrame();
        Assert.Equal("<color=#FFE565>3</color>/1000", bar.hizmetedilensayi.Text);

        // The negative count has to be corrected in `GameManager` itself, not merely hidden in the
        // label, so both are compared.
        GameManager.AktifKacKisi = -3;
        game.PlayFrame();
        Assert.Equal((0, "0/12"), (GameManager.AktifKacKisi, bar._kasiyerdengeceninsansayisi.Text));
        Assert.Empty(TextAudit.Faults());
    }

    [Theory]
    [InlineData(4, "<color=#FFE565>0</color>/3000")]
    [InlineData(5, "<color=#FFE565>0</color>")]
    public void TheServedGoalIsTheAgesAndTheLastAgeHasNone(int age, string text)
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("AktifAge", age));
        // Age 4 has a goal of 3000 guests; age 5 is the last, so its text stops after the count,
        // without a slash.
        Assert.True(Screen.Says(text));
    }

    [Fact]
    public void EarningsAreStoredEvery25SecondsAndOnQuitting()
    {
        using GameDriver game = GameDriver.InCamp();
        (double, double, int, double) Stored() => (
            game.Save.GetDouble("Para"),
            game.Save.GetDouble("SimdiyeKadarKazanilanPara"),
            game.Save.GetInt("SimdiyeKadarKesilenBilet"),
            game.Save.GetDouble("Reputation"));
        // Changes the four values in memory only. Each sale adds 10 reputation, which is why the
        // stored figure goes from 100 to 110 to 120.
        void Sell(double price)
        {
            Wallet.Earn(price);
            Wallet.EarnReputation();
            GameManager.SimdiyeKadarKesilenBilet++;
        }

        Sell(40);
        // Stops half a second short of the 25-second store, so the save must still hold the
        // starting values. One more second crosses the mark, and the four values must arrive
        // together.
        game.Play(24.5f);
        Assert.Equal((500, 0, 0, 100), Stored());
        game.Play(1);
        Assert.Equal((540, 40, 1, 110), Stored());

        // This sale falls just after a store, so the next one is far off. Only the quit inside
        // `Restart` can bring 547, 47, 2 and 120 into the save.
        Sell(7);
        game.Play(1);
        Assert.Equal((540, 40, 1, 110), Stored());
        game.Restart();
        Assert.Equal((547, 47, 2, 120), Stored());
    }

    [Fact]
    public void TheClockShowsTheHourOfTheDay()
    {
        // Before the tutorial is done the clock stands wherever it is put.
        using GameDriver game = GameDriver.InCamp(new DriverOptions());
        DayUi clock = game.One<DayUi>();
        Assert.Equal("06:00", clock._saatkac.Text);
        (float Seconds, string Hour)[] cases =
            [(5, "06:00"), (10.5f, "07:00"), (80, "12:00"), (165, "17:00"), (241, "23:00"), (244, "00:00"), (259, "05:00")];
        // The hours are not equally long: 17:00 is reached at 165 seconds, while 23:00 to 05:00
        // fits between 241 and 259. The slider ignores this and shows plain seconds out of a
        // 260-second day.
        foreach ((float seconds, string hour) in cases)
        {
            GameManager.GunSaat = seconds;
            // Gives the display time to catch up. As the clock stands still meanwhile, the
            // slider's share can be compared exactly.
            game.Play(2.1f);
            Assert.Equal((hour, seconds / 260), (clock._saatkac.Text, clock.dayslider.Share));
        }
    }

    [Fact]
    public void FourToastsStackNewestFirstAndTheLowerOnesLeaveSooner()
    {
        using GameDriver game = GameDriver.InCamp();
        // Joins the messages in the order the driver lists the toasts, so one string shows both
        // which are present and how they are ordered.
        string Stack() => string.Concat(game.All<infoboxself>().Select(toast => toast.Message.Text));
        infosShower.Giveinfo("a", ToastKind.Money);
        infosShower.Giveinfo("b", ToastKind.Money);
        infosShower.Giveinfo("c", ToastKind.Vip);
        infosShower.Giveinfo("d", ToastKind.Crystals);
        // The fifth toast exceeds the limit of four and pushes out the oldest, "a".
        infosShower.Giveinfo("e", ToastKind.Quest);
        game.PlayFrame();
        Assert.Equal("edcb", Stack());

        game.Play(0.7f);
        // The toasts are listed newest first, so the single true value is the oldest one left,
        // "b", starting its exit animation.
        Assert.Equal([false, false, false, true], game.All<infoboxself>().Select(toast => toast._anim.GetBool("cikis")));
        float[] heights = [.. game.All<infoboxself>().Select(toast => game.ScreenPointOf(toast.Message).Y)];
        // Sorting and removing duplicates leaves the list unchanged only if the heights rise
        // strictly, so no two toasts may share a height.
        Assert.Equal(heights.Order().Distinct(), heights);

        // The moment the toasts were given: one frame of about 0.03 seconds and 0.7 seconds of
        // play have passed since. The ages below count from there.
        double start = Engine.Time - 0.73;
        foreach ((string left, double age) in new[] { ("edc", 1.6), ("ed", 2.3), ("e", 3.4), ("", 4) })
        {
            game.PlayUntil(() => Stack() == left, limit: 2);
            Assert.Equal(age, Engine.Time - start, 0.1);
        }
    }

    [Fact]
    public void ASmallWindowShowsFewerToastsRatherThanSmallerOnes()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            Save = Presets.PastTheGuide,
            Device = new HeadlessDevice { ScreenSize = new Vector2(800, 450) },
        });
        // Four toasts would fit on a large screen. At 800 by 450 only the newest two may remain,
        // and their text must pass the audit.
        foreach (string text in new[] { "$2.3 M Earned", "$4.56 M Earned", "$8.2 B Earned", "$1 BC Earned" })
        {
            infosShower.Giveinfo(text, ToastKind.Money);
            game.PlayFrame();
        }

        Assert.Equal(["$1 BC Earned", "$8.2 B Earned"], game.All<infoboxself>().Select(toast => toast.Message.Text));
        Assert.DoesNotContain(TextAudit.Faults(), fault => fault.Contains("Earned"));
    }

    [Fact]
    public void CoinsFlyFromThePointerAndPopTheirCounterOnce()
    {
        using GameDriver game = GameDriver.InCamp();
        TopCanvas bar = game.One<TopCanvas>();
        CounterFlight coins = game.One<CanvasEffects>().CashEffect;
        Engine.Input.PostMove(new Vector2(900, 500));
        // The posted pointer move is taken in by a frame first, because the effect reads the
        // pointer's position when it is started.
        game.PlayFrame();
        CanvasEffects.CashEffectVer();
        Assert.Equal(new Vector2(900, 500), coins.Position);

        // The counter pops only once the coins have had time to fly, between 0.5 and 1.5 seconds
        // after the start, and the crystal counter must stay still.
        Assert.InRange(game.PlayUntil(() => bar._casheffect.IsShown, limit: 3), 0.5, 1.5);
        Assert.False(bar._crystaleffect.IsShown);
        game.Play(1.5f);
        Assert.False(coins.Emits || bar._casheffect.IsShown);
    }
}
