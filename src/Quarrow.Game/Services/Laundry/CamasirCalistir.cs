using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;

namespace Quarrow.Game.Services.Laundry;

/// <summary>A washing machine: one visitor loads it and waits for the service time, then pays.</summary>
public sealed class CamasirCalistir : ServiceUnit
{
    /// <summary>The machine's bool that is true while it runs.</summary>
    public const string RunParameter = "calistir";

    private const float LoadingSeconds = 0.4f;

    /// <summary>The machine, which runs by <see cref="RunParameter"/>.</summary>
    public required Animator _camasirAnim { get; init; }

    /// <inheritdoc/>
    protected override IEnumerable<Wait> Sirabiter(insan visitor)
    {
        float seconds = Hizmet.kacsaniyebekliyorum();
        Settle(visitor);
        visitor._myanim.SetBool(FigureMotion.Carry, false);
        visitor._myanim.SetBool(FigureMotion.Wash, true);
        visitor.camasirsepet.Hide();
        _camasirAnim.SetBool(RunParameter, true);
        yield return Wait.Seconds(LoadingSeconds);
        ShowProgress(seconds);
        yield return Wait.Seconds(seconds);
        foreach (Wait step in PayAndLeave(visitor, FigureMotion.Wash, SaveKeys.LaundryUses))
        {
            yield return step;
        }

        _camasirAnim.SetBool(RunParameter, false);
        Tally.Count(Tally.Laundry);
        Wallet.EarnReputation();
    }
}
