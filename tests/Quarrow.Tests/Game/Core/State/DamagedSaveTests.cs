/*
 * Loads saves whose values are absurd or contradict each other and checks that the camp can still
 * be played. Each test writes such values before the start, then lets guests, clock or tutorial
 * run and looks at the outcome.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.State;

public sealed class DamagedSaveTests
{
    [Fact]
    public void ACampWithImpossibleNumbersStillServesAndEarns()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            save.SetInt("SpeedBoosted", 0);
            save.SetInt("EarnBoosted", -1);
            save.SetInt("WcSayisi", 1_000_000);
            save.SetInt("RestoranSatilanYemek", int.MaxValue);
            save.SetFloat("GirisMerkez_proccessTime", -1e30f);
            save.SetFloat("PermanentpermanentMusteriHiziUpgyuzde", 10_000);
            save.SetDouble("CadirMegaUpgradeEklenenPara1", -1e300);
            Presets.Tents(save, group: 2, count: 1, level: 1_000_000);
            save.SetInt("KurulanCadirlar2", 0);
        });
        // Out-of-range values are brought to the nearest limit on loading: a million toilets
        // become 5, and 10,000 percent becomes 100.
        Assert.Equal((5, 100f), (GameManager.WcSayisi, GameManager.PermanentMusteriHizi));
        // Had the saved `int.MaxValue` been kept, adding one would wrap to a negative number.
        Assert.True(GameManager.SatilanToplamYemek + 1 > 0);
        Assert.Equal(Wallet.Ceiling, game.Group(2).Kazanc());

        // Three guests are served in full. The balance then has to show ordinary earnings on top
        // of the starting 500, despite the enormous numbers in the save.
        game.PlayUntil(() => GameManager.HizmetverileninsanSayisi == 3);
        game.PlayFrame();
        Assert.InRange(GameManager.Para, 510, 600);
    }

    [Fact]
    public void ALaterAgeIsPastTheTutorialWhateverItsFlagSays()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions { Save = save => save.SetInt("AktifAge", 2) });
        game.Play(3);
        // The clock stands still until the tutorial is done, so about three seconds on it show
        // that age 2 alone counts as past it.
        Assert.InRange(GameManager.GunSaat, 2, 4);
    }

    [Fact]
    public void ALessonWhosePurchaseCannotBeMadeCanBeLeft()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            Save = save =>
            {
                save.SetDouble("Para", 0);
                // With no money and the units already at their maximum, the lesson's purchase is
                // impossible for two reasons, and the tutorial must still come to an end.
                save.SetInt("WcSayisi", ServicePage.MostUnits);
            },
        });
        game.PlayTutorial();
        Assert.True(game.ClearPages());
    }
}
