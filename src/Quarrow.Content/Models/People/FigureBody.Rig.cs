using System.Runtime.InteropServices;
using Quarrow.Content.Animations.People;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Models.People;

// From the animator's pose to the joints. No parameter says "walking", and flags such as sitting can outlast their moment,
// so the walk is laid over every pose according to the figure's real speed.
internal sealed partial class FigureBody
{
    /// <summary>Degrees by which every head tips back, to show its face to a camera that looks down.</summary>
    private const float ChinUp = 6;

    private const float WalkFadeSeconds = 0.13f;
    private const float TurnSeconds = 0.35f;

    private readonly NavAgent agent;
    private double lastPosed;
    private float cycle = Engine.CosmeticRandom.Float(0, 0.99f);
    private float walking;
    private float pace;
    private Node? carrier;
    private Vector3? lastForward;
    private (float Degrees, double Start) turn;

    // Whether the ripples run, kept here so that posing a figure on land need not visit its emitter.
    private bool rippling;

    // What the figure sits in or on, and the points there that it holds, looked up again only when it moves to another.
    private (Node? Seat, Handholds? Holds) seat;

    // Whether the last pose was worked out from the rules' motion alone, with no leap, seat, ladder or lift to follow.
    private bool plainPose;

    // The rotations of the joints, kept with the angles they were worked out from.
    private Turning frameTurn;
    private Turning chestTurn;
    private Turning headTurn;
    private Turning leftGrip;
    private Turning rightGrip;

    private static Quaternion Turned(Vector3 angles) =>
        angles == Vector3.Zero ? Quaternion.Identity : Angles.Euler(angles.X, angles.Y, angles.Z);

    private void Apply(ReadOnlySpan<float> channels)
    {
        FigurePose pose = MemoryMarshal.Cast<float, FigurePose>(channels)[0];
        BlendInWalk(ref pose);
        pose.Turn.Y += TurnLeft();
        bool onLadder = Animator.GetBool(insan.OnLadder);
        if (onLadder)
        {
            pose = FigurePose.Standing(pose.Gait);
            SportMotions.Climb((float)(Engine.Time % 60) * 3, ref pose);
        }

        // The body is away from its origin only during a leap.
        Animator.SetBool(FigureControllers.Leaping, LocalPosition != Vector3.Zero);
        Shadow.LocalPosition = LocalPosition with { Y = 0 };
        Handholds? holds = LocalPosition == Vector3.Zero ? HoldsOfSeat() : null;
        if (holds is not null)
        {
            HoldOn(holds, ref pose);
        }

        Vector3 pivot = new(0, FigureSize.HipHeight, 0);
        frame.LocalRotation = frameTurn.Of(pose.Turn);
        frame.LocalScale = new Vector3(pose.Scale);
        float lift = Lift();
        pose.Shift.Y += lift;
        plainPose = !onLadder && holds is null && lift == 0 && LocalPosition == Vector3.Zero
            && (turn.Degrees == 0 || Engine.Time - turn.Start > TurnSeconds);
        frame.LocalPosition = pose.Shift + pivot - Vector3.Transform(pivot * pose.Scale, frame.LocalRotation);
        (Chest.LocalPosition, Chest.LocalRotation) = (pose.Hips, chestTurn.Of(pose.Chest));
        Head.LocalRotation = headTurn.Of(pose.Head - (Vector3.UnitX * ChinUp));
        face.Mesh = pose.EyesShut > 0.5f ? Heads.EyesShut : Heads.Awake;
        PlaceArm(ref leftArm, LeftHand, FigureSize.Shoulder, pose.LeftHand, leftGrip.Of(pose.LeftGrip));
        PlaceArm(ref rightArm, RightHand, FigureSize.Shoulder.Mirrored(), pose.RightHand, rightGrip.Of(pose.RightGrip));
        PlaceLeg(ref leftLeg, pose.Hips + FigureSize.Hip, pose.LeftFoot);
        PlaceLeg(ref rightLeg, pose.Hips - FigureSize.Hip, pose.RightFoot);
    }

    // A figure that is turning, leaping, holding on or lifted is posed afresh for every picture, as is one that has just changed
    // seats: its pose follows what the rules do to it in that very frame.
    private bool StaysPut() => plainPose && agent.Node.Parent == carrier && LocalPosition == Vector3.Zero;

    private Handholds? HoldsOfSeat()
    {
        Node? parent = agent.Node.Parent;
        if (parent != seat.Seat)
        {
            seat = (parent, parent?.Find<Handholds>());
        }

        return seat.Holds;
    }

    private static void PlaceArm(ref Limb arm, Node hand, Vector3 shoulder, Vector3 target, Quaternion grip)
    {
        Vector3 elbow = Vector3.Cross(Vector3.UnitX, target - shoulder) + new Vector3(shoulder.X, -0.2f, -0.2f);
        arm.Reach(shoulder, target, elbow);
        (hand.LocalPosition, hand.LocalRotation) = (target, grip);
    }

    private static void PlaceLeg(ref Limb leg, Vector3 hip, Vector3 foot) =>
        leg.Reach(hip, foot, Vector3.Cross(foot - hip, Vector3.UnitX));

    private void BlendInWalk(ref FigurePose pose)
    {
        float seconds = (float)(Engine.Time - lastPosed);
        float speed = agent.Velocity.Length();
        lastPosed = Engine.Time;
        walking = Math.Clamp(walking + ((speed > 0.1f ? seconds : -seconds) / WalkFadeSeconds), 0, 1);
        float share = walking * pose.YieldsToWalk;
        if (share <= 0)
        {
            return;
        }

        pace = speed > 0.1f ? speed : pace;
        cycle = (cycle + (speed * seconds / pose.Gait.CycleLength(pace))) % 1;
        FigurePose walk = pose.Gait.At(cycle, pace);
        walk.LeftHand = Vector3.Lerp(walk.LeftHand, pose.LeftHand, pose.HandsFull);
        walk.RightHand = Vector3.Lerp(walk.RightHand, pose.RightHand, pose.HandsFull);
        walk.Chest *= 1 - (0.7f * pose.HandsFull);
        Span<float> from = FigurePose.Channels(ref pose);
        Span<float> to = FigurePose.Channels(ref walk);
        for (int i = 0; i < from.Length; i++)
        {
            from[i] = float.Lerp(from[i], to[i], share);
        }
    }

    // Getting on or off a seat turns the figure at once; it is shown turning during its leap.
    private float TurnLeft()
    {
        if (agent.Node.Parent != carrier)
        {
            (carrier, turn) = (agent.Node.Parent, (Angles.Between(Yaw, Angles.YawOf(lastForward ?? Forward)), Engine.Time));
        }

        lastForward = Forward;
        return turn.Degrees * Ramp.Smooth(TurnSeconds, 0, (float)(Engine.Time - turn.Start));
    }

    private void HoldOn(Handholds holds, ref FigurePose pose)
    {
        (Vector3 left, Vector3 right) = (ToLocal(holds.Left.Position), ToLocal(holds.Right.Position));
        float lean = Math.Clamp((((left.Z + right.Z) / 2) - 0.75f) * 45, -25, 30);
        (pose.Chest.X, pose.Head.X) = (lean, -6 - (lean * 0.7f));
        (pose.LeftHand, pose.RightHand) = (pose.Reach(left), pose.Reach(right));
        if (holds.Footrest is { } rest)
        {
            pose.Feet(rest.X, rest.Y, rest.Z);
        }

        if (holds.Feet is var (leftFoot, rightFoot))
        {
            (pose.LeftFoot, pose.RightFoot) = (ToLocal(leftFoot.Position), ToLocal(rightFoot.Position));
        }
    }

    // The rules put a sleeper under the sand and a swimmer under the water; the figure shows on top of either.
    private float Lift()
    {
        float height = agent.Node.Position.Y;
        bool afloat = Animator.GetBool(FigureMotion.Swim) && height < CampLayout.SeaLevel + 0.3f && agent.Enabled;
        Animator.SetBool(FigureControllers.Afloat, afloat);
        if (afloat != rippling && Ripples is { } ripples)
        {
            ripples.Emitting = rippling = afloat;
        }
        return afloat ? CampLayout.SeaLevel - height
            : Animator.GetBool(FigureMotion.Lie) ? Math.Max(0, CampLayout.GroundLevel - height) : 0;
    }

    /// <summary>A joint's rotation, worked out again only when its angles change: a figure at rest keeps them for long.</summary>
    private struct Turning
    {
        private Vector3 angles;
        private Quaternion rotation;
        private bool known;

        public Quaternion Of(Vector3 wanted)
        {
            if (!known || !Bitwise.Same(wanted, angles))
            {
                (angles, rotation, known) = (wanted, Turned(wanted), true);
            }

            return rotation;
        }
    }
}
