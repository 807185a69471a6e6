/*
 * Shows the crystal balance as an icon and a number, compares it with GameManager.Crystal at each
 * picture, and rewrites the text and plays a pop only when it has changed.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The player's crystals, for the header of a page that dims their counter.</summary>
public sealed class CrystalTally : Row
{
    /// <summary>
    /// Null differs from every number, even 0, so the first comparison writes the text.
    /// </summary>
    private int? shown;

    public CrystalTally()
        : base(6)
    {
        (Skin, Height, MinWidth, Padding) = (Skins.Glass, 40, 104, new Insets(6, 0, 16, 0));
        Add(new Image(Icons.Crystal, 32));
        Label count = Add(new Label(TextStyles.Figure) { Grow = 1, MaxLines = 1 });
        Animator pop = Attach(Motions.Pop(this, 0.14f));
        Attach(new EachPicture(() =>
        {
            if (shown != GameManager.Crystal)
            {
                count.Text = $"{shown = GameManager.Crystal}";
                pop.Play(Motions.PopState);
            }
        }));
    }
}
