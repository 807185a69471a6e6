using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Guide;

/// <summary>A pin that hops over a building, hidden until it is needed. A click on it is a tap on the building.</summary>
internal static class BuildingMarker
{
    private static readonly AnimatorController Hopping = new(
        [0], [new AnimationState("Hopping", (time, pose) => pose[0] = MathF.Abs(MathF.Sin(time * 3.4f))) { When = _ => true }]);

    /// <summary>The large violet one that says where to go next.</summary>
    public static Node Invitation(BoxCollider building, Icon icon, Vector3 at)
    {
        Pin pin = new(icon, Hue.Violet, 78, round: true);
        pin.Button.Image.Width = pin.Button.Image.Height = 54;
        pin.Add(new PointingHand(76, lean: 40) { Active = true, Anchor = Anchor.TopRight, Margin = new Insets(0, 30, 16, 0) });
        return Over(building, pin, at);
    }

    /// <summary>The small one that says a level is affordable.</summary>
    public static Node Reminder(BoxCollider building, Vector3 at) =>
        Over(building, new Pin(Icons.Upgrade, Hue.Cream, 46, round: true), at);

    private static WorldCanvas Over(BoxCollider building, Pin pin, Vector3 at)
    {
        pin.Button.Clicked += building.Tap;
        WorldCanvas marker = building.Node.Add(new WorldCanvas { Active = false, LocalPosition = at, Items = [pin] });
        marker.Attach(new Animator(Hopping, pose => pin.Offset = new Vector2(0, -0.14f * pin.Size.Y * pose[0])));

        // Above an open page it would only hide the building.
        marker.Attach(new EachPicture(() => marker.Opacity = CameraHandler.BolgeTiklandi ? 0 : 1));
        return marker;
    }
}
