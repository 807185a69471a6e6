using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Core.Visitors;

// Arriving, sleeping in the tent and leaving.
public sealed partial class insan
{
    private const float TentBoardingDistance = 3;
    private const float JetSkiBoardingDistance = 8;

    /// <summary>Whether it has begun to duck into the tent on this approach.</summary>
    private bool cadirgircikfordistance;

    /// <summary>Whether it sits in its vehicle, on the way in or out.</summary>
    public bool IsAboard { get; private set; }

    /// <summary>Whether its stay has begun: it was checked in, restored from the save, or stepped off its jet ski.</summary>
    public bool IsStaying { get; private set; }

    /// <summary>Whether it is on its way into the tent for the night, or inside.</summary>
    public bool cadiragidiyorum { get; private set; }

    /// <summary>Whether it is leaving the camp.</summary>
    public bool cikisagidiyorum { get; private set; }

    private bool StayIsOver => GameManager.KacinciGun - GeldigimGun >= KacGunKaliyorum;

    /// <summary>Where it boards: its tent group's pier, or its jet ski's parking spot.</summary>
    private Vector3 Exit => (_myCadir?.Pier ?? _mycar._parkyeri).Position;

    /// <summary>Begins the stay with a first trip. A tent guest's days count from today, a day visitor's from its setting out.</summary>
    public void ilkKezCadiraGidiyor()
    {
        (IsStaying, GeldigimGun) = (true, reklamdangeldim ? GeldigimGun : GameManager.KacinciGun);
        _golge.Show();
        FindNewLocation();
    }

    /// <summary>Takes a seat in its vehicle, in a pose of <see cref="FigureMotion"/>.</summary>
    internal void TakeSeat(Node seat, string pose)
    {
        (IsAboard, _nav.Enabled) = (true, false);
        Node.SetParent(seat);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _golge.Hide();
        _myanim.SetBool(FigureMotion.Idle, false);
        _myanim.SetBool(pose, true);
    }

    /// <summary>Leaves its seat, and the pose it had there, for a place on land.</summary>
    internal void StepAshore(Node landing, string pose)
    {
        HopFrom(Node.Position);
        Node.SetParent(null);
        BanaBak(landing);
        Node.Position = landing.Position;
        (IsAboard, _nav.Enabled) = (false, true);
        _golge.Show();
        _myanim.SetBool(pose, false);
    }

    /// <summary>Sets off for the night in the tent.</summary>
    private void CadiraGit(CadirGiris tent)
    {
        WalkTo(tent.Node.Position);
        cadiragidiyorum = true;
        ReputationVer();
    }

    private void TentStep()
    {
        if (!cadiragidiyorum || _myCadir is not { } tent)
        {
            return;
        }

        if (!_vucut.Active)
        {
            if (GameManager.GeceGunduz != DayPhase.Night)
            {
                BanaBak(tent.kapi);
                _vucut.Show();
                FindNewLocation();
            }

            return;
        }

        if (!cadirgircikfordistance && IsWithin(5, tent.Node.Position))
        {
            BanaBak(tent.Node);
            _myanim.Play(FigureMotion.EnterTent);
            cadirgircikfordistance = true;
        }

        if (IsWithin(2, tent.Node.Position))
        {
            _vucut.Hide();
            _tepsim.Hide();
            cadirgircikfordistance = false;
        }
    }

    /// <summary>The departure step. A visitor that is held starts to leave only when it is handed back.</summary>
    private void CikisaGidiyorumVoid()
    {
        if (!cikisagidiyorum && StayIsOver && !IsHeld)
        {
            FindNewLocation();
        }

        if (cikisagidiyorum && !calisiyorum && IsWithin(reklamdangeldim ? JetSkiBoardingDistance : TentBoardingDistance, Exit))
        {
            HopFrom(Node.Position);
            (_nav.CanMove, calisiyorum) = (false, true);
            _mycar.GeriDonek(this);
        }
    }

    /// <summary>Sets off for its vehicle.</summary>
    private void CikisaGit()
    {
        cikisagidiyorum = true;
        _vucut.Show();
        WalkTo(Exit);
    }
}
