using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The zipline.</summary>
public sealed class ZiplineSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.Zipline, QueueLine.Along((15, -61), (35, -61)), Place.OnGround(40, -62));
}
