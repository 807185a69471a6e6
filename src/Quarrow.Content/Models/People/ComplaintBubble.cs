/*
 * Builds a bubble from two nodes and animates the inner one. The outer node faces the camera and
 * carries the timer that hides it; activating it runs OnEnable, which restarts the clock that
 * BeforeDraw reads. The component sits on the inner node because it overwrites scale and rotation,
 * which on the outer one would undo the turn towards the camera.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.Kit;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>The cross face over a visitor who was turned away. The rules only show it; it hides itself.</summary>
internal sealed class ComplaintBubble : Component
{
    private const float Seconds = 2.5f;

    /// <summary>
    /// The tail's tip is modelled at -1.75, so the final lift puts it at the origin and the bubble
    /// grows and swings about that tip.
    /// </summary>
    private static readonly Mesh Bubble = new ShapeGroup
    {
        Heads.Patch(1.3f, 1.2f, Colour.White, 16),
        Shapes.Face(Colour.White, new(-0.45f, -1, 0), new(0, -1.75f, 0), new(0.45f, -1, 0)),
        Heads.Patch(0.95f, 0.9f, Colour.Hex(0xF4513F), 14).Move(0, 0, 0.08f),
        Heads.Patch(0.11f, 0.15f, Palette.Ink, 6).Move(0.33f, 0.05f, 0.16f).MirrorX(),
        Shapes.Panel(0.5f, 0.13f, Palette.Ink).RotateZ(26).Move(0.38f, 0.27f, 0.16f).MirrorX(),
        Heads.Arch(0.36f, -0.2f, 0.14f, Palette.Ink).Move(0, -0.58f, 0.16f),
    }.ToShape().Up(1.75f).ToMesh();

    private double shownAt;

    public static Node Create()
    {
        Node bubble = new("Complaint")
        {
            new LookAtCameraEnable(),
            new SetFalseSecond(Seconds),
            new Node { new Model(Bubble) { Shading = Shading.Unlit, CastsShadow = false }, new ComplaintBubble() },
        };
        (bubble.Active, bubble.LocalPosition) = (false, new Vector3(0, FigureSize.Height + 0.7f, 0));
        return bubble;
    }

    protected override void OnEnable() => shownAt = Engine.Time;

    protected override void BeforeDraw()
    {
        float age = (float)(Engine.Time - shownAt);
        Node.LocalScale = new Vector3(Rhythm.During(age, 0, Seconds, 0.18f) + (0.25f * Rhythm.During(age, 0.08f, 0.36f, 0.14f)));
        // The divisor damps the swing: the factor is 9 at first and 9 / 4 = 2.25 after one second.
        Node.LocalRotation = Angles.Euler(0, 0, Rhythm.Wave(age, 0.3f) * 9 / (1 + (age * 3)));
    }
}
