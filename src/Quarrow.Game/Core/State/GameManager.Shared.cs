using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Core.State;

// The state that lives as long as the process, across scenes. The balances change only through the Wallet.
public sealed partial class GameManager
{
    /// <summary>Zones opened so far.</summary>
    public static int AcilanToplamBolge { get; set; }

    /// <summary>Visitors served in this age.</summary>
    public static int HizmetverileninsanSayisi { get; set; }

    /// <summary>The income factor of the age.</summary>
    public static float AgeKatlangac { get; set; }

    /// <summary>The age, from 1 to 5.</summary>
    public static int AgeNumarasi { get; set; }

    /// <summary>Visitors may come: set on every launch that finds a save.</summary>
    public static bool insanlargelebilir { get; set; }

    /// <summary>WC cubicles built.</summary>
    public static int WcSayisi { get; set; }

    /// <summary>Washing machines built.</summary>
    public static int CamasirSayisi { get; set; }

    /// <summary>Entrance desks with a receptionist.</summary>
    public static int KasaSayisi { get; set; }

    /// <summary>The advertising percent; the lower it is, the sooner the next boat comes.</summary>
    public static float ReklamYuzdesi { get; set; }

    /// <summary>1 once the first tent group exists.</summary>
    public static int CadirGroupAcilan { get; set; }

    /// <summary>The graphics level, which also bounds the field of view.</summary>
    public static GraphicsLevel maxPov { get; set; }

    /// <summary>Tickets issued so far.</summary>
    public static int SimdiyeKadarKesilenBilet { get; set; }

    /// <summary>Money that the camp has earned in this age.</summary>
    public static double SimdiyeKadarKazanilanPara { get; set; }

    /// <summary>The income sample: the summed income of the tent groups.</summary>
    public static double kazanchesaplaparasi { get; set; }

    /// <summary>Quests completed.</summary>
    public static int Kacgorevtamamlandi { get; set; }

    /// <summary>Meals sold in this age.</summary>
    public static int SatilanToplamYemek { get; set; }

    /// <summary>The highest variety level of any tent group or station.</summary>
    public static int EnCokKacUpgradeYapildi { get; set; }

    /// <summary>Money.</summary>
    public static double Para => Wallet.Money.Total;

    /// <summary>The first half of the money.</summary>
    public static double ParaDeposu => Wallet.Money.First;

    /// <summary>The second half of the money.</summary>
    public static double ParaDeposu2 => Wallet.Money.Second;

    /// <summary>Crystals.</summary>
    public static int Crystal => Wallet.Crystals.Total;

    /// <summary>The first half of the crystals.</summary>
    public static int CrystalDeposu => Wallet.Crystals.First;

    /// <summary>The second half of the crystals.</summary>
    public static int CrystalDeposu2 => Wallet.Crystals.Second;

    /// <summary>Reputation.</summary>
    public static double Reputation => Wallet.Reputation.Total;

    /// <summary>The first half of the reputation.</summary>
    public static double ReputationDeposu => Wallet.Reputation.First;

    /// <summary>The second half of the reputation.</summary>
    public static double ReputationDeposu2 => Wallet.Reputation.Second;

    /// <summary>The language of the texts.</summary>
    public static LanguageCode Language { get; set; }

    /// <summary>The answer to the rating prompt: 0 none, 1 rated, 2 later.</summary>
    public static int Rated { get; set; }

    /// <summary>The screen's size at start-up, the base of the graphics levels.</summary>
    public static Vector2 telefonResolution { get; set; }

    /// <summary>A page or panel is open: the object of some <see cref="PopUp"/> is shown.</summary>
    public static bool PageAcildi => PopUp.Showing.Count > 0;

    /// <summary>1 once the tutorial is finished.</summary>
    public static int GuideDone { get; set; }

    /// <summary>Whether the tutorial is finished. Until then the clock stands and no boats come.</summary>
    public static bool TutorialDone => GuideDone == 1;

    /// <summary>1 when the player has switched notifications off.</summary>
    public static int NotificationDurum { get; set; }

    /// <summary>The mountain bike is in operation.</summary>
    public static bool DagbisikletiAlindimi => InOperation(DestinationKind.MountainBike);

    /// <summary>The mountain climb is in operation.</summary>
    public static bool DagtirmanisAlindimi => InOperation(DestinationKind.MountainClimb);

    /// <summary>The zipline is in operation.</summary>
    public static bool ZiplineAlindimi => InOperation(DestinationKind.Zipline);

    /// <summary>The bungee jump is in operation.</summary>
    public static bool BungeeJumpingAlindimi => InOperation(DestinationKind.Bungee);

    /// <summary>The climbing wall is in operation.</summary>
    public static bool DuvarTirmanisiAlindimi => InOperation(DestinationKind.WallClimb);

    /// <summary>The roller ride is in operation.</summary>
    public static bool RollerAlindimi => InOperation(DestinationKind.Roller);

    /// <summary>The painting station is in operation.</summary>
    public static bool RessamAlindimi => InOperation(DestinationKind.Painting);

    /// <summary>Divides service times: 1, or 3 while the speed booster runs.</summary>
    public static int BoosterProccess { get; set; } = 1;

    /// <summary>Multiplies incomes: 1, or 2 while the earn booster runs.</summary>
    public static int KazancBooster { get; set; } = 1;

    /// <summary>The permanent upgrade of service speed, in percent.</summary>
    public static float PermanentProccess { get; set; }

    /// <summary>The permanent upgrade of income, in percent.</summary>
    public static float PermanentKazanc { get; set; }

    /// <summary>The permanent upgrade of reputation, in percent.</summary>
    public static float PermanentReputation { get; set; }

    /// <summary>The permanent upgrade of advertising, in percent.</summary>
    public static float PermanentAdvertising { get; set; }

    /// <summary>The permanent upgrade of the visitors' speed, in percent.</summary>
    public static float PermanentMusteriHizi { get; set; }

    /// <summary>The permanent upgrade of the managers' speed, which is kept but changes nothing.</summary>
    public static float PermanentManagerHizi { get; set; }

    /// <summary>The phase of the day.</summary>
    public static DayPhase GeceGunduz { get; set; }

    /// <summary>The day clock, in seconds.</summary>
    public static float GunSaat { get; set; }

    /// <summary>The number of the day.</summary>
    public static int KacinciGun { get; set; }

    /// <summary>Visitors present.</summary>
    public static int AktifKacKisi { get; set; }

    /// <summary>How many guests the tents can hold.</summary>
    public static int MaksimimKacKisi { get; set; }

    /// <summary>Forgets what a running camp has left here that no save key overwrites.</summary>
    internal static void LeaveCamp()
    {
        (GeceGunduz, GunSaat) = (DayPhase.NextDayPending, 0);
        AktifKacKisi = MaksimimKacKisi = EnCokKacUpgradeYapildi = 0;
        Array.Clear(RidesInOperation);
    }

    internal static void Reset()
    {
        LeaveCamp();
        AcilanToplamBolge = HizmetverileninsanSayisi = AgeNumarasi = CadirGroupAcilan = 0;
        WcSayisi = CamasirSayisi = KasaSayisi = KacinciGun = 0;
        SimdiyeKadarKesilenBilet = Kacgorevtamamlandi = SatilanToplamYemek = 0;
        Rated = GuideDone = NotificationDurum = 0;
        SimdiyeKadarKazanilanPara = kazanchesaplaparasi = 0;
        AgeKatlangac = ReklamYuzdesi = 0;
        PermanentProccess = PermanentKazanc = PermanentReputation = 0;
        PermanentAdvertising = PermanentMusteriHizi = PermanentManagerHizi = 0;
        BoosterProccess = KazancBooster = 1;
        insanlargelebilir = false;
        (maxPov, Language, telefonResolution) = (GraphicsLevel.Unset, LanguageCode.None, Vector2.Zero);
    }
}
