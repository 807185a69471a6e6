using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Particles;

/// <summary>How an effect's particles are born, move and look. Emitters share it.</summary>
/// <param name="Mesh">What each particle is.</param>
public sealed record ParticleStyle(Mesh Mesh)
{
    /// <summary>How the particles take the light.</summary>
    public Shading Shading { get; init; } = Shading.Unlit;

    /// <summary>Particles a second while the emitter is emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles released at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>The longest life, in seconds.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The share by which a particle's life and size may fall short.</summary>
    public float Variety { get; init; } = 0.3f;

    /// <summary>Half the size of the box they are born in, in the emitter's space.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity at birth, in the emitter's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The radii of the ellipsoid from which a random velocity is added.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The acceleration in the world: weight, buoyancy or wind.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning about each axis, in degrees a second. An axis that turns also starts at random.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The scale over a life, as evenly spaced keys.</summary>
    public float[] Sizes { get; init; } = [1];

    /// <summary>The tint over a life, as evenly spaced keys.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Further tints, of which each particle draws one for life.</summary>
    public Colour[] Palette { get; init; } = [Colour.White];
}
