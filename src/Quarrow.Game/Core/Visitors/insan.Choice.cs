using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Visitors;

// What a visitor does next.
public sealed partial class insan
{
    private const int DrawsBetweenStrolls = 4;

    /// <summary>The draws since the last stroll, rejected ones included.</summary>
    private int AradigimYerler;

    /// <summary>The kind of place it is heading for or visiting, or null when it is on no day trip.</summary>
    public DestinationKind? Trip { get; private set; }

    /// <summary>The kind of its last day trip, which the next never repeats.</summary>
    public DestinationKind songittigimbolgeNum { get; private set; }

    /// <summary>Ends a facility's hold: frees the visitor of any seat and has it choose. The facility clears its own motions.</summary>
    public void HandBack()
    {
        if (Node.Parent != Engine.Stage.Scene)
        {
            Node.SetParent(null);
        }

        (_vucut.LocalRotation, Node.Tag) = (Quaternion.Identity, Tags.Visitor);
        _golge.Show();
        FindNewLocation();
    }

    /// <summary>Starts the next step: the way home, the evening's or the night's place, or by day a trip.</summary>
    public void FindNewLocation()
    {
        BolgeFalser();
        if (cikisagidiyorum || StayIsOver)
        {
            CikisaGit();
        }
        else if (GameManager.GeceGunduz is DayPhase.Evening or DayPhase.Night)
        {
            Retire();
        }
        else
        {
            ChooseTrip();
        }

        _nav.Enabled = true;
    }

    /// <summary>Earns the reputation of one trip.</summary>
    private static void ReputationVer() => Wallet.EarnReputation();

    /// <summary>The reset step: ends whatever trip or activity was under way.</summary>
    private void BolgeFalser()
    {
        (Trip, randomizedidle) = (null, 0);
        Mesgul = calisiyorum = iseBasladim = idleextraladim = cadiragidiyorum = false;
        DenizdenTamCikis();
        EndStroll();
        EndMeal();
        LeaveCampfire();
        LeaveBeach();
        SetShown(paletsSnorkelYelek, false);
        SetShown(resimMalz, false);
        camasirsepet.Hide();
        _myanim.SetBool(FigureMotion.Carry, false);

        // The restaurant's queue sets a distance of its own.
        _nav.EndReachedDistance = 0;
        DrawWalkingSpeed();
    }

    private void Retire()
    {
        if (_myCadir is null)
        {
            GoToBeach();
        }
        else if (GameManager.GeceGunduz == DayPhase.Night)
        {
            CadiraGit(_myCadir);
        }
        else
        {
            AtesBasinaGit(_myCadir);
        }
    }

    // This ends even when nothing else is open, because the stroll always is and every draw counts towards it.
    private void ChooseTrip()
    {
        _olddestination = Vector3.Zero;
        DestinationKind kind;
        DestinationKind? full = null;
        do
        {
            kind = Engine.Random.Pick(CheckAvaliableStores.AcilmisBolgeNums);
            AradigimYerler++;
        }
        while (!(kind == DestinationKind.Stroll ? TryStroll() : TryTrip(kind, ref full)));

        // A place that had no room counts as the last one tried, so it is skipped next time too.
        (Trip, songittigimbolgeNum, Mesgul) = (kind, full ?? kind, true);
    }

    private bool TryStroll()
    {
        if (AradigimYerler < DrawsBetweenStrolls)
        {
            return false;
        }

        AradigimYerler = 0;
        BeginStroll();
        return true;
    }

    private bool TryTrip(DestinationKind kind, ref DestinationKind? full)
    {
        if (kind == songittigimbolgeNum)
        {
            return false;
        }

        if (YerlerBolgelerTransforms.Instance[kind]?.Expect(this) is not { } arrival)
        {
            full = kind;
            return false;
        }

        WalkTo(arrival.Position);
        GetReadyFor(kind);
        if (kind != DestinationKind.FreeSpot)
        {
            ReputationVer();
        }

        return true;
    }

    private void GetReadyFor(DestinationKind kind)
    {
        if (kind == DestinationKind.Sea)
        {
            YuzmeyeGit();
        }
        else if (kind == DestinationKind.Laundry)
        {
            CamasirGit();
        }
    }

    /// <summary>Sets off for a swim, in swim gear.</summary>
    private void YuzmeyeGit()
    {
        _myanim.Play(FigureMotion.ChangeClothes);
        SetShown(paletsSnorkelYelek, true);
    }

    /// <summary>Sets off for the laundry, with a basket.</summary>
    private void CamasirGit()
    {
        camasirsepet.Show();
        _myanim.SetBool(FigureMotion.Carry, true);
    }
}
