/*
 * Registers a template for a short-lived note and runs its life. Each build gives a
 * pointer-ignoring canvas with a pill at the bottom, the animator that springs the pill in, and a
 * component that shares that animator. On creation the component sets two timers, one to start the
 * leaving motion and one to destroy the node.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The note at the foot of the screen that says why a link opened nothing.</summary>
public sealed class LinkNote(Animator animator) : Component
{
    private const float ReadingSeconds = 3.5f;

    public static void Register(ContentLibrary library) => library.AddTemplate(OutsideLink.NotePath, Build);

    protected override void OnCreate()
    {
        After(ReadingSeconds, () => animator.SetBool(PopUp.CloseParameter, true));
        // The leaving time is added on top, since destroying at 3.5 seconds would cut the motion
        // off.
        After(ReadingSeconds + Motions.LeaveSeconds, Node.Destroy);
    }

    private static Canvas Build()
    {
        Row pill = new(10)
        {
            Skin = Skins.Panel,
            Anchor = Anchor.Bottom,
            Margin = 18,
            Padding = new Insets(16, 9, 24, 15),
            Items = [new Image(Icons.Warning, 38), new Label(TextStyles.Body)],
        };
        // This one animator goes both to the canvas and to the note, so the parameter set later
        // moves this very pill.
        Animator animator = Motions.SpringIn(pill);
        return new Canvas(Layers.Notice) { IgnoresPointer = true, Items = [pill], Behaviours = [animator, new LinkNote(animator)] };
    }
}
