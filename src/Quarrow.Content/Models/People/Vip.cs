using Quarrow.Game.Core.Visitors;

namespace Quarrow.Content.Models.People;

/// <summary>The crowned guest who dances on the golden whale's back.</summary>
public sealed class Vip : StaffFigure
{
    private static readonly Outfit Finery = new(0x9A52E8, 0xFFFFFF) { Hat = (Hats.Crown, 0xFFFFFF), LongTrousers = true };

    public Vip()
        : base(nameof(Vip), Finery, number: 2)
    {
        Agent.Enabled = false;
        Body.Shadow.Hide();
        Animator.SetBool(FigureMotion.Dance, true);
    }
}
