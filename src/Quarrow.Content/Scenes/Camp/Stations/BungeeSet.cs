using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The bungee jump.</summary>
public sealed class BungeeSet(Palette palette) : PlainRide(Plan, palette)
{
    public static RideLayout Plan { get; } = new(CampLayout.Bungee, QueueLine.Along((126, -63), (106, -63)), Place.OnGround(118, -67));
}
