using System.Net;

namespace Quarrow.Server;

/// <summary>
/// Allows each client a number of requests in a period that begins with its first one. It lives in memory: a restart, which
/// no client can cause, at worst lets each client begin its next period early.
/// </summary>
internal sealed class Allowance(int requests, TimeSpan period, TimeProvider clock)
{
    private readonly Dictionary<IPAddress, int> taken = [];
    private readonly Queue<(IPAddress Client, DateTimeOffset End)> periods = [];

    public bool TryTake(IPAddress client)
    {
        lock (taken)
        {
            DateTimeOffset now = clock.GetUtcNow();
            while (periods.Count > 0 && periods.Peek().End <= now)
            {
                taken.Remove(periods.Dequeue().Client);
            }

            if (taken.TryAdd(client, 0))
            {
                periods.Enqueue((client, now + period));
            }

            if (taken[client] >= requests)
            {
                return false;
            }

            taken[client]++;
            return true;
        }
    }
}
