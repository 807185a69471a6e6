using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Services;

/// <summary>A member of staff who waits on a chair, is sent out by a <see cref="WorkerDispatch{TPlace}"/> and walks back.</summary>
/// <typeparam name="TPlace">What the worker is sent to.</typeparam>
public abstract class Worker<TPlace> : Component, IWorker<TPlace>
    where TPlace : class
{
    private readonly StuckGuard stuckGuard = new();

    /// <summary>His agent. It is off while he sits, so his chair need not stand on open ground, only within 2 of it.</summary>
    public required NavAgent _nav { get; init; }

    /// <summary>His animator.</summary>
    public required Animator _myanim { get; init; }

    /// <summary>His chair, facing the way he sits.</summary>
    public required Node _mychair { get; init; }

    /// <summary>The place he is assigned to.</summary>
    public TPlace? _gidilennokta { get; private set; }

    /// <inheritdoc/>
    public bool calisiyorum => _gidilennokta is not null;

    /// <summary>Whether he sits on his chair.</summary>
    public bool bekliyorum { get; private set; }

    /// <summary>Who sends him out.</summary>
    protected abstract WorkerDispatch<TPlace> Dispatch { get; }

    /// <summary>Whether he has come near enough to his chair to sit down.</summary>
    protected abstract bool IsAtChair { get; }

    /// <inheritdoc/>
    public void SendTo(TPlace place)
    {
        (_gidilennokta, _nav.Destination) = (place, WorkPoint(place));
        SetSeated(false);
    }

    /// <summary>The job is done: he heads for his chair, and can be sent on from anywhere along the way.</summary>
    internal void Release()
    {
        (_gidilennokta, _nav.Destination) = (null, _mychair.Position);
        SetWorking(false);
        Dispatch.aramayap = true;
    }

    /// <summary>Where he stands to work at a place.</summary>
    protected abstract Vector3 WorkPoint(TPlace place);

    /// <summary>One frame of an assignment, on the way or at work.</summary>
    protected abstract void Attend(TPlace place);

    /// <summary>Begins or ends the work itself, with its motion and props.</summary>
    protected abstract void SetWorking(bool working);

    /// <summary>Sits down or gets up.</summary>
    protected virtual void SetSeated(bool seated)
    {
        (bekliyorum, _nav.Enabled) = (seated, !seated);
        _myanim.SetBool(FigureMotion.Sit, seated);
        if (seated)
        {
            (Node.Position, Node.Rotation) = (_mychair.Position with { Y = Node.Position.Y }, _mychair.Rotation);
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _mychair.Show();
        SetWorking(false);
        SetSeated(true);
    }

    /// <summary>A new hire looks for work at once.</summary>
    protected override void OnStart() => Dispatch.aramayap = true;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_gidilennokta is { } place)
        {
            Attend(place);
        }
        else if (!bekliyorum && IsAtChair)
        {
            SetSeated(true);
            Dispatch.aramayap = true;
        }

        stuckGuard.Watch(_nav, watched: !calisiyorum && !_nav.HasPath);
    }
}
