using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services.Entrance;

/// <summary>A receptionist: walks from his desk to a tent's door, registers its guests and walks back.</summary>
public sealed class GirisCalisan : Component, IWorker<CadirGiris>
{
    private const float DoorDistance = 0.5f;
    private const float ChairDistance = 2;

    private readonly StuckGuard stuckGuard = new();

    /// <summary>His agent. It is off while he sits, so his chair need not stand on open ground, only within 2 of it.</summary>
    public required NavAgent _nav { get; init; }

    /// <summary>His animator.</summary>
    public required Animator _myanim { get; init; }

    /// <summary>His chair, facing the way he sits.</summary>
    public required Node _mychair { get; init; }

    /// <summary>The tablet that he carries away from his desk.</summary>
    public required Node tablet { get; init; }

    /// <summary>What shows while he registers: the form and the progress bar.</summary>
    public required Node _form { get; init; }

    /// <summary>The progress of the check-in.</summary>
    public required Slider _girisslider { get; init; }

    /// <summary>The tent he is assigned to.</summary>
    public CadirGiris? _gidilennokta { get; private set; }

    /// <inheritdoc/>
    public bool calisiyorum => _gidilennokta is not null;

    /// <summary>Whether he is registering guests at their door.</summary>
    public bool kayitBasladim { get; private set; }

    /// <summary>Whether he sits at his desk.</summary>
    public bool bekliyorum { get; private set; }

    /// <inheritdoc/>
    public void SendTo(CadirGiris place)
    {
        (_gidilennokta, _nav.Destination) = (place, place.kapi.Position);
        SetSeated(false);
    }

    /// <summary>Shows how far the check-in has come.</summary>
    internal void ShowProgress(float elapsed, float seconds) => (_girisslider.Maximum, _girisslider.Value) = (seconds, elapsed);

    /// <summary>The check-in is over: he heads for his chair, and can be sent on from anywhere along the way.</summary>
    internal void Release()
    {
        (_gidilennokta, _nav.Destination) = (null, _mychair.Position);
        SetRegistering(false);
        GirisMerkezN.Instance.Dispatch.aramayap = true;
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _mychair.Show();
        SetRegistering(false);
        SetSeated(true);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!kayitBasladim && _gidilennokta is { insanlar.Count: Arabam.PartySize } tent
            && Node.DistanceTo(tent.kapi) < DoorDistance)
        {
            Register(tent);
        }
        else if (!calisiyorum && !bekliyorum && Node.DistanceTo(_mychair) < ChairDistance)
        {
            SetSeated(true);
            GirisMerkezN.Instance.Dispatch.aramayap = true;
        }

        // His last steps to the door would turn him away again.
        if (kayitBasladim && _gidilennokta is { } door)
        {
            FaceGuests(door);
        }

        stuckGuard.Watch(_nav, watched: !calisiyorum && !_nav.HasPath);
    }

    private void Register(CadirGiris tent)
    {
        tent.BeginCheckIn(this);
        SetRegistering(true);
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

    private void SetRegistering(bool registering)
    {
        kayitBasladim = _form.Active = registering;
        _myanim.SetBool(FigureMotion.Register, registering);
    }

    private void SetSeated(bool seated)
    {
        bekliyorum = seated;
        _nav.Enabled = tablet.Active = !seated;
        _myanim.SetBool(FigureMotion.Sit, seated);
        if (seated)
        {
            (Node.Position, Node.Rotation) = (_mychair.Position with { Y = Node.Position.Y }, _mychair.Rotation);
        }
    }
}
