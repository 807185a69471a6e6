using System.Net;

namespace Quarrow.Server;

/// <summary>How a <see cref="CloudServer"/> is set up.</summary>
/// <param name="Urls">Where it listens, separated by ";". Port 0 takes any free port.</param>
/// <param name="DataDirectory">The folder of its database.</param>
/// <param name="Secret">What the games sign their scores with.</param>
public sealed record ServerOptions(string Urls, string DataDirectory, string Secret)
{
    public const string SecretVariable = "QUARROW_SCORE_SECRET";

    public const string Usage = $"""
        Usage: Quarrow.Server --urls URL --data-dir DIR [--trusted-proxy IP]...
          --urls URL           where to listen, such as http://127.0.0.1:8080
          --data-dir DIR       the folder for the database
          --trusted-proxy IP   a proxy whose X-Forwarded-For header names the client
        The secret that the games share is read from {SecretVariable}.
        """;

    /// <summary>The only peers that may speak for another address.</summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of each request that failed inside the server. It is never told the request's address.</summary>
    public Action<string> ReportFault { get; init; } = _ => { };

    /// <exception cref="FormatException">Something is wrong or missing; the message says what.</exception>
    public static ServerOptions Parse(IReadOnlyList<string> words, string? secret)
    {
        ServerOptions options = new("", "", secret ?? "");
        for (int i = 0; i < words.Count; i += 2)
        {
            string value = words.ElementAtOrDefault(i + 1) ?? throw new FormatException($"{words[i]} needs a value.");
            options = words[i] switch
            {
                "--urls" => options with { Urls = value },
                "--data-dir" => options with { DataDirectory = value },
                "--trusted-proxy" => options with { TrustedProxies = [.. options.TrustedProxies, IPAddress.Parse(value)] },
                _ => throw new FormatException($"Unknown option {words[i]}."),
            };
        }

        return options switch
        {
            _ when string.IsNullOrWhiteSpace(secret) => throw new FormatException($"{SecretVariable} is not set."),
            { Urls: "" } or { DataDirectory: "" } => throw new FormatException("Both --urls and --data-dir are needed."),
            _ => options,
        };
    }

    /// <summary>Leaves the secret out.</summary>
    public override string ToString() => $"{Urls} on {DataDirectory}";
}
