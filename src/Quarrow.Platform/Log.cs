namespace Quarrow.Platform;

/// <summary>The debug log. It goes nowhere until someone listens.</summary>
public static class Log
{
    private static readonly HashSet<string> ReportedFaults = [];

    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public static event Action<string>? Written;

    /// <summary>Notes something that happened.</summary>
    public static void Info(string message) => Written?.Invoke(message);

    /// <summary>Notes something that went wrong.</summary>
    public static void Error(string message) => Written?.Invoke($"Error: {message}");

    /// <summary>Notes an exception the first time it is seen, since one in an update comes back every frame.</summary>
    public static void Fault(Exception fault)
    {
        string text = fault.ToString();
        lock (ReportedFaults)
        {
            if (ReportedFaults.Add(text))
            {
                Error(text);
            }
        }
    }
}
