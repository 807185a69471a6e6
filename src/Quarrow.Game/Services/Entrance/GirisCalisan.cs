using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services.Entrance;

/// <summary>A receptionist: walks from his desk to a tent's door, registers its guests and walks back.</summary>
public sealed class GirisCalisan : Worker<CadirGiris>
{
    private const float DoorDistance = 0.5f;
    private const float ChairDistance = 2;

    /// <summary>The tablet that he carries away from his desk.</summary>
    public required Node tablet { get; init; }

    /// <summary>What shows while he registers: the form and the progress bar.</summary>
    public required Node _form { get; init; }

    /// <summary>The progress of the check-in.</summary>
    public required Slider _girisslider { get; init; }

    /// <summary>Whether he is registering guests at their door.</summary>
    public bool kayitBasladim { get; private set; }

    /// <inheritdoc/>
    protected override WorkerDispatch<CadirGiris> Dispatch => GirisMerkezN.Instance.Dispatch;

    /// <inheritdoc/>
    protected override bool IsAtChair => Node.DistanceTo(_mychair) < ChairDistance;

    /// <summary>Shows how far the check-in has come.</summary>
    internal void ShowProgress(float elapsed, float seconds) => (_girisslider.Maximum, _girisslider.Value) = (seconds, elapsed);

    /// <inheritdoc/>
    protected override Vector3 WorkPoint(CadirGiris place) => place.kapi.Position;

    /// <inheritdoc/>
    protected override void Attend(CadirGiris place)
    {
        if (!kayitBasladim && place.insanlar.Count == Arabam.PartySize && Node.DistanceTo(place.kapi) < DoorDistance)
        {
            place.BeginCheckIn(this);
            SetWorking(true);
        }

        // His last steps to the door would turn him away again.
        if (kayitBasladim)
        {
            FaceGuests(place);
        }
    }

    /// <inheritdoc/>
    protected override void SetWorking(bool working)
    {
        kayitBasladim = _form.Active = working;
        _myanim.SetBool(FigureMotion.Register, working);
    }

    /// <inheritdoc/>
    protected override void SetSeated(bool seated)
    {
        base.SetSeated(seated);
        tablet.Active = !seated;
    }

    private void FaceGuests(CadirGiris tent)
    {
        Node.TurnTowards(tent.insanlar[1].Node.Position);
        for (int i = 0; i < tent.insanlar.Count; i++)
        {
            if (tent.insanlar[i]._nav.ReachedEndOfPath)
            {
                tent.insanlar[i].BanaBak(Node);
            }
        }
    }
}
