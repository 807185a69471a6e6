using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Shell.Guide;

// Where the tutorial looks: at the building of each step, and at the first boat.
public sealed partial class GuideManagerKamp
{
    /// <summary>Where the first boat sets out.</summary>
    public required Node FirstBoatStart { get; init; }

    /// <summary>The boat of the first campers, once it has set out.</summary>
    public Arabam? kayik { get; private set; }

    private static Vector3? StepPoint => GuideNum switch
    {
        GuideStep.FirstTent => new Vector3(0, 212, 300),
        GuideStep.Entrance => new Vector3(0, 211, 227),
        GuideStep.Cleaning => new Vector3(21, 211, 227),
        GuideStep.Wc => new Vector3(15, 205, 192),
        GuideStep.Closing => new Vector3(0, 290, 306),
        _ => null,
    };

    // Behind the panels that follow the services menu, the camera backs out of its close-up.
    private bool PageHoldsCamera =>
        CameraHandler.BolgeTiklandi || (GameManager.PageAcildi && !(AnaGuideParent.IsOpen && panel is >= 3 and <= 5));

    private static void Approach(Vector3 target, float rate)
    {
        Node camera = Camera.Main!.Node;
        camera.Position = Vector3.Lerp(camera.Position, target, Math.Clamp(rate * Engine.DeltaTime, 0, 1));
    }

    private void Glide()
    {
        if (GuideNum == GuideStep.FirstBoat)
        {
            Vector3 boat = (Exists(kayik) ? kayik.Node : FirstBoatStart).Position;
            Approach(new Vector3(boat.X, 177, boat.Z + 207), 5);
        }
        else if (!PageHoldsCamera && StepPoint is { } point)
        {
            Approach(point, 10);
        }
    }

    /// <summary>Sends the first boat.</summary>
    private IEnumerable<Wait> DelaylaKayik()
    {
        yield return Wait.Seconds(0.5f);

        // A quick player leaves the page before the tent stands, and a boat that finds no tent turns back.
        yield return Wait.Until(static () => CadirSetleyici.Cadirlar.Count > 0);
        kayik = Arabam.LaunchBoat(FirstBoatStart);
    }
}
