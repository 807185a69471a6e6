using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Tents;

/// <summary>A zone's record: whether it is open, and the count of zones opened so far.</summary>
public sealed class Eser : Component
{
    /// <summary>The zone's number, from 1.</summary>
    public required int _BolgeNumarasi { get; init; }

    /// <summary>The zone's waiting time, which is stored when it opens.</summary>
    public float BeklemeSuresi { get; init; }

    /// <summary>What stands on the zone until it opens.</summary>
    public required Node WaitingArea { get; init; }

    /// <summary>What takes the waiting area's place the moment the zone opens.</summary>
    public Node? OpenedLook { get; init; }

    /// <summary>Whether the zone is open.</summary>
    public bool _bolgealinmis => Engine.Save.Has(UnlockedKey(_BolgeNumarasi));

    /// <summary>The save key that exists once a zone is open.</summary>
    public static string UnlockedKey(int zone) => "BolgeUnlocked" + zone;

    /// <summary>Opens the zone and counts it.</summary>
    public void OpenStation()
    {
        int zone = _BolgeNumarasi;
        Engine.Save.SetInt(UnlockedKey(zone), 1);
        Engine.Save.SetInt("BolgeCesitlilik" + zone, 0);
        Engine.Save.SetFloat("BolgeManagerBeklemeSuresi" + zone, BeklemeSuresi);
        Engine.Save.SetInt("bolgeCesitlilikupgkac" + zone, 1);
        Engine.Save.SetInt("bolgeBeklemeupgkac" + zone, 1);
        Engine.Save.SetInt("AktifSatirMilestonebolgeBekleme" + zone, 1);
        Engine.Save.SetInt("AktifSatirMilestonebolgeCesitlilik" + zone, 1);

        // Without "Bolge" this would be the milestone row of the station with the same number.
        Engine.Save.SetInt("AktifSatirMilestoneMegaUpgradeBolge" + zone, 1);
        Engine.Save.SetDouble("BolgeMegaUpgradeEklenenPara", 0);
        Engine.Save.SetInt("BolgeMegaKazancKacX" + zone, 2);
        Engine.Save.SetInt("GenelUpgradeToplami" + zone, 1);
        GameManager.AcilanToplamBolge = Engine.Save.GetInt(SaveKeys.ZonesOpened) + 1;
        Engine.Save.SetInt(SaveKeys.ZonesOpened, GameManager.AcilanToplamBolge);
        ShowState();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        WaitingArea.Active = !_bolgealinmis;
        OpenedLook?.Active = _bolgealinmis;
        if (_bolgealinmis)
        {
            Node.Name = "BolgeControl" + _BolgeNumarasi;
        }
    }
}
