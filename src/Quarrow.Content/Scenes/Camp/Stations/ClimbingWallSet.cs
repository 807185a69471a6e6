/*
 * Sets up the climbing wall with its plot, queue, footprints, lamps and seats; the base class
 * makes a mesh for each look from the shape it is given, and Seat leaves the climber's movement to
 * a WallClimb.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The climbing wall.</summary>
public sealed class ClimbingWallSet(Palette palette) : RideSet(Plan, (level, near) => WallShapes.Look(level, palette, near))
{
    public static StationPlot Ground { get; } = new(new("climbing wall", 56, -27, 30, 22), Place.OnGround(52, -16));

    /// <summary>
    /// Static members are set in the order they are written, so this must stay below Ground and
    /// above Plan, which reads both.
    /// </summary>
    private static readonly Place Middle = Ground.Plot.Place;

    public static RideLayout Plan { get; } = new(
        Ground,
        QueueLine.Along((56, -21.5f), (57, -20.5f), (68.5f, -20.5f), (68.5f, -18), (60, -18)),
        Place.OnGround(52, -23))
    {
        CameraPoint = CampLayout.CameraPointFor(Middle.ToWorld(new Vector3(0, 10, -1)), 1.25f),
        TapHeight = 12,
        AddFootprints = ground =>
        {
            ground.Obstacles.Add(Middle.Rectangle(30, 12.5f, z: -4.6f));
            ground.Obstacles.Add(Middle.Rectangle(5, 3.8f, -10.5f, 8.5f));
        },
    };

    public override Node Common() => Lamps(Middle, 13, new(-8, 5, 2), new(8, 5, 2), new(0, 10, 2));

    public override SeatRig Seat(int index)
    {
        // A seat starts on the level 1 route. Refit later swaps the route inside this same climb,
        // so the anchor and Move given to the rig need no replacing.
        WallClimb climb = new(new WallRoute(index, Level: 1), Middle);
        return new SeatRig(climb, climb.Anchor, climb.Move)
        {
            End = Middle.ToWorld(Place.Local(climb.Route.Foot.X, 2.8f)),
            Refit = level => climb.Route = new WallRoute(index, level),
        };
    }
}
