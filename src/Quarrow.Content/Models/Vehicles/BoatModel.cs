using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>A clinker rowing boat, from the middle of its waterline.</summary>
internal static class BoatModel
{
    public const float Floor = 0.22f;
    public const float OarHandle = 1.05f;

    private const float Stern = -3.2f;
    private const float Bow = 4;
    private const float Gunwale = 1.1f;

    private static readonly Colour Plank = Colour.Hex(0xE2B072);
    private static readonly Colour Timber = Colour.Hex(0xB57A48);

    /// <summary>Where the bow passenger, the rower and the stern passenger sit along the keel.</summary>
    public static IReadOnlyList<float> Thwarts { get; } = [1.85f, 0, -2.4f];

    public static Vector3 Rowlock => new(1.5f, Gunwale + 0.2f, -0.75f);

    /// <summary>The boat in each of its colours.</summary>
    public static IReadOnlyList<Mesh> Hulls { get; } =
        [.. Palette.Brights.Take(4).Select(paint => (Hull(paint, 8) + Fittings()).ToMesh(HullFromAfar(paint, 4), HullFromAfar(paint, 3)))];

    /// <summary>Reaches along +X from its rowlock.</summary>
    public static Mesh Oar { get; } = (Rod(new(-OarHandle - 0.15f, 0, 0), new(2.1f, 0, 0), 0.09f, Plank, 4)
        + Prism(Palette.Cream, 0.08f, (1.8f, 0.08f), (2.2f, 0.28f), (3.1f, 0.3f), (3.1f, -0.3f), (2.2f, -0.28f), (1.8f, -0.08f))
        .RotateX(25)).ToMesh(Face(Palette.Cream, new(-OarHandle, 0.1f, 0), new(3.1f, 0.1f, 0.3f), new(3.1f, 0.1f, -0.3f)));

    /// <summary>A point of the left side, a share of the way from stern to bow, at a share of the beam and a height.</summary>
    private static Vector3 Side(float along, float beam, float height)
    {
        float taper = along < 0.4f ? 1 - (1.5f * (0.4f - along) * (0.4f - along)) : 1 - MathF.Pow((along - 0.4f) / 0.6f, 2.8f);
        float rise = Math.Max(0, height) / Gunwale;
        float z = float.Lerp(Stern, Bow - (0.8f * (1 - rise)), along);
        return new Vector3(1.55f * beam * Math.Max(0, taper), height + (rise * rise * 0.45f * along * along * along), z);
    }

    /// <summary>Skins a section that runs from the keel over the gunwale to the floor, and closes the stern.</summary>
    private static Shape Skin(int stations, params (float Beam, float Height, Colour Colour)[] section)
    {
        Shape left = Surface(stations, section.Length - 1, (u, v) =>
        {
            (float beam, float height, _) = section[(int)MathF.Round(v * (section.Length - 1))];
            return Side(1 - (u * (0.6f + (0.4f * u))), beam, height);
        }, (_, row) => section[row].Colour);
        (Vector3 low, Vector3 high) = (Side(0, section[0].Beam, section[0].Height), Side(0, 1, Gunwale));
        Shape transom = Face(section[0].Colour, low, low.Mirrored(), high.Mirrored(), high);
        return left.MirrorX() + transom + transom.Inverted().Paint(Timber);
    }

    private static Shape Hull(Colour paint, int stations) => Skin(stations,
        (0.62f, -0.4f, paint.Shade(0.85f)), (0.9f, 0.35f, paint), (1, 0.85f, Palette.Cream), (1.05f, 0.9f, Palette.Cream),
        (1.03f, Gunwale, paint), (0.85f, Gunwale, Timber), (0.72f, Floor, Timber.Shade(0.82f)), (0.36f, Floor, Timber.Shade(0.92f)),
        (0, Floor, Timber));

    // Where a boat is a few pixels to a unit, three stations along the keel draw the same sides and the same plan.
    private static Shape HullFromAfar(Colour paint, int stations) =>
        Skin(stations, (0.7f, -0.2f, Palette.Cream), (1.05f, Gunwale, paint), (0.74f, Gunwale, Timber), (0, Floor, Timber))
        + Shape.Many(3, i => Tile(2.3f, 0.75f, Plank).Move(0, 1, Thwarts[i]));

    private static Shape Fittings() => new ShapeGroup
    {
        Shape.Many(3, i => Box(i == 1 ? 2.55f : 2.15f, 0.14f, 0.8f, Plank).WithoutUnderside()
            .Move(0, Floor + FigureSize.SeatHeight - 0.14f, Thwarts[i])),
        Box(2.45f, 0.22f, 0.26f, Palette.Cream).WithoutUnderside().Move(0, Gunwale - 0.16f, Stern + 0.08f),
        Box(0.24f, 0.55f, 0.3f, Timber).WithoutUnderside().Move(0, Gunwale + 0.25f, Bow - 0.15f),
        Box(0.16f, 0.25f, 0.3f, Palette.Ink).WithoutUnderside().Move(Rowlock with { Y = Gunwale }).MirrorX(),
        Torus(0.36f, 0.13f, Colour.White, 8, 3).Wedges(4, Colour.White, Palette.Brights[0]).RotateX(90).Move(0, 0.62f, Stern - 0.1f),
    };
}
