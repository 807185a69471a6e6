namespace Quarrow.Game.Services;

/// <summary>
/// Sends workers to the places that wait for one, oldest first. While a place waits and <see cref="aramayap"/> is set,
/// a new pass starts every frame; a pass offers the oldest place to each hired worker in turn, two seconds apart.
/// </summary>
/// <typeparam name="TPlace">What the workers are sent to.</typeparam>
/// <param name="workers">All the workers, in the order of hiring.</param>
public sealed class WorkerDispatch<TPlace>(IReadOnlyList<IWorker<TPlace>> workers)
{
    private const double OfferSeconds = 2;

    private readonly List<TPlace> waiting = [];

    // Every pass waits equally long, so the passes fall due in the order in which they were queued.
    private readonly Queue<(double Due, int Worker)> passes = [];

    /// <summary>Whether to look for a free worker. Sending one clears it; a worker who becomes free sets it.</summary>
    public bool aramayap { get; set; }

    /// <summary>The places that wait, oldest first.</summary>
    public IReadOnlyList<TPlace> Waiting => waiting;

    /// <summary>Lists a place, unless it is listed, and starts looking for a worker.</summary>
    public void Add(TPlace place)
    {
        if (!waiting.Contains(place))
        {
            waiting.Add(place);
        }

        aramayap = true;
    }

    /// <summary>Runs the passes for one frame, over the first <paramref name="hired"/> workers.</summary>
    public void Looper(int hired)
    {
        hired = Math.Min(hired, workers.Count);
        if (waiting.Count > 0 && aramayap)
        {
            Offer(0, hired);
        }

        while (passes.TryPeek(out (double Due, int Worker) pass) && pass.Due <= Engine.Time)
        {
            Offer(passes.Dequeue().Worker, hired);
        }
    }

    private void Offer(int worker, int hired)
    {
        if (worker >= hired)
        {
            return;
        }

        if (!workers[worker].calisiyorum && waiting is [TPlace oldest, ..])
        {
            waiting.RemoveAt(0);
            workers[worker].SendTo(oldest);
            aramayap = false;
        }

        passes.Enqueue((Engine.Time + OfferSeconds, worker + 1));
    }
}
