using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The mountain-bike trail.</summary>
public sealed class MountainBikeSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.MountainBike, QueueLine.Along((-76, -61), (-56, -61)), Place.OnGround(-79, -61));
}
