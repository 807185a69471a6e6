/*
 * Layers a clipped sheet of rays, the prize picture and a plate with the worth label over a
 * coloured backdrop. The parts are added from back to front, and the properties let a page change
 * the picture, colour and text later or add items to the plate.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Rewards;

/// <summary>Shows a prize off: its picture floats before beams of light, above the words for what it is worth.</summary>
internal sealed class PrizeStage : Widget
{
    private const float PlateHeight = 50;

    public PrizeStage(Icon prize, Hue hue, float height = 230)
    {
        (Height, Anchor, Backdrop) = (height, Platform.Ui.Anchor.Across, hue);
        Image rays = new(Icons.Rays, 540) { Floats = true, Anchor = Platform.Ui.Anchor.Centre, Margin = -400, Offset = new(0, -24) };
        // The rays are 540 across, far larger than the stage, so this holder clips them to just
        // inside its edge.
        Add(new Widget { Clips = true, Floats = true, Margin = 3, Items = [rays] });
        // The picture takes what the plate and 28 units of spacing leave: at the default height of
        // 230 it is 152, at 210 it is 132.
        Picture = Add(new Image(prize, height - PlateHeight - 28) { Anchor = Platform.Ui.Anchor.Top, Margin = 10 });
        Worth = new Label(TextStyles.Outlined(30) with { Colour = Inks.Gold }) { MaxLines = 1 };
        Plate = Add(new Row(8)
        {
            Skin = Skins.Glass,
            Height = PlateHeight,
            MinWidth = 200,
            Anchor = Platform.Ui.Anchor.Bottom,
            ItemAnchor = Platform.Ui.Anchor.Centre,
            Margin = 10,
            Padding = new Insets(20, 0, 20, 2),
            Items = [Worth],
        });
        Attach(Motions.Breathe(rays, 0.07f));
        Attach(Motions.Breathe(Picture, 0.035f));
    }

    public Image Picture { get; }

    /// <summary>The dark pill that holds <see cref="Worth"/>.</summary>
    public Row Plate { get; }

    public Label Worth { get; }

    /// <summary>
    /// Setting a hue replaces the whole Skin, so any other change made to the skin before is lost.
    /// </summary>
    public Hue Backdrop
    {
        set => Skin = new Skin(Inks.Of(value.Mid), 20) { FillBottom = Inks.Of(value.Light), Sunken = 0.16f };
    }
}
