using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>The consent screen: the choice about personalised ads, the privacy pages, and the way on to the languages.</summary>
public sealed class GDPR : Component
{
    /// <summary>Whether personalised ads are allowed.</summary>
    public required Toggle _adsperson { get; init; }

    /// <summary>The consent panel.</summary>
    public required Node _this { get; init; }

    /// <summary>The language panel.</summary>
    public required Node _langs { get; init; }

    /// <summary>Asks the advertising service for its own consent popup.</summary>
    public void Personilizedata() => Engine.Services.Advertising.ShowConsentPopup(ConsentPopupClosed);

    /// <summary>Opens the maker's privacy policy.</summary>
    public void ourprivacy() => OutsideLink.Open(Engine.Services.Addresses.Privacy);

    /// <summary>Opens the privacy page of an advertising partner, counted from 0.</summary>
    public void OpenPartnerPrivacy(int partner) =>
        OutsideLink.Open(Engine.Services.Addresses.PartnerPrivacy.ElementAtOrDefault(partner));

    /// <summary>Asks the analytics service for its data-privacy page, and opens it.</summary>
    public void OpenDataURL() => Engine.Services.Analytics.FetchDataPrivacyAddress(OnURLReceived, OnFailure);

    /// <summary>Accepts the privacy policy and moves on to the languages.</summary>
    public void Agree()
    {
        Engine.Save.SetBool(SaveKeys.PrivacyPolicyAccepted, true);
        _this.Hide();
        _langs.Show();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _adsperson.Changed += allowed => Engine.Save.SetBool(SaveKeys.UserConsent, allowed);
        if (Engine.Save.Has(SaveKeys.UserConsent))
        {
            _adsperson.IsOn = Engine.Save.GetBool(SaveKeys.UserConsent);
        }
        else
        {
            Personilizedata();

            // The stand-in popup asks nothing, so show the value that the game goes on with.
            _adsperson.IsOn = Engine.Save.GetBool(SaveKeys.UserConsent);
        }
    }

    /// <summary>The popup has closed; nothing follows from that.</summary>
    private static void ConsentPopupClosed()
    {
    }

    /// <summary>Opens the address that the analytics service gave.</summary>
    private static void OnURLReceived(string address) => OutsideLink.Open(address);

    /// <summary>Logs why the analytics service gave none, and tells the player.</summary>
    private static void OnFailure(string reason)
    {
        Log.Info($"Failed to get data privacy page URL: {reason}");
        OutsideLink.Open(null);
    }
}
