using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Visitors;

// The jet ski's way in.
public sealed partial class Arabam
{
    // A rider who comes later in the day than this stays a second day.
    private const float LateArrivalSeconds = 100;

    /// <summary>Paints a jet ski in the livery asset at a path.</summary>
    public Action<string>? Paint { get; init; }

    /// <summary>Where a parked jet ski lies until its rider is back.</summary>
    internal Node? Berth { get; private set; }

    /// <summary>Sends a jet ski with a day visitor from a spawn point to a parking spot.</summary>
    public static Arabam LaunchJetSki(Node spawnPoint, Node parkingSpot)
    {
        Arabam vehicle = Create(VisitorResources.JetSki, nameof(jetski), spawnPoint, spawnPoint);
        (vehicle.jetski, vehicle._parkyeri) = (true, parkingSpot);
        vehicle.Paint?.Invoke(VisitorResources.Livery(Engine.CosmeticRandom.Int(1, VisitorResources.Liveries + 1)));
        return vehicle.Launch();
    }

    /// <summary>Takes its rider to the beach.</summary>
    private IEnumerable<Wait> JetSkiGiris()
    {
        int parkjetskirange = Engine.Random.Int(15, 25);
        _me.Destination = _parkyeri.Position;
        yield return Wait.Seconds(0.2f);
        SeatNewPassenger(0, days: GameManager.GunSaat < LateArrivalSeconds ? 1 : 2);
        yield return Wait.Until(() => Node.DistanceTo(_parkyeri) < parkjetskirange);
        PARKETJETSK();
    }

    /// <summary>Parks, and lets the rider start its day.</summary>
    private void PARKETJETSK()
    {
        geldim = true;
        SetUnderWay(false);
        Berth = GemiManager.Instance.FreeBerthNear(Node.Position);
        Run(Glide((Berth ?? Node).Position));
        CountArrivals(1);
        passengers[0].StepAshore(_parkyeri, PoseIn(0));
        passengers[0].ilkKezCadiraGidiyor();
    }

    /// <summary>Counts visitors whose stay begins as served and as present.</summary>
    internal static void CountArrivals(int visitors)
    {
        GameManager.AktifKacKisi += visitors;
        GameManager.HizmetverileninsanSayisi += visitors;
        Engine.Save.SetInt(SaveKeys.VisitorsServed, GameManager.HizmetverileninsanSayisi);
    }
}
