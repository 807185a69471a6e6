using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Core.Visitors;

// A tent guest's evening: a seat at the fire and, one evening in two, the guitar or a dance.
public sealed partial class insan
{
    private const int LastSeatedSlot = 3;

    /// <summary>Its seat at the fire, while it is on its way there or has arrived.</summary>
    private Node? _mainKoltugum;

    /// <summary>The seconds for which this guest sits before it plays or dances.</summary>
    private int GitarOrDanceMaxtimer;

    /// <summary>The seconds it has sat this evening.</summary>
    private float GitarDanceTimer;

    private bool willPerform;

    /// <summary>Whether it has taken its place at the fire.</summary>
    public bool koltuktayim { get; private set; }

    /// <summary>Whether it is on its way to the fire, or there.</summary>
    public bool atesbasinagidiyorum => _mainKoltugum is not null;

    /// <summary>Whether its tent is one of the outer four, whose guests stand at the fire.</summary>
    public bool disHatlardaKaliyorum => _myCadir?.Slot > LastSeatedSlot;

    /// <summary>Whether it is the party's guitarist.</summary>
    public bool gitarci => mynum == 0;

    /// <summary>Sets off for the campfire.</summary>
    private void AtesBasinaGit(CadirGiris tent)
    {
        _mainKoltugum = tent.koltuklar[mynum];
        willPerform = Engine.Random.Chance(0.5f);
        WalkTo(_mainKoltugum.Position);
        ReputationVer();
    }

    private void CampfireStep()
    {
        if (_mainKoltugum is not { } seat)
        {
            return;
        }

        if (GameManager.GeceGunduz != DayPhase.Evening)
        {
            FindNewLocation();
        }
        else if (!koltuktayim && IsWithin(1.5f, seat.Position))
        {
            (koltuktayim, _nav.Enabled) = (true, false);
            (Node.Position, Node.Rotation) = (seat.Position with { Y = Node.Position.Y }, seat.Rotation);
            _myanim.SetBool(disHatlardaKaliyorum ? FigureMotion.Idle : FigureMotion.Sit, true);
        }
    }

    private void GuitarAndDanceStep()
    {
        if (!willPerform || !koltuktayim)
        {
            return;
        }

        GitarDanceTimer += Engine.DeltaTime;
        if (GitarDanceTimer <= GitarOrDanceMaxtimer)
        {
            return;
        }

        willPerform = false;
        _myanim.SetBool(FigureMotion.Sit, false);
        _myanim.SetBool(FigureMotion.Idle, false);
        if (gitarci && !disHatlardaKaliyorum)
        {
            GitarCal();
        }
        else
        {
            DansEt();
        }
    }

    /// <summary>Starts to play the guitar.</summary>
    private void GitarCal()
    {
        gitar.Show();
        _myanim.SetBool(FigureMotion.PlayGuitar, true);
    }

    /// <summary>Starts to dance, with its seat out of the way.</summary>
    private void DansEt()
    {
        _mainKoltugum?.Hide();
        _myanim.SetBool(FigureMotion.Dance, true);
    }

    private void LeaveCampfire()
    {
        if (koltuktayim)
        {
            _mainKoltugum?.Show();
            gitar.Hide();
            _myanim.SetBool(FigureMotion.Sit, false);
            _myanim.SetBool(FigureMotion.Idle, false);
            _myanim.SetBool(FigureMotion.Dance, false);
            _myanim.SetBool(FigureMotion.PlayGuitar, false);
        }

        (_mainKoltugum, koltuktayim, willPerform, GitarDanceTimer) = (null, false, false, 0);
    }
}
