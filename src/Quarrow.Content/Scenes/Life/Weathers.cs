/*
 * Describes island-wide particle effects as styles sized from one shared vector. Fireflies is a
 * single style built once, while each method builds a new one per call. Butterflies starts from
 * Falling and BlownSand from EffectStyles.Smoke, so a change to either base carries over wherever
 * the copy sets nothing itself.
 */
using Quarrow.Content.Effects;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Effects that cover the whole island, from an emitter a little above its middle.</summary>
internal static class Weathers
{
    /// <summary>
    /// Must stay above Fireflies: static initialisers run in textual order, and Fireflies would
    /// otherwise read a zero vector for its Area.
    /// </summary>
    private static readonly Vector3 Island = new(125, 2, 72);

    public static ParticleStyle Fireflies { get; } = new(Disc(0.45f, Hex(0xEFFF8A), 4).RotateX(49).ToMesh())
    {
        Rate = 26,
        Life = 4,
        Area = Island * new Vector3(0.85f, 1, 0.85f),
        Scatter = new(1.2f, 0.5f, 1.2f),
        Sizes = [0, 1, 0.3f, 1, 0],
    };

    /// <summary>Leaves or petals, tumbling down the wind.</summary>
    public static ParticleStyle Falling(float size, params Colour[] colours) =>
        new(Disc(size, White, 4).Scale(0.65f, 1, 1).TwoSided().Map(corner => corner with { Normal = Vector3.UnitY }).ToMesh())
        {
            // Every normal was turned straight up above, so both faces of a tumbling leaf are lit
            // alike.
            Shading = Shading.Lit,
            Rate = 30,
            Life = 5,
            Area = Island with { Y = 5 },
            Velocity = new(4, -0.6f, 1),
            Scatter = new(1.5f, 0.4f, 1.5f),
            Spin = new(200),
            Sizes = [0, 1, 1, 1, 1, 0],
            Palette = colours,
        };

    /// <summary>
    /// The size of 0 is harmless because Mesh is replaced. Life, Shading, Sizes and the palette
    /// still come from Falling.
    /// </summary>
    public static ParticleStyle Butterflies(params Colour[] colours) => Falling(0, colours) with
    {
        Mesh = Cloth(White, default, new(0.55f, 0.25f, 0.45f), new(0.45f, 0.25f, -0.4f)).MirrorX().ToMesh(),
        Rate = 7,
        Area = Island * 0.8f,
        Velocity = Vector3.Zero,
        Scatter = new(2.5f, 0.5f, 2.5f),
        Spin = new(0, 90, 500),
    };

    /// <summary>
    /// Alpha runs from 1 at the centre to 0 at the rim. It is painted before Scale, while the
    /// radius is still 1; afterwards the lengths would reach 7.
    /// </summary>
    public static ParticleStyle BlownSand() => EffectStyles.Smoke with
    {
        Mesh = Lathe(White, 6, (1, 0), (0, 0)).Paint(point => White with { A = 1 - point.Length() }).Scale(7, 1, 1.1f).ToMesh(),
        Rate = 8,
        Area = Island,
        Velocity = new(13, 0, 1),
        Spin = Vector3.Zero,
        Colours = EffectStyles.Fading(Hex(0xFFEBC8), 0.7f),
    };
}
