using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Guide;

/// <summary>One purchase of the tutorial. Its page sells nothing else, and cannot be left until that one is made.</summary>
public sealed class GuideLesson
{
    /// <summary>Raised when the player leaves the page after the purchase.</summary>
    public event Action? Left;

    /// <summary>The page.</summary>
    public required UpgradePage Page { get; init; }

    /// <summary>The sheet around the page.</summary>
    public required BuildingSheet Sheet { get; init; }

    /// <summary>The button that makes the purchase.</summary>
    public required Button Button { get; init; }

    /// <summary>The marker over the building.</summary>
    public required Node Marker { get; init; }

    /// <summary>The hand that points at the button.</summary>
    public required Node Hand { get; init; }

    /// <summary>The hand that points at the close button.</summary>
    public required Node CloseHand { get; init; }

    /// <summary>The covers over the page's other offers.</summary>
    public required IReadOnlyList<Node> Lockers { get; init; }

    /// <summary>The cover over its own offer, once that is bought.</summary>
    public required Node BoughtLocker { get; init; }

    /// <summary>Whether it is the player's present task.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The purchase has been made. Outside the lesson that means nothing.</summary>
    public void Tamamlandi()
    {
        if (IsRunning)
        {
            Marker.Active = Hand.Active = false;
            Sheet.CloseButton.Active = CloseHand.Active = BoughtLocker.Active = true;
        }
    }

    internal void Begin()
    {
        // A hold would go on under the cover, and spend what the later lessons need.
        Page.LevelHold.RepeatsInTutorial = false;
        Sheet.CloseButton.Hide();
        Sheet.Closing += Cikildi;
        Marker.Active = Hand.Active = IsRunning = true;
        ShowLockers(true);
    }

    /// <summary>The page is being left.</summary>
    // A damaged save may leave nothing to buy, or nothing to buy it with, and the page has no other way out.
    internal void WaiveIfImpossible()
    {
        if (IsRunning && Sheet.IsOpen && Page.IsRunning && Button is not { IsShown: true, Interactable: true })
        {
            Tamamlandi();
        }
    }

    private void Cikildi()
    {
        Sheet.Closing -= Cikildi;
        CloseHand.Active = BoughtLocker.Active = IsRunning = false;
        ShowLockers(false);
        Left?.Invoke();
    }

    private void ShowLockers(bool shown)
    {
        foreach (Node locker in Lockers)
        {
            locker.Active = shown;
        }
    }
}
