/*
 * Lays out one age's picture as a card with a ribbon and a seal, which pages can use at different
 * widths. The constructor looks up the Region, derives one scale from the width and adds the
 * picture, ribbon and seal in that order, so the later ones lie on top. Profit and Factor are left
 * without text, and the page fills them through the properties.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Regions;

/// <summary>An age's picture in a white border, with its name on a ribbon and its income factor on a seal.</summary>
public sealed class Postcard : Widget
{
    public Postcard(int age, float width)
    {
        var region = Region.Of(age);
        // The layout is drawn for a width of 440. At 220 the unit is 0.5, so the factor's text
        // shrinks from 34 to 17; sizes without the unit, such as the borders, stay as they are.
        float unit = width / 440;
        Skin = Skins.Slab(Hue.White, 20 * unit) with { Gloss = 0, Lip = 4, Border = 3, Shadow = 8 };
        Padding = new Insets(11 * unit, 11 * unit, 11 * unit, 14 * unit);
        // Gives the height that keeps the picture's proportions: 480 by 300 on a card of 440 gives
        // 440 * 300 / 480 = 275.
        Picture = Add(new Image(region.Picture, width * region.Picture.Height / region.Picture.Width));
        // Floats, so it does not lengthen the card, and its negative bottom margin lets it hang 18
        // units over the lower edge.
        Add(new Row
        {
            Skin = Skins.Slab(region.Ribbon, Skins.Round) with { Lip = 4 },
            Floats = true,
            Anchor = Platform.Ui.Anchor.Bottom,
            Margin = new Insets(16, 0, 16, -18 * unit),
            Padding = new Insets(24, 7, 24, 11),
            Items = [new Label(TextStyles.Outlined(23 * unit)) { MaxLines = 1 }.Saying(l => l.ZoneTitle(region._bolgeismibuyuk(l)))],
        });
        Profit = new Label(TextStyles.Outlined(15 * unit)) { MaxLines = 1 };
        Factor = new Label(TextStyles.Outlined(34 * unit)) { MaxLines = 1 };
        // Negative margins push the seal out over the top right corner, so leave room around the
        // card.
        Seal = Add(new Image(Icons.Seal, 112 * unit)
        {
            Floats = true,
            Anchor = Platform.Ui.Anchor.TopRight,
            Margin = new Insets(0, -16 * unit, -18 * unit, 0),
            Angle = 8,
            Items = [new Column(-3) { Anchor = Platform.Ui.Anchor.Across, Margin = new Insets(20 * unit, 0), Items = [Profit, Factor] }],
        });
    }

    public Image Picture { get; }

    public Image Seal { get; }

    public Label Profit { get; }

    public Label Factor { get; }

    /// <summary>Pins a word to its top left corner.</summary>
    public Label AddTag() => Add(new Label(TextStyles.Outlined(20))
    {
        Skin = Skins.Slab(Tones.Refuse, 10) with { Lip = 4 },
        Floats = true,
        Anchor = Platform.Ui.Anchor.TopLeft,
        Margin = new Insets(-8, -4, 0, 0),
        Padding = new Insets(16, 5, 16, 9),
        Angle = -6,
    });
}
