using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The golden button over the pier's cash pile, which shows what is in it.</summary>
public sealed class CashSign : WorldCanvas
{
    public CashSign()
    {
        Button.Face.Padding = new Insets(12, 7, 14, 12);
        Button.Face.Add(Amount);
        Attach(Motions.Breathe(Add(new Widget { Button }), 0.06f));
    }

    public ThickButton Button { get; } = new(Hue.Gold, Skins.Round);

    public Label Amount { get; } = new(TextStyles.Outlined(22)) { Sprites = Sprites.Currencies, MaxLines = 1 };
}
