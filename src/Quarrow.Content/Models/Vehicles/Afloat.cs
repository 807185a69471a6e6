using Quarrow.Content.Animations.People;
using Quarrow.Content.Effects;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>Rocks a hull on the water, lifts its bow and banks it with its real motion, and leaves a wake while it moves.</summary>
/// <param name="agent">What moves the vessel.</param>
internal sealed class Afloat(NavAgent agent) : Component
{
    private readonly float phase = Engine.CosmeticRandom.Float(0, 1);
    private readonly List<ParticleEmitter> trails = [];
    private (double Time, float Yaw) last;
    private float effort;
    private float bank;

    // Whether the trails run, so that a boat need not visit them in every frame.
    private bool trailing;

    /// <summary>The degrees by which the bow rises at full speed.</summary>
    public required float Planing { get; init; }

    /// <summary>Adds an effect that runs while the vessel moves.</summary>
    public void AddTrail(ParticleStyle style, Vector3 place)
    {
        Node source = Node.Parent!.Add(new Node { LocalPosition = place });
        trails.Add(source.Attach(new ParticleEmitter(style) { Emitting = trailing }));
    }

    /// <summary>Adds foam that parts to both sides from a point of the left waterline and its mirror image.</summary>
    public void AddWake(float x, float z, float rate)
    {
        foreach (int side in (int[])[1, -1])
        {
            AddTrail(EffectStyles.Wake with { Rate = rate, Velocity = new(side * 2, 0, 0) }, new(side * x, 0.08f, z));
        }
    }

    protected override void BeforeDraw()
    {
        (float seconds, float yaw, float speed) = ((float)(Engine.Time - last.Time), agent.Node.Yaw, agent.Velocity.Length());
        if (seconds > 0)
        {
            float ease = 1 - MathF.Exp(-4 * seconds);
            effort = float.Lerp(effort, speed / agent.MaxSpeed, ease);
            bank = float.Lerp(bank, Math.Clamp(Angles.Between(yaw, last.Yaw) / seconds / 50, -1.6f, 1.6f) * effort, ease);
        }

        last = (Engine.Time, yaw);
        float time = (float)(Engine.Time % 3600);
        float chop = Rhythm.Wave(time, 0.6f, phase) * effort * Planing;
        Node.LocalPosition = Vector3.UnitY * ((Rhythm.Wave(time, 3, phase) * 0.06f) + (((Planing * effort) + chop) / 50));
        Node.LocalRotation = Angles.Euler(
            pitch: Rhythm.Wave(time, 4, phase) - (effort * Planing) + (chop / 4),
            yaw: 0,
            roll: (Rhythm.Wave(time, 3.6f, phase) * 2.2f) + (bank * Planing));
        if (trailing == speed > 2)
        {
            return;
        }

        trailing = speed > 2;
        foreach (ParticleEmitter trail in trails)
        {
            trail.Emitting = trailing;
        }
    }
}
