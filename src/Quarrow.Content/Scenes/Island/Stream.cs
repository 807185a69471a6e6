using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>A brook, a pool or a lava flow on the land. It narrows by itself to pass between the camp's plots.</summary>
public sealed class Stream
{
    private const float Bank = 0.8f;

    /// <param name="course">Its middle line, with the half width wished for at each point.</param>
    public Stream(params (float X, float Z, float Radius)[] course)
    {
        Vector3[] line = Curves.Through([.. course.Select(point => new Vector3(point.X, point.Radius, point.Z))], 5);
        Line = [.. line.Select(point => new Vector2(point.X, point.Z))];
        Radii = [.. line.Select((point, i) => Math.Max(0.8f, Math.Min(point.Y, Clearings.ToPlot(Line[i]) - Bank - 0.3f)))];
    }

    public Vector2[] Line { get; }

    public float[] Radii { get; }

    /// <summary>Its colours, where they are not the sea's.</summary>
    public SeaMaterial? Colours { get; init; }

    /// <summary>How strongly it shines after dark. Whatever does also steams.</summary>
    public float Heat { get; init; }

    public Vector2 Widest => Line[Array.IndexOf(Radii, Radii.Max())];

    /// <summary>The outline of each stretch between two points of the line, and of its two round ends.</summary>
    public IEnumerable<Vector2[]> Footprints => Enumerable.Range(1, Line.Length - 1)
        .Select(i => new[] { Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1) })
        .Concat([NavArea.Circle(Line[0], Radii[0]), NavArea.Circle(Line[^1], Radii[^1])]);

    /// <summary>How far a point is from the water; negative in it.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < Line.Length; i++)
        {
            nearest = Math.Min(nearest, Vector2.Distance(Line[i], point) - Radii[i]);
        }

        return nearest;
    }

    /// <summary>The way across at a point of the line, of unit length.</summary>
    public Vector2 Across(int i)
    {
        Vector2 along = Vector2.Normalize(Line[Math.Min(i + 2, Line.Length - 1)] - Line[Math.Max(i - 2, 0)]);
        return new Vector2(along.Y, -along.X);
    }

    public Shape Model(Terrain terrain, IslandTheme theme)
    {
        SeaMaterial water = Colours ?? theme.Water;
        Shape ripples = Shape.Many(Line.Length - 1, i => Shapes.Disc(0.5f, water.Foam.Mix(water.Shallow, 0.3f), 4).Scale(0.3f, 1, 1.3f)
            .At(Lying(Edge(i, Noise.Hash(i) * 0.55f), 0.2f), 90).Sway(_ => 1));
        return Band(1, Bank, 0.07f, theme.Soil.Wet, theme.Soil.Wet.Mix(theme.Soil.Beach, 0.6f))
            + (Band(1, 0.1f, 0.11f, water.Foam, water.Foam.Mix(water.Shallow, 0.4f))
                + Band(1, -0.22f, 0.15f, water.Shallow.Mix(water.Deep, 0.6f), water.Shallow) + ripples).Glow(Heat);

        Shape Band(float share, float margin, float lift, Colour middle, Colour rim)
        {
            // The ends are rounded off by a fan, and each half of a stretch shades from the middle to its rim.
            List<Vertex> corners = [];
            for (int i = 1; i < Line.Length; i++)
            {
                foreach (int side in new[] { -1, 1 })
                {
                    Add(Line[i - 1], Edge(i - 1, side * share, margin), Edge(i, side * share, margin), rim);
                    Add(Line[i - 1], Line[i], Edge(i, side * share, margin), middle);
                }
            }

            foreach (int end in new[] { 0, Line.Length - 1 })
            {
                Vector2[] ring = NavArea.Circle(Line[end], Radii[end] + margin, 10);
                Array.ForEach([.. ring.Index()], corner => Add(Line[end], corner.Item, ring[(corner.Index + 1) % 10], rim, -0.02f));
            }

            return new Shape([.. corners]);

            void Add(Vector2 centre, Vector2 second, Vector2 edge, Colour secondColour, float sink = 0)
            {
                (Vertex b, Vertex c) = (Corner(second, secondColour, sink), Corner(edge, rim, sink));
                Vertex a = Corner(centre, middle, sink);
                corners.AddRange(Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Y > 0 ? [a, b, c] : [a, c, b]);
            }

            Vertex Corner(Vector2 point, Colour colour, float sink) => new(Lying(point, lift + sink), Vector3.UnitY, colour);
        }

        // It rides a little above the beach's slope, whose brink would otherwise cut through it.
        Vector3 Lying(Vector2 point, float lift) =>
            new(point.X, Math.Min(CampLayout.GroundLevel, terrain.HeightAt(point) + 0.55f) + lift, point.Y);
    }

    private Vector2 Edge(int i, float share, float margin = 0) => Line[i] + (Across(i) * share * (Radii[i] + margin));
}
