using Quarrow.Platform.Services;

namespace Quarrow.Game.Shell;

/// <summary>Has the app services check what they depend on, and keeps their handle.</summary>
public sealed class AppServicesStart : Component
{
    /// <summary>The services' default instance, once the check has succeeded.</summary>
    public AppServices? app { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        AppServices services = Engine.Services.AppServices;

        // The answer comes on another thread, so it touches nothing that the game shares.
        services.CheckDependencies().ContinueWith(check =>
        {
            string status = check.IsCompletedSuccessfully ? check.Result : check.Status.ToString();
            if (status == AppServices.Available)
            {
                app = services;
            }
            else
            {
                Log.Error($"Could not resolve all of the app services' dependencies: {status}");
            }
        });
    }
}
