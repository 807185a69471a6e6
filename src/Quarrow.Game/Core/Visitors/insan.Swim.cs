using Quarrow.Game.Core.State;
using Quarrow.Game.Stations;

namespace Quarrow.Game.Core.Visitors;

// The swim: from the splash, to and fro for eighteen seconds, and out at the ladder.
public sealed partial class insan
{
    private const float SwimSeconds = 18;
    private const float SwimLegSeconds = 6;
    private const float SwimReach = 16;
    private const float LadderDistance = 4;
    private const float NightSwimSpeed = 14;

    /// <summary>The pier that it jumped from, while it is in the water.</summary>
    private iskeleDenizCalistir? _deniz;

    /// <summary>The seconds it has been swimming.</summary>
    private float timerforNextDest;

    /// <summary>The seconds since it last turned to a new point.</summary>
    private float timerrota;

    /// <summary>Whether it is swimming about.</summary>
    public bool yuzuyorum => _deniz is not null && !denizdencikiyorum;

    /// <summary>Whether it is swimming back to the ladder.</summary>
    public bool denizdencikiyorum { get; private set; }

    /// <summary>Begins to swim, at the end of its jump.</summary>
    public void BeginSwim(iskeleDenizCalistir pier)
    {
        StandOn(pier.Splashdown);
        (_deniz, iseBasladim, Node.Tag) = (pier, true, Tags.Visitor);
        (timerforNextDest, timerrota) = (0, SwimLegSeconds);
    }

    private void SwimStep()
    {
        if (_deniz is not { } pier)
        {
            return;
        }

        if (denizdencikiyorum)
        {
            if (IsWithin(LadderDistance, pier._iskeleMerdiven.Position))
            {
                FindNewLocation();
            }

            return;
        }

        if ((timerrota += Engine.DeltaTime) > SwimLegSeconds)
        {
            RandomSource random = Engine.Random;
            _nav.Destination = pier.Node.Position + (new Vector3(random.Float(-1, 1), 0, random.Float(-1, 1)) * SwimReach);
            _nav.MaxSpeed = 2.3f + random.Float(-0.19f, 0.19f) + (0.023f * GameManager.PermanentMusteriHizi);
            timerrota = 0;
        }

        bool night = GameManager.GeceGunduz == DayPhase.Night;
        if ((timerforNextDest += Engine.DeltaTime) > SwimSeconds || night)
        {
            _nav.MaxSpeed = night ? NightSwimSpeed : _nav.MaxSpeed;
            denizdencikiyorum = true;
            WalkTo(pier._iskeleMerdiven.Position);
        }
    }

    /// <summary>Climbs out, if it is in the water.</summary>
    private void DenizdenTamCikis()
    {
        if (_deniz is { } pier)
        {
            (_deniz, denizdencikiyorum) = (null, false);
            Dismount(pier.LadderTop);
            _golge.Show();
            _myanim.SetBool(FigureMotion.Swim, false);
            _myanim.Play(FigureMotion.ChangeClothes);
            pier.SwimmerLeft(this);
        }
    }
}
