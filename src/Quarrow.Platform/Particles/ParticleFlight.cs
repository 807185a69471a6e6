/*
 * Works out a particle's place, turn, size and tint directly from its age, so nothing is advanced
 * from frame to frame. The constructor makes the random draws and carries them into the world
 * through the emitter's matrix; At only reads them, together with the style. Ask At from birth
 * until IsOver, since the keys are looked up by age over life.
 */
using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Particles;

/// <summary>What a particle drew at birth. Its whole flight follows from that, whatever the frame rate.</summary>
internal readonly struct ParticleFlight
{
    private readonly double born;
    private readonly float life;
    private readonly float size;
    private readonly Vector3 origin;
    private readonly Vector3 velocity;
    private readonly Vector3 attitude;
    private readonly Vector3 spin;
    private readonly Colour tint;

    public ParticleFlight(ParticleStyle style, in Matrix4x4 emitter, double time)
    {
        RandomSource random = Engine.CosmeticRandom;
        born = time;
        life = style.Life * random.Float(1 - style.Variety, 1);
        // The emitter's scale is taken from its Y axis alone.
        size = random.Float(1 - style.Variety, 1) * Vector3.TransformNormal(Vector3.UnitY, emitter).Length();
        origin = Vector3.Transform(style.Area * InCube(random), emitter);
        velocity = Vector3.TransformNormal(style.Velocity + (style.Scatter * InBall(random)), emitter);
        // A Spin of 0 leaves an axis unturned, 0.5 starts it within 90 degrees either way, and 1
        // or more within 180.
        attitude = Vector3.Min(style.Spin, Vector3.One) * InCube(random) * 180;
        spin = style.Spin * InCube(random);
        tint = random.Pick(style.Palette);
    }

    public bool IsOver(double time) => time - born >= life;

    public Particle At(double time, ParticleStyle style)
    {
        float age = (float)(time - born);
        Vector3 angles = attitude + (spin * age);
        (int from, int to, float share) = Keys(style.Sizes.Length, age / life);
        Matrix4x4 matrix = Matrix4x4.CreateScale(size * float.Lerp(style.Sizes[from], style.Sizes[to], share));

        // Most styles never turn their particles.
        if (angles != Vector3.Zero)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(Angles.Euler(angles.X, angles.Y, angles.Z));
        }

        matrix.Translation = origin + Travel(age, style);
        (from, to, share) = Keys(style.Colours.Length, age / life);
        return new Particle(matrix, tint * style.Colours[from].Mix(style.Colours[to], share));
    }

    private static (int From, int To, float Share) Keys(int count, float progress)
    {
        // The fraction exactly as the remainder after 1 would give it, without a call to the C library's fmod.
        float place = progress * (count - 1);
        // Three keys at progress 0.75 give place 1.5: halfway from key 1 to key 2. At progress 1
        // the cap keeps To on the last key.
        return ((int)place, Math.Min((int)place + 1, count - 1), place - MathF.Truncate(place));
    }

    private static Vector3 InCube(RandomSource random) => new(random.Float(-1, 1), random.Float(-1, 1), random.Float(-1, 1));

    private static Vector3 InBall(RandomSource random)
    {
        Vector3 point = InCube(random);
        // Points outside the unit ball are pulled onto its surface; those inside stay.
        return point / Math.Max(1, point.Length());
    }

    private Vector3 Travel(float age, ParticleStyle style)
    {
        if (style.Drag == 0)
        {
            return (velocity * age) + (style.Gravity * (age * age / 2));
        }

        Vector3 terminal = style.Gravity / style.Drag;
        // Velocity decays exponentially towards terminal, and this is its integral over age.
        // Dividing by Drag is why zero is handled apart.
        return (terminal * age) + ((velocity - terminal) * ((1 - MathF.Exp(-style.Drag * age)) / style.Drag));
    }
}
