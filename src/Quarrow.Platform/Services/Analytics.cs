namespace Quarrow.Platform.Services;

/// <summary>Stands in for an analytics service. It gathers nothing and contacts nobody.</summary>
public sealed class Analytics
{
    /// <summary>Answers, on the frame's thread, with the address of the data-privacy page or the reason why there is none.</summary>
    public void FetchDataPrivacyAddress(Action<string> received, Action<string> failed)
    {
        if (Engine.Services.Addresses.DataPrivacy is { Length: > 0 } address)
        {
            received(address);
        }
        else
        {
            failed("no address is set");
        }
    }
}
