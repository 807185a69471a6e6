using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;

namespace Quarrow.Content.Scenes.Island;

/// <summary>A landmark where it stands. Boats and swimming animals keep out of its radius.</summary>
public sealed record Sight(Shape Shape, float X, float Z, float Radius = 9, bool InWater = false)
{
    /// <summary>How far its lamps reach after dark, or 0.</summary>
    public float Light { get; init; } = 14;

    /// <summary>Where, from its origin, falling water throws up spray.</summary>
    public Vector3? Spray { get; init; }

    public Place Place => new(new Vector3(X, InWater ? CampLayout.SeaLevel : CampLayout.GroundLevel, Z));

    public Planted ToPlanted() => new(new Prop(Shape, Radius) { Light = Light }, Place);
}
