using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Models.Scenery;

/// <summary>A piece of scenery, standing on the origin.</summary>
/// <param name="Near">Its look from close by.</param>
/// <param name="Far">Its look from the overview.</param>
/// <param name="Radius">The room it needs among other scenery.</param>
/// <param name="Solid">The radius that people walk round, or 0.</param>
public sealed record Prop(Shape Near, Shape Far, float Radius, float Solid = 0)
{
    public Prop(Shape look, float radius, float solid = 0)
        : this(look, look, radius, solid)
    {
    }

    public float Height { get; } = Near.Bounds.Max.Y;

    /// <summary>How far its lamp reaches after dark, or 0 if it has none.</summary>
    public float Light { get; init; }

    /// <summary>Makes both looks from one recipe, which is told whether the look is the near one.</summary>
    public static Prop Of(float radius, float solid, Func<bool, Shape> make) =>
        new(make(true).WithoutUnderside(), make(false).WithoutUnderside(), radius, solid);
}
