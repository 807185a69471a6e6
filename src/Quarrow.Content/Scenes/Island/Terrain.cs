using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The ground of one age: a lattice of triangles, cut along the brink of the beach and the edge of the grass.</summary>
public sealed class Terrain(Coast coast, IslandTheme theme, int seed)
{
    private const float Spacing = 3.6f;
    private const float SeabedWidth = 4.5f;

    private readonly Palette palette = theme.Palette;
    private readonly Soil soil = theme.Soil;

    /// <summary>How far a point is inside the grass; negative on sand and paths.</summary>
    public float IntoGrass(Vector2 point)
    {
        float broad = Noise.Layered(point.X / 13, point.Y / 13, seed);
        float widerInFront = float.Lerp(0.55f, 1, Ramp.Linear(-100, 20, point.Y));
        float beach = coast.Inland(point) - (theme.BeachWidth * (1 + (0.45f * broad)) * widerInFront * coast.Edge.SandAt(point, seed));
        float path = Clearings.ToPath(point) + (0.45f * Noise.Smooth(point.X / 4, point.Y / 4, seed));
        float dunes = (Noise.Layered(point.X / 19, point.Y / 12, seed + 5) + 1 - (2 * soil.Bare)) * 14;
        beach = soil.Bare > 0 ? Blend(beach, dunes) : beach;
        return Blend(Blend(beach, Clearings.ToYard(point) - (2 * broad)), path);

        // Rounds the corners where two edges meet.
        static float Blend(float a, float b) => Math.Min(a, b) - (MathF.Pow(Math.Max(0, 3 - MathF.Abs(a - b)), 2) / 12);
    }

    public float HeightAt(Vector2 point) => Height(coast.Inland(point));

    public Mesh ToMesh()
    {
        const int Columns = 108, Rows = 93;
        Sample[,] lattice = new Sample[Columns, Rows];
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
            {
                Vector2 point = new(-192 + ((column + (row % 2 * 0.5f)) * Spacing), -166 + (row * Spacing * 0.866f));
                point = new Vector2(Stretched(point.X, 150), Stretched(point.Y, 122));
                float inland = coast.Inland(point);
                lattice[column, row] = new Sample(point, inland, inland < -SeabedWidth ? inland : IntoGrass(point));
            }
        });

        List<Vertex> corners = [];
        for (int row = 0; row < Rows - 1; row++)
        {
            for (int column = 0; column < Columns - 1; column++)
            {
                int shift = row % 2;
                AddCell(corners, [lattice[column, row], lattice[column + shift, row + 1], lattice[column + 1, row]]);
                AddCell(corners, [lattice[column + 1 - shift, row], lattice[column, row + 1], lattice[column + 1, row + 1]]);
            }
        }

        return new Shape([.. corners]).ToMesh();
    }

    /// <summary>Spreads the lattice ever wider beyond a limit, so that a mainland reaches the horizon in few triangles.</summary>
    private static float Stretched(float coordinate, float limit) =>
        coordinate + MathF.CopySign(0.004f * MathF.Pow(Math.Max(0, MathF.Abs(coordinate) - limit), 3), coordinate);

    private static float Height(float inland) =>
        float.Lerp(CampLayout.SeaLevel, CampLayout.GroundLevel, Math.Min(inland / Coast.SlopeWidth, 1));

    /// <summary>The part of a convex polygon where a measure is positive.</summary>
    private static Sample[] Clip(Sample[] polygon, Func<Sample, float> measure)
    {
        List<Sample> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            (Sample from, Sample to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float a, float b) = (measure(from), measure(to));
            if (a > 0)
            {
                kept.Add(from);
            }

            if ((a > 0) != (b > 0))
            {
                // Always from the kept end, so that both neighbours of an edge arrive at the very same point.
                kept.Add(a > 0 ? from.Towards(to, a / (a - b)) : to.Towards(from, b / (b - a)));
            }
        }

        return [.. kept];
    }

    private void AddCell(List<Vertex> corners, Sample[] triangle)
    {
        if (Array.TrueForAll(triangle, sample => sample.Inland < -SeabedWidth))
        {
            return;
        }

        Sample[] level = Clip(triangle, sample => sample.Inland - Coast.SlopeWidth);
        Add(Clip(triangle, sample => Coast.SlopeWidth - sample.Inland), Sand);
        Add(Clip(level, sample => -sample.Grass), Sand);
        Add(Clip(level, sample => sample.Grass), Grass);

        void Add(Sample[] polygon, Func<Sample, Colour> colourOf)
        {
            Vertex[] ring = Array.ConvertAll(polygon, sample => new Vertex(
                new Vector3(sample.Point.X, Height(sample.Inland), sample.Point.Y), Vector3.UnitY,
                coast.Edge.Over(colourOf(sample), sample.Point, sample.Inland, seed)));
            for (int i = 2; i < ring.Length; i++)
            {
                corners.AddRange(ring[0], ring[i - 1], ring[i]);
            }
        }
    }

    private Colour Sand(Sample sample)
    {
        float mottle = Noise.Layered(sample.Point.X / 7, sample.Point.Y / 7, seed + 1);
        float trodden = Ramp.Smooth(theme.BeachWidth * 0.8f, theme.BeachWidth * 2, sample.Inland) * Ramp.Smooth(-9, -1, sample.Grass);
        return soil.Wet.Mix(soil.Beach, Ramp.Linear(0.4f, 3.6f, sample.Inland)).Shade(1 + (0.03f * mottle))
            .Mix(palette.Sand, Ramp.Smooth(theme.BeachWidth * 1.1f, theme.BeachWidth * 1.9f, sample.Inland))
            .Mix(palette.Path, trodden * (0.75f + (0.2f * mottle)));
    }

    private Colour Grass(Sample sample)
    {
        float patch = Noise.Layered(sample.Point.X / 17, sample.Point.Y / 13, seed + 2) + Ramp.Linear(-85, -125, sample.Point.Y);
        float fleck = Noise.Smooth(sample.Point.X / 3, sample.Point.Y / 3, seed + 3);
        float drift = Noise.Layered(sample.Point.X / 9, sample.Point.Y / 7, seed + 4);

        // Where the lattice is stretched, a pattern would be drawn out into streaks.
        float fineness = Ramp.Linear(-150, -130, sample.Point.Y) * Ramp.Linear(185, 160, MathF.Abs(sample.Point.X));
        if (soil.Arid)
        {
            drift = MathF.Sin((sample.Point.Y * 0.55f) + (sample.Point.X * 0.16f) + (patch * 5));
            patch = Ramp.Linear(15, 4, theme.ToStream(sample.Point) + (fleck * 2)) * 1.4f;
            (drift, patch) = (drift - (patch * 2), patch - 0.35f);
        }

        return palette.Grass.Mix(palette.GrassDeep, Ramp.Smooth(-0.35f, 0.6f, patch) * 0.9f)
            .Mix(soil.Drift, Ramp.Smooth(0.05f, 0.55f, drift) * 0.75f * fineness)
            .Mix(palette.Sand, 0.16f * Ramp.Linear(2.5f, 0, sample.Grass)).Shade(1 + (0.025f * fleck * fineness));
    }

    private readonly record struct Sample(Vector2 Point, float Inland, float Grass)
    {
        public Sample Towards(Sample other, float share) => new(
            Vector2.Lerp(Point, other.Point, share), float.Lerp(Inland, other.Inland, share), float.Lerp(Grass, other.Grass, share));
    }
}
