using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Shell.Guide;

// The assistant's one-off pop-ups of the first age. The buildings open theirs; the one about the new zone is opened here.
public sealed partial class GuideManagerKamp
{
    /// <summary>The save key that is set once the new-zone pop-up has been answered.</summary>
    public const string NewZoneShownKey = "hizmetguideacildi";

    private const float NewZoneCheckSeconds = 20;
    private const int NewZoneServed = 1000;

    private static readonly string LastGroupReachedKey = new CadirKeys(6).Building;

    /// <summary>The new-zone pop-up has been shown.</summary>
    private bool hizmetacildi;

    /// <summary>Seconds since the last check for it.</summary>
    private float timer;

    /// <summary>The pop-up about the restaurant.</summary>
    public required GuideBottomCloser RestoranGuideUi { get; init; }

    /// <summary>The marker over the restaurant.</summary>
    public required Node restoranMor { get; init; }

    /// <summary>The pop-up about the laundry.</summary>
    public required GuideBottomCloser CamasirHaneGuideUi { get; init; }

    /// <summary>The marker over the laundry.</summary>
    public required Node camasirhaneMor { get; init; }

    /// <summary>The pop-up about the move to a new zone.</summary>
    public required GuideBottomCloser HizmetGuideUi { get; init; }

    /// <summary>The new-zone pop-up is answered, and never comes again.</summary>
    private static void hizmetdoneguide() => Engine.Save.SetInt(NewZoneShownKey, 1);

    private void PreparePopUps()
    {
        hizmetacildi = Engine.Save.Has(NewZoneShownKey);
        RestoranGuideUi.Page.Closing += restoranguide;
        CamasirHaneGuideUi.Page.Closing += camasirhaneguide;
        HizmetGuideUi.Page.Closing += hizmetdoneguide;
    }

    /// <summary>The restaurant's pop-up is answered.</summary>
    private void restoranguide() => restoranMor.Show();

    /// <summary>The laundry's pop-up is answered.</summary>
    private void camasirhaneguide() => camasirhaneMor.Show();

    private void OfferNewZone()
    {
        if ((timer += Engine.DeltaTime) <= NewZoneCheckSeconds)
        {
            return;
        }

        timer = 0;
        if (GameManager.HizmetverileninsanSayisi > NewZoneServed && !GameManager.PageAcildi && !hizmetacildi
            && GameManager.AgeNumarasi == Ages.First && Engine.Save.Has(LastGroupReachedKey))
        {
            hizmetacildi = true;
            HizmetGuideUi.Page.Open();
        }
    }
}
