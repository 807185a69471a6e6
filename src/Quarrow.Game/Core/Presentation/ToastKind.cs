namespace Quarrow.Game.Core.Presentation;

/// <summary>What a toast announces. The number ends the path of its template.</summary>
public enum ToastKind
{
    /// <summary>Money was gained.</summary>
    Money = 1,

    /// <summary>The VIP visitor has arrived.</summary>
    Vip = 2,

    /// <summary>Crystals were gained.</summary>
    Crystals = 3,

    /// <summary>A quest can be collected.</summary>
    Quest = 5,
}
