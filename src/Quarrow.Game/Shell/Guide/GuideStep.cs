namespace Quarrow.Game.Shell.Guide;

/// <summary>The steps of the tutorial. While it runs, only the building of the current step takes taps.</summary>
public enum GuideStep
{
    /// <summary>Its first panel has not been answered.</summary>
    NotStarted = 0,

    /// <summary>Build the first tent.</summary>
    FirstTent = 101,

    /// <summary>The first boat arrives.</summary>
    FirstBoat = 100,

    /// <summary>Train the receptionists.</summary>
    Entrance = 1,

    /// <summary>Train the cleaners.</summary>
    Cleaning = 2,

    /// <summary>Build a WC.</summary>
    Wc = 3,

    /// <summary>The closing panels.</summary>
    Closing = 4,
}
