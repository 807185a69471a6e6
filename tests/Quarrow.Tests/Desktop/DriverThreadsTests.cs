using Quarrow.Desktop;

namespace Quarrow.Tests.Desktop;

public sealed class DriverThreadsTests
{
    // The software driver's threads keep off the first core, which is the game thread's alone; the thread that opened the
    // window may use every core again.
    [WindowFact]
    public void TheSoftwareDriverKeepsOffTheGameThreadsCore()
    {
        int[] ours = Cores("thread-self");
        if (ours.Length < 2 || Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null)
        {
            return;
        }

        using Snapshot window = VirtualDisplay.OfThisProcess.Open(64, 48);
        window.ShowEmpty();
        string[] driver = [.. Directory.GetDirectories("/proc/self/task")
            .Where(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal))];

        Assert.NotEmpty(driver);
        Assert.All(driver, task => Assert.Equal(ours[1..], Cores(task["/proc/".Length..])));
        Assert.Equal(ours, Cores("thread-self"));
    }

    // The cores a thread may run on, from a list such as "0-3,6".
    private static int[] Cores(string thread)
    {
        string list = File.ReadAllLines($"/proc/{thread}/status").Single(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal));
        return [.. list["Cpus_allowed_list:".Length..].Trim().Split(',').SelectMany(span => span.Split('-') is [string from, string to]
            ? Enumerable.Range(int.Parse(from), int.Parse(to) - int.Parse(from) + 1)
            : [int.Parse(span)])];
    }
}
