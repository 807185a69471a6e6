using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Visitors;

// A day visitor's evening and night, on a towel in the middle of the camp.
public sealed partial class insan
{
    private const float BeachReach = 30;
    private const float TowelLength = 5;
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

        // A few steps more, rather than lie down on somebody's towel.
        if (!_nav.ReachedEndOfPath && HasSleeperWithin(TowelLength))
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

    private bool HasSleeperWithin(float distance)
    {
        IReadOnlyList<insan> visitors = Engine.Stage.Running<insan>();
        for (int i = 0; i < visitors.Count; i++)
        {
            if (visitors[i].IsOnBeach && IsWithin(distance, visitors[i].Node.Position))
            {
                return true;
            }
        }

        return false;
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
