using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services.Cleaning;

/// <summary>A cleaner: walks from his chair to a dirty spot, mops it and walks back.</summary>
public sealed class Temizlikci : Worker<KirlimiTemizmi>
{
    private const float Reach = 3;
    private const float TopSpeed = 8;

    /// <summary>His brush.</summary>
    public required Node _firca { get; init; }

    /// <summary>His bucket.</summary>
    public required Node _kova { get; init; }

    /// <summary>The dust that he raises.</summary>
    public required Node _dust { get; init; }

    /// <summary>What holds the progress bar, shown while he cleans.</summary>
    public required Node sliderparent { get; init; }

    /// <summary>The progress of the cleaning.</summary>
    public required Slider _slider { get; init; }

    /// <summary>Whether he has begun to clean.</summary>
    public bool temizlemeyebasladim { get; private set; }

    /// <inheritdoc/>
    protected override WorkerDispatch<KirlimiTemizmi> Dispatch => TemizlikMerkezi.Instance.Dispatch;

    /// <summary>He walks the last steps too, or he would be seen to jump onto the chair.</summary>
    protected override bool IsAtChair => _nav.ReachedEndOfPath && Node.DistanceTo(_mychair) < Reach;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        _nav.MaxSpeed = TopSpeed;
    }

    /// <inheritdoc/>
    protected override Vector3 WorkPoint(KirlimiTemizmi place) => place.Node.Position;

    /// <inheritdoc/>
    protected override void Attend(KirlimiTemizmi place)
    {
        if (!temizlemeyebasladim && Node.DistanceTo(place.Node) < Reach)
        {
            place.BeginCleaning(this);
            SetWorking(true);
        }

        if (temizlemeyebasladim)
        {
            (_slider.Maximum, _slider.Value) = (TemizlikMerkezi.Instance.TemizlikSuresi(), place.timer);
        }
    }

    /// <inheritdoc/>
    protected override void SetWorking(bool working)
    {
        temizlemeyebasladim = _firca.Active = _kova.Active = _dust.Active = sliderparent.Active = working;
        _myanim.SetBool(FigureMotion.Clean, working);

        // He stops where his mop reaches the dirt, and does not end up standing in it.
        _nav.EndReachedDistance = working ? Reach - 1 : 0;
    }
}
