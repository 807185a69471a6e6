using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The route up the mountain.</summary>
public sealed class MountainClimbSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.MountainClimb, QueueLine.Along((-12, -61), (-32, -61)), Place.OnGround(-10, -64));
}
