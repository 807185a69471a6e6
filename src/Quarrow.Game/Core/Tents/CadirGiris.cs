using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Entrance;

namespace Quarrow.Game.Core.Tents;

/// <summary>
/// A built tent: it times its guests' check-in, has its group pay for each night, and brings its guests back after a
/// restart. It sits on the tent's object, somewhere below the group's, and is disabled until the tent is built.
/// </summary>
public sealed class CadirGiris : Component
{
    private readonly List<insan> guests = [];

    /// <summary>The seconds of the running check-in.</summary>
    private float timer;

    /// <summary>Whether tonight has been paid.</summary>
    private bool silindi;

    /// <summary>Its slot in the group, 0 to 7.</summary>
    public required int Slot { get; init; }

    /// <summary>The door, where the receptionist stands.</summary>
    public required Node kapi { get; init; }

    /// <summary>Where the three guests stand for the check-in.</summary>
    public required IReadOnlyList<Node> DoorSpots { get; init; }

    /// <summary>The three guests' seats at the campfire, facing it. A seat is hidden while its guest dances.</summary>
    public required IReadOnlyList<Node> koltuklar { get; init; }

    /// <summary>Its tent group.</summary>
    public CadirGroup _mygroup => field ??= GroupAbove(Node);

    /// <summary>The group's pier, where guests step ashore and board.</summary>
    public Node Pier => _mygroup._iskele;

    /// <summary>Where its boat moors.</summary>
    public Node Mooring => Pier.Children[Slot];

    /// <summary>The guests that have come ashore.</summary>
    public IReadOnlyList<insan> insanlar => guests;

    /// <summary>The receptionist of the running check-in.</summary>
    public GirisCalisan? _Calisan { get; private set; }

    /// <summary>Whether a check-in is running.</summary>
    public bool girisBasladi => _Calisan is not null;

    /// <summary>The nights of the stay that are still to be paid.</summary>
    public int kacgunkaliyorum { get; private set; }

    /// <summary>Its number in the camp, which names its save key.</summary>
    public int cadirNum => Slot + (10 * _mygroup.CadirNumarasi);

    private string NightsKey => field ??= NightsKeyOf(cadirNum);

    /// <summary>The save key of a tent's unpaid nights. A value above 0 means that the tent is occupied.</summary>
    public static string NightsKeyOf(int cadirNum) => $"KacGunKaliyorumCadir{cadirNum}";

    /// <summary>Takes note of a guest that has come ashore.</summary>
    internal void Welcome(insan guest) => guests.Add(guest);

    /// <summary>Starts the check-in, with a receptionist at the door.</summary>
    internal void BeginCheckIn(GirisCalisan receptionist) => (_Calisan, timer) = (receptionist, 0);

    /// <summary>The last guest is back aboard: the stay is settled and the tent is free.</summary>
    internal void Vacate()
    {
        GunDusur();
        SetNights(0);
        guests.Clear();
        Node.Tag = Tags.FreeTent;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        kacgunkaliyorum = Math.Max(0, Engine.Save.GetInt(NightsKey));
        if (kacgunkaliyorum > 0)
        {
            // Taken at once, so that no boat reserves the tent before its guests are back.
            Node.Tag = Tags.TakenTent;
            Run(Restore(kacgunkaliyorum));
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_Calisan is not null)
        {
            CheckInStep(_Calisan);
        }

        if (GameManager.GeceGunduz == DayPhase.NextDayPending)
        {
            GunDusur();
        }
        else if (GameManager.GeceGunduz is DayPhase.Evening or DayPhase.Night)
        {
            silindi = false;
        }
    }

    private static CadirGroup GroupAbove(Node? node) =>
        node is null ? throw new InvalidOperationException("A tent has no group.") : node.Find<CadirGroup>() ?? GroupAbove(node.Parent);

    private void CheckInStep(GirisCalisan receptionist)
    {
        float seconds = GirisMerkezN.Instance.Hizmet.kacsaniyebekliyorum();
        if (timer <= seconds)
        {
            timer += Engine.DeltaTime;
            receptionist.ShowProgress(timer, seconds);
            return;
        }

        _Calisan = null;
        receptionist.Release();
        Arabam.CountArrivals(guests.Count);
        SetNights(guests[0].KacGunKaliyorum);
        guests.ForEach(static guest => guest.ilkKezCadiraGidiyor());
        _mygroup.Cashver(save: true);
        Tally.Count(Tally.CheckIn);
    }

    /// <summary>A night of the stay passes, and is paid once.</summary>
    private void GunDusur()
    {
        if (kacgunkaliyorum > 0 && !silindi)
        {
            SetNights(kacgunkaliyorum - 1);
            silindi = true;
            _mygroup.Cashver(save: false);
        }
    }

    private void SetNights(int nights) => Engine.Save.SetInt(NightsKey, kacgunkaliyorum = nights);

    // The guests stay as many days as there are nights to pay, so that neither outlasts the other.
    private IEnumerable<Wait> Restore(int nights)
    {
        // Spreads the work of a full camp over several frames.
        yield return Wait.Seconds(Engine.Random.Float(0.1f, 0.8f));
        Arabam boat = Arabam.RestoreBoat(this, ParkYeriController.DrawPoint(ParkYeriController.Instance.SpawnveCikis));
        GameManager.AktifKacKisi += Arabam.PartySize;
        for (int i = 0; i < Arabam.PartySize; i++)
        {
            Welcome(insan.Create(boat, i, nights, Node.Position));
            guests[i].ilkKezCadiraGidiyor();
            yield return Wait.Seconds(0.2f);
        }
    }
}
