/*
 * Poses one climber, the bell and the rope from the ride's progress alone. Move turns progress
 * into moves climbed, bounds fallen and how far the climber has gone over to the rope, then sets
 * the anchor, then the bell, and last the limbs, which depend on both. Gripping finds where each
 * limb holds the wall. Nothing carries over between calls but the inputs of the last pose, which
 * let an unchanged seat be skipped.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>One seat of the climbing wall: up from hold to hold, a ring of the bell, and down the rope in bounds.</summary>
public sealed class WallClimb : Node
{
    private const float StandOff = 1.4f;
    /// <summary>
    /// Shares of the ride: the climb ends here, the bell rings until the climber lets go, and the
    /// descent ends at Lands.
    /// </summary>
    private const float Summit = 0.68f;
    private const float LetsGo = 0.77f;
    private const float Lands = 0.98f;

    private static readonly Mesh BellMesh = WallShapes.Bell().ToMesh();
    private static readonly Vector3 Harness = new(0, 1.5f, 0.5f);

    private readonly Node bell;
    private readonly Line rope;
    private readonly Handholds limbs;

    // What the last pose was worked out for.
    private (float Progress, WallRoute Route, Matrix4x4 World)? posedFor;

    public WallClimb(WallRoute route, Place plot)
        : base("Seat")
    {
        (Route, LocalPosition) = (route, plot.ToWorld(route.Foot));
        Anchor = Add(new Node());
        bell = Add(new Node { new Model(BellMesh) });
        rope = Attach(new Line { Colour = Palette.Cream });
        limbs = Anchor.Attach(new Handholds { Left = Limb(), Right = Limb(), Feet = (Limb(), Limb()) });

        Node Limb() => Anchor.Add(new Node());
    }

    /// <summary>
    /// May change between pictures; the next Move sees the difference and poses anew.
    /// </summary>
    public WallRoute Route { get; set; }

    public Node Anchor { get; }

    public void Move(float progress)
    {
        // The pose follows from the progress, the route and where the wall stands, so a seat that waits is left as it is.
        ref readonly Matrix4x4 world = ref WorldMatrix;
        // The pattern fails while posedFor is null, so the first call poses the seat.
        if (posedFor is var (posedProgress, posedRoute, posedWorld) && Bitwise.Same(posedProgress, progress)
            && posedRoute == Route && Bitwise.Same(posedWorld, world))
        {
            return;
        }

        posedFor = (progress, Route, world);
        float moves = Route.Moves * Ramp.Linear(0.06f, Summit, progress);
        float fall = Ramp.Linear(LetsGo, Lands, progress) * 3;
        // Three bounds, each easing through a third of the height: progress 0.84 gives a fall of
        // 1, so a third of the way down.
        float down = (MathF.Floor(fall) + Ramp.Smooth(0, 1, fall % 1)) / 3;
        // Reaches 1 just as the descent starts, so no limb is still on the wall by then.
        float hanging = Ramp.Smooth(LetsGo - 0.025f, LetsGo, progress);
        float swing = Rhythm.Hop(fall, 1);
        float height = (moves - (0.1f * Rhythm.Wave(moves, 1))) * WallRoute.Rise;
        Anchor.LocalPosition = new(0.16f * MathF.Sin(moves * MathF.PI), height * (1 - down), StandOff + (swing * 1.7f) - (hanging * 0.2f));
        // Turns to one side and then the other: 220 degrees halfway through the first bound, 140
        // halfway through the second.
        Anchor.LocalRotation = Angles.Euler(-9 * hanging, 180 + (40 * float.SinPi(fall)), 0);

        float ringing = Rhythm.During(progress, Summit, LetsGo, 0.02f);
        float peal = Rhythm.Wave(progress, 0.028f) * ringing;
        bell.LocalPosition = new(1.4f, Route.Height - 0.9f, 0.6f);
        bell.LocalRotation = Angles.Euler(0, 0, 32 * peal);
        Vector3 clapper = bell.Position + new Vector3(0.4f * peal, -1.1f, 0.2f);

        Vector3 sole = new(0.5f, 0.4f + (swing * 0.2f), 1.05f - (swing * 0.3f));
        Put(limbs.Left, Gripping(4, moves), new(0.1f, 2.3f, 1.05f));
        // The right hand and left foot run one move ahead of the other pair, so diagonal limbs
        // reach in turn.
        Put(limbs.Right, Vector3.Lerp(Gripping(3, moves + 1), clapper, ringing), new(-0.2f, 1.8f, 0.8f));
        Put(limbs.Feet!.Value.Left, Gripping(0, moves + 1), sole);
        Put(limbs.Feet.Value.Right, Gripping(1, moves), sole.Mirrored());
        (rope.From, rope.To) = (ToWorld(Route.Pulley), Anchor.ToWorld(Harness));

        // Wall points are in world space and rope points in the anchor's, so the anchor must be
        // placed before this runs.
        void Put(Node limb, Vector3 onWall, Vector3 onRope) => limb.LocalPosition = Vector3.Lerp(Anchor.ToLocal(onWall), onRope, hanging);
    }

    // A limb rests for one move and reaches for the next hold on its side during the other.
    private Vector3 Gripping(int firstHold, float moves)
    {
        // At 5.5 moves with first hold 4 this is hold 8, and the limb is on its way to 10. At 6 it
        // becomes 10 with no reach, so the limb does not jump.
        int hold = firstHold + (2 * (int)(moves / 2));
        float reach = Ramp.Smooth(1.1f, 1.9f, moves % 2);
        // The last term swings the limb out from the wall midway through its reach.
        return ToWorld(Vector3.Lerp(Route.Hold(hold), Route.Hold(hold + 2), reach) + new Vector3(0, 0.1f, 0.5f + (reach * (1 - reach))));
    }
}
