namespace Quarrow.Game.Core.Visitors;

/// <summary>The jet-ski manager: sends a wave of day visitors, one every half second.</summary>
public sealed class GemiManager : Component
{
    private const float IntervalSeconds = 0.5f;

    /// <summary>The seconds since the last jet ski.</summary>
    private float timer;

    /// <summary>The jet skis' spawn points. The first is not used.</summary>
    public required IReadOnlyList<Node> spawnareas { get; init; }

    /// <summary>The parking spots on the beach.</summary>
    public required IReadOnlyList<Node> teleportareas { get; init; }

    /// <summary>Places on the water, row by row from the shore, into which parked jet skis drift so as not to pile up.</summary>
    public required IReadOnlyList<IReadOnlyList<Node>> Berths { get; init; }

    /// <summary>The size of a wave.</summary>
    public required int MaksimumMusteri { get; set; }

    /// <summary>Whether a wave is running.</summary>
    public bool yolcuindir { get; private set; }

    /// <summary>The jet skis sent in this wave.</summary>
    public int cikarilanmusteri { get; private set; }

    /// <summary>The one in the camp.</summary>
    public static GemiManager Instance => Engine.Stage.Running<GemiManager>()[0];

    /// <summary>Starts a wave; one that is running counts from nought again.</summary>
    public void Reklamizlendi() => (yolcuindir, cikarilanmusteri) = (true, 0);

    /// <summary>The nearest free berth of the first row that has one, or null when all are taken.</summary>
    internal Node? FreeBerthNear(Vector3 point)
    {
        HashSet<Node?> taken = [.. Engine.Stage.Running<Arabam>().Select(vehicle => vehicle.Berth)];
        return Berths
            .Select(row => row.Where(berth => !taken.Contains(berth)).MinBy(berth => Vector3.Distance(berth.Position, point)))
            .FirstOrDefault(berth => berth is not null);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        yolcuindir &= cikarilanmusteri < MaksimumMusteri;
        if (!yolcuindir)
        {
            return;
        }

        timer += Engine.DeltaTime;
        if (timer > IntervalSeconds)
        {
            Arabam.LaunchJetSki(ParkYeriController.DrawPoint(spawnareas), Engine.Random.Pick(teleportareas));
            cikarilanmusteri++;
            timer = 0;
        }
    }
}
