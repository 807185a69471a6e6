using Microsoft.AspNetCore.Http;

namespace Quarrow.Server;

/// <summary>Reading a request, and refusing one.</summary>
internal static class Requests
{
    /// <summary>The value of a query key; empty unless it was given exactly once.</summary>
    public static string Value(this HttpContext context, string key) => context.Request.Query[key] is [{ } value] ? value : "";

    /// <summary>Ends the request with a status unless a condition holds.</summary>
    public static void Require(bool condition, int otherwise = StatusCodes.Status400BadRequest)
    {
        if (!condition)
        {
            throw new BadHttpRequestException("Refused.", otherwise);
        }
    }
}
