namespace Quarrow.Game.Services;

/// <summary>A member of staff whom a <see cref="WorkerDispatch{TPlace}"/> sends out.</summary>
/// <typeparam name="TPlace">What the worker is sent to.</typeparam>
public interface IWorker<in TPlace>
{
    /// <summary>Whether the worker is assigned: on the way to a place or at work there.</summary>
    bool calisiyorum { get; }

    /// <summary>Assigns the worker to a place.</summary>
    void SendTo(TPlace place);
}
