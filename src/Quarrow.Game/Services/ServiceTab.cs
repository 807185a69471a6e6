namespace Quarrow.Game.Services;

/// <summary>The tabs of the services menu, in their order.</summary>
public enum ServiceTab
{
    /// <summary>The entrance.</summary>
    Entrance,

    /// <summary>The WC.</summary>
    Wc,

    /// <summary>The cleaning centre.</summary>
    Cleaning,

    /// <summary>The laundry.</summary>
    Laundry,

    /// <summary>The restaurant.</summary>
    Restaurant,
}
