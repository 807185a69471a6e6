using Quarrow.Content.Painting;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A building's page: it rises from the bottom and leaves the building in view above it.</summary>
public sealed class Sheet : Page
{
    private const float HeightShare = 0.45f;
    private const float Clearance = 6;

    /// <param name="icon">The header's icon.</param>
    /// <param name="hue">The header's colour; teal unless given.</param>
    /// <param name="width">Its width, which suits three cards unless given.</param>
    public Sheet(Icon icon, Hue? hue = null, float width = 1080)
        : base(Layers.Sheet, icon, hue ?? Hue.Teal)
    {
        float height = (LayoutSize.Y * HeightShare) - Clearance;
        (Frame.Width, Frame.Height) = (width, height);
        (Frame.Anchor, Frame.Margin) = (Platform.Ui.Anchor.Bottom, Clearance);
        (Body.Gap, Body.Padding) = (8, new Insets(14, 9, 14, 15));
        Animator = Attach(Motions.SlideIn(Frame, height + 50));
    }

    public override Animator Animator { get; }

    /// <summary>Adds a tab to the header.</summary>
    public TabButton AddTab(Icon icon) => Header.Extras.Add(new TabButton(icon, Header.Hue) { Margin = new Insets(0, -14, 0, 0) });
}
