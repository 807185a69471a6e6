using Quarrow.Game.Core.State;
using Quarrow.Game.Services.Restaurant;

namespace Quarrow.Game.Core.Visitors;

// A meal at a restaurant table. Its two timers count physics steps.
public sealed partial class insan
{
    private const int StepsBetweenChairSearches = 20;
    private const int StepsOfEating = 100;
    private const float ChairReach = 2.2f;
    private const float SeatedHeight = 0.55f;

    /// <summary>The steps since it last looked for a chair.</summary>
    private int timeryemekbekliyorum;

    /// <summary>The steps for which it has eaten.</summary>
    private int timeryemekyiyorum;

    /// <summary>Whether it holds its tray and has no chair yet.</summary>
    public bool yemeklebekliyorum { get; private set; }

    /// <summary>Whether it has a chair, and is on its way there or eating.</summary>
    public bool yemekyiyorum => _yemekyedigisandalye is not null;

    /// <summary>The chair it has claimed.</summary>
    public DiningChair? _yemekyedigisandalye { get; private set; }

    private bool IsDining => yemeklebekliyorum || yemekyiyorum;

    /// <summary>Leaves the counter with a tray, for a point of the dining area. It chooses again by itself when it has eaten.</summary>
    internal void BeginDining(Vector3 point)
    {
        Node.SetParent(null);
        (Trip, Node.Tag) = (null, Tags.Visitor);
        yemeklebekliyorum = iseBasladim = _nav.Enabled = _tepsim.Active = true;
        _myanim.SetBool(FigureMotion.Carry, true);
        WalkTo(point);
    }

    private void DiningStep()
    {
        if (!IsDining)
        {
            return;
        }

        if (GameManager.GeceGunduz == DayPhase.Night || _yemekyedigisandalye is { IsDestroyed: true })
        {
            HandBack();
        }
        else if (_yemekyedigisandalye is { } chair)
        {
            Eat(chair);
        }
        else
        {
            WaitForChair();
        }
    }

    private void WaitForChair()
    {
        _myanim.Speed = _nav.Velocity == Vector3.Zero ? 0 : 1;
        if (++timeryemekbekliyorum <= StepsBetweenChairSearches)
        {
            return;
        }

        timeryemekbekliyorum = 0;
        if (DiningChair.Claim() is { } chair)
        {
            (_yemekyedigisandalye, yemeklebekliyorum, _myanim.Speed) = (chair, false, 1);
            WalkTo(chair.Node.Position);
        }
    }

    private void Eat(DiningChair chair)
    {
        if (!IsWithin(ChairReach, chair.Node.Position))
        {
            return;
        }

        if (_nav.Enabled)
        {
            HopFrom(Node.Position);
            (_nav.Enabled, _tepsim.Active, chair.Meal.Active) = (false, false, true);
            Node.SetParent(chair.Node);
            (Node.Position, Node.LocalRotation) = (chair.Node.Position with { Y = SeatedHeight }, Quaternion.Identity);
            _myanim.SetBool(FigureMotion.Carry, false);
            _myanim.SetBool(FigureMotion.Eat, true);
        }

        if (++timeryemekyiyorum > StepsOfEating)
        {
            HandBack();
        }
    }

    private void EndMeal()
    {
        if (IsDining)
        {
            _yemekyedigisandalye?.Vacate();
            (_yemekyedigisandalye, yemeklebekliyorum, timeryemekbekliyorum, timeryemekyiyorum) = (null, false, 0, 0);
            (_tepsim.Active, _myanim.Speed) = (false, 1);
            _myanim.SetBool(FigureMotion.Eat, false);
        }
    }
}
