using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>Makes a button buy once for a click, and again and again while it is held.</summary>
/// <param name="upgradebtn">The button.</param>
/// <param name="buy">Tries one purchase and tells whether it was made.</param>
public class HoldToRepeat(Button upgradebtn, Func<bool> buy) : Component
{
    private const int RepeatsPerBurst = 5;

    /// <summary>Whether the button is held.</summary>
    private bool btnbasildi;

    /// <summary>The seconds of this hold.</summary>
    private float btntimer;

    /// <summary>The seconds gathered for the next repeat.</summary>
    private float btntimerCheck;

    /// <summary>The repeats since the last burst.</summary>
    private int upgradeseriligi;

    private bool boughtWhileHeld;
    private long pressTick;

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
        upgradebtn.Pressed += () => (btnbasildi, btntimer, btntimerCheck, boughtWhileHeld, pressTick) = (true, 0, 0, false, Engine.Ticks);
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
        // The tick that brings the press plays time from before it: counted as holding, one slow picture would repeat a click.
        bool repeating = btnbasildi && Engine.Ticks != pressTick && (RepeatsInTutorial || GameManager.TutorialDone);
        if (!repeating || (btntimer += Engine.DeltaTime) <= Delay || (btntimerCheck += Engine.DeltaTime) <= Interval)
        {
            return;
        }

        btntimerCheck = 0;
        boughtWhileHeld |= buy();
        if (++upgradeseriligi >= RepeatsPerBurst && upgradebtn.Interactable)
        {
            upgradeseriligi = 0;
            Burst?.Invoke();
        }
    }
}
