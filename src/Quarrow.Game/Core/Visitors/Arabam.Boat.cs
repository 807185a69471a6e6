using Quarrow.Game.Core.Tents;
using Quarrow.Game.Services.Entrance;

namespace Quarrow.Game.Core.Visitors;

// The rowing boat's way in.
public sealed partial class Arabam
{
    /// <summary>The guests of one boat, and of one tent.</summary>
    public const int PartySize = 3;

    /// <summary>The days that a boat's guests stay.</summary>
    private const int kacgunlukgeliyor = 2;

    private const int RowersSeat = 1;
    private const float FairwayDistance = 3;

    /// <summary>The tent that the boat has reserved.</summary>
    public CadirGiris? mycadir { get; private set; }

    /// <summary>Whether the boat was restored from the save, and so began moored.</summary>
    public bool savedengeldim { get; private set; }

    /// <summary>The open water astern of its mooring. Coming and going by it keeps a boat clear of its neighbours.</summary>
    private Vector3 Fairway => _parkyeri.Position - (_parkyeri.Forward * 8);

    /// <summary>Sends a boat from a spawn point to look for a tent.</summary>
    public static Arabam LaunchBoat(Node spawnPoint) => Create(VisitorResources.Boat, "car", spawnPoint, spawnPoint).Launch();

    /// <summary>Puts an empty boat at the mooring of a tent whose guests are restored from the save.</summary>
    internal static Arabam RestoreBoat(CadirGiris tent, Node exit)
    {
        Arabam boat = Create(VisitorResources.Boat, "car", tent.Mooring, exit);
        (boat.mycadir, boat._parkyeri, boat.savedengeldim, boat.geldim) = (tent, tent.Mooring, true, true);
        boat.SetUnderWay(false);
        return boat.Launch();
    }

    private Arabam Launch()
    {
        Engine.Stage.Scene.Add(Node);
        return this;
    }

    private IEnumerable<Wait> RowIn()
    {
        yield return Wait.Seconds(0.6f);
        mycadir = CadirSetleyici.Instance.CadirBulucu();
        if (mycadir is null)
        {
            HeadHome();
            yield break;
        }

        yield return Wait.Seconds(1.1f);
        _parkyeri = mycadir.Mooring;
        _me.Destination = Fairway;
        for (int seat = 0; seat < PartySize; seat++)
        {
            yield return Wait.Seconds(0.2f);
            SeatNewPassenger(seat, kacgunlukgeliyor);
        }

        yield return Wait.Until(() => Vector3.Distance(Node.Position, Fairway) < FairwayDistance || _me.ReachedEndOfPath);
        _me.Destination = _parkyeri.Position;
        yield return Wait.Until(() => Node.DistanceTo(_parkyeri) < ArrivalDistance);
        geldim = true;
        Run(PARKET(mycadir));
    }

    /// <summary>Moors, puts the guests ashore and then calls for a receptionist.</summary>
    private IEnumerable<Wait> PARKET(CadirGiris tent)
    {
        yield return Wait.Seconds(0.4f);
        SetUnderWay(false);
        Run(Glide(_parkyeri.Position));
        Run(iskeleyeAktar(tent));
        yield return Wait.Seconds(5);
        GirisMerkezN.AddToList(tent);
    }

    /// <summary>Backs out of the berth before it turns for home.</summary>
    private IEnumerable<Wait> GeriGeriGeldim()
    {
        (donuyorum, _anim.Enabled) = (true, true);
        foreach (Wait wait in Glide(Fairway))
        {
            yield return wait;
        }

        HeadHome();
    }

    /// <summary>Puts the guests on the pier, one after another, and sends them to their tent's door.</summary>
    private IEnumerable<Wait> iskeleyeAktar(CadirGiris tent)
    {
        foreach (insan guest in passengers)
        {
            guest.StepAshore(tent.Pier, PoseIn(guest.mynum));
            guest.WalkTo(tent.DoorSpots[guest.mynum].Position);
            tent.Welcome(guest);
            yield return Wait.Seconds(0.3f);
        }
    }
}
