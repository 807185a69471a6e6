using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The coloured band across the top of a panel: an icon that sticks out of it, the title and the close button.</summary>
public sealed class Header : Row
{
    public Header(Icon icon, Hue hue)
        : base(12)
    {
        Hue = hue;
        Skin = Skins.Glossy(hue, Skins.Panel.Radius - Skins.Panel.Border) with
        {
            FlatBottom = true,
            Lip = 4,
            LipColour = Inks.Of(hue.Dark),
            Gloss = 0.3f,
        };
        (Height, Padding) = (62, new Insets(16, 0, 7, 3));
        Image = Add(new Image(icon, 78) { Margin = new Insets(0, -22, 0, 0), Angle = -6 });
        Title = Add(new Label(TextStyles.Title) { Grow = 1, MaxLines = 1, TextAnchor = Platform.Ui.Anchor.Left });
        Extras = Add(new Row(12) { Margin = new Insets(0, 0, 8, 0) });
        CloseButton = Add(IconButton.Close());
    }

    public Hue Hue { get; }

    public Image Image { get; }

    public Label Title { get; }

    /// <summary>Room between the title and the close button, for tabs or a tally.</summary>
    public Row Extras { get; }

    public Button CloseButton { get; }
}
