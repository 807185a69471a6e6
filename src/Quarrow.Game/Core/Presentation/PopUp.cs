using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>
/// Opens and closes a page or a pop-up. <see cref="GameManager.PageAcildi"/> is true exactly while the object of one of
/// these is shown, however it came to be shown or hidden, so nothing ever sets or clears that flag.
/// </summary>
public class PopUp : Component
{
    /// <summary>The animator's bool that plays the closing motion.</summary>
    public const string CloseParameter = "close";

    private static readonly List<PopUp> Shown = [];

    /// <summary>Raised when it begins to close, while it is still in view.</summary>
    public event Action? Closing;

    /// <summary>Raised once it has closed and is hidden.</summary>
    public event Action? Closed;

    /// <summary>The pages that are showing, the one opened last at the end.</summary>
    public static IReadOnlyList<PopUp> Showing => Shown;

    /// <summary>The button that closes it, if it has one.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>Moves it in and out, if it moves.</summary>
    public Animator? _animUi { get; init; }

    /// <summary>The seconds from the start of its closing until it is gone.</summary>
    public float CloseSeconds { get; init; } = 0.15f;

    /// <summary>Whether it is shown and not on its way out. A button that pays or spends should act only then.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Shows it, even if it was on its way out.</summary>
    public void Open()
    {
        if (!IsOpen)
        {
            Node.Hide();
            Node.Show();
        }
    }

    /// <summary>Closes it with the close sound.</summary>
    public void Close() => Close(CloseSeconds);

    /// <summary>Closes it with the close sound, and hides it after so many seconds.</summary>
    public void Close(float seconds)
    {
        if (IsOpen)
        {
            SoundManager.instance.RandomizeSfx(SoundManager.close);
            CloseQuietly(seconds);
        }
    }

    /// <summary>Closes it without a sound, and hides it after so many seconds.</summary>
    public void CloseQuietly(float seconds)
    {
        if (IsOpen)
        {
            IsOpen = false;
            _animUi?.SetBool(CloseParameter, true);
            Closing?.Invoke();
            Run(HideAfter(seconds));
        }
    }

    internal static void Reset() => Shown.Clear();

    /// <inheritdoc/>
    protected override void OnCreate() => CloseButton?.Clicked += Close;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        IsOpen = true;
        Shown.Add(this);
        _animUi?.SetBool(CloseParameter, false);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        IsOpen = false;
        Shown.Remove(this);
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Hide();
        CameraHandler.cameramovetimer = 0;
        Closed?.Invoke();
    }
}
