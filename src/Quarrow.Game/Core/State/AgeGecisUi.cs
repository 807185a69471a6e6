using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.State;

/// <summary>The offer to move on to the next age, once enough visitors are served and the last tent group is reached.</summary>
public sealed class AgeGecisUi : Component
{
    private const int LastGroup = 6;

    /// <summary>The highest tent group in which a tent has been bought.</summary>
    private int acilancadirsayisi;

    private int shownServed;

    /// <summary>The page.</summary>
    public required PopUp Page { get; init; }

    /// <summary>How many visitors must be served.</summary>
    public required int makshizmet { get; init; }

    /// <summary>Visitors served against the goal.</summary>
    public required Gauge _fiyat { get; init; }

    /// <summary>Tent groups reached against all six.</summary>
    public required Gauge _cadirhizmet { get; init; }

    /// <summary>The button that starts the move.</summary>
    public required Button _fiyatbtn { get; init; }

    private bool IsReached => GameManager.HizmetverileninsanSayisi >= makshizmet && acilancadirsayisi == LastGroup;

    /// <summary>Starts the move, if both goals are reached.</summary>
    public void BuyAge()
    {
        if (IsReached && Page.IsOpen)
        {
            SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
            Engine.Stage.Load(SceneNames.AgeChange);
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate() => _fiyatbtn.Clicked += BuyAge;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        acilancadirsayisi = Enumerable.Range(1, LastGroup).LastOrDefault(group => Engine.Save.Has(new CadirKeys(group).Building));
        Refresh();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (shownServed != GameManager.HizmetverileninsanSayisi)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        const string Sprite = "<sprite=0> ";
        _fiyat.Show(shownServed = GameManager.HizmetverileninsanSayisi, makshizmet, Sprite);
        _cadirhizmet.Show(acilancadirsayisi, LastGroup, Sprite);
        _fiyatbtn.Interactable = IsReached;
    }
}
