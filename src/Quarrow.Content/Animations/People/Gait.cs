using Quarrow.Content.Models.People;

namespace Quarrow.Content.Animations.People;

/// <summary>A way of walking. The feet keep pace with the ground at any speed: slow is a walk, fast a trot.</summary>
/// <param name="Stride">Scales the length of a step.</param>
/// <param name="Bounce">How far the hips rise with each step.</param>
/// <param name="Swing">How far the hands swing.</param>
/// <param name="Sway">The roll of the shoulders, in degrees.</param>
/// <param name="Lean">The forward lean at full speed, in degrees.</param>
/// <param name="Elbows">How high the hands are carried.</param>
public readonly record struct Gait(float Stride, float Bounce, float Swing, float Sway, float Lean, float Elbows)
{
    /// <summary>The ground that passes under a planted foot.</summary>
    private const float Footfall = 1.15f;

    private const float FullSpeed = 8.5f;

    /// <summary>The ground covered by a left and a right step.</summary>
    public float CycleLength(float speed) => Stride * (2 + (0.19f * speed));

    /// <summary>The walking pose, a share of the way through a cycle.</summary>
    public FigurePose At(float cycle, float speed)
    {
        FigurePose pose = FigurePose.Standing(this);
        float effort = Math.Min(1, speed / FullSpeed);
        float planted = Footfall / CycleLength(speed);
        (float sway, float swing) = MathF.SinCos((cycle + 0.25f - (planted / 2)) * MathF.Tau);
        pose.LeftFoot += Step(cycle, planted, effort);
        pose.RightFoot += Step((cycle + 0.5f) % 1, planted, effort);
        pose.Hips.Y = FigureSize.HipHeight - 0.13f + (Bounce * effort * swing * swing);
        pose.Chest = new(Lean * effort, swing * 9, -sway * Sway);
        pose.Head = new(-(Lean * effort) - 5, -swing * 6, sway * Sway * 0.5f);
        float height = Elbows * effort;
        pose.LeftHand = new(0.88f, 0.08f + height - (swing * 0.16f), 0.18f - (swing * Swing));
        pose.RightHand = new(-0.88f, 0.08f + height + (swing * 0.16f), 0.18f + (swing * Swing));
        return pose;
    }

    private static Vector3 Step(float cycle, float planted, float effort)
    {
        if (cycle < planted)
        {
            return new(0, 0, Footfall * (0.5f - (cycle / planted)));
        }

        float flight = (cycle - planted) / (1 - planted);
        (float lift, float behind) = MathF.SinCos(flight * MathF.PI);
        return new(0, lift * (0.2f + (0.3f * effort)), -behind * ((Footfall / 2) + (lift * 0.5f * effort)));
    }
}
