using Quarrow.Game.Services.Laundry;
using Quarrow.Game.Services.Wc;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Particles;

namespace Quarrow.Content.Animations;

/// <summary>The moving parts of the service buildings.</summary>
internal static class ApplianceMotions
{
    // Long enough for the head of the queue to walk to the farthest cubicle.
    private const float DoorSeconds = 2.4f;
    private const float DoorAngle = 105;

    private static readonly AnimatorController Door = new(
        [0],
        [
            new(WcCalistir.DoorState, (t, pose) => pose[0] = Ramp.Linear(DoorSeconds, DoorSeconds - 0.45f, t))
            {
                Length = DoorSeconds,
                Fade = 0.2f,
            },
        ]);

    private static readonly AnimatorController Washer = new(
        [0, 0],
        [
            new(CamasirCalistir.RunParameter, (t, pose) => (pose[0], pose[1]) = ((t * 260) + (MathF.Sin(t * 3) * 70), 1))
            {
                When = animator => animator.GetBool(CamasirCalistir.RunParameter),
            },
        ]);

    /// <summary>Swings pairs of leaves outwards; each leaf runs from its hinge along its own X.</summary>
    public static Animator SwingDoors((Node Left, Node Right)[] pairs) => new(Door, pose =>
    {
        foreach ((Node left, Node right) in pairs)
        {
            if (left.IsShown)
            {
                left.LocalRotation = Angles.Euler(0, -DoorAngle * pose[0], 0);
                right.LocalRotation = Angles.Euler(0, 180 + (DoorAngle * pose[0]), 0);
            }
        }
    });

    /// <summary>Turns a drum and blows bubbles while the machine runs.</summary>
    public static Animator Churn(Node drum, ParticleEmitter bubbles) => new(Washer, pose =>
    {
        drum.LocalRotation = Angles.Euler(0, 0, pose[0]);
        bubbles.Emitting = pose[1] > 0.5f;
    });
}
