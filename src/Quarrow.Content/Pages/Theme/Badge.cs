using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A small pill with a count, on the top right corner of the widget it is added to.</summary>
public sealed class Badge : Widget
{
    public Badge(Hue hue, string text = "")
    {
        Skin = Skins.Glossy(hue) with { Border = 2, BorderColour = Inks.Dark, Gloss = 0.3f };
        (Height, MinWidth, Padding) = (26, 26, new Insets(7, 0, 7, 1));
        (Floats, Anchor, Margin) = (true, Platform.Ui.Anchor.TopRight, new Insets(0, -9, -7, 0));
        Label = Add(new Label(TextStyles.Outlined(15), text) { MaxLines = 1 });
    }

    public Label Label { get; }
}
