/*
 * Adds the camp's own furnishings to a Garden that may already hold scenery. SetOut plants the
 * swing frame and kite stakes first, without asking for room, so that the lanterns and beach
 * things placed after them find that ground reserved. Fences check only for paths, and the
 * swimming line goes in last, at sea level. Everything ends up in the garden's list of planted
 * items.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Sets out what the camp's keepers put on the island: lanterns, fences, parasols and a swing.</summary>
internal sealed class Grounds(IslandPlan island, Garden garden)
{
    private readonly Palette palette = island.Theme.Palette;
    private readonly Dice dice = new(7);

    /// <summary>Where the kites are tied, on the front beach.</summary>
    public static IReadOnlyList<Place> KiteStakes { get; } = [Place.OnGround(-55, 58.5f), Place.OnGround(62, 33)];

    /// <summary>The middle of the beam from which the swing hangs.</summary>
    public static Vector3 SwingBough { get; } = new(-56.5f, 6.4f, 19);

    public void SetOut()
    {
        garden.Put(Wonders.SwingFrame(palette, SwingBough.Y - CampLayout.GroundLevel), new Vector2(SwingBough.X, SwingBough.Z), 35);
        foreach (Place stake in KiteStakes)
        {
            garden.Put(new Prop(Shapes.Cylinder(0.22f, 1, palette.WoodDark, 5), 1), stake.Flat);
        }

        Lanterns();
        Fences();
        Beach();
        SwimmingLine();
    }

    /// <summary>
    /// Tries both sides of the start of each path leg, so a path's last point gets none. The two
    /// spots are 6.2 apart, less than the 19 required between lights, so at most one of them is
    /// lit. Lights planted earlier count too.
    /// </summary>
    private void Lanterns()
    {
        const float Apart = 19;
        Prop lantern = Furniture.Lantern(palette);
        List<Vector2> lit = [.. garden.Planted.Where(item => item.Prop.Light > 0).Select(item => item.Place.Flat)];
        foreach (Vector2[] path in CampLayout.Paths)
        {
            foreach ((Vector2 from, Vector2 to) in path.Zip(path.Skip(1)))
            {
                // The leg turned a quarter and cut to 3.1: a leg along +X gives (0, -3.1).
                Vector2 aside = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 3.1f;
                foreach (Vector2 spot in new[] { from + aside, from - aside })
                {
                    // A lantern is too thin to hide anything, so it may stand in front of a plot.
                    if (lit.TrueForAll(other => Vector2.Distance(other, spot) > Apart) && Clearings.ToPlot(spot) > 1
                        && Clearings.ToPath(spot) > 0.5f && island.Coast.Inland(spot) > Coast.SlopeWidth && garden.HasRoom(spot, 1))
                    {
                        garden.Put(lantern, spot);
                        lit.Add(spot);
                    }
                }
            }
        }
    }

    /// <summary>A length of fence at each front corner of a field.</summary>
    private void Fences()
    {
        Prop fence = Furniture.Fence(palette, 3);
        foreach (Plot plot in RideContent.Grounds.Select(station => station.Plot))
        {
            foreach (int side in new[] { -1, 1 })
            {
                // For a plot 20 wide and 16 deep the spots are 5 either side of its middle and 7.4
                // in front of it.
                Vector2 spot = plot.Place.Flat + new Vector2(side * ((plot.Width / 2) - 5), (plot.Depth / 2) - 0.6f);
                // Five samples, from 4.6 left to 4.6 right of the spot, keep the whole length of
                // fence off the paths.
                if (Enumerable.Range(-2, 5).All(step => Clearings.ToPath(spot + new Vector2(step * 2.3f, 0)) > 0.2f))
                {
                    // Naming the meadow makes IslandMeshes merge the fence into that plot's mesh
                    // instead of the general scenery.
                    garden.Put(fence, spot, meadow: plot);
                }
            }
        }
    }

    private void Beach()
    {
        Prop[] things =
        [
            .. Enumerable.Range(0, 5).Select(i => BeachThings.Parasol(Palette.Brights[i], Palette.Brights[(i + 2) % 6])),
            BeachThings.Surfboards(), BeachThings.Sandcastle(palette),
        ];
        int count = 0;
        foreach (Vector2 spot in island.Coast.Inset(5.5f).Where(point => point.Y > -40))
        {
            // The yaw is rolled only when there is room, so a change in earlier planting also
            // shifts the later angles. The count moves on only after a success, so a refused thing
            // is offered again at the next spot.
            if (garden.HasRoom(spot, 4) && garden.TryPut(things[count % things.Length], spot, dice.Range(-25, 25)))
            {
                count++;
            }
        }
    }

    private void SwimmingLine()
    {
        Plot area = CampLayout.Shore.SwimArea;
        // These points are offsets from the middle of the swimming area, with height 0 at the
        // waterline.
        Vector3[] line = Curves.Through(
            [new(-18.5f, 0, -3), new(-18, 0, 14), new(-10, 0, 17.6f), new(10, 0, 17.6f), new(18, 0, 14), new(19.5f, 0, -8)], 7);
        Shape floats = Shape.Many(line.Length, i => BeachThings.Float(i % 2 == 0 ? palette.Accent : Palette.Cream).Move(line[i]));
        // Built as a Planted directly, because the overload that takes a point would set the
        // height from the terrain.
        garden.Put(new Planted(new Prop(floats, 0), new Place(area.Centre with { Y = CampLayout.SeaLevel })));
    }
}
