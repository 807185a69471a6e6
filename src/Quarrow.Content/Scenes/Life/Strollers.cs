/*
 * Adds three wandering figures to the camp's life node. The seller and the stray roam by
 * themselves through GhostGezme, while the photographer has the stray as target. Each moves by its
 * own NavAgent, which the behaviours share.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Models.People;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Ambience;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>The plaza's regulars: a balloon seller, a stray animal, and the photographer who is after it.</summary>
internal static class Strollers
{
    public static void AddTo(Node life, Beast beast)
    {
        Stroller seller = life.Add(Stroller.BalloonSeller());
        (seller.Position, seller.Agent.MaxSpeed) = (Place.OnGround(-13, 12).Position, 3);
        seller.Add(new GhostGezme { _nav = seller.Agent });
        // The seller must be in place by now, because each balloon is set out from where the hand
        // is at this moment.
        Tethers.AddBalloons(life, seller.Hand);

        Node stray = life.Add(Place.OnGround(10, 26).ToNode("Stray"));
        NavAgent legs = stray.Attach(new NavAgent(NavKind.Land) { MaxSpeed = 5, TurnSpeed = 300 });
        stray.Add(new GhostGezme { _nav = legs });
        stray.Add(FigureShadow.Create());
        Trotting.AddTo(stray, beast, legs);

        Stroller photographer = life.Add(Stroller.Photographer());
        // At 5.5 the photographer is a little faster than the stray's 5 and so can catch up, and
        // an end distance of 6 leaves some space between them.
        NavAgent agent = photographer.Agent;
        (photographer.Position, agent.MaxSpeed, agent.EndReachedDistance) = (Place.OnGround(20, 24).Position, 5.5f, 6);
        photographer.Add(new FotocuFollower { _nav = agent, _target = stray });
        photographer.Hand.Add(new Model(CameraBody()));
        // The pose for taking a picture is held only while the agent stands completely still.
        photographer.Add(new EachPicture(() => photographer.Animator.SetBool(FigureMotion.Photo, agent.Velocity == default)));
    }

    /// <summary>
    /// A box with a raised top and a lens, which is turned from upright to face along Z.
    /// </summary>
    private static Mesh CameraBody() => new ShapeGroup
    {
        Shapes.Box(0.95f, 0.62f, 0.42f, Palette.Ink),
        Shapes.Box(0.35f, 0.22f, 0.3f, Palette.Metal).Up(0.62f),
        (Shapes.Cylinder(0.27f, 0.55f, Palette.Metal, 7) + Shapes.Disc(0.2f, Palette.Glass, 7).Up(0.56f))
            .RotateX(90).Move(0, 0.3f, 0.2f),
    }.ToShape().Move(0.15f, 0, 0.15f).ToMesh();
}
