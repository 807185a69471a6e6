using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Lays the age's baked shade under the woods.</summary>
public sealed class ShadowMaker : Component
{
    /// <summary>The size at which a template is laid.</summary>
    public const float Scale = 3.9f;

    /// <summary>The template of each age from the first, and the heading at which it is laid. The last age has none.</summary>
    public static IReadOnlyList<(string Path, float Yaw)> Templates { get; } =
        [("test/shadowAgac", -31), ("test/shadowAgac2", -31), ("test/shadowAgac3", -31), ("test/shadowAgac4", 27)];

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (Templates.ElementAtOrDefault(GameManager.AgeNumarasi - Ages.First) is (string path, float yaw))
        {
            Node shadow = Node.Add(Engine.Content.Create(path));
            (shadow.LocalPosition, shadow.Rotation, shadow.LocalScale) = (Vector3.Zero, Angles.Euler(0, yaw, 0), new(Scale));
        }
    }
}
