using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.State;

/// <summary>Start-up: fills the shared state from the save, starts the music and opens the camp or the language choice.</summary>
public sealed class LoadingStart : Component
{
    /// <summary>Shows the game's version.</summary>
    public required Label VersionLabel { get; init; }

    /// <summary>Shows the player's id.</summary>
    public required Label playerid { get; init; }

    private static SaveStore Save => Engine.Save;

    /// <summary>The first launch: writes the first-run defaults.</summary>
    public static void ilkkezgiris() => FirstRunDefaults.Write(Save);

    /// <summary>Sets the income factor of the saved age.</summary>
    public static void GetAgex() => GameManager.AgeKatlangac = Ages.IncomeFactor(Ages.Saved);

    /// <summary>Loads the balances, the counters and the language.</summary>
    public static void LoadStatics()
    {
        GameManager.AcilanToplamBolge = Save.GetInt(SaveKeys.ZonesOpened);
        GameManager.SimdiyeKadarKazanilanPara = Save.GetDouble(SaveKeys.LifetimeEarnings);
        GameManager.SimdiyeKadarKesilenBilet = Save.GetInt(SaveKeys.Tickets);
        Wallet.Load();
        GameManager.HizmetverileninsanSayisi = Save.GetInt(SaveKeys.VisitorsServed);
        GameManager.KacinciGun = Save.GetInt(SaveKeys.DayNumber);
        GameManager.insanlargelebilir = Save.GetBool(SaveKeys.VisitorsMayCome);
        GameManager.Rated = Save.GetInt(SaveKeys.Rated);
        GameManager.AgeNumarasi = Ages.Saved;
        GameManager.SatilanToplamYemek = Save.GetInt(SaveKeys.MealsSold);
        GameManager.EnCokKacUpgradeYapildi = Save.GetInt(SaveKeys.BestVarietyLevel);
        GorevUi.aktifgorev = Save.GetInt(SaveKeys.ActiveQuest);
        GameManager.Kacgorevtamamlandi = Save.GetInt(SaveKeys.QuestsCompleted);
        GameManager.ReklamYuzdesi = Save.GetFloat(SaveKeys.AdvertisingPercent);
        GameManager.CadirGroupAcilan = Save.GetInt(SaveKeys.TentGroupOpened);
        GameManager.WcSayisi = Save.GetInt(SaveKeys.WcCount);
        GameManager.CamasirSayisi = Save.GetInt(SaveKeys.LaundryCount);
        GameManager.KasaSayisi = Save.GetInt(SaveKeys.DeskCount);
        CameraHandler.kayitliCameraPos = new Vector3(0, 290, 310);
        if (Save.Has(SaveKeys.Language))
        {
            var language = (LanguageCode)Save.GetInt(SaveKeys.Language);
            GameManager.Language = Enum.IsDefined(language) ? language : LanguageCode.None;
        }

        Save.SetBool(SaveKeys.PrivacyPolicyAccepted, true);
    }

    /// <summary>Loads the permanent upgrades and the player's switches.</summary>
    public static void LoadPermanents()
    {
        foreach (PermanentKind kind in PermanentKind.All)
        {
            kind.Apply(Save.GetFloat(kind.PercentKey));
        }

        GameManager.NotificationDurum = Save.GetInt(SaveKeys.NotificationsOff);
        MenuGeneralSettings.EfektOnOf = Save.GetInt(SaveKeys.EffectsOff);
    }

    /// <summary>Loads the two boosters.</summary>
    public static void Others()
    {
        GameManager.KazancBooster = Save.GetInt(SaveKeys.EarnBooster);
        GameManager.BoosterProccess = Save.GetInt(SaveKeys.SpeedBooster);
    }

    /// <summary>Settles whether the tutorial is done. A camp that has opened a zone, or is in a later age, never sees it again.</summary>
    public static void GuideCheck() =>
        GameManager.GuideDone = GameManager.AcilanToplamBolge < 1 && Ages.Saved == Ages.First ? Save.GetInt(SaveKeys.TutorialDone) : 1;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        VersionLabel.Text = $"Quarrow v{Engine.Device.Version}";

        // The island is made while the steps below wait.
        Engine.Stage.Prepare(SceneNames.Camp(Ages.Saved));
        Run(StartUp());
    }

    private IEnumerable<Wait> StartUp()
    {
        if (Save.Has(SaveKeys.FirstRunDone))
        {
            Save.SetBool(SaveKeys.VisitorsMayCome, true);
            GameManager.insanlargelebilir = true;
        }
        else
        {
            ilkkezgiris();
        }

        yield return Wait.Seconds(0.3f);
        playerid.Text = $"User#connect:{Save.GetInt(SaveKeys.PlayerId)}";
        SoundManager.instance.BackgroundMusic(SoundManager._beachmusic);
        yield return Wait.Seconds(0.3f);
        GetAgex();
        yield return Wait.Seconds(0.3f);
        LoadStatics();
        LoadPermanents();
        Others();
        yield return Wait.Seconds(1);
        Engine.Services.Advertising.Initialise();
        GameManager.telefonResolution = Engine.Device.ScreenSize;
        GuideCheck();
        yield return Wait.Seconds(0.3f);
        SoundManager.instance.AmbianceMusic(SoundManager._ambiancemusic);
        Engine.Stage.LoadInBackground(
            GameManager.Language == LanguageCode.None ? SceneNames.Languages : SceneNames.Camp(GameManager.AgeNumarasi));
    }
}
