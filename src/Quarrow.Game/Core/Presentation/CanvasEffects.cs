namespace Quarrow.Game.Core.Presentation;

/// <summary>Sends coins and crystals flying from the pointer to their counters.</summary>
public sealed class CanvasEffects : Component
{
    /// <summary>The emitter of coins.</summary>
    public required CounterFlight CashEffect { get; init; }

    /// <summary>The emitter of crystals.</summary>
    public required CounterFlight CrystalEffect { get; init; }

    private static CanvasEffects? Current => Engine.Stage.Find<CanvasEffects>();

    /// <summary>Starts the coins at the pointer.</summary>
    public static void CashEffectVer() => Current?.CashEffect.Launch();

    /// <summary>Starts the crystals at the pointer.</summary>
    public static void CrystalEffectVer() => Current?.CrystalEffect.Launch();

    /// <inheritdoc/>
    protected override void Update()
    {
        CashEffect.Advance();
        CrystalEffect.Advance();
    }
}
