using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Sets out what the camp's keepers put on the island: the plaza, lanterns, fences and parasols.</summary>
internal sealed class Grounds(IslandPlan island, Garden garden)
{
    private readonly Palette palette = island.Theme.Palette;
    private readonly Dice dice = new(7);

    public void SetOut()
    {
        Plaza();
        Lanterns();
        Fences();
        Beach();
        SwimmingLine();
    }

    private void Plaza()
    {
        Place middle = CampLayout.PhotoPoints[0];
        Shape fountain = Monuments.Fountain(palette, island.Theme.Monument).WithoutUnderside();
        garden.Put(new Prop(fountain, Monuments.Radius, Monuments.Radius) { Light = 12 }, middle.Flat);
        garden.Put(new Prop(Paving(), 0), middle.Flat);

        Prop bench = Furniture.Bench(palette);
        Prop lantern = Furniture.Lantern(palette);
        foreach (int side in new[] { -1, 1 })
        {
            Place seat = new Place(middle.Position, side * 118).ToWorld(Place.Local(0, 9, 180));
            garden.Put(new Planted(bench, seat));
            Vector3[] posts = [new(side * 10.5f, 0, 23), new(side * 16, 0, 11), new(side * 28, 0, 8)];
            Array.ForEach(posts, post => garden.Put(lantern, new Vector2(post.X, post.Z), 0, 1.25f));
            Vector3 up = new(0, 6.1f, 0);
            garden.Put(new Prop(Furniture.Bunting(posts[0] + up, posts[1] + up) + Furniture.Bunting(posts[1] + up, posts[2] + up), 0), default);
        }

        Prop bed = new(Lathe(palette.Stone, 10, (3, 0), (3, 0.6f), (2.6f, 0.6f)).Jitter() + Disc(2.65f, palette.GrassDeep).Up(0.5f), 3, 2.9f);
        foreach (Vector2 spot in new Vector2[] { new(-22, 17), new(22, 17), new(16, -20.5f) })
        {
            garden.Put(bed, spot);
            Place soil = new(new Vector3(spot.X, CampLayout.GroundLevel + 0.5f, spot.Y));
            garden.Put(new Planted(spot.Y > 0 ? island.Theme.Trees[1] : island.Theme.Shrubs[2], soil, 0.85f));
            for (int i = 0; i < 4; i++)
            {
                garden.Put(new Planted(island.Theme.Flowers[i % 2], (soil with { Yaw = i * 90 }).ToWorld(Place.Local(0, 1.5f)), 0.75f));
            }
        }

        garden.Put(Furniture.Signpost(palette), new Vector2(-11, 4.5f), 8);
        garden.Put(BeachThings.Sandcastle(palette), new Vector2(15, 26), 20);
        garden.Put(BeachThings.Ball(Palette.Brights[3]), new Vector2(-14, 27));
    }

    /// <summary>Rings of flagstones round the fountain, and a walk from there to the entrance.</summary>
    private Shape Paving()
    {
        ShapeGroup stones = [];
        for (int ring = 0; ring < 3; ring++)
        {
            int count = 14 + (ring * 6);
            float inner = 4 + (ring * 2.1f);
            for (int i = 0; i < count; i++)
            {
                Vector3 Corner(float radius, float side) => new Place(default, (i + side) * 360 / count).ToWorld(new Vector3(0, 0.05f, radius));
                stones.Add(Face(Flagstone(ring == 1 && i % 2 == 0), Corner(inner, 0.05f), Corner(inner + 1.9f, 0.04f), Corner(inner + 1.9f, 0.96f), Corner(inner, 0.95f)));
            }
        }

        for (int i = 0; i < 24; i++)
        {
            stones.Add(Tile(2.1f, 1.7f, Flagstone(false)).RotateY(dice.Range(-4, 4)).Move((((i % 3) - 1) * 2.35f) + (i / 3 % 2 * 0.5f) - 0.25f, 0.05f, -11.3f - (i / 3 * 1.95f)));
        }

        return stones;

        Colour Flagstone(bool coloured) =>
            palette.Stone.Mix(coloured ? palette.Accent : palette.Sand, coloured ? 0.55f : dice.Range(0, 0.35f)).Shade(dice.Range(0.94f, 1.04f));
    }

    private void Lanterns()
    {
        const float Apart = 19;
        Prop lantern = Furniture.Lantern(palette);
        List<Vector2> lit = [.. garden.Planted.Where(item => item.Prop.Light > 0).Select(item => item.Place.Flat)];
        foreach (Vector2[] path in CampLayout.Paths)
        {
            foreach ((Vector2 from, Vector2 to) in path.Zip(path.Skip(1)))
            {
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
        foreach (Plot plot in CampLayout.Stations.Select(station => station.Plot))
        {
            foreach (int side in new[] { -1, 1 })
            {
                Vector2 spot = plot.Place.Flat + new Vector2(side * ((plot.Width / 2) - 5), (plot.Depth / 2) - 0.6f);
                if (Enumerable.Range(-2, 5).All(step => Clearings.ToPath(spot + new Vector2(step * 2.3f, 0)) > 0.2f))
                {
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
            if (garden.HasRoom(spot, 4) && garden.TryPut(things[count % things.Length], spot, dice.Range(-25, 25)))
            {
                count++;
            }
        }
    }

    private void SwimmingLine()
    {
        Plot area = CampLayout.Shore.SwimArea;
        Vector3[] line = Curves.Through([new(-18.5f, 0, -3), new(-18, 0, 14), new(-10, 0, 17.6f), new(10, 0, 17.6f), new(18, 0, 14), new(19.5f, 0, -8)], 7);
        Shape floats = Shape.Many(line.Length, i => BeachThings.Float(i % 2 == 0 ? palette.Accent : Palette.Cream).Move(line[i]));
        garden.Put(new Planted(new Prop(floats, 0), new Place(area.Centre with { Y = CampLayout.SeaLevel })));
    }
}
