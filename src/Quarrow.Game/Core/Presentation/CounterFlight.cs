using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>An emitter of coins or crystals that flies from the pointer to their counter, slowing as it nears.</summary>
public sealed class CounterFlight
{
    private const float ClosingRate = 2;

    // The emitter has arrived within 1.5 tenths of the screen's height; its particles cover the rest.
    private const float ArrivalShare = 0.15f;

    /// <summary>Where on the counter it flies to.</summary>
    public required Widget Target { get; init; }

    /// <summary>The counter's pop, which hides itself.</summary>
    public required Node Pop { get; init; }

    /// <summary>Where the emitter is, in pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether it is on its way, giving off particles.</summary>
    public bool Emits { get; private set; }

    /// <summary>Raised when it sets off.</summary>
    public event Action? Launched;

    internal void Launch()
    {
        (Position, Emits) = (Engine.Input.Pointer, true);
        Launched?.Invoke();
    }

    internal void Advance()
    {
        if (!Emits)
        {
            return;
        }

        Vector2 target = Target.ScreenRect.Centre;
        Position = Vector2.Lerp(Position, target, Math.Min(1, ClosingRate * Engine.DeltaTime));
        if (Vector2.Distance(Position, target) < ArrivalShare * Engine.Device.ScreenSize.Y)
        {
            Emits = false;
            Pop.Show();
        }
    }
}
