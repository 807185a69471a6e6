namespace Quarrow.Platform.Ui;

/// <summary>A widget that takes presses.</summary>
public class Button : Widget
{
    /// <summary>Raised when the pointer goes down on it.</summary>
    public event Action? Pressed;

    /// <summary>Raised when that hold ends: on release, when the button is hidden, or when the window loses focus.</summary>
    public event Action? Released;

    /// <summary>Raised after <see cref="Released"/> if the pointer came up on the button while it was interactable.</summary>
    public event Action? Clicked;

    /// <summary>Whether it can be clicked.</summary>
    public bool Interactable { get; set; } = true;

    internal void Press() => Pressed?.Invoke();

    internal void Release(bool clicked)
    {
        Released?.Invoke();
        if (clicked)
        {
            Clicked?.Invoke();
        }
    }
}
