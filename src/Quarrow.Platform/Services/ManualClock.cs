namespace Quarrow.Platform.Services;

/// <summary>A wall clock that moves only when told to. Its timers fire as it passes their time, on the thread that moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<Timer> timers = [];
    private DateTimeOffset now = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The current time.</summary>
    public DateTimeOffset Now
    {
        get => now;
        set
        {
            now = value;
            FireDue();
        }
    }

    /// <summary>The time zone of local times.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>Moves the clock forwards, or with a negative value back.</summary>
    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <inheritdoc/>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        Timer timer = new(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private void FireDue()
    {
        while (true)
        {
            Timer? due;
            lock (timers)
            {
                due = timers.Where(timer => timer.Due <= now).MinBy(timer => timer.Due);
                if (due is null)
                {
                    return;
                }

                // A timer that repeats comes round again; one that does not is done.
                timers.Remove(due);
                if (due.Period > TimeSpan.Zero)
                {
                    due.Due += due.Period;
                    timers.Add(due);
                }
            }

            due.Fire();
        }
    }

    private sealed class Timer(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        public DateTimeOffset Due { get; set; }

        public TimeSpan Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                (Due, Period) = (clock.now + dueTime, period == Timeout.InfiniteTimeSpan ? TimeSpan.Zero : period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    clock.timers.Add(this);
                }
            }

            clock.FireDue();
            return true;
        }

        public void Dispose()
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
