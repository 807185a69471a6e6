namespace Quarrow.Platform.Services;

/// <summary>Stands in for a suite of app services. It contacts nobody.</summary>
public sealed class AppServices
{
    /// <summary>The status of a check that found nothing missing.</summary>
    public const string Available = "available";

    /// <summary>Checks what the services depend on, and answers with a status on another thread.</summary>
    public Task<string> CheckDependencies() => Task.Run(() => Available);
}
