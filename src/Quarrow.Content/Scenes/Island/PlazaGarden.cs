/*
 * Plants the front of the plaza into the garden it is given, which the island's other planters
 * share. SetOut lays the fountain and paving first, then the pieces that come in mirrored pairs,
 * then the single ones. Garland and Bed plant groups, while the paving methods only return shapes
 * for SetOut to place.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Sets out the front of the plaza: the fountain on its paving, benches, bunting and flower beds.</summary>
internal sealed class PlazaGarden(IslandTheme theme, Garden garden)
{
    private const float PavingHeight = 0.05f;

    private readonly Palette palette = theme.Palette;
    /// <summary>
    /// The paving methods draw from this one sequence in turn, so an extra draw in the rings also
    /// changes the walk.
    /// </summary>
    private readonly Dice dice = new(7);

    public void SetOut()
    {
        Place middle = CampLayout.PhotoPoints[0];
        Shape fountain = Monuments.Fountain(palette, theme.Monument).WithoutUnderside();
        garden.Put(new Prop(fountain, Monuments.Radius, Monuments.Radius) { Light = 12 }, middle.Flat);
        garden.Put(new Prop(RingsOfStones() + WalkToEntrance(), 0), middle.Flat);
        foreach (int side in new[] { -1, 1 })
        {
            // The bench stands 9 from the middle, 118 degrees round to either side, and is turned
            // half about from the outward direction.
            garden.Put(new Planted(Furniture.Bench(palette), (middle with { Yaw = side * 118 }).ToWorld(Place.Local(0, 9, 180))));
            Garland([new(side * 10.5f, 23), new(side * 16, 11), new(side * 28, 8)]);
            Bed(Place.OnGround(side * 22, 17), theme.Trees[1]);
            garden.Put(new Prop(PavingShapes.Court(5.2f, 6.8f, palette, palette.Accent), 0), new Vector2(side * 6.4f, -9.7f));
            garden.Put(StreetProps.Banner(palette, side < 0 ? palette.Accent : palette.Trim), new Vector2(side * 5.4f, -4.6f));
        }

        Bed(Place.OnGround(16, -20.5f), theme.Shrubs[2]);
        garden.Put(StreetProps.IceCreamCart(palette), new Vector2(8, 3), -12);
        garden.Put(StreetProps.MapBoard(palette), new Vector2(-7.2f, 2.6f), 12);
        garden.Put(Furniture.Signpost(palette), new Vector2(-13, 5.5f), 8);
        garden.Put(BeachThings.Sandcastle(palette), new Vector2(15, 26), 20);
        garden.Put(BeachThings.Ball(Palette.Brights[3]), new Vector2(-14, 27));
    }

    /// <summary>Tall lanterns with pennants strung between them.</summary>
    private void Garland(Vector2[] posts)
    {
        Array.ForEach(posts, post => garden.Put(Furniture.Lantern(palette), post, scale: 1.25f));
        Vector3[] hooks = Array.ConvertAll(posts, post => new Vector3(post.X, 6.3f, post.Y));
        // Three posts give two strings, one for each neighbouring pair. The hooks already hold
        // ground positions, so the prop goes at zero.
        garden.Put(new Prop(Shape.Combine(hooks.Zip(hooks.Skip(1), Furniture.Bunting)), 0), Vector2.Zero);
    }

    private void Bed(Place place, Prop centrepiece)
    {
        Shape kerb = Lathe(palette.Stone, 10, (3, 0), (3, 0.6f), (2.6f, 0.6f)).Jitter();
        garden.Put(new Planted(new Prop(kerb + Disc(2.65f, palette.GrassDeep).Up(0.5f), 3, 2.9f), place));
        Vector3 soil = place.ToWorld(new Vector3(0, 0.5f, 0));
        garden.Put(new Planted(centrepiece, new Place(soil), 0.85f));
        // Four plants stand a quarter turn apart, 1.5 from the centre, alternating between two
        // kinds. A theme with fewer than two flowers would fail here.
        for (int i = 0; i < 4; i++)
        {
            garden.Put(new Planted(theme.Flowers[i % 2], new Place(soil, i * 90).ToWorld(Place.Local(0, 1.5f)), 0.75f));
        }
    }

    /// <summary>
    /// The rings hold 14, 20 and 26 stones. Each is 1.9 deep and starts 2.1 beyond the last,
    /// leaving a joint of 0.2. The even count lets the accent stones of the middle ring alternate
    /// all the way round.
    /// </summary>
    private Shape RingsOfStones() => Shape.Many(3, ring =>
    {
        int count = 14 + (ring * 6);
        (float inner, float outer) = (4 + (ring * 2.1f), 5.9f + (ring * 2.1f));
        return Shape.Many(count, i => Face(
            ring == 1 && i % 2 == 0 ? palette.Stone.Mix(palette.Accent, 0.55f) : Flagstone(),
            Corner(inner, i + 0.05f), Corner(outer, i + 0.04f), Corner(outer, i + 0.96f), Corner(inner, i + 0.95f)));

        Vector3 Corner(float radius, float stones) =>
            new Place(default, stones * 360 / count).ToWorld(new Vector3(0, PavingHeight, radius));
    });

    /// <summary>
    /// Tiles of 2.1 by 1.7 are spaced 2.35 by 1.95, which leaves joints of 0.25. Every other row
    /// shifts sideways, so the joints do not line up.
    /// </summary>
    private Shape WalkToEntrance() => Shape.Many(9, row => Shape.Many(3, column => Tile(2.1f, 1.7f, Flagstone())
        .RotateY(dice.Range(-4, 4))
        .Move(((column - 1) * 2.35f) + (row % 2 == 0 ? -0.25f : 0.25f), PavingHeight, -11.3f - (row * 1.95f))));

    private Colour Flagstone() => palette.Stone.Mix(palette.Sand, dice.Range(0, 0.3f)).Shade(dice.Range(0.9f, 1));
}
