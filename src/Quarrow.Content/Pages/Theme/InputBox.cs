/*
 * Picks one of two shared skins at each painting, by whether the field has focus, and leaves the
 * editing to TextField.
 */
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A sunken white text field, edged in blue while it has the keys.</summary>
public sealed class InputBox : TextField
{
    private static readonly Skin Idle = new(Colour.White, 15) { Border = Skins.Outline, BorderColour = Inks.Tan, Sunken = 0.1f };
    /// <summary>
    /// Must stay below Idle, which it copies: static fields are set in the order they are written.
    /// </summary>
    private static readonly Skin Editing = Idle with { Border = 3, BorderColour = Inks.Of(Tones.Neutral.Mid) };

    public InputBox(float fontSize = 24)
        : base(TextStyles.Body with { Size = fontSize }) => (Height, MinWidth, Padding) = (56, 160, new Insets(18, 0));

    protected override void Paint(WidgetPainter painter) => painter.Draw(IsFocused ? Editing : Idle, new Rect(Vector2.Zero, Size));
}
