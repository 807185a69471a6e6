using Quarrow.Game.Core.Visitors;

namespace Quarrow.Content.Models.People;

/// <summary>A chef in whites, who stays put and cooks until told otherwise.</summary>
public sealed class Chef : StaffFigure
{
    public Chef(int number)
        : base(nameof(Chef), Wardrobe.Chef, number)
    {
        Agent.Enabled = false;
        Body.RightHand.AddProp(Props.Pan).Show();
        Animator.SetBool(FigureMotion.Cook, true);
    }
}
