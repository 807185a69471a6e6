namespace Quarrow.Game.Core.State;

/// <summary>The graphics levels, by the numbers under which they are saved.</summary>
public enum GraphicsLevel
{
    /// <summary>None has been applied yet.</summary>
    Unset,

    /// <summary>Two thirds of the screen's resolution.</summary>
    Low,

    /// <summary>Ten elevenths of the screen's resolution.</summary>
    Medium,

    /// <summary>The screen's resolution.</summary>
    High,
}
