using System.Net;
using System.Net.Sockets;

namespace Quarrow.Server;

/// <summary>
/// Allows each address a few wrong tags in a period. A try is taken before the tag is looked up and given back if it was
/// right, so that many requests at once gain nothing.
/// </summary>
internal sealed class GuessLimit(TimeProvider clock)
{
    private const int Tries = 10;

    private static readonly TimeSpan Period = TimeSpan.FromMinutes(10);

    private readonly Dictionary<IPAddress, int> taken = [];
    private readonly Queue<(IPAddress Client, DateTimeOffset End)> periods = [];

    /// <summary>Whether the address has used up its tries, so that its request need not even be read.</summary>
    public bool IsSpent(IPAddress address)
    {
        IPAddress client = ClientAt(address);
        lock (taken)
        {
            Forget(clock.GetUtcNow());
            return taken.GetValueOrDefault(client) >= Tries;
        }
    }

    public bool TryTake(IPAddress address)
    {
        IPAddress client = ClientAt(address);
        lock (taken)
        {
            DateTimeOffset now = clock.GetUtcNow();
            Forget(now);
            if (taken.TryAdd(client, 0))
            {
                periods.Enqueue((client, now + Period));
            }

            if (taken[client] >= Tries)
            {
                return false;
            }

            taken[client]++;
            return true;
        }
    }

    public void GiveBack(IPAddress address)
    {
        IPAddress client = ClientAt(address);
        lock (taken)
        {
            if (taken.GetValueOrDefault(client) > 0)
            {
                taken[client]--;
            }
        }
    }

    private void Forget(DateTimeOffset now)
    {
        while (periods.Count > 0 && periods.Peek().End <= now)
        {
            taken.Remove(periods.Dequeue().Client);
        }
    }

    // One IPv6 connection owns a whole /64, and could take a new address for every guess.
    private static IPAddress ClientAt(IPAddress address) => address switch
    {
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]]),
        _ => address,
    };
}
