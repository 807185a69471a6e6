using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The high ground of one age.</summary>
/// <param name="Profile">The outline of its peaks, in shares of their radius and height.</param>
/// <param name="Peaks">The range beyond the road.</param>
public sealed record Relief((float Radius, float Y)[] Profile, Peak[] Peaks)
{
    // Peaks are narrower from front to back, to fit between the road and the far shore.
    private const float Squeeze = 0.72f;

    private static readonly Colour Shade = Colour.Hex(0x7C7FB0);

    private static readonly (float Radius, float Y)[] Crater =
        [(1.1f, -0.1f), (0.85f, 0.12f), (0.62f, 0.34f), (0.44f, 0.6f), (0.32f, 0.85f), (0.26f, 1), (0.2f, 0.9f), (0, 0.9f)];

    public static (float Radius, float Y)[] Alpine { get; } =
        [(1.1f, -0.1f), (0.86f, 0.15f), (0.66f, 0.34f), (0.48f, 0.54f), (0.32f, 0.7f), (0.17f, 0.86f), (0, 1)];

    public static (float Radius, float Y)[] Towers { get; } =
        [(1.2f, -0.1f), (0.86f, 0.14f), (0.7f, 0.4f), (0.64f, 0.66f), (0.5f, 0.86f), (0.28f, 0.97f), (0, 1)];

    public static (float Radius, float Y)[] Mesa { get; } =
        [(1.15f, -0.12f), (0.84f, 0.24f), (0.8f, 0.44f), (0.68f, 0.5f), (0.66f, 0.76f), (0.62f, 1), (0, 1)];

    public Peak? Volcano { get; init; }

    /// <summary>The share of a peak's height up to which it is green.</summary>
    public float TreeLine { get; init; } = 0.28f;

    /// <summary>The share of a peak's height from which it wears its cap.</summary>
    public float SnowLine { get; init; } = 0.68f;

    /// <summary>How strongly the rock is banded.</summary>
    public float Strata { get; init; } = 0.08f;

    public float Ruggedness { get; init; } = 0.26f;

    /// <summary>The two lesser summits of the climbers' mountain, under which the road passes.</summary>
    public static IReadOnlyList<Peak> Shoulders { get; } = [new(-36, -101, 14, 19), new(-9, -102, 13, 22)];

    public IEnumerable<Peak> AllPeaks => Peaks.Concat(Shoulders).Concat(Volcano is null ? [] : [Volcano]);

    /// <summary>How far up a peak a point is, from 0 at its foot to 1 under its top; negative away from all of them.</summary>
    public float Uphill(Vector2 point) =>
        AllPeaks.Max(peak => 1 - (float.Hypot(point.X - peak.X, (point.Y - peak.Z) / Squeeze) / peak.Radius));

    public Shape Model(Peak peak, Palette palette)
    {
        Shape body = peak == Volcano
            ? VolcanoModel(peak, palette)
            : Painted(Rocks.Mountain(peak.Radius, peak.Height, Profile, (int)peak.X, _ => Ruggedness), peak.Height, palette);
        return body.Scale(1, 1, Squeeze).Move(peak.X, CampLayout.GroundLevel, peak.Z);
    }

    /// <summary>A ride's rock. Its front stays close to its cone, because the ride is built on that.</summary>
    public Shape Model(Crag crag, Palette palette)
    {
        const int Steps = 6;
        float top = crag.TopRadius / crag.Radius;
        (float, float)[] profile =
            [.. Enumerable.Range(0, Steps + 1).Select(i => (float.Lerp(1, top, (float)i / Steps), (float)i / Steps)), (0, 1)];
        float front = 0.7f / crag.Radius;
        Shape body = Rocks.Mountain(
            crag.Radius, crag.Height, profile, (int)crag.Height, way => float.Lerp(front, 0.24f, Ramp.Linear(0.75f, 0.3f, way.Z)));
        if (top < 0.5f)
        {
            // A horn behind the level top gives the mountain its point.
            Shape horn = Rocks.Mountain(8, 15, Profile, 3, _ => Ruggedness).Move(0.5f, crag.Height - 9.5f, -6);
            return (this with { TreeLine = 0 }).Painted(body + horn, crag.Height + 3, palette).Move(crag.Place.Position);
        }

        return (this with { TreeLine = 0, SnowLine = 2 }).Painted(body, crag.Height, palette)
            .PaintFaces((centre, _) => centre.Y > crag.Height - 0.01f ? palette.Grass.Mix(palette.GrassDeep, 0.4f) : null)
            .Jitter(0.03f, 1).Move(crag.Place.Position);
    }

    private Shape VolcanoModel(Peak peak, Palette palette)
    {
        Shape cone = (this with { SnowLine = 2, TreeLine = 0 }).Painted(
            Rocks.Mountain(peak.Radius, peak.Height, Crater, 1, _ => 0.07f), peak.Height,
            palette with { Rock = palette.Rock.Shade(0.7f) });
        Shape flows = Shape.Many(5, flow => Shapes.Tube(
            [
                // The middle flow runs all the way down, to where the lava stream begins.
                .. Crater[(flow == 2 ? 0 : 1 + (flow % 2))..^2]
                    .Select((level, i) => new Place(default, ((flow - 2) * 33) + (Noise.Hash(i, flow) * Math.Min(i * 4, 9)))
                        .ToWorld(new Vector3(0, level.Y * peak.Height, level.Radius * peak.Radius))),
            ],
            flow == 2 ? 2 : 0.4f, Colour.White, 5, 1.2f));
        Shape lake = Shapes.Cone(peak.Radius * 0.23f, 0.4f, Colour.White, 10).Gradient(Palette.Flame, Colour.Hex(0xFFF07A));
        return cone + (flows.Gradient(Colour.Hex(0xE8402A), Palette.Flame) + lake.Up(peak.Height * 0.95f)).Glow();
    }

    private Shape Painted(Shape rock, float height, Palette palette) => rock.PaintFaces((centre, normal) =>
    {
        float share = (centre.Y / height) + (0.07f * Noise.Smooth(centre.X / 4, centre.Z / 4));
        // Faces turned from the sun are painted cooler, which models the rock more boldly than the light alone does.
        Colour stone = palette.Rock.Mix(palette.Sand, 0.16f * Math.Max(0, -normal.X)).Mix(Shade, 0.25f * Math.Max(0, normal.X));
        return share + (0.15f * (normal.Y - 0.6f)) > SnowLine ? palette.Peak
            : share + (0.4f * (0.6f - normal.Y)) < TreeLine && TreeLine > 0 ? palette.GrassDeep.Mix(palette.Grass, normal.Y * 0.4f)
            : stone.Shade(0.88f + (share * 0.2f)).Mix(palette.Peak, (int)(centre.Y / height * 5.9f) % 2 * Strata);
    }).Jitter(0.04f);
}
