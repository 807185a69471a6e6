using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Tents;

// Opening the group's page, and the two hints that invite the player to.
public sealed partial class CadirGroup
{
    /// <summary>The template of the marker that floats over a group whose next tent the player can afford.</summary>
    public const string AffordableMarkerPath = "Spawn/fiyatyetiyor";

    /// <summary>The marker that says the next tent is affordable.</summary>
    private Node fiyatimyetiyorGuide = null!;

    /// <summary>The seconds since that marker was last updated.</summary>
    private float timerFiyat;

    /// <summary>The seconds since the pop-up was last considered.</summary>
    private float guidefloat;

    /// <summary>Whether the pop-up has been shown.</summary>
    private bool cadirguidebool;

    /// <summary>The box that takes the taps.</summary>
    public required BoxCollider TapBox { get; init; }

    /// <summary>The page that all groups share.</summary>
    public required CadirUpgradeCanvas _cadirUpgradeCanvas { get; init; }

    /// <summary>Where the camera flies while the page is open.</summary>
    public required Vector3 _myCameraPosition { get; init; }

    /// <summary>An invitation that is hidden once the page has been opened.</summary>
    public Node? SatinAlimOncesiObjesi { get; init; }

    /// <summary>Scenery that would block the view, hidden while the page is open.</summary>
    public IReadOnlyList<Node> _EgerVarsaUpgradeSirasindaKapatilacaklar { get; init; } = [];

    /// <summary>The one-off pop-up of the first age that announces a new tent area.</summary>
    public Node? CadirGuide { get; set; }

    /// <summary>Shows the scenery that was hidden while the page was open.</summary>
    public void OnuKapatanVarsaAcalim() => ShowBlockingScenery(true);

    private void PrepareHints()
    {
        TapBox.Tapped += Tapped;
        cadirguidebool = Engine.Save.GetBool(CadirKeys.GuideShown);
        fiyatimyetiyorGuide = Engine.Content.Create(AffordableMarkerPath);
        fiyatimyetiyorGuide.LocalPosition = new Vector3(0, 11, 0);
        fiyatimyetiyorGuide.Hide();
        Node.Add(fiyatimyetiyorGuide);

        // The marker floats above the box, and is what the player is likeliest to click.
        fiyatimyetiyorGuide.Subtree().OfType<Button>().Single().Clicked += Tapped;
    }

    private void Tapped() => Run(BuildingTap.Answer(TakesTaps, Clicked));

    private bool TakesTaps() => tiklanabilir && (GameManager.TutorialDone || GuideManagerKamp.GuideNum == GuideStep.FirstTent);

    private void Clicked()
    {
        _cadirUpgradeCanvas.Open(this);
        SatinAlimOncesiObjesi?.Hide();
        fiyatimyetiyorGuide.Hide();
        timerFiyat = -20;
        CameraHandler.gidilecekCameraPos = _myCameraPosition;
        OnuKapatanVarmi();
        Log.Info("acildi");
    }

    /// <summary>Hides the scenery that would block the view.</summary>
    private void OnuKapatanVarmi() => ShowBlockingScenery(false);

    private void ShowBlockingScenery(bool shown)
    {
        foreach (Node scenery in _EgerVarsaUpgradeSirasindaKapatilacaklar)
        {
            scenery.Active = shown;
        }
    }

    private void OfferGuide()
    {
        if (CadirGuide is null || cadirguidebool || (guidefloat += Engine.DeltaTime) <= 5)
        {
            return;
        }

        guidefloat = 0;
        if (GameManager.AgeNumarasi == Ages.First && CadirNumarasi == 1 && AcilanCadirlar >= TentsToOpenNext && !GameManager.PageAcildi)
        {
            CadirGuide.Show();
            Engine.Save.SetBool(CadirKeys.GuideShown, cadirguidebool = true);
        }
    }

    private void UpdateAffordableMarker()
    {
        if (tiklanabilir && AcilanCadirlar < SlotCount)
        {
            timerFiyat += Engine.DeltaTime;
        }

        if (timerFiyat > 10 && !_locker.locked)
        {
            // The tutorial has its own marker for the very first tent.
            fiyatimyetiyorGuide.Active = SonFiyat < GameManager.Para && (CadirNumarasi, AcilanCadirlar) != (1, 0);
            timerFiyat = 0;
        }
    }
}
