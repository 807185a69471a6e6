using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Visitors;

// A day visitor's evening and night, on a towel in the middle of the camp.
public sealed partial class insan
{
    private const float BeachReach = 30;
    private const float LyingHeight = -0.9f;
    private const float StandingHeight = 0.58f;

    /// <summary>The spot it has picked to lie on.</summary>
    private Vector3 reklamdangelennerdeyatsin;

    /// <summary>Whether it is on its way to lie down.</summary>
    public bool reklamdangelenuyumayagidiyor { get; private set; }

    /// <summary>Whether it lies on its towel.</summary>
    public bool IsOnBeach { get; private set; }

    private void GoToBeach()
    {
        RandomSource random = Engine.Random;
        reklamdangelennerdeyatsin = new Vector3(random.Float(-BeachReach, BeachReach), 0, random.Float(-BeachReach, BeachReach));
        WalkTo(reklamdangelennerdeyatsin);
        reklamdangelenuyumayagidiyor = true;
    }

    private void LieDownOnBeach()
    {
        if (!reklamdangelenuyumayagidiyor || !HasComeNear(reklamdangelennerdeyatsin))
        {
            return;
        }

        // The agent stays off until morning, or it would lift the sleeper back to walking height.
        (reklamdangelenuyumayagidiyor, IsOnBeach, _nav.Enabled) = (false, true, false);
        SetHeight(LyingHeight);
        _myanim.SetBool(FigureMotion.Lie, true);
        RandomSource random = Engine.CosmeticRandom;
        Towel.Tint = new Colour(random.Float(0, 1), random.Float(0, 1), random.Float(0, 1));
        Towel.Node.Show();
    }

    private void GetUpFromBeach()
    {
        if (IsOnBeach && GameManager.GeceGunduz == DayPhase.Day)
        {
            FindNewLocation();
        }
    }

    private void LeaveBeach()
    {
        if (IsOnBeach)
        {
            SetHeight(StandingHeight);
            _myanim.SetBool(FigureMotion.Lie, false);
            Towel.Node.Hide();
        }

        IsOnBeach = reklamdangelenuyumayagidiyor = false;
    }
}
