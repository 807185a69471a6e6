/*
 * Plants the natural scenery of one island into a shared Garden. Sow runs the steps in a fixed
 * order, and they affect one another through the room already taken in the garden and through one
 * seeded dice. The steps that cover open ground walk the scattered points of Lattice, drop those
 * that fail tests on coast, grass, slope, plots or room, and choose a plant by Patch noise, so
 * that kinds grow in drifts. Buttresses works from a fixed table instead, and Slopes from the
 * triangles of the mountain meshes.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Sows what nature put on the island, the largest things first.</summary>
internal sealed partial class Wilds(IslandPlan island, Garden garden, int seed)
{
    private readonly IslandTheme theme = island.Theme;
    private readonly Palette palette = island.Theme.Palette;
    /// <summary>
    /// Each roll advances this one sequence, so an extra or missing roll in one step changes what
    /// the later steps plant.
    /// </summary>
    private readonly Dice dice = new(seed);

    /// <summary>
    /// Order decides who gets the ground: Woods, Undergrowth and Strand plant with TryPut, and
    /// Slopes, Waterside and Meadows ask HasRoom, so they give way to what stands already.
    /// </summary>
    public void Sow()
    {
        Buttresses();
        Offshore();
        SeaStacks();
        Cliffs();
        Reef();
        Skerries();
        Slopes();
        Waterside();
        Woods();
        Meadows();
        Undergrowth();
        Strand();
    }

    /// <summary>Steps of rock against the backs and sides of the rides' crags, some with a tree on top.</summary>
    private void Buttresses()
    {
        (float X, float Z, float Radius, float Height)[] steps =
        [
            (1, -88, 4.6f, 9.5f), (-0.5f, -81, 3.2f, 6), (18, -91, 4.2f, 8), (23, -92.5f, 2.8f, 5), (2.5f, -77.5f, 2, 2.6f),
            (122.5f, -88, 5.2f, 13), (129, -85, 4.2f, 10.5f), (127.5f, -79, 3, 5.5f), (134, -82, 3, 4), (105, -90, 4.6f, 11.5f),
            (100, -93, 2.6f, 6), (102, -84, 2.4f, 4),
        ];
        foreach ((float x, float z, float radius, float height) in steps)
        {
            Place foot = Place.OnGround(x, z, Turn());
            // Put is called with no check for room, since these places are fixed by the table.
            garden.Put(new Planted(Rocks.Buttress(palette.Rock, palette.GrassDeep, radius, height, dice.Below(99)), foot));
            // Steps wider than 4 carry a tree, the rest a shrub. The roll below 3 means that a
            // theme must offer at least three shrubs.
            Prop topping = radius > 4 ? TreeFor(foot.Flat) : theme.Shrubs[dice.Below(3)];
            // The offset of 0.6 is in the foot's own frame, so its random turn also decides to
            // which side the plant leans off centre.
            garden.Put(new Planted(topping, foot with { Position = foot.ToWorld(new Vector3(0.6f, height, 0)) }, 0.62f));
        }
    }

    /// <summary>Trees on the green facets of the mountains.</summary>
    private void Slopes()
    {
        foreach (Peak peak in theme.Relief.AllPeaks.Except(Relief.Shoulders))
        {
            Mesh mountain = theme.Relief.Model(peak, palette).ToMesh();
            ReadOnlySpan<PackedVertex> corners = mountain.Corners;
            foreach (int[] face in mountain.Indices.Chunk(3))
            {
                // The middle of the triangle, which is where its tree will stand.
                Vector3 centre = (corners[face[0]].Position + corners[face[1]].Position + corners[face[2]].Position) / 3;
                // With a height of 20 and a tree line of 0.6, only facets centred between 0.5 and
                // 12 up qualify. Facets more than 4 to the -Z side of the peak's middle stay bare,
                // and room is judged on the flat plan, ignoring height.
                if (centre.Y > 0.5f && centre.Y < peak.Height * theme.Relief.TreeLine && centre.Z > peak.Z - 4
                    && CampLayout.Road.DistanceTo(Flat(centre)) > 2 && garden.HasRoom(Flat(centre), 1.8f))
                {
                    garden.Put(new Planted(TreeFor(Flat(centre)), new Place(centre, Turn()), dice.Range(0.5f, 0.75f)));
                }
            }
        }
    }

    /// <summary>A fringe of trees behind each pool. They are slender, and so may stand closer than the woods do.</summary>
    private void Waterside()
    {
        // A theme with no waterside trees skips the lattice altogether, which spends no rolls and
        // never picks from an empty array.
        foreach (Vector2 point in theme.Waterside.Length == 0 ? [] : Lattice(2))
        {
            // The second stream test looks 5 further towards -Z. A point just on the +Z side of
            // the water fails it, which leaves the fringe behind the pool.
            if (theme.ToStream(point) is > 1.2f and < 6 && theme.ToStream(point - new Vector2(0, 5)) > 0.5f
                && Clearings.ToPlot(point) > 1.4f && Clearings.ToPath(point) > 0 && garden.HasRoom(point, 0.6f))
            {
                garden.Put(dice.Pick(theme.Waterside), point, Turn(), dice.Range(0.8f, 1.05f));
            }
        }
    }

    /// <summary>
    /// Fills the grass with trees wherever a broad noise falls below the cover wanted, and the
    /// islets regardless of that noise.
    /// </summary>
    private void Woods()
    {
        foreach (Vector2 point in Lattice(2.6f))
        {
            // The woods thicken beyond the road on a green island, and thin out under the mountains of a mainland.
            float beyond = theme.Mainland ? -0.25f : (theme.Woods - 0.6f) * 4;
            // For woods of 0.8 on a green island, cover is 0.4 up to z = -90 and climbs to 1.2 at
            // z = -110. On a mainland it sinks from 0.4 to 0.15 instead.
            float cover = (theme.Woods * 2) - 1.2f + (Ramp.Linear(-90, -110, point.Y) * beyond);
            bool wooded = Patch(point, 20, 2) < cover && island.Terrain.IntoGrass(point) > 0;
            bool onIslet = theme.Islets.Concat(island.Coastline.Islets).Any(islet => Vector2.Distance(point, new(islet.X, islet.Z)) < islet.Radius - 3);
            if ((wooded || onIslet) && theme.Relief.Uphill(point) < 0.05f)
            {
                (Prop tree, float scale) = (TreeFor(point), dice.Chance(0.25f) ? dice.Range(0.55f, 0.7f) : dice.Range(0.8f, 1.2f));
                // A tree that would hide a way is dropped except where a second noise runs high,
                // so a few whole clumps may still overlap the view.
                if (!Garden.HidesWay(point, tree.Height * scale) || Patch(point, 14, 7) > 0.35f)
                {
                    garden.TryPut(tree, point, Turn(), scale);
                }
            }
        }
    }

    /// <summary>Low growth on the plots that wait for a building.</summary>
    private void Meadows()
    {
        Prop bale = Furniture.HayBale(palette);
        Prop tuft = Plants.Tuft(palette.GrassDeep);
        foreach (Vector2 point in Lattice(2.7f))
        {
            // Distances are negative inside a plot, so the point must lie more than 1 within its
            // edge.
            Plot? plot = IslandPlan.MeadowPlots.FirstOrDefault(plot => plot.DistanceTo(point) < -1);
            if (plot is null || RideStations.Sites.Any(site => site.DistanceTo(point) < 0)
                || island.Terrain.IntoGrass(point) < 0.8f || theme.Relief.Uphill(point) > -0.1f)
            {
                continue;
            }

            // Saplings keep to the back of the big plots, clear of the sign that offers them for sale.
            float thicket = Patch(point, 9, 3) + (plot.Depth > 19 ? Ramp.Linear(4, -14, point.Y - plot.Centre.Z) * 0.45f : -0.1f);
            (Prop prop, float scale) = thicket > 0.62f ? (TreeFor(point), dice.Range(0.45f, 0.68f))
                : thicket > 0.42f ? (dice.Pick(theme.Shrubs), dice.Range(0.6f, 1.1f))
                : Patch(point, 7, 4) > 0.22f ? (FlowersFor(point), dice.Range(0.8f, 1.2f))
                : dice.Chance(0.015f) ? (bale, 1) : (tuft, dice.Range(0.7f, 1.1f));
            // Tufts are the fallback for most points, so about a third of them are kept. The roll
            // comes last and is spent only on a tuft that has room.
            if (garden.HasRoom(point, prop.Radius * scale) && (prop != tuft || dice.Chance(0.35f)))
            {
                garden.Put(prop, point, Turn(), scale, plot);
            }
        }
    }

    /// <summary>
    /// Fills what room is left between the larger plants with flowers, tufts and the odd shrub or
    /// log pile.
    /// </summary>
    private void Undergrowth()
    {
        Prop tuft = Plants.Tuft(palette.GrassDeep);
        Prop logs = Furniture.LogPile(palette);
        foreach (Vector2 point in Lattice(2.3f))
        {
            if (point.Y < CampLayout.Road.Centre.Z - 12 || !garden.HasRoom(point, 0.5f) || island.Terrain.IntoGrass(point) < 0.3f)
            {
                continue;
            }

            // There is room for 0.5 here but not for 2.4, so something already stands close by,
            // and shrubs become about three times as likely.
            bool sheltered = !garden.HasRoom(point, 2.4f);
            // One in 25 of these shrubs turns into a log pile, about one sheltered point in 190.
            // The flower noise uses the same size and layer as in Meadows, so beds run on across
            // the plots' edges.
            Prop prop = dice.Chance(sheltered ? 0.13f : 0.04f) ? (dice.Chance(0.04f) ? logs : dice.Pick(theme.Shrubs))
                : Patch(point, 7, 4) > 0.1f ? FlowersFor(point) : tuft;
            garden.TryPut(prop, point, Turn(), dice.Range(0.85f, 1.25f));
        }
    }

    /// <summary>What the tide has left.</summary>
    private void Strand()
    {
        // The tuft is listed twice to double its share of the picks.
        Prop[] finds =
        [
            BeachThings.Driftwood(palette), BeachThings.Starfish(Palette.Brights[0]), BeachThings.Starfish(Palette.Brights[5]),
            Rocks.Boulder(palette.Rock, 7), Plants.Tuft(palette.Grass), Plants.Tuft(palette.Grass),
        ];

        // Where the shore runs rocky, the tide leaves stones broken from it instead.
        Prop[] stones = [.. Enumerable.Range(0, 3).Select(i => Rocks.Boulder(island.Coast.Edge.Rock, 11 + i))];
        foreach (Vector2 point in Lattice(4))
        {
            // Below zero the terrain has not yet turned to grass, so this keeps to the bare strip
            // within the beach's width.
            if (island.Coast.Inland(point) < theme.BeachWidth && island.Terrain.IntoGrass(point) < 0 && dice.Chance(0.45f))
            {
                bool rocky = island.Coast.RockAt(point) > 0.5f;
                garden.TryPut(dice.Pick(rocky ? stones : finds), point, Turn(), rocky ? dice.Range(0.3f, 0.6f) : dice.Range(0.6f, 1));
            }
        }
    }

    /// <summary>Points all over the level land, about a spacing apart and in no order.</summary>
    private IEnumerable<Vector2> Lattice(float spacing)
    {
        // The list is filled before the method returns, so all the shifts are rolled ahead of the
        // caller's own rolls.
        List<Vector2> points = [];
        for (float z = -146; z < 115; z += spacing)
        {
            for (float x = -170; x < 170; x += spacing)
            {
                // The test is made on the grid point before it is shifted. The shift may exceed
                // the margin, so a point can end slightly nearer the shore than the limit.
                if (island.Coast.Inland(new Vector2(x, z)) > Coast.SlopeWidth + (spacing * 0.3f))
                {
                    // Two neighbours shifted by at most 0.45 of the spacing still keep a tenth of
                    // it between them.
                    points.Add(new Vector2(x, z) + Flat(dice.InDisc(spacing * 0.45f)));
                }
            }
        }

        // Sorting by a hash gives a scrambled but repeatable order, so no row or side is first to
        // claim the room.
        return points.OrderBy(point => Noise.Hash((int)(point.X * 9), (int)(point.Y * 9)));
    }

    /// <summary>
    /// Going towards -Z favours the later kinds: z = -100 adds 0.25. The roll blurs the borders
    /// between kinds, and a second call for the same point may give another tree.
    /// </summary>
    private Prop TreeFor(Vector2 point) => Sorted(theme.Trees, Patch(point, 26, 5) + dice.Range(-0.35f, 0.35f) - (point.Y / 400));

    /// <summary>
    /// No roll here, so neighbouring points agree and flowers grow in beds of one kind.
    /// </summary>
    private Prop FlowersFor(Vector2 point) => Sorted(theme.Flowers, Patch(point, 12, 6) * 1.2f);

    /// <summary>
    /// With four kinds a value of 0 gives 1.995 and so index 1, while 0.7 or more gives 3.99 and
    /// index 3. The 0.01 keeps the top value inside the array, which must not be empty.
    /// </summary>
    private static Prop Sorted(Prop[] kinds, float value) => kinds[(int)(Ramp.Linear(-0.7f, 0.7f, value) * (kinds.Length - 0.01f))];

    /// <summary>
    /// Layers must stay below 10, or one seed would share its noise with the next.
    /// </summary>
    private float Patch(Vector2 point, float size, int layer) => Noise.Layered(point.X / size, point.Y / size, (seed * 10) + layer);

    private float Turn() => dice.Range(0, 360);

    /// <summary>
    /// The Y of a flat point is the world's Z throughout this class.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
