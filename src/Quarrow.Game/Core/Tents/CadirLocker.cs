using Quarrow.Game.Core.Timers;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Tents;

/// <summary>A tent group's build timer, which must run out before the newest tent takes guests.</summary>
/// <param name="_cadirgroup">The group.</param>
public sealed class CadirLocker(CadirGroup _cadirgroup) : WallClockLocker
{
    /// <inheritdoc/>
    public override int AcilmasiKacSaniye => CadirTables.BuildSeconds(_cadirgroup.CadirNumarasi, _cadirgroup.AcilanCadirlar);

    /// <summary>The build time that the page announces for the next tent, in seconds.</summary>
    public int GosterSaniye => CadirTables.AnnouncedSeconds(_cadirgroup.CadirNumarasi, _cadirgroup.AcilanCadirlar);

    /// <inheritdoc/>
    public override double HesapJeton => eksilmeString > TimeSpan.Zero ? (eksilmeString.TotalSeconds * 0.2f) + 3 : 2;

    /// <inheritdoc/>
    protected override TimerKeys Keys => _cadirgroup.StoredAs.Timer;

    /// <inheritdoc/>
    protected override Slider _timerslider => _cadirgroup.Cadirs[_cadirgroup.AcilanCadirlar - 1].Progress;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Engine.Save.GetInt(_cadirgroup.StoredAs.Building) == 1 && _cadirgroup.AcilanCadirlar >= 1)
        {
            Log.Info("TİME ÇEKİLDİ");
            Resume();
        }
    }

    /// <inheritdoc/>
    protected override void EffectBitir() => _cadirgroup.CalismaTamamlandi();
}
