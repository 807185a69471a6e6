using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Island;

/// <summary>A scrap of land off the shore, where nobody goes.</summary>
public sealed record Islet(float X, float Z, float Radius)
{
    public Vector2[] Outline =>
    [
        .. Shapes.Circle(1, 16).Select(way => new Vector2(X, Z)
            + (new Vector2(way.X, way.Z) * Radius * (1 + (0.25f * Noise.Smooth(X + (way.X * 1.3f), Z + (way.Z * 1.3f)))))),
    ];
}
