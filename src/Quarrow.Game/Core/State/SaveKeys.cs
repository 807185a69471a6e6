namespace Quarrow.Game.Core.State;

/// <summary>The save keys that start-up knows. Doubles and times are stored as text. Players' files hold these: never rename one.</summary>
public static class SaveKeys
{
    /// <summary>Int: exists once the first-run defaults are written.</summary>
    public const string FirstRunDone = "ilkkezgirisyaptim";

    /// <summary>Bool: personalised ads are allowed.</summary>
    public const string UserConsent = "SetUserConsent";

    /// <summary>Bool: the privacy policy was accepted.</summary>
    public const string PrivacyPolicyAccepted = "PrivacyPolicyAccepted";

    /// <summary>Int: the player's random id.</summary>
    public const string PlayerId = "Playerid";

    /// <summary>Int: the language code; absent until one is chosen.</summary>
    public const string Language = "Dilimiz";

    /// <summary>String: the camp's name; absent until it is named.</summary>
    public const string CampName = "PlayerBusinessName";

    /// <summary>Int: the graphics level.</summary>
    public const string GraphicsLevel = "grafikayar";

    /// <summary>Int: 1 when sound effects are off.</summary>
    public const string EffectsOff = "Eff";

    /// <summary>Int: 1 when the music is off.</summary>
    public const string MusicOff = "Music";

    /// <summary>Int: 1 when notifications are off.</summary>
    public const string NotificationsOff = "notifcationClose";

    /// <summary>Int: the answer to the rating prompt.</summary>
    public const string Rated = "Feedlendi";

    /// <summary>Int: 1 once the tutorial is finished.</summary>
    public const string TutorialDone = "AllGuidesDone";

    /// <summary>Int: the age.</summary>
    public const string Age = "AktifAge";

    /// <summary>Double: money.</summary>
    public const string Money = "Para";

    /// <summary>Int: crystals.</summary>
    public const string Crystals = "CRYSTAL";

    /// <summary>Double: reputation.</summary>
    public const string Reputation = "Reputation";

    /// <summary>Double: money earned in this age.</summary>
    public const string LifetimeEarnings = "SimdiyeKadarKazanilanPara";

    /// <summary>Int: tickets issued.</summary>
    public const string Tickets = "SimdiyeKadarKesilenBilet";

    /// <summary>Double: the last income sample.</summary>
    public const string IncomeSample = "SecondlyCash";

    /// <summary>Time: from when offline earnings are counted.</summary>
    public const string TimeSaved = "timesaved";

    /// <summary>Double: offline earnings offered and not yet collected, which a later launch offers again.</summary>
    public const string OfflineOwed = "OfflineOwed";

    /// <summary>Float: the seconds away that <see cref="OfflineOwed"/> pays for.</summary>
    public const string OfflineOwedSeconds = "OfflineOwedSeconds";

    /// <summary>Int: the income multiplier.</summary>
    public const string EarnBooster = "EarnBoosted";

    /// <summary>Int: the divisor of service times.</summary>
    public const string SpeedBooster = "SpeedBoosted";

    /// <summary>Time: when the earn booster was granted.</summary>
    public const string EarnBoosterStart = "EarnTimerPUS";

    /// <summary>Int: the minutes that the earn booster's countdown starts from.</summary>
    public const string EarnBoosterMinutes = "EarnerLastOdulint";

    /// <summary>Int: a note of the day's phase, which no start reads.</summary>
    public const string DayPhase = "GeceGunduz";

    /// <summary>Int: the number of the day.</summary>
    public const string DayNumber = "KacinciGun";

    /// <summary>Bool: the game has been launched before.</summary>
    public const string VisitorsMayCome = "insanlargelebilir";

    /// <summary>Int: visitors served in this age.</summary>
    public const string VisitorsServed = "HizmetverileninsanSayisi";

    /// <summary>Int: zones opened.</summary>
    public const string ZonesOpened = "AcilanToplamBolge";

    /// <summary>Int: 1 once the first tent group exists.</summary>
    public const string TentGroupOpened = "CadirGroupAcilan";

    /// <summary>Float: the advertising percent.</summary>
    public const string AdvertisingPercent = "reklamyuzdesi";

    /// <summary>Int: the advertising level.</summary>
    public const string AdvertisingLevel = "adsupgkac";

    /// <summary>Int: entrance desks hired.</summary>
    public const string DeskCount = "GirisMerkezSayisi";

    /// <summary>Int: WC cubicles built.</summary>
    public const string WcCount = "WcSayisi";

    /// <summary>Int: washing machines built.</summary>
    public const string LaundryCount = "CamasirSayisi";

    /// <summary>Int: cleaners hired.</summary>
    public const string CleanerCount = "TemizlikCalisanSayisi";

    /// <summary>Int: the cleaners' speed level.</summary>
    public const string CleaningLevel = "TemizlikHizUpgrade";

    /// <summary>Int: the restaurant's variety level.</summary>
    public const string RestaurantVariety = "Restoran_Cesitlilik";

    /// <summary>Int: the restaurant's tables.</summary>
    public const string RestaurantTables = "Restoran_MasaSayisi";

    /// <summary>Int: chefs hired.</summary>
    public const string RestaurantChefs = "Restoran_CalisanSayisi";

    /// <summary>Int: the restaurant's speed level.</summary>
    public const string RestaurantProcess = "Restoran_Proccess";

    /// <summary>Int: meals sold in this age.</summary>
    public const string MealsSold = "RestoranSatilanYemek";

    /// <summary>Int: uses of the WC.</summary>
    public const string WcUses = "wcgireninsansayisi";

    /// <summary>Int: uses of the laundry.</summary>
    public const string LaundryUses = "camasirgireninsansayisi";

    /// <summary>Int: jumps from the pier.</summary>
    public const string Swims = "denizgireninsansayisi";

    /// <summary>Int: the highest variety level reached.</summary>
    public const string BestVarietyLevel = "EnCokUpgradeYapilanYer";

    /// <summary>Int: the type of the current quest.</summary>
    public const string ActiveQuest = "Gorevsirasikimde";

    /// <summary>Int: quests completed.</summary>
    public const string QuestsCompleted = "Kacgorevtamamlandi";

    /// <summary>Int: exists, as 1, once following the photo-sharing profile has been paid for.</summary>
    public const string PhotoProfileFollowed = "instagramtamamlandi";

    /// <summary>Int: exists, as 1, once subscribing to the video channel has been paid for.</summary>
    public const string VideoChannelFollowed = "youtubetamamlandi";

    /// <summary>String: the player's name on the leaderboard; absent until one is chosen.</summary>
    public const string PlayerName = "PlayerName";

    /// <summary>String: the id of the player's cloud save; absent until one is used.</summary>
    public const string CloudId = "Cloudidvariable";
}
