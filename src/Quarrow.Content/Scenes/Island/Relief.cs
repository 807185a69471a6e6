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

    public float Ruggedness { get; init; } = 0.24f;

    public IEnumerable<Peak> AllPeaks => Volcano is null ? Peaks : [.. Peaks, Volcano];

    /// <summary>How far up a peak a point is, from 0 at its foot to 1 under its top; negative away from all of them.</summary>
    public float Uphill(Vector2 point) =>
        AllPeaks.Max(peak => 1 - (float.Hypot(point.X - peak.X, (point.Y - peak.Z) / Squeeze) / peak.Radius));

    public Shape Model(Peak peak, Palette palette)
    {
        Shape body = Painted(
            Rocks.Mountain(peak.Radius, peak.Height, peak == Volcano ? Crater : Profile, (int)peak.X, Ruggedness / (peak == Volcano ? 2 : 1)),
            peak.Height, palette);
        return (peak == Volcano ? body + Lava(body, peak) : body).Scale(1, 1, Squeeze).Move(peak.X, CampLayout.GroundLevel, peak.Z);
    }

    /// <summary>A ride's rock. It stays close to its cone, because the ride is built on that.</summary>
    public Shape Model(Crag crag, Palette palette)
    {
        const int Steps = 6;
        (float, float)[] profile =
        [
            .. Enumerable.Range(0, Steps + 1).Select(i => (float.Lerp(1, crag.TopRadius / crag.Radius, (float)i / Steps), (float)i / Steps)),
            (0, 1),
        ];
        Shape body = Rocks.Mountain(crag.Radius, crag.Height, profile, (int)crag.Height, 0.1f);
        bool isMountain = crag.TopRadius < crag.Radius / 2;
        Shape painted = isMountain
            ? Painted(body, crag.Height, palette)
            : (this with { TreeLine = 0, SnowLine = 2 }).Painted(body, crag.Height, palette)
                .PaintFaces((centre, _) => centre.Y > crag.Height - 0.01f ? palette.Grass : null);
        return painted.Move(crag.Place.Position);
    }

    private static Shape Lava(Shape cone, Peak peak) => cone
        .Where((centre, _) => float.Hypot(centre.X, centre.Z) < peak.Radius * 0.2f
            || (centre.Y > peak.Height * 0.5f && MathF.Abs(Angles.YawOf(centre) - 22) < 7))
        .Gradient(Colour.Hex(0xE8402A), Colour.Hex(0xFFB02E)).Glow().Up(0.1f);

    private Shape Painted(Shape rock, float height, Palette palette) => rock.PaintFaces((centre, normal) =>
    {
        float share = (centre.Y / height) + (0.07f * Noise.Smooth(centre.X / 4, centre.Z / 4));
        return share + (0.15f * (normal.Y - 0.6f)) > SnowLine ? palette.Peak
            : share + (0.4f * (0.6f - normal.Y)) < TreeLine && TreeLine > 0 ? palette.GrassDeep.Mix(palette.Grass, normal.Y * 0.4f)
            : palette.Rock.Shade(0.88f + (share * 0.2f)).Mix(palette.Peak, (int)(centre.Y / height * 5.9f) % 2 * Strata);
    }).Jitter(0.04f);
}
