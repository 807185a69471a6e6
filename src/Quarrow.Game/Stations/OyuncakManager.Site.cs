using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Stations;

// The station in the camp: its purchase and construction, what shows of it, and the ways to its page.
public sealed partial class OyuncakManager
{
    private const double FirstBonus = 10;

    /// <summary>Raised when the construction ends during play.</summary>
    public event Action? Finished;

    /// <summary>What stands on the plot, outside the station's own hidden object, until the station is revealed.</summary>
    public required Node LockedLook { get; init; }

    /// <summary>The for-sale look.</summary>
    public required Node SatinAlimOncesiObjesi { get; init; }

    /// <summary>The construction look; hidden at first.</summary>
    public required Node _SatinAlimSonrasiLock { get; init; }

    /// <summary>The working look, which carries the runner; hidden at first.</summary>
    public required Node _SonHaliCalisan { get; init; }

    /// <summary>The five look levels within the working look.</summary>
    public required IReadOnlyList<Node> Looks { get; init; }

    /// <summary>What belongs to each of the five seats.</summary>
    public required IReadOnlyList<Node> _AcilanObjeler { get; init; }

    /// <summary>The construction timer, on the same object.</summary>
    public required OyuncakLocker _mylocker { get; init; }

    /// <summary>The box that takes the taps.</summary>
    public required BoxCollider TapBox { get; init; }

    /// <summary>The button over the for-sale look.</summary>
    public required Button PurchaseButton { get; init; }

    /// <summary>The page that all stations share.</summary>
    public required UpgradeStationCanvas _upgradeStationcnvs { get; init; }

    /// <summary>Where the camera flies while the page is open.</summary>
    public required Vector3 _myCameraPosition { get; init; }

    /// <summary>The station that goes on sale after this one, if any.</summary>
    public OyuncakManager? _bendenSonraAcilacakOyuncak { get; set; }

    /// <summary>Whether it is bought.</summary>
    public bool alinmis { get; private set; }

    /// <summary>Whether its construction has ended.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Puts it in the place of its locked look.</summary>
    public void Reveal()
    {
        LockedLook.Hide();
        Node.Show();
    }

    /// <summary>The purchase, once it has been paid for: stores the first levels and begins the construction.</summary>
    public void OpenStation()
    {
        string[] counts =
            [StoredAs.Bought, StoredAs.Seats, StoredAs.SpeedLevel, StoredAs.VarietyRow, Keys.Level, Keys.Row, Keys.Count];
        foreach (string key in counts)
        {
            Engine.Save.SetInt(key, 1);
        }

        Engine.Save.SetFloat(StoredAs.SecondsSaved, 0);
        Engine.Save.SetFloat(StoredAs.Growth, 1);
        Engine.Save.SetDouble(Keys.Bonus!, FirstBonus);
        Load();
        _mylocker.TimerSet();
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
    }

    /// <summary>Ends the construction: the ride opens and the next station goes on sale.</summary>
    public void LockKaldirildi()
    {
        Engine.Save.SetInt(StoredAs.Built, 1);
        IsBuilt = true;
        ShowState();
        BendenSonrakiniAc();
        Finished?.Invoke();
    }

    /// <summary>Answers a tap, which opens the page of a bought station.</summary>
    public void Tapped() => Run(BuildingTap.Answer(() => alinmis, UpgradeStation, waitsAfterPages: false));

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Prices = StationPrices.GetPriceData(values);
        TapBox.Tapped += Tapped;
        PurchaseButton.Clicked += YeniAlimicinTikladim;
        Load();
        if (alinmis)
        {
            BendenSonrakiniAc();
        }
    }

    /// <summary>Puts the next station on sale.</summary>
    private void BendenSonrakiniAc() => _bendenSonraAcilacakOyuncak?.Reveal();

    /// <summary>Answers the purchase button, which opens the page once the tutorial is done.</summary>
    private void YeniAlimicinTikladim()
    {
        if (BuildingTap.CampIsFree && GameManager.TutorialDone)
        {
            UpgradeStation();
            BuildingTap.PageOpened();
        }
    }

    /// <summary>Opens the page.</summary>
    private void UpgradeStation()
    {
        _upgradeStationcnvs.Open(this);
        CameraHandler.gidilecekCameraPos = _myCameraPosition;
    }

    private void Load()
    {
        alinmis = Engine.Save.Has(StoredAs.Bought);
        IsBuilt = alinmis && Engine.Save.Has(StoredAs.Built);
        LoadLevels();
        ShowState();
    }

    private void ShowState()
    {
        ChangeMat();
        OpenObjects();
        SatinAlimOncesiObjesi.Active = !alinmis;
        _SatinAlimSonrasiLock.Active = alinmis && !IsBuilt;
        _SonHaliCalisan.Active = IsBuilt;
    }

    /// <summary>Shows the look of its look level.</summary>
    private void ChangeMat() => ShowTier(Looks);

    /// <summary>Shows what belongs to the seats in use.</summary>
    private void OpenObjects()
    {
        for (int seat = 0; seat < _AcilanObjeler.Count; seat++)
        {
            _AcilanObjeler[seat].Active = seat < hizmetkapasitesi;
        }
    }
}
