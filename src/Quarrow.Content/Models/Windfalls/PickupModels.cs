using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Windfalls;

/// <summary>What can be picked from the sea, each from the middle of its waterline.</summary>
internal static class PickupModels
{
    private static readonly Colour Timber = Hex(0xA8643A), Gold = Hex(0xFFD23A);

    /// <summary>An open chest, heaped with coins, in a lifebuoy.</summary>
    public static Mesh Chest { get; } = BuildChest().Glow(0.3f).ToMesh();

    /// <summary>A cut gem, whose facets carry their own light and shade.</summary>
    public static Mesh Crystal { get; } = Lathe(White, 6, (0, 0), (2.4f, 3.1f), (1.4f, 4.4f), (0, 4.4f)).Flat()
        .PaintFaces((_, normal) => Hex(0x7A2FDC).Mix(Hex(0xF6DEFF), Math.Clamp(0.42f + (0.48f * normal.Y) + (0.3f * normal.X), 0, 1)))
        .ToMesh();

    /// <summary>Wide, smooth rings that spread on the water.</summary>
    public static ParticleStyle Rings { get; } = EffectStyles.Ripples with { Mesh = Lathe(White, 28, (1, 0), (0.92f, 0)).ToMesh() };

    private static Shape BuildChest()
    {
        Shape lid = BevelBox(4.4f, 0.9f, 3, 0.3f, Timber.Shade(0.8f)) + Box(0.5f, 1.1f, 3.1f, Gold).Move(1.4f, -0.1f, 0).MirrorX();
        Shape coin = Cylinder(0.55f, 0.16f, Hex(0xFFF08A), 7).RotateX(35);
        return new ShapeGroup
        {
            Torus(3.1f, 0.85f, White, 16, 6).Wedges(16, Hex(0xF2453D), White).Up(0.2f),
            BevelBox(4.4f, 2.5f, 3, 0.2f, Timber).Up(0.2f),
            Box(0.5f, 2.55f, 3.12f, Gold).Move(1.4f, 0.2f, 0).MirrorX(),
            Box(0.8f, 0.9f, 0.2f, Gold).Move(0, 1.7f, 1.55f),
            lid.Move(0, 0, 1.5f).RotateX(-108).Move(0, 2.7f, -1.4f),
            Dome(1, Gold).Scale(2, 1.2f, 1.35f).Up(2.65f).Flat().Jitter(0.12f),
            Shape.Many(5, i => coin.RotateY((i * 37) - 70).Move((i - 2) * 0.75f, 3.8f - (Math.Abs(i - 2) * 0.25f), (i % 2 * 0.8f) - 0.1f)),
        };
    }
}
