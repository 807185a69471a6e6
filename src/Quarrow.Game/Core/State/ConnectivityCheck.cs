namespace Quarrow.Game.Core.State;

/// <summary>Remembers whether the device has ever been online.</summary>
public static class ConnectivityCheck
{
    /// <summary>The network was reachable at some camp-scene start. It is never cleared.</summary>
    public static bool internetconnected { get; private set; }

    /// <summary>Sets the flag if the network is reachable now.</summary>
    public static void checkInternetConnection() => internetconnected |= Engine.Device.IsNetworkReachable;

    internal static void Reset() => internetconnected = false;
}
