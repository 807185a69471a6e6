using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The roller ride.</summary>
public sealed class RollerSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.Roller, QueueLine.Along((86, -61), (66, -61)), Place.OnGround(62, -62));
}
