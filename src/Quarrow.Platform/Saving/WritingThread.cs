using System.Collections.Concurrent;

namespace Quarrow.Platform.Saving;

/// <summary>
/// The thread that writes the save. Not the pool, which may be busy making an island while progress queues behind it; and
/// not a new thread for each write, because starting one holds up the frame.
/// </summary>
internal static class WritingThread
{
    private static readonly BlockingCollection<Task> Jobs = [];

    static WritingThread() => new Thread(Work) { IsBackground = true, Name = "Save writer" }.Start();

    public static Task<T> Run<T>(Func<T> job)
    {
        Task<T> task = new(job);
        Jobs.Add(task);
        return task;
    }

    private static void Work()
    {
        foreach (Task job in Jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously(TaskScheduler.Default);
        }
    }
}
