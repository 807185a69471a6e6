using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>
/// The waterline of one age: the least shore that the camp needs, grown outwards where no pier or beach is in the way.
/// </summary>
public sealed class Coast
{
    /// <summary>How far inland the beach stops sloping.</summary>
    public const float SlopeWidth = 2.6f;

    private const float Spacing = 2;
    private const int Columns = 251;
    private const int Rows = 181;

    private static readonly Vector2 Corner = new(-250, -220);

    // From the west end of the road, round the front, to its east end.
    private static readonly (float X, float Z)[] NearShore =
    [
        (-135, -98), (-142, -82), (-141, -68), (-130, -55), (-118, -45), (-117, -38), (-123, -28), (-125, -17), (-122, -7),
        (-111, 1), (-101, 8), (-100, 16), (-101, 26), (-100, 38), (-99, 48), (-91, 54), (-79, 58), (-66, 62), (-54, 63),
        (-40, 62.5f), (-27, 62.5f), (-14, 60.5f), (0, 60.5f), (14, 60.5f), (24, 60), (28, 53), (29, 44), (36, 38.5f), (47, 37.5f),
        (58, 38.5f), (65, 44), (68, 52), (76, 55), (85, 52.5f), (96, 48.5f), (108, 44), (115, 38), (114, 26), (109, 17),
        (101, 9), (102, 0), (114, -9), (125, -16), (130, -27), (129, -42), (132, -54), (138, -66), (139, -84), (132, -102),
    ];

    private readonly Vector2[][] inlets;
    private readonly bool mainland;
    private readonly int seed;

    // The middle of each islet, and in Z a radius that holds it.
    private readonly Vector3[] isletReach;

    public Coast(IslandTheme theme, int seed, Coastline coastline)
    {
        Outline = Grown(theme, seed, coastline.Bends);
        (Edge, this.seed) = (coastline.Edge, seed);
        Islet[] islets = [.. theme.Islets, .. coastline.Islets];
        Rings = [Outline, .. islets.Select(islet => islet.Outline)];
        (inlets, mainland) = ([.. theme.Inlets.Select(inlet => inlet.Outline)], theme.Mainland);
        isletReach = [.. islets.Select(islet => new Vector3(islet.X, islet.Z, islet.Radius * islet.Stretch * 1.4f))];
        float[] distances = new float[Columns * Rows];
        Parallel.For(0, Rows, row => FillRow(row, distances.AsSpan(row * Columns, Columns)));
        Map = new ShoreMap(Corner, Spacing, Columns, distances);
    }

    /// <summary>The waterline of the island.</summary>
    public Vector2[] Outline { get; }

    /// <summary>The waterlines of the island and its islets.</summary>
    public IReadOnlyList<Vector2[]> Rings { get; }

    public ShoreMap Map { get; }

    /// <summary>What the land is made of along the waterline.</summary>
    public ShoreEdge Edge { get; }

    /// <summary>How much of the edge is rock here, from 0 to 1, as the ground shows it.</summary>
    public float RockAt(Vector2 point) => Edge.RockAt(point, seed);

    /// <summary>How far a point is from the waterline: positive on land.</summary>
    public float Inland(Vector2 point)
    {
        Vector2 cell = Vector2.Clamp((point - Corner) / Spacing, Vector2.Zero, new Vector2(Columns - 1.01f, Rows - 1.01f));
        (int column, int row) = ((int)cell.X, (int)cell.Y);
        ReadOnlySpan<float> near = Map.Distances.AsSpan((row * Columns) + column);
        return -float.Lerp(
            float.Lerp(near[0], near[1], cell.X - column), float.Lerp(near[Columns], near[Columns + 1], cell.X - column),
            cell.Y - row);
    }

    /// <summary>The waterline moved inland, or with a negative distance out to sea.</summary>
    public Vector2[] Inset(float distance) => [.. Outline.Select((point, i) => point - (Outward(Outline, i) * distance))];

    private static Vector2 Outward(Vector2[] ring, int i)
    {
        Vector2 along = Vector2.Normalize(ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length]);
        return new Vector2(-along.Y, along.X);
    }

    private static Vector2[] Grown(IslandTheme theme, int seed, IReadOnlyList<ShoreBend> bends)
    {
        Vector2[] least =
        [
            .. Curves.Through([.. NearShore.Concat(theme.FarShore).Select(p => new Vector3(p.X, 0, p.Z))], 4, closed: true)
                .SkipLast(1).Select(p => new Vector2(p.X, p.Z)),
        ];
        Sea sea = new(least);
        Vector2[] bent = Bent(least, bends, sea);
        return [.. bent.Select((point, i) =>
        {
            float room = Math.Max(0, sea.Room(point)) * 0.6f * Ramp.Linear(-110, -90, point.Y);
            float wish = Ramp.Smooth(-0.45f, 0.45f, Noise.Layered(point.X / 15, point.Y / 15, seed));
            return point + (Outward(bent, i) * Math.Min(room, theme.Headlands) * wish);
        })];
    }

    // The bends, cut short and then smoothed so that no cut shows as a kink, and cut short again.
    private static Vector2[] Bent(Vector2[] ring, IReadOnlyList<ShoreBend> bends, Sea sea)
    {
        Vector2[] shifts = [.. ring.Select((_, i) => Cut(ring, i, Bend(ring, i, bends), sea))];
        for (int pass = 0; pass < 2; pass++)
        {
            Vector2[] last = shifts;
            shifts = [.. last.Select((shift, i) => (shift * 0.5f) + ((last[(i + 1) % last.Length] + last[(i + last.Length - 1) % last.Length]) * 0.25f))];
        }

        Vector2[] done = [.. ring.Select((_, i) => Cut(ring, i, shifts[i], sea))];
        return [.. ring.Select((point, i) => point + done[i])];
    }

    // A bend stops where the waterline would first come too near what the camp needs, so an inlet may run far up a gap.
    private static Vector2 Cut(Vector2[] ring, int i, Vector2 shift, Sea sea)
    {
        const float Step = 0.5f;
        float length = shift.Length();
        if (length < 0.01f)
        {
            return shift;
        }

        bool seaward = Vector2.Dot(shift, Outward(ring, i)) > 0;
        Vector2 along = shift / length;
        float allowed = 0;
        while (allowed < length && HasRoom(ring[i] + (along * Math.Min(allowed + Step, length))))
        {
            allowed = Math.Min(allowed + Step, length);
        }

        return along * allowed * Ramp.Linear(-110, -90, ring[i].Y);

        // Out to sea no nearer than 2 to the water that the camp needs, inland no nearer than 3 to its ground.
        bool HasRoom(Vector2 point) =>
            seaward ? sea.Room(point) > 0 : Math.Min(Clearings.ToPlot(point), Clearings.ToPath(point)) > 3;
    }

    private static Vector2 Bend(Vector2[] ring, int i, IReadOnlyList<ShoreBend> bends)
    {
        Vector2 point = ring[i];
        float reach = 0;
        float lean = 0;
        foreach (ShoreBend bend in bends)
        {
            float share = bend.Share(point);
            (reach, lean) = (reach + (bend.Reach * share), lean + (bend.Lean * share));
        }

        Vector2 outward = Outward(ring, i);
        return (outward * reach) + (new Vector2(outward.Y, -outward.X) * lean);
    }

    private void FillRow(int row, Span<float> distances)
    {
        for (int column = 0; column < Columns; column++)
        {
            Vector2 point = Corner + (new Vector2(column, row) * Spacing);
            float nearest = Lines.SignedDistance(Outline, point);
            for (int islet = 0; islet < isletReach.Length; islet++)
            {
                if (Vector2.Distance(isletReach[islet].AsVector2(), point) - isletReach[islet].Z < nearest)
                {
                    nearest = Math.Min(nearest, Lines.SignedDistance(Rings[islet + 1], point));
                }
            }

            nearest = mainland ? Math.Min(nearest, point.Y + 110 + (4 * Noise.Smooth(point.X / 19, 0))) : nearest;
            foreach (Vector2[] inlet in point.Y < -80 ? inlets : [])
            {
                nearest = Math.Max(nearest, -Lines.SignedDistance(inlet, point));
            }

            distances[column] = nearest;
        }
    }

    /// <summary>The water that the camp needs: its harbours, swimmers and sounds, and the straight lanes in to them.</summary>
    private sealed class Sea
    {
        // A boat's half beam and the room that it keeps.
        private const float LaneHalfWidth = 4;

        private readonly Plot[] keepClear =
        [
            .. CampLayout.TentGroups.Select(group => group.Harbour), .. CampLayout.Shore.OpenWater,
            .. CampLayout.FishingSpots.Select(place => new Plot("fishing", place, 8, 8)),
            CampLayout.Shore.SwimArea, CampLayout.Shore.SwimPier, CampLayout.Shore.JetSkiBeach,
        ];

        private readonly Vector2[][] lanes;

        // A lane counts where the least shore leaves it open: the coast must not close it.
        public Sea(Vector2[] least) => lanes =
        [
            .. CampLayout.Shore.Lanes.Select(lane => new[] { lane.From, lane.To })
                .Where(lane => Enumerable.Range(0, 100).Select(step => Vector2.Lerp(lane[0], lane[1], step / 100f))
                    .All(point => Vector2.Distance(point, lane[1]) < 12 || Lines.SignedDistance(least, point) > 0)),
        ];

        /// <summary>How far the waterline may still come out here.</summary>
        public float Room(Vector2 point)
        {
            float room = keepClear.Min(plot => plot.DistanceTo(point)) - 2;
            foreach (Vector2[] lane in lanes)
            {
                room = Math.Min(room, Lines.Distance(lane, point) - LaneHalfWidth);
            }

            return room;
        }
    }
}
