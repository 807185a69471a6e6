using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Physics;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Pushes a tethered body about in gusts, and tilts it with its string.</summary>
internal sealed class Windblown(Body body, Node anchor, Vector3 wind) : Component
{
    private readonly int seed = Engine.CosmeticRandom.Int(0, 1000);

    // By the frame and not by the second, like the joint's pull, so that the two balance alike at every frame rate.
    protected override void Update() => body.Velocity += wind * (1 + (1.2f * Noise.Smooth((float)(Engine.Time % 3600) * 0.7f, 0, seed)));

    protected override void BeforeDraw()
    {
        Vector3 tie = Node.Position - anchor.Position;
        Node.Rotation = Angles.Euler(0, 0, -float.RadiansToDegrees(MathF.Atan2(tie.X * MathF.Sign(tie.Y), MathF.Abs(tie.Y))));
    }
}
