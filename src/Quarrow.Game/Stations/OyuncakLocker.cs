using Quarrow.Game.Core.Timers;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Stations;

/// <summary>A station's construction timer.</summary>
/// <param name="progress">The bar over the building site.</param>
public sealed class OyuncakLocker(Slider progress) : WallClockLocker
{
    /// <inheritdoc/>
    public override int AcilmasiKacSaniye => _oyuncakmanager.Values.AcilmasiKacSaniye;

    /// <inheritdoc/>
    public override double HesapJeton => eksilmeString.TotalSeconds * 0.3f;

    /// <inheritdoc/>
    protected override TimerKeys Keys => _oyuncakmanager.StoredAs.Timer;

    /// <inheritdoc/>
    protected override Slider _timerslider => progress;

    /// <summary>The station, on the same object.</summary>
    private OyuncakManager _oyuncakmanager => field ??= Node.Get<OyuncakManager>();

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (_oyuncakmanager is { alinmis: true, IsBuilt: false })
        {
            Resume();
        }
    }

    /// <inheritdoc/>
    protected override void EffectBitir() => _oyuncakmanager.LockKaldirildi();
}
