namespace Quarrow.Platform.Scenes;

/// <summary>Resumes waiting routines in the order of their due time, and equal ones in the order they began to wait.</summary>
internal sealed class RoutineScheduler
{
    // Frame times are floats, so eighteen frames of 1/60 s may fall a hair short of 0.3 s.
    private const double Tolerance = 1e-5;

    private readonly PriorityQueue<Routine, (double Due, long Order)> waiting = new();
    private long nextOrder;

    public void Start(Node owner, IEnumerable<Wait> steps, bool survivesHiding) =>
        Advance(new Routine(owner, steps.GetEnumerator(), survivesHiding));

    public void ResumeDue()
    {
        while (waiting.TryPeek(out Routine? routine, out (double Due, long Order) key) && key.Due <= Engine.Time + Tolerance)
        {
            waiting.Dequeue();
            if (routine.IsAlive)
            {
                Advance(routine);
            }
        }
    }

    private void Advance(Routine routine)
    {
        try
        {
            bool stillWaits = routine.Wait.Condition?.Invoke() == false;
            if (stillWaits || routine.MoveNext())
            {
                // A due time that is not a number would sort first, never come, and so hold up every other routine.
                waiting.Enqueue(routine, (Engine.Time + double.MaxNumber(routine.Wait.Duration, 2 * Tolerance), nextOrder++));
            }
        }
        catch (Exception fault) when (Engine.SurvivesFaults)
        {
            Engine.Survive(fault);
        }
    }

    private sealed class Routine(Node owner, IEnumerator<Wait> steps, bool survivesHiding)
    {
        private readonly int timesHiddenAtStart = owner.TimesHidden;

        public Wait Wait { get; private set; }

        public bool IsAlive =>
            survivesHiding ? !owner.IsDestroyed : owner.IsShown && owner.TimesHidden == timesHiddenAtStart;

        public bool MoveNext()
        {
            bool goesOn = steps.MoveNext();
            Wait = steps.Current;
            return goesOn && IsAlive;
        }
    }
}
