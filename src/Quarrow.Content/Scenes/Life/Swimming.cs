using Quarrow.Platform.Particles;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Moves a sea animal's body: in leaps if it has a splash to make, and otherwise bobbing along.</summary>
internal sealed class Swimming(ParticleEmitter? splash) : Component
{
    private readonly float phase = Engine.CosmeticRandom.Float(0, MathF.Tau);
    private bool airborne;

    protected override void BeforeDraw()
    {
        (float sin, float cos) = MathF.SinCos((float)(Engine.Time * 2.6 % Math.Tau) + phase);
        Node.LocalPosition = Vector3.UnitY * (splash is null ? sin * 0.05f : (sin * 2.6f) - 0.7f);
        Node.LocalRotation = splash is null ? Angles.Euler(0, cos * 9, sin * 2) : Angles.Euler(-cos * 42, 0, 0);
        if (airborne && sin < 0.3f)
        {
            splash?.Play();
        }

        airborne = sin >= 0.3f;
    }
}
