using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>
/// A boat's pair of oars: they follow the stroke of its animator while it moves, and are shipped along the gunwales while it
/// lies still, so that they keep clear of the neighbours at the pier.
/// </summary>
internal sealed class Oars : Component
{
    private const float StrokeSeconds = 1.1f;

    private static readonly Vector2 Shipped = new(90, 0);

    // The channels are the sweep toward the stern and the dip of the blade, in degrees.
    private static readonly AnimatorController Stroke = new([0, 0],
    [
        new AnimationState("stroke", (time, pose) =>
        {
            pose[0] = Rhythm.Wave(time, StrokeSeconds) * 32;
            pose[1] = 18 + (Rhythm.Wave(time, StrokeSeconds, 0.25f) * 14);
        }) { When = _ => true },
    ]);

    private readonly NavAgent agent;
    private readonly Node left;
    private readonly Node right;
    private Vector2 angles;
    private float rowing;
    private double lastDrawn;
    private Vector2? laid;

    public Oars(NavAgent agent, Node hull)
    {
        this.agent = agent;
        Animator = hull.Attach(new Animator(Stroke, pose => angles = new Vector2(pose)));
        (left, right) = (Oar(BoatModel.Rowlock), Oar(BoatModel.Rowlock.Mirrored()));

        // The rower faces the stern, so the boat's left oar is in the right hand.
        Handholds = new Handholds { Left = Handle(right), Right = Handle(left) };

        Node Oar(Vector3 rowlock)
        {
            Node oar = hull.Add(new Node("Oar") { Tintable.Part(BoatModel.Oar) });
            oar.LocalPosition = rowlock;
            return oar;
        }

        static Node Handle(Node oar) => oar.Add(new Node { LocalPosition = new(-BoatModel.OarHandle, 0, 0) });
    }

    public Animator Animator { get; }

    /// <summary>The handles, to be put on the rower's seat.</summary>
    public Handholds Handholds { get; }

    protected override void BeforeDraw()
    {
        float seconds = (float)(Engine.Time - lastDrawn);
        lastDrawn = Engine.Time;
        rowing = Math.Clamp(rowing + ((agent.Velocity == Vector3.Zero ? -seconds : seconds) * 2), 0, 1);
        Vector2 now = Vector2.Lerp(Shipped, angles, Ramp.Smooth(0, 1, rowing));

        // Shipped oars of a boat at rest keep their angles picture after picture.
        if (now == laid)
        {
            return;
        }

        laid = now;
        left.LocalRotation = Angles.Euler(0, now.X, -now.Y);
        right.LocalRotation = Angles.Euler(0, 180 - now.X, -now.Y);
    }
}
