/*
 * Builds the quit question as a closed dialog, puts the QuitGameManager that holds its pop-up on a
 * separate scene node, and leads the yes and no buttons to that component's two methods.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The question that the back key asks, on top of whatever page is open.</summary>
public static class QuitDialog
{
    public static void AddTo(Node scene)
    {
        Dialog page = Words.Dialog(Icons.Door, Hue.Navy, 540, l => l.closetitle);
        page.Layer = Layers.Cover - 1;
        // Without the close button, the dialog offers only the two answers below.
        page.CloseButton.Hide();
        QuitGameManager rules = new() { _closemenu = page.AddClosedTo(scene) };
        scene.Add(new Node("Quit")).Attach(rules);

        TextButton yes = Words.Button(Tones.Refuse, l => l.yes, grow: 1);
        TextButton no = Words.Button(Tones.Buy, l => l.no, grow: 1);
        yes.Clicked += rules.YES;
        no.Clicked += rules.NO;
        page.Add(Words.Centred(TextStyles.Body with { Size = 25 }, l => l.closesubtitle)).Margin = new Insets(0, 12);
        page.Add(new Row(16) { yes, no });
    }
}
