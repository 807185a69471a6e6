using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>Drops a bar below the screen while a building's page is open, which would cut its buttons in half.</summary>
internal sealed class MakesWayForSheets(Widget bar) : Component
{
    private const float Drop = 110;
    private const float Speed = 900;

    protected override void Update()
    {
        float step = (CameraHandler.BolgeTiklandi ? Speed : -Speed) * Engine.DeltaTime;
        bar.Offset = new Vector2(0, Math.Clamp(bar.Offset.Y + step, 0, Drop));
    }
}
