using Quarrow.Game.Core.State;
using Quarrow.Game.Stations;

namespace Quarrow.Game.Core.Visitors;

// The swim: from the splash, to and fro for eighteen seconds, and out at the ladder.
public sealed partial class insan
{
    /// <summary>The animator bool that is set while the figure comes up the ladder, which shows over every state.</summary>
    public const string OnLadder = "ladder";

    private const float SwimSeconds = 18;
    private const float SwimLegSeconds = 6;
    private const float SwimReach = 16;
    private const float LadderDistance = 4;
    private const float NightSwimSpeed = 14;
    private const float ClimbSeconds = 0.7f;
    private const float LadderDepth = 3.2f;

    /// <summary>Where a climber hangs, seen from the ladder's top.</summary>
    private static readonly Vector3 Rungs = new(0, 0, -2.7f);

    /// <summary>The top of the ladder, if the figure's latest leap is a climb up it.</summary>
    private Node? ladder;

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
            ClimbOutTo(pier.LadderTop);
            _golge.Show();
            _myanim.SetBool(FigureMotion.Swim, false);
            _myanim.Play(FigureMotion.ChangeClothes);
            pier.SwimmerLeft(this);
        }
    }

    private void ClimbOutTo(Node top)
    {
        bool atLadder = IsWithin(2 * LadderDistance, top.Position);
        Dismount(top);
        ladder = atLadder ? top : null;
    }

    // Hand over hand up the rungs, and then after the visitor, who has not waited.
    private void ShowClimb(Node top)
    {
        float seconds = (float)(Engine.Time - hopStartTime);
        float climbed = Math.Min(1, seconds / ClimbSeconds);
        float caughtUp = Math.Clamp((seconds / ClimbSeconds) - 1, 0, 1);
        Vector3 rung = Vector3.Lerp(hopStart with { Y = top.Position.Y }, top.ToWorld(Rungs), Math.Min(1, 4 * climbed));
        rung.Y -= LadderDepth * (1 - climbed);
        hopping = caughtUp < 1;
        _vucut.LocalPosition = hopping ? Node.ToLocal(Vector3.Lerp(rung, Node.Position, caughtUp)) : Vector3.Zero;
        _vucut.LocalRotation = Angles.Euler(0, Angles.Between(Node.Yaw, top.Yaw) * Math.Max(0, 1 - (3 * caughtUp)), 0);
        _myanim.SetBool(OnLadder, climbed < 1);
    }
}
