using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The climbing wall.</summary>
public sealed class ClimbingWallSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.ClimbingWall, QueueLine.Along((68, -18), (48, -18)), Place.OnGround(46, -22));
}
