using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Core.Visitors;

/// <summary>A visitor: a tent guest who came by rowing boat, or a day visitor who came by jet ski.</summary>
public sealed partial class insan : Component
{
    // Puts the arrival far enough ahead that nobody leaves before the check-in sets the real day.
    private const int DaysUntilCheckIn = 10;

    private readonly StuckGuard stuckGuard = new();

    /// <summary>The target that the agent was last given.</summary>
    private Vector3 _olddestination;

    /// <summary>This trip's draw for an emote, or 0 until it is drawn.</summary>
    private int randomizedidle;

    /// <summary>Whether this trip's emote has been played.</summary>
    private bool idleextraladim;

    /// <summary>The vehicle it came with and leaves with.</summary>
    public Arabam _mycar { get; private set; } = null!;

    /// <summary>Its tent; a day visitor has none.</summary>
    public CadirGiris? _myCadir { get; private set; }

    /// <summary>Its place in the boat party, 0 to 2, which selects its spot at the door and its seat at the fire.</summary>
    public int mynum { get; private set; }

    /// <summary>Whether it is a woman.</summary>
    public bool kiz { get; private set; }

    /// <summary>Whether it is a day visitor.</summary>
    public bool reklamdangeldim => _myCadir is null;

    /// <summary>The day on which its stay began.</summary>
    public int GeldigimGun { get; private set; }

    /// <summary>The days of its stay.</summary>
    public int KacGunKaliyorum { get; private set; }

    /// <summary>Where it wants to go. The agent follows at the next physics step, unless an activity runs.</summary>
    public Vector3 TargetDestination { get; set; }

    /// <summary>Whether a day trip is under way, which keeps the stuck guard off.</summary>
    public bool Mesgul { get; private set; } = true;

    /// <summary>Whether a building holds it, queued or being served, or it is seated for the way home.</summary>
    public bool calisiyorum { get; set; }

    /// <summary>Whether an activity runs that steers the agent itself: a stroll, a swim or a meal.</summary>
    public bool iseBasladim { get; set; }

    /// <summary>Whether a queue, unit, ride, spot, swim or meal has it, and will hand it back.</summary>
    public bool IsHeld => Node.Tag != Tags.Visitor || calisiyorum || Trip == DestinationKind.FreeSpot
        || (iseBasladim && Trip != DestinationKind.Stroll);

    /// <summary>Puts a new visitor into the scene, as passenger <paramref name="index"/> of a vehicle.</summary>
    public static insan Create(Arabam vehicle, int index, int days, Vector3 position)
    {
        Node node = Engine.Content.Create(VisitorResources.Visitor);
        (node.Name, node.Tag, node.Position) = (nameof(insan), Tags.Visitor, position);
        insan visitor = node.Get<insan>();
        (visitor._mycar, visitor._myCadir, visitor.mynum, visitor.KacGunKaliyorum) = (vehicle, vehicle.mycadir, index, days);
        visitor.kiz = Engine.Random.Chance(0.5f);
        vehicle.AddPassenger(visitor);
        Engine.Stage.Scene.Add(node);
        return visitor;
    }

    /// <summary>Turns to look at an object, staying level.</summary>
    public void BanaBak(Node target) => Node.TurnTowards(target.Position);

    /// <summary>Sends it to a point at once.</summary>
    public void WalkTo(Vector3 point) => _nav.Destination = TargetDestination = point;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        ChooseLooks();
        DrawWalkingSpeed();
        GitarOrDanceMaxtimer = Engine.Random.Int(7, 40);
        GeldigimGun = GameManager.KacinciGun + (reklamdangeldim ? 0 : DaysUntilCheckIn);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsAboard)
        {
            return;
        }

        TentStep();
        GetUpFromBeach();
        SwimStep();
        StrollStep();
        CikisaGidiyorumVoid();
        GuitarAndDanceStep();
        stuckGuard.Watch(_nav, watched: !calisiyorum && !cadiragidiyorum && !Mesgul);
    }

    /// <inheritdoc/>
    protected override void PhysicsStep()
    {
        if (IsAboard || !_nav.CanMove)
        {
            return;
        }

        RefreshTarget();
        AnimateStanding();
        DiningStep();
        CampfireStep();
        LieDownOnBeach();
    }

    private bool IsWithin(float distance, Vector3 point) => Vector3.DistanceSquared(Node.Position, point) < distance * distance;

    // A point drawn at random may lie in a thicket or in the sea; the end of the path then has to do.
    private bool HasComeNear(Vector3 point) => IsWithin(5, point) || _nav.ReachedEndOfPath;

    private void SetHeight(float height) => Node.Position = Node.Position with { Y = height };

    private void DrawWalkingSpeed() =>
        _nav.MaxSpeed = 8.5f + Engine.Random.Float(-0.19f, 0.19f) + (0.035f * GameManager.PermanentMusteriHizi);

    private void RefreshTarget()
    {
        // A body that is pitched is still on a ride.
        if (TargetDestination != _olddestination && !iseBasladim
            && Angles.PitchOf(Vector3.Transform(Vector3.UnitZ, _vucut.LocalRotation)) == 0)
        {
            _nav.Destination = _olddestination = TargetDestination;
        }
    }

    private void AnimateStanding()
    {
        float speed = _nav.Velocity.Length();
        if (speed > 0.02f)
        {
            _myanim.SetBool(FigureMotion.Idle, false);
            _myanim.SetBool(FigureMotion.Queue, false);
            return;
        }

        // Waiting a frame for a path is not standing: an emote begun then would play on the move.
        if (!_nav.Enabled || _nav.PathPending || koltuktayim || IsDining)
        {
            return;
        }

        randomizedidle = randomizedidle == 0 ? Engine.CosmeticRandom.Int(1, 20) : randomizedidle;
        if (randomizedidle >= 18 && !idleextraladim && speed < 0.01f)
        {
            _myanim.Play(randomizedidle == 18 ? FigureMotion.Somersault : FigureMotion.Cheer);
            idleextraladim = true;
        }
        else
        {
            _myanim.SetBool(FigureMotion.Idle, true);
        }

        if (Trip == DestinationKind.Restaurant)
        {
            _myanim.SetBool(FigureMotion.Queue, true);
        }
    }
}
