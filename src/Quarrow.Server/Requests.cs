using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Quarrow.Server;

/// <summary>Reading a request, and refusing one.</summary>
internal static class Requests
{
    /// <summary>The value of a query key; empty unless it was given exactly once.</summary>
    public static string Value(this HttpContext context, string key) => context.Request.Query[key] is [{ } value] ? value : "";

    /// <summary>
    /// Who sent the request, as far as the limits are concerned: the address, or for IPv6 its /64, since one connection owns
    /// a whole /64 and could take a new address for every request.
    /// </summary>
    public static IPAddress Client(this HttpContext context) => context.Connection.RemoteIpAddress switch
    {
        null => IPAddress.None,
        { IsIPv4MappedToIPv6: true } address => address.MapToIPv4(),
        { AddressFamily: AddressFamily.InterNetworkV6 } address => new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]]),
        var address => address,
    };

    /// <summary>Ends the request with a status unless a condition holds.</summary>
    public static void Require(bool condition, int otherwise = StatusCodes.Status400BadRequest)
    {
        if (!condition)
        {
            throw new BadHttpRequestException("Refused.", otherwise);
        }
    }
}
