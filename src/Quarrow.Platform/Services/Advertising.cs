namespace Quarrow.Platform.Services;

/// <summary>Stands in for an advertising service. It contacts nobody and shows nothing, and rewards are granted at once.</summary>
public sealed class Advertising
{
    /// <summary>Whether <see cref="Initialise"/> has been called.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>Readies the service.</summary>
    public void Initialise() => IsInitialised = true;

    /// <summary>The service's own consent popup. With nothing to consent to, it closes at once.</summary>
    public void ShowConsentPopup(Action closed) => closed();

    /// <summary>A rewarded video, which is over at once.</summary>
    public void ShowRewarded(Action granted) => granted();
}
