using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;

namespace Quarrow.Game.Services.Wc;

/// <summary>A WC cubicle: seats one visitor for the service time, then takes the fee.</summary>
public sealed class WcCalistir : ServiceUnit
{
    /// <summary>The state in which the door swings open and shut again.</summary>
    public const string DoorState = "Base Layer.WcAnimQuarrow";

    private const float DoorSeconds = 0.7f;

    /// <summary>The door, which plays <see cref="DoorState"/>.</summary>
    public required Animator _animKapi { get; init; }

    internal override void insanAtamasi(insan visitor)
    {
        base.insanAtamasi(visitor);
        _animKapi.Play(DoorState);
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        _temizlik.CleanTag = Tags.CleanWc;
    }

    /// <inheritdoc/>
    protected override IEnumerable<Wait> Sirabiter(insan visitor)
    {
        // Read once: a booster that starts mid-use must not move the bar's end.
        float seconds = Hizmet.kacsaniyebekliyorum();
        ShowProgress(seconds);
        yield return Moment;
        Settle(visitor);
        visitor._myanim.SetBool(FigureMotion.Sit, true);
        yield return Wait.Seconds(seconds);
        foreach (Wait step in PayAndLeave(visitor, FigureMotion.Sit, SaveKeys.WcUses))
        {
            yield return step;
        }

        _animKapi.Play(DoorState);
        Tally.Count(Tally.Wc);
        yield return Wait.Seconds(DoorSeconds);
        Wallet.EarnReputation();
    }
}
