using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>Opens and closes a building's page, and keeps the page flags true to it.</summary>
public sealed class BuildingSheet : Component
{
    /// <summary>The animator's bool that plays the closing motion.</summary>
    public const string CloseParameter = "close";

    private bool closing;

    /// <summary>Raised when the player closes the page, while it is still in view.</summary>
    public event Action? Closing;

    /// <summary>Raised once the page is hidden and its flags are clear.</summary>
    public event Action? Closed;

    /// <summary>Closes the page.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Moves the page in and out.</summary>
    public required Animator _animUi { get; init; }

    /// <summary>The seconds from the press of the close button until the page is gone.</summary>
    public float CloseSeconds { get; init; } = 0.15f;

    /// <summary>Shows the page.</summary>
    public void Open() => Node.Show();

    /// <summary>Closes the page; the camera flies back at once.</summary>
    public void Close()
    {
        if (closing || !IsRunning)
        {
            return;
        }

        closing = true;
        SoundManager.instance.RandomizeSfx(SoundManager.close);
        _animUi.SetBool(CloseParameter, true);
        CameraHandler.BolgeTiklandi = false;
        Closing?.Invoke();
        After(CloseSeconds, () =>
        {
            Node.Hide();
            (GameManager.PageAcildi, CameraHandler.cameramovetimer) = (false, 0);
            Closed?.Invoke();
        });
    }

    /// <inheritdoc/>
    protected override void OnCreate() => CloseButton.Clicked += Close;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        (closing, GameManager.PageAcildi) = (false, true);
        _animUi.SetBool(CloseParameter, false);
    }
}
