using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;

namespace Quarrow.Content.Scenes.Island;

/// <summary>A scrap of land off the shore, where nobody goes. Stretched along its own X, it is a sand bar.</summary>
public sealed record Islet(float X, float Z, float Radius, float Stretch = 1, float Yaw = 0)
{
    public Vector2[] Outline =>
    [
        .. Shapes.Circle(Radius, 16).Select(way => way * (1 + (0.25f * Noise.Smooth(X + (way.X / 5), Z + (way.Z / 5)))))
            .Select(way => Place.Local(way.X * Stretch, way.Z + ((Stretch - 1) * 0.25f * way.X * way.X / Radius)))
            .Select(corner => Place.OnGround(X, Z, Yaw).ToWorld(corner).Flat),
    ];
}
