/*
 * Models the climbing mountain and its camp, with the mountain's foot at the origin. OnRoute is
 * the base of it all: it turns a lane and a share of the height into a place on the face, from
 * which ropes, bulbs, banners and outcrops are set. Ledge and Flags go round the face by bearing
 * instead. Camp adds the pieces level by level, and Rope makes a single route's line apart from
 * it.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Rides.RideFittings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The mountain climb, from under the summit: a base camp, five roped routes and what waits at the top.</summary>
public static class ClimbShapes
{
    /// <summary>The island's highest mountain, whose front is the route.</summary>
    public static Crag Summit { get; } = new(Place.OnGround(-22, -95), 22, 4.5f, 29);

    /// <summary>
    /// The same mountain moved to the origin, since the models are built around it. Static
    /// initialisers run from top to bottom, so this must stay below Summit and above Slope.
    /// </summary>
    private static readonly Crag Mountain = Summit with { Place = default };

    /// <summary>The degrees by which the face leans back from upright.</summary>
    public static float Slope { get; } = float.RadiansToDegrees(MathF.Atan2(Mountain.Radius - Mountain.TopRadius, Mountain.Height));

    /// <summary>A point of a route, from -2 on the left to 2 on the right, a share of the way up. It faces outwards.</summary>
    public static Place OnRoute(float lane, float share)
    {
        // Lanes are 3.7 apart at the foot and 1.85 at the top. Two full waves, 1.1 wide at first,
        // die away towards the summit. Lane 2 thus starts 7.4 aside, is at 5.55 halfway and ends
        // at 3.7.
        float aside = (lane * float.Lerp(3.7f, 1.85f, share)) + (float.SinPi(share * 4) * 1.1f * (1 - share));
        // The sideways distance becomes an angle round the mountain by way of the radius at that
        // height. The distance must not exceed that radius, or Asin gives NaN: at the top, with a
        // radius of 4.5, that limits lanes to about 2.4 either way.
        float yaw = float.RadiansToDegrees(MathF.Asin(aside / float.Lerp(Mountain.Radius, Mountain.TopRadius, share)));
        return new Place(Mountain.OnFace(share, yaw), yaw);
    }

    /// <summary>A route's rope, with its bolts and its coil at the foot.</summary>
    public static Shape Rope(int lane, Colour colour) =>
        Tube(Curves.Sample(10, t => OnRoute(lane, t).ToWorld(new Vector3(0, 0.15f, 0.4f))), 0.17f, colour, 3).Glow(0.3f)
        + Pennant(2.2f, colour, 1.1f).Move(OnRoute(lane, 1).Position)
        + Lathe(colour, 6, (0.8f, 0), (0.55f, 0.35f), (0.3f, 0)).Move(OnRoute(lane, 0).ToWorld(new Vector3(0, 0, 0.9f)));

    /// <summary>
    /// As From takes finished shapes, those for higher levels are built at every level.
    /// </summary>
    public static void Camp(RideLook look)
    {
        Palette palette = look.Palette;
        Vector3 summit = Mountain.Summit;
        look.From(1, Patch(31, 13, palette.Path.Mix(palette.Rock, 0.25f)).Move(0, 0, 25.5f));
        look.From(1, QueueLane(11.5f, look).Scale(-1, 1, 1).Move(-1.5f, 0, 29.5f));
        look.From(1, Tent(look.Level < 2 ? Palette.Brights[1] : look.Paint).At(new(-12.5f, 0, 23.5f), 20));
        look.From(1, Crate(1.4f, palette.Wood).At(new(14.5f, 0, 29.5f), 25));
        look.From(1, Post(3.4f, look.Frame, 0.45f).Move(11, 0, 32.5f), Badge(RideEmblems.Mountain(), look).Move(11, 3.5f, 33));
        // The summit's flag grows with the level, from 4.6 at level 1 to 7 at level 5.
        look.From(1, Pennant(4 + (look.Level * 0.6f), look.Level < 2 ? palette.Accent : look.Paint, 3.2f)
            .Move(summit + new Vector3(2.4f, 0, -0.5f)));
        // A tent holds this spot until level 3, when a lodge takes it over; level 4 adds the upper
        // floor.
        look.From(1, look.Level < 3 ? Tent(palette.Trim).At(new(12.5f, 0, 24), -20) : Lodge(look, upperFloor: look.Level >= 4)
            .At(new(13.2f, 0, 23.3f), -10, 0.95f));
        look.From(1, Shape.Many(8, i => Outcrop(palette, i)));
        look.From(1, Flowers(palette, (-15, 30), (1.5f, 34), (15, 34.5f), (-15.5f, 33)));
        look.From(1, Shrub(palette, 1).Move(-17, 0, 17), Shrub(palette, 2).Move(-15.5f, 0, 19), Shrub(palette, 3).Move(18, 0, 16));
        // Ledge and Flags must get the same share and bearing, or the string would not end at its
        // platform.
        look.From(2, Ledge(look, 0.36f, -46, Tent(Palette.Brights[1]).Scale(0.7f)), Flags(0.36f, -46));
        look.From(3, Ledge(look, 0.56f, 54, Tent(Palette.Brights[4]).Scale(0.65f)), Flags(0.56f, 54));
        look.From(3, Bell(look).Move(summit + new Vector3(0, 0, 1)));
        look.From(4, Ledge(look, 0.68f, -66, Lodge(look, upperFloor: false).Scale(0.55f)));
        // The bulbs stop at 0.9 of the way because lane 2.6 would lie 4.81 aside at the top,
        // beyond the 4.5 radius that OnRoute can handle there.
        look.From(4, Bulbs(Curves.Sample(9, t => OnRoute(-2.6f, t * 0.9f).Position)
            .Concat(Curves.Sample(9, t => OnRoute(2.6f, t * 0.9f).Position))
            .Select(point => point + new Vector3(0, 0.6f, 0.6f))));
        look.From(5, (Emblems.Star(Palette.Gold).Scale(2.6f).TwoSided().RotateX(-20).Glow())
            .Move(summit + new Vector3(0, 6.6f, 1)));
        // Whole-number division pairs the banners: 0 and 1 hang left and right at 0.08, 2 and 3 at
        // 0.28.
        look.From(5, Shape.Many(4, i => Banner(look).Move(OnRoute(i % 2 == 0 ? -2.9f : 2.9f, 0.08f + (i / 2 * 0.2f)).Position)));
        look.From(5, Trophy().Move(6.5f, 0, 32.5f));
        look.LampFrom(1, new(-9.3f, 0, 26.3f));
        look.LampFrom(1, new(8.8f, 0, 27));
        look.LampFrom(1, summit + new Vector3(-2.8f, 0, 1.5f), 2.6f);
        look.Lights.Add(OnRoute(0, 0.45f).ToWorld(new Vector3(0, 2, 3)));
    }

    /// <summary>A boss of rock beside the routes.</summary>
    private static Shape Outcrop(Palette palette, int index)
    {
        // Even ones go left, odd ones right, climbing and closing in as they shrink: the first is
        // at lane -3.3 and share 0.03, the eighth at lane 2.81 and share 0.625. They thus stay
        // outside the roped lanes, -2 to 2.
        Place place = OnRoute((index % 2 == 0 ? -1 : 1) * (3.3f - (index * 0.07f)), 0.03f + (index * 0.085f));
        return Blob(2.1f - (index * 0.13f), palette.Rock, index, 0.25f).Scale(1, 1.3f, 0.8f).Jitter().At(place.Position, place.Yaw);
    }

    /// <summary>
    /// A top of no width makes the frustum a ridged tent. Its front is at z 2.3, so the doorway at
    /// 2.33 lies just ahead.
    /// </summary>
    private static Shape Tent(Colour canvas) =>
        Frustum(5, 4.6f, 0, 4.6f, 3.6f, canvas).WithoutUnderside().Glow(0.3f)
            + Doorway(new(-1, 0, 2.33f), new(1, 0, 2.33f), new(0, 2.6f, 2.33f))
        + Stick(new(0, 3.6f, -2.6f), new(0, 3.6f, 2.6f), Palette.Cream, 0.14f);

    /// <summary>A platform on struts, out from the face, with something on it.</summary>
    private static Shape Ledge(RideLook look, float share, float bearing, Shape load)
    {
        Vector3 middle = new Place(Mountain.OnFace(share, bearing), bearing).ToWorld(new Vector3(0, 0, 2.7f));
        // The lower end is 5.5 down, where the leaning face has come out by about 3.3, so it is
        // buried in the rock.
        Shape strut = Beam(new(1.8f, -0.2f, 2), new(1.4f, -5.5f, -0.6f), 0.35f, look.Palette.WoodDark);
        // The load turns only a third as far as the deck, to look more to the front: at bearing 54
        // it faces 18.
        return (Deck(5.2f, 6.5f, 5, look.Palette.Wood, 0.45f).Move(0, 0, -0.7f) + strut.MirrorX()).At(middle, bearing)
            + load.At(middle, bearing / 3);
    }

    /// <summary>A string of flags from the summit down to a ledge.</summary>
    private static Shape Flags(float share, float bearing)
    {
        // The lower post stands 5 out from the face, near the platform's outer edge, and the upper
        // one right on the summit's rim.
        Vector3 foot = new Place(Mountain.OnFace(share, bearing), bearing).ToWorld(new Vector3(0, 0, 5));
        Vector3 head = Mountain.OnFace(1, bearing);
        Vector3 up = new(0, 3.4f, 0);
        return Post(up.Y, Palette.Cream, 0.2f).Move(foot) + Post(up.Y, Palette.Cream, 0.2f).Move(head)
            + Furniture.Bunting(foot + up, head + up);
    }

    /// <summary>
    /// The bell's crown is at 4, the underside of the crossbar, so it hangs from it.
    /// </summary>
    private static Shape Bell(RideLook look) =>
        Post(4, look.Frame, 0.45f).Move(1.7f, 0, 0).MirrorX() + Block(4.8f, 0.55f, 0.8f, look.Paint).Up(4)
        + Lathe(Palette.Gold, 6, (1, 2.1f), (0.65f, 2.6f), (0.5f, 3.5f), (0, 4)).Glow(0.5f);

    /// <summary>
    /// The cloth runs from 2.6 up to 5.8, and Sway repeats those two heights, so change them
    /// together.
    /// </summary>
    private static Shape Banner(RideLook look) => Post(6, look.Frame, 0.22f)
        + Surface(1, 3, (u, v) => new Vector3((u - 0.5f) * 1.5f, 2.6f + (v * 3.2f), 0.2f), (_, row) =>
        row == 1 ? look.Stripe : look.Paint)
            .Sway(5.8f, 2.6f).Glow(0.3f);
}
