/*
 * Builds the balloon from simple shapes, hides it and joins it to the follow page's invitation. A
 * tap on its box goes to that invitation. The mesh is made once, on first use, while Drift sets
 * the craft's pose anew for each picture.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Pages.Online;
using Quarrow.Game.Shell.Prompts;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>A hot-air balloon with a heart on it and crystals aboard, which hovers by the beach until it is tapped.</summary>
public static class FollowBalloon
{
    private static readonly Vector3 Hover = new(-36, 4, 56);
    private static readonly Colour Pink = Colour.Hex(0xFF6FA5), Violet = Colour.Hex(0xB678FA);

    // It leans away from the camera, or the envelope would hide the basket.
    private static readonly Lazy<Mesh> Look = new(() => (Envelope() + Badge() + Basket()).RotateX(-24).ToMesh());

    public static void AddTo(Node scene)
    {
        instagramFollow invitation = FollowPage.AddTo(scene);
        // The box reaches from Z -8 to 2, further back than forward, because the mesh leans back
        // by 24 degrees. It is beside the craft, not in it, so the tap target keeps still while
        // the balloon sways.
        BoxCollider box = new() { Centre = new Vector3(0, 7, -3), Size = new Vector3(10, 14, 10) };
        box.Tapped += invitation.Tapped;
        Node craft = new() { new Model(Look.Value) };
        craft.Attach(new EachPicture(() => Drift(craft)));
        Node balloon = new("Follow balloon") { craft, box, invitation };
        (balloon.Active, balloon.LocalPosition) = (false, Hover);
        // The opener stands next to the balloon, outside the node that starts inactive.
        scene.Add(new Node { balloon, new FollowOpener(invitation) });
    }

    /// <summary>
    /// The pose comes straight from the clock and is never added to the last one, so no error
    /// builds up. The three rates differ, which keeps bob, turn and tilt out of step.
    /// </summary>
    private static void Drift(Node craft)
    {
        craft.LocalPosition = new Vector3(0, 0.7f * (float)Math.Sin(Engine.Time * 1.3), 0);
        craft.LocalRotation = Angles.Euler(0, 12 * (float)Math.Sin(Engine.Time * 0.5), 2.5f * (float)Math.Sin(Engine.Time * 0.9));
    }

    private static Shape Envelope() =>
        Lathe(Pink, 16, (1.1f, 4), (3.2f, 6), (4.7f, 8.2f), (5, 10), (4.4f, 12), (2.7f, 13.6f), (0, 14.2f))
            .Wedges(16, Pink, Palette.Cream).Glow(0.35f)
        + Dome(1.3f, Violet).Scale(1, 0.5f, 1).Up(13.9f)
        + Torus(1.2f, 0.25f, Violet, 8, 4).Up(4);

    private static Shape Badge()
    {
        Colour red = Colour.Hex(0xF4384B);
        // Half a heart, one round lobe and one triangle, which MirrorX completes.
        Shape heart = (Emblems.Round(0.82f, red, 12).Move(0.68f, 0.5f, 0)
            + Face(red, new(0, -1.5f, 0), new(1.3f, -0.04f, 0), new(0, 0.6f, 0))).MirrorX();
        // The heart lies 0.05 in front of the white disc so that they don't share a plane. The
        // badge then moves out by 5.15, just past the envelope's greatest radius of 5.
        return (Cylinder(2.7f, 1.2f, Violet, 16).RotateX(90).Move(0, 0, -1.22f)
            + Emblems.Round(2.3f, Colour.White, 16) + heart.Scale(1.1f).Move(0, 0, 0.05f))
            .Glow(0.5f).Move(0, 0, 5.15f).RotateX(-8).Up(9.4f);
    }

    /// <summary>
    /// The ropes rise from the rim at 1.6 to 4.1, where (0.85, 0.85) is 1.2 from the axis: the
    /// radius of the ring round the envelope's mouth. Change them together.
    /// </summary>
    private static Shape Basket() =>
        Frustum(2.2f, 2.2f, 2.8f, 2.8f, 1.6f, Palette.PineCove.Wood)
        + Beam(new(-1.5f, 1.6f, 1.35f), new(1.5f, 1.6f, 1.35f), 0.35f, Palette.PineCove.WoodDark).Around(4)
        + Rod(new(1.3f, 1.6f, 1.3f), new(0.85f, 4.1f, 0.85f), 0.08f, Palette.Rope, 3).Around(4)
        + Lathe(Violet, 5, (0, 0), (0.65f, 0.8f), (0.4f, 1.25f), (0, 1.25f)).Flat().Glow(0.6f).RotateX(18).Move(0, 1.2f, 0.5f).Around(3);
}
