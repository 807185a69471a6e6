using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>Makes a button buy once for a click, and again and again while it is held.</summary>
/// <param name="upgradebtn">The button.</param>
/// <param name="buy">Tries one purchase and tells whether it was made.</param>
public class HoldToRepeat(Button upgradebtn, Func<bool> buy) : Component
{
    private const int RepeatsPerBurst = 5;

    // A press this short buys no more than once: a slow finger or a slow frame must not turn a click into two purchases.
    private const float LongestClickSeconds = 0.32f;

    private bool btnbasildi;
    private float btntimer;
    private float btntimerCheck;
    private int upgradeseriligi;
    private bool boughtWhileHeld;

    /// <summary>Raised at every fifth repeat, if the button is still enabled.</summary>
    public event Action? Burst;

    /// <summary>The seconds of holding before time begins to gather for a repeat.</summary>
    public float Delay { get; init; } = 0.1f;

    /// <summary>The seconds that must gather for each repeat.</summary>
    public float Interval { get; init; } = 0.05f;

    /// <summary>Whether a hold repeats before the tutorial is done. If not, it counts as a click.</summary>
    public bool RepeatsInTutorial { get; set; } = true;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        upgradebtn.Pressed += () => (btnbasildi, btntimer, btntimerCheck, boughtWhileHeld) = (true, 0, 0, false);
        upgradebtn.Released += () => btnbasildi = false;

        // A slow click lasts until the first repeat, which then is its one purchase.
        upgradebtn.Clicked += () =>
        {
            if (!boughtWhileHeld)
            {
                buy();
            }
        };
    }

    /// <inheritdoc/>
    protected override void OnDisable() => btnbasildi = false;

    /// <inheritdoc/>
    protected override void Update()
    {
        bool repeating = btnbasildi && (RepeatsInTutorial || GameManager.TutorialDone);
        if (!repeating || (btntimer += Engine.DeltaTime) <= Delay || (btntimerCheck += Engine.DeltaTime) <= Interval)
        {
            return;
        }

        btntimerCheck = 0;
        if (boughtWhileHeld && btntimer <= LongestClickSeconds)
        {
            return;
        }

        boughtWhileHeld |= buy();
        if (++upgradeseriligi >= RepeatsPerBurst && upgradebtn.Interactable)
        {
            upgradeseriligi = 0;
            Burst?.Invoke();
        }
    }
}
