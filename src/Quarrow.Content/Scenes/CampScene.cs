using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes;

/// <summary>The camp of one age. Components are created, and later updated, in the order in which they are added here.</summary>
public static class CampScene
{
    /// <summary>Makes the slow assets ahead of time, on any thread.</summary>
    public static void Prepare(int age)
    {
    }

    public static Node Build(int age)
    {
        Node scene = [];
        Node state = scene.Add(new Node("GameManager"));
        scene.Add(MainCamera());
        CampHud hud = scene.Add(new CampHud(age));

        Animator Idle() => scene.Add(new Node()).Attach(new Animator(new AnimatorController([], []), _ => { }));
        state.Attach(new GameManager
        {
            _loadingOPENER = hud.Reveal,
            _CanvasGenel = hud.PageShade,
            _Slayt = hud.Clock.Slide,
            _geceGunduzAnim = hud.Clock.NightSky,
            _Gunes = Idle(),
            _deniz = new Sea(new ShoreMap(default, 1, 1, [0]), new SeaMaterial(default, default, default)),
        });
        BuildingPages.AddTo(scene);
        scene.Add(Arrivals.Build());
        return scene;
    }

    private static Node MainCamera()
    {
        Node camera = new("Main Camera") { LocalPosition = CameraHandler.Overview, LocalRotation = Angles.Euler(41, 180, 0) };
        camera.Attach(new Camera { FieldOfView = 20 });
        camera.Attach(new CameraHandler { groundY = 0.45f, minX = -100, maxX = 100, minZ = 220, maxZ = 400 });
        return camera;
    }
}
