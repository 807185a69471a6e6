namespace Quarrow.Platform.Ui;

/// <summary>A widget that takes presses.</summary>
public class Button : Widget
{
    /// <summary>Makes a button with no look of its own.</summary>
    public Button() => BlocksPointer = true;

    /// <summary>Raised when the pointer goes down on it, interactable or not.</summary>
    public event Action? Pressed;

    /// <summary>Raised when that hold ends: on release, when the button is hidden, or when the window loses focus.</summary>
    public event Action? Released;

    /// <summary>Raised after <see cref="Released"/> if the pointer came up on the button while it was interactable.</summary>
    public event Action? Clicked;

    /// <summary>Adds a handler of <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick
    {
        init => Clicked += value;
    }

    /// <summary>Whether it can be clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer went down on it and is still down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the pointer was over it when the screen was last drawn. For looks only.</summary>
    public bool IsHovered => Engine.Ui.Hovered == this;

    internal void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Release(bool clicked)
    {
        IsHeld = false;
        Released?.Invoke();
        if (clicked)
        {
            Clicked?.Invoke();
        }
    }
}
