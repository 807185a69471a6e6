namespace Quarrow.Platform.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    /// <summary>Makes a toggle that is off.</summary>
    public Toggle() => Clicked += () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };

    /// <summary>Raised when the player has switched it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Whether it is on.</summary>
    public bool IsOn { get; set; }
}
