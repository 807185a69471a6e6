using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Visitors;

/// <summary>A visitors' vehicle: a rowing boat with three tent guests, or a jet ski with one day visitor.</summary>
public sealed partial class Arabam : Component
{
    private const float ArrivalDistance = 2;

    private readonly List<insan> passengers = [];

    /// <summary>Its agent.</summary>
    public required NavAgent _me { get; init; }

    /// <summary>Its own animator, which is off while it is moored.</summary>
    public required Animator _anim { get; init; }

    /// <summary>The seats: three in a boat, with the rower's in the middle, and one on a jet ski.</summary>
    public required Node[] oturaklar { get; init; }

    /// <summary>Whether it is a jet ski.</summary>
    public bool jetski { get; private set; }

    /// <summary>Its mooring or parking spot, once it has one.</summary>
    public Node _parkyeri { get; private set; } = null!;

    /// <summary>Its spawn point, to which it returns to be removed. A boat that stands in the scene is given one there.</summary>
    public Node _aksihaldegidileceknokta { get; set; } = null!;

    /// <summary>Whether it has reached its mooring or parking spot.</summary>
    public bool geldim { get; private set; }

    /// <summary>Whether it is on its way back.</summary>
    public bool donuyorum { get; private set; }

    /// <summary>The passengers, in the order of the seats they came in.</summary>
    public IReadOnlyList<insan> arabaninsahipleri => passengers;

    /// <summary>How many passengers are back aboard.</summary>
    public int kacKisiGirdi { get; private set; }

    /// <summary>Takes a passenger back aboard, in the next free seat, and leaves with the last.</summary>
    public void GeriDonek(insan passenger)
    {
        passenger.TakeSeat(oturaklar[kacKisiGirdi], PoseIn(kacKisiGirdi));
        if (++kacKisiGirdi == oturaklar.Length)
        {
            HerkesGeldi();
        }
    }

    internal void AddPassenger(insan passenger) => passengers.Add(passenger);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (savedengeldim)
        {
            _me.MaxSpeed = Engine.Random.Int(7, 13);
        }
        else
        {
            _me.MaxSpeed = jetski ? Engine.Random.Int(25, 35) : Engine.Random.Int(12, 20);
            Run(jetski ? JetSkiGiris() : RowIn());
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (donuyorum && Node.DistanceTo(_aksihaldegidileceknokta) < ArrivalDistance)
        {
            Node.Destroy();
        }
    }

    private static Arabam Create(string template, string name, Node at, Node spawnPoint)
    {
        Node node = Engine.Content.Create(template);
        (node.Name, node.Position, node.Rotation) = (name, at.Position, at.Rotation);
        Arabam vehicle = node.Get<Arabam>();
        vehicle._aksihaldegidileceknokta = spawnPoint;
        return vehicle;
    }

    private string PoseIn(int seat) => jetski ? FigureMotion.Ride : seat == RowersSeat ? FigureMotion.Row : FigureMotion.Sit;

    private void SeatNewPassenger(int seat, int days) =>
        insan.Create(this, seat, days, Node.Position).TakeSeat(oturaklar[seat], PoseIn(seat));

    private void SetUnderWay(bool underWay) => _anim.Enabled = _me.Enabled = underWay;

    // Moves without the agent, and comes to lie as the mooring or parking spot does.
    private IEnumerable<Wait> Glide(Vector3 target)
    {
        const float Seconds = 1.8f;
        (Vector3 position, Quaternion rotation) = (Node.Position, Node.Rotation);
        for (float share = 0; share < 1;)
        {
            share = MathF.Min(1, share + (Engine.DeltaTime / Seconds));
            float eased = share * (2 - share);
            Node.Position = Vector3.Lerp(position, target, eased);
            Node.Rotation = Quaternion.Slerp(rotation, _parkyeri.Rotation, eased);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Everyone is aboard: the visitors stop counting, and a tent is free for the next boat at once.</summary>
    private void HerkesGeldi()
    {
        GameManager.AktifKacKisi -= passengers.Count;
        if (mycadir is null)
        {
            HeadHome();
            return;
        }

        mycadir.Vacate();
        passengers[RowersSeat]._myanim.SetBool(FigureMotion.Row, true);
        Run(GeriGeriGeldim());
    }

    private void HeadHome()
    {
        (donuyorum, Berth) = (true, null);
        SetUnderWay(true);
        _me.Destination = _aksihaldegidileceknokta.Position;
    }
}
