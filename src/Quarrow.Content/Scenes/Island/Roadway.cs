using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The model of the road, with its causeways and its tunnel.</summary>
internal static class Roadway
{
    private const float Span = 8;

    public static Shape Model(Coast coast, IslandTheme theme)
    {
        (Plot road, Palette palette) = (CampLayout.Road, theme.Palette);
        Colour surface = Colour.Hex(0x7C7F8E).Mix(palette.Path, 0.2f);
        ShapeGroup parts =
        [
            Tile(road.Width, road.Depth, palette.Stone).Up(0.03f),
            Tile(road.Width, road.Depth - 1.4f, surface).Up(0.06f),
        ];
        Shape causeway = (Box(Span, 1.5f, 0.5f, palette.Stone).Move(0, -0.7f, road.Depth / 2).MirrorZ()
            + Box(1.6f, 3.8f, 1.2f, palette.Stone.Shade(0.88f)).Move(0, -2.6f, road.Depth / 2).MirrorZ())
            .Where((_, normal) => normal.Y > -0.5f && normal.Z > -0.5f);
        for (float x = (Span - road.Width) / 2; x < road.Width / 2; x += Span)
        {
            parts.Add(Tile(3, 0.35f, Palette.Cream).Move(x, 0.09f, 0));
            parts.Add(coast.Inland(new Vector2(x, road.Centre.Z)) < 7 ? causeway.Move(x, 0, 0) : Shape.Empty);
        }

        (float, float)[] arch = [(-5.5f, 0), (5.5f, 0), (5.5f, 4.5f), (3, 7), (-3, 7), (-5.5f, 4.5f)];
        Shape portal = Extrude(palette.Rock.Shade(0.8f), 9, arch).Move(0, 0, -4).Jitter()
            + Extrude(palette.Stone, 1, arch).Scale(1.08f).Move(0, 0, 1)
            + Extrude(Palette.Ink, 0.1f, arch).Scale(0.8f).Move(0, 0, 1.6f);
        Peak[] pierced = [.. Relief.Shoulders, .. theme.Relief.Volcano is { } volcano ? [volcano, volcano] : Array.Empty<Peak>()];
        foreach ((Peak peak, int side) in pierced.Zip([-1, 1, -1, 1]))
        {
            // The volcano's foot is low, so its tunnel begins further in.
            float mouth = peak.Radius * (peak == theme.Relief.Volcano ? 0.78f : 0.9f);
            parts.Add(portal.Scale(0.9f, 0.8f, 1).RotateY(side * 90).Move(peak.X + (side * mouth), 0, 0));
        }

        return parts.ToShape().Move(road.Centre);
    }
}
