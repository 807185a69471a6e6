using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Guide;

/// <summary>The page on which the player names the camp, by writing on its signboard.</summary>
internal sealed class NamePage
{
    private static readonly Skin Board = Skins.Slab(Hue.Wood, 22) with { Gloss = 0.15f };

    private readonly Label rules = new(TextStyles.Body);
    private readonly InputBox input = new(fontSize: 40) { MaxLength = FirstNameChooser.LongestName, Width = 300, Height = 74 };
    private readonly TextButton done = new(Tones.Buy) { Width = 260, Height = 64, Anchor = Anchor.Centre };

    public NamePage(Node scene)
    {
        Row sign = new(18)
        {
            Skin = Board,
            Padding = new Insets(20, 16, 20, 22),
            Anchor = Anchor.Centre,
            Items = [new Image(Icons.Tent, 70), input, new Image(Icons.Sun, 70)],
        };
        Dialog = new Dialog(Icons.Signboard, Hue.Teal) { rules, sign, done };
        Dialog.CloseButton.Hide();

        // This is the first sight of the island, so it is dimmed less than under other pages.
        Dialog.Dimmer.SkinTint = Colour.White with { A = 0.45f };
        Dialog.Dimmer.Clicked += input.Focus;
        Dialog.AddClosedTo(scene);
    }

    public Dialog Dialog { get; }

    public void LeadTo(GuideManagerKamp tutorial, Action<string> writeSign) => Dialog.Attach(new FirstNameChooser
    {
        _title = Dialog.Title,
        _subtitle = rules,
        _btntext = done.Caption,
        _field = input,
        _btn = done,
        _guides = tutorial,
        _giristext = writeSign,
    });
}
