using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Guide;

/// <summary>A hand that keeps tapping the widget it is added to, from above. It is hidden until it is needed.</summary>
public sealed class PointingHand : Widget
{
    private const float TapsPerSecond = 1.1f;

    private static readonly AnimatorController Tapping =
        new([0], [new AnimationState("Tapping", (time, pose) => pose[0] = time * TapsPerSecond % 1) { When = _ => true, Fade = 0 }]);

    /// <param name="size">The hand's height.</param>
    /// <param name="lean">How far its wrist leans to the right, in degrees.</param>
    public PointingHand(float size = 92, float lean = 24)
    {
        (Floats, IgnoresPointer, Active, Anchor) = (true, true, false, Platform.Ui.Anchor.Centre);
        (Width, Height, Angle) = (0, 0, lean);
        Widget ripple = Add(new Widget
        {
            Skin = new Skin(Colour.White with { A = 0.75f }, Skins.Round),
            Floats = true,
            Anchor = Platform.Ui.Anchor.TopLeft,
            Width = size,
            Height = size,
            Margin = -size / 2,
        });
        Image glove = Add(new Image(Icons.Hand, size)
        {
            Floats = true,
            Anchor = Platform.Ui.Anchor.TopLeft,
            Margin = new Insets(-size / 2, -size, -size / 2, 0),
        });
        Attach(new Animator(Tapping, pose =>
        {
            float beat = pose[0];
            glove.Offset = new Vector2(0, size * (0.06f - (0.24f * MathF.Sin(beat * MathF.PI))));
            (ripple.Scale, ripple.Opacity) = (0.2f + (0.9f * MathF.Sqrt(beat)), Math.Max(0, 1 - (beat * 1.5f)));
        }));
    }

    /// <summary>
    /// Adds one to a card's button that taps its left end, leaning away from the card's figures on the right, such as the
    /// time that a purchase takes, and clear of the price in its middle.
    /// </summary>
    public static PointingHand At(Widget priceButton, float size = 92) =>
        priceButton.Add(new PointingHand(size, lean: -28) { Anchor = Platform.Ui.Anchor.Left, Margin = new Insets(40, 0, 0, 0) });
}
