/*
 * Supplies the roller ride's ground, layout, lamps and seats. Looks and carts draw on the same
 * courses, one per look level: Seat starts a cart on the first, RollerCart poses it through the
 * rig's Move, and Refit changes its course when another look is shown.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The roller ride.</summary>
public sealed class RollerSet(Palette palette)
    : RideSet(Plan, (level, near) => RollerShapes.Look(Courses[level - 1], level, palette, near))
{
    public static StationPlot Ground { get; } = new(new("roller ride", 74, -74, 46, 32), Place.OnGround(68, -58));

    private static readonly Place Middle = Ground.Plot.Place;
    private static readonly RollerCourse[] Courses = PerLook(level => new RollerCourse(level));
    /// <summary>
    /// Picked by seat index, so there must be at least as many brights as seats.
    /// </summary>
    private static readonly Mesh[] Carts = [.. Palette.Brights.Select(colour => Detailed(near => RollerShapes.Cart(colour, near)))];

    /// <summary>
    /// Must stay below Ground and Middle: static initialisers run in textual order, and this one
    /// reads both.
    /// </summary>
    public static RideLayout Plan { get; } =
        new(Ground, QueueLine.Along((74, -60.6f), (97, -60.6f)), Place.OnGround(60, -60.4f))
        {
            CameraPoint = CampLayout.CameraPointFor(Middle.ToWorld(new Vector3(0, 12, -1)), 1.5f),
            TapHeight = 10,
            AddFootprints = ground => ground.Obstacles.Add(Middle.Rectangle(45, 28, z: -1.7f)),
        };

    public override Node Common() =>
        Lamps(Middle, 14, new(-13, 4, 12), new(4, 5, 11), new(0, 6, -2), new(15, 8, -6), new(-14, 6, -6));

    public override SeatRig Seat(int index)
    {
        // Stands at the middle of the plot, which the course's positions are relative to.
        Node root = Middle.ToNode("Seat");
        Model look = root.Add(new Node("Cart")).Attach(new Model(Carts[index]));
        Node anchor = look.Node.Add(new Node { LocalPosition = new(0, RollerShapes.CartFloor, 0) });
        Handholds hands = anchor.Attach(new Handholds { Left = anchor.Add(new Node()), Right = anchor.Add(new Node()) });
        RollerCart cart = root.Attach(new RollerCart(index, look, hands) { Course = Courses[0] });
        // Levels count from 1, so level 3 takes Courses[2].
        return new SeatRig(root, anchor, cart.Move) { Refit = level => cart.Course = Courses[level - 1] };
    }
}
