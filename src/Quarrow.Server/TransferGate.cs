using System.Net;
using Microsoft.AspNetCore.Http;
using static Quarrow.Server.Requests;

namespace Quarrow.Server;

/// <summary>
/// Bounds the transfers under way, for each client and in all. A body is read whole before it is stored, so this is what
/// keeps uploads that are held open from filling the memory.
/// </summary>
internal sealed class TransferGate
{
    public const int PerClient = 2;
    public const int InAll = 32;

    private readonly Dictionary<IPAddress, int> underWay = [];
    private int total;

    /// <summary>Lets a transfer in until the pass is disposed, or refuses it: 429 when its client has enough under way, 503 when everybody has.</summary>
    public Pass Enter(IPAddress client)
    {
        lock (underWay)
        {
            int own = underWay.GetValueOrDefault(client);
            Require(own < PerClient, StatusCodes.Status429TooManyRequests);
            Require(total < InAll, StatusCodes.Status503ServiceUnavailable);
            (underWay[client], total) = (own + 1, total + 1);
        }

        return new Pass(this, client);
    }

    private void Leave(IPAddress client)
    {
        lock (underWay)
        {
            total--;
            if (--underWay[client] == 0)
            {
                underWay.Remove(client);
            }
        }
    }

    /// <summary>One transfer's place.</summary>
    public readonly struct Pass(TransferGate gate, IPAddress client) : IDisposable
    {
        public void Dispose() => gate.Leave(client);
    }
}
