using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The painters' lawn.</summary>
public sealed class PaintingSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.Painting, QueueLine.Along((60, 14), (40, 14)), Place.OnGround(42, 4));
}
