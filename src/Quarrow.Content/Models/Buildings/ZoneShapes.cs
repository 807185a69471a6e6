/*
 * Supplies what can stand on a zone: a waiting yard, six finished scenes, and the wall and festoon
 * for the back edge. Shapes are centred on the origin with the back towards -Z, and the caller
 * places them. The theme provides the palette and plants, and the zone number seeds the variation,
 * so the same theme and zone give the same yard. Scenes builds its whole list anew at each read,
 * with zone 1 at index 0.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Island;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>The zones, each within 12 by 9: the yard that waits, and the little scene that takes its place.</summary>
public sealed partial class ZoneShapes(IslandTheme theme)
{
    /// <summary>
    /// Half of this and of Depth, 6 and 4.5, locate the back corners where the festoon's posts
    /// stand; Patch scales with both.
    /// </summary>
    public const float Width = 12;
    public const float Depth = 9;

    /// <summary>
    /// These three are picked by position in Palette.Brights, so reordering that list recolours the
    /// scenes.
    /// </summary>
    private static readonly Colour Coral = Palette.Brights[0];
    private static readonly Colour Yellow = Palette.Brights[1];
    private static readonly Colour Blue = Palette.Brights[3];

    /// <summary>
    /// The lower-case name gives the theme's colours; Palette with a capital gives those that no
    /// theme changes.
    /// </summary>
    private readonly Palette palette = theme.Palette;

    /// <summary>Zones 1 to 6, once open.</summary>
    public IReadOnlyList<Shape> Scenes => [Picnic(), DuckPond(), Playground(), KitchenGarden(), Windmill(), BalloonField()];

    /// <summary>Stores under a tarpaulin, behind a barrier on ground that is half cleared.</summary>
    public Shape WaitingYard(int zone)
    {
        // The index wraps: zone 1 takes entry 3 and zone 4 takes entry 0, so six zones get six
        // different cloths.
        Colour cloth = Palette.Brights[(zone + 2) % Palette.Brights.Count].Mix(palette.Canvas, 0.25f);
        // Roughening and ground shading come before the ropes and crate are added, so those keep
        // their clean form and colour. The crate starts at 1.45, slightly sunk into the top at
        // 1.5.
        Shape tarpaulin = Frustum(4.4f, 3.3f, 4, 2.9f, 1.5f, cloth).WithoutUnderside().Roughen(0.12f, zone).Grounded(1.4f)
            + Tube([new(1.2f, 0, 1.75f), new(1.2f, 1.6f, 1.55f), new(1.2f, 1.6f, -1.55f)], 0.11f, Palette.Rope, 3).MirrorX()
            + Crate(1.3f, palette.Wood).At(new(-0.1f, 1.45f, -0.3f), 25);
        Shape yard = new ShapeGroup
        {
            Patch(palette.Path, zone),
            tarpaulin.At(new(-0.6f, 0, -0.6f), 14),
            Crate(1.5f, palette.Wood).At(new(-3.9f, 0, 0.6f), -15),
            Barrel(palette.WoodDark).Move(-3.7f, 0, -1.6f),
            Furniture.LogPile(palette).Far.At(new(2.9f, 0, 1.3f), 60, 0.8f),
            SiteShapes.Barrier(3.6f).At(new(-1.3f, 0, 3.4f), -4),
            WildShapes.Thicket(theme, zone + 1).Far.Move(3.8f, 0, -2.6f),
        };
        // Odd zones are mirrored left to right, so that neighbouring numbers don't look alike.
        // Transform rewinds the faces of a mirrored shape.
        return zone % 2 == 0 ? yard : yard.Scale(-1, 1, 1);
    }

    /// <summary>A low dry-stone wall along the back.</summary>
    public Shape Wall() => Shape.Many(7, i => Frustum(1.85f, 1, 1.6f, 0.7f, i % 6 == 0 ? 1.7f : 1.1f, palette.Stone)
        .WithoutUnderside().Move((i - 3) * 1.75f, 0, -0.3f - (Depth / 2))).Roughen(0.1f).Jitter().Grounded();

    /// <summary>Two lanterns with flags between them.</summary>
    public Shape Festoon() => LampPost(4, palette.WoodDark).Move(Width / 2, 0, -Depth / 2).MirrorX()
        + Furniture.Bunting(new(-Width / 2, 4, -Depth / 2), new(Width / 2, 4, -Depth / 2));

    /// <summary>A roundish piece of ground that nearly fills the zone.</summary>
    private static Shape Patch(Colour colour, int seed) =>
        Disc(1, colour, 14).Warp(point => (point + (Noise.Offset(point, seed) * 0.06f)) * new Vector3(Width * 0.54f, 0,
            Depth * 0.54f)).Up(0.05f);

    /// <summary>
    /// The kind wraps round the theme's list: with two flowers, kind 2 gives the first. The list
    /// must not be empty, and the kind must not be negative.
    /// </summary>
    private Shape Flowers(int kind, float x, float z) => theme.Flowers[kind % theme.Flowers.Length].Near.Move(x, 0, z);

    private Shape Shrub(int kind, float x, float z) => theme.Shrubs[kind % theme.Shrubs.Length].Far.Move(x, 0, z);
}
