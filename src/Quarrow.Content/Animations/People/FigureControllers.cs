/*
 * Builds an animator controller for each of six temperaments, which differ only in the gait kept
 * in their rest pose and in their idle motion. Create orders the states, and its helpers wrap each
 * motion with a condition, a fade and sometimes a length. A playing state views the animator's
 * float channels as a FigurePose and lets the motion write into them. Many motions adjust what
 * they find, so they count on starting from the rest pose.
 */
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;

namespace Quarrow.Content.Animations.People;

/// <summary>The state machines of visitors and staff: the same motions, in six temperaments.</summary>
public static class FigureControllers
{
    /// <summary>The parameter by which a figure tells its own animator that it is down in the sea.</summary>
    internal const string Afloat = "afloat";

    /// <summary>The parameter by which a figure tells its own animator that it is in the air between boat and shore.</summary>
    internal const string Leaping = "leaping";

    /// <summary>
    /// A delegate of its own, because Action cannot pass by ref and a motion must write to the
    /// caller's pose, not to a copy.
    /// </summary>
    private delegate void Motion(float time, ref FigurePose pose);

    public static IReadOnlyList<AnimatorController> All { get; } =
    [
        Create(new(Stride: 1, Bounce: 0.2f, Swing: 0.55f, Sway: 3, Lean: 7, Elbows: 0.2f), StandingMotions.LookAround),
        Create(new(Stride: 1.1f, Bounce: 0.14f, Swing: 0.7f, Sway: 7, Lean: -4, Elbows: 0.1f), StandingMotions.HandsOnHips),
        Create(new(Stride: 1.05f, Bounce: 0.16f, Swing: 0.5f, Sway: 2, Lean: 14, Elbows: 0.45f), StandingMotions.Stretch),
        Create(new(Stride: 0.85f, Bounce: 0.1f, Swing: 0.3f, Sway: 9, Lean: 2, Elbows: 0.05f), StandingMotions.RockOnHeels),
        Create(new(Stride: 1.2f, Bounce: 0.38f, Swing: 0.75f, Sway: 5, Lean: 3, Elbows: 0.3f), StandingMotions.WaveHello),
        Create(new(Stride: 0.92f, Bounce: 0.25f, Swing: 0.35f, Sway: 6, Lean: 5, Elbows: 0.55f), StandingMotions.HumAlong),
    ];

    // The rules often leave a general flag set under a particular one, so the particular ones come first. Sitting beats
    // rowing because the party's rower is told to row home from whichever seat it gets.
    private static AnimatorController Create(Gait gait, Motion idle)
    {
        // Needs to be a variable, since Channels views it through a ref as 43 floats, the last six
        // being the gait. ToArray copies them, so the controller does not hold on to this local.
        FigurePose rest = FigurePose.Standing(gait);
        // Afloat is tested before the swim flag, so a figure with that flag set dives until it is
        // also afloat. Likewise a photo value of 2 is caught as a selfie before the plain photo
        // flag. The last state accepts everything, so a figure with no flag set still breathes.
        return new AnimatorController(FigurePose.Channels(ref rest).ToArray(),
        [
            Played(FigureMotion.EnterTent, StandingMotions.DuckIntoTent, 0.8f),
            Played(FigureMotion.ChangeClothes, StandingMotions.Twirl, StandingMotions.TwirlSeconds),
            Played(FigureMotion.Somersault, StandingMotions.Somersault, StandingMotions.SomersaultSeconds),
            Played(FigureMotion.Cheer, StandingMotions.Cheer, StandingMotions.CheerSeconds),
            Flagged(Leaping, StandingMotions.Leap) with { Fade = 0.1f },
            State(FigureMotion.Swim, SportMotions.Swim, animator => animator.GetBool(Afloat)),
            State("dive", SportMotions.Dive, animator => animator.GetBool(FigureMotion.Swim)),
            Flagged(FigureMotion.Ride, SportMotions.Ride),
            Flagged(FigureMotion.Zipline, SportMotions.Zipline),
            Flagged(FigureMotion.Climb, SportMotions.Climb),
            Flagged(FigureMotion.ClimbWall, SportMotions.ClimbWall),
            Flagged(FigureMotion.Bungee, SportMotions.Bungee),
            Flagged(FigureMotion.Paint, HandiworkMotions.Paint),
            Flagged(FigureMotion.Fish, HandiworkMotions.Fish),
            Flagged(FigureMotion.KeepBees, HandiworkMotions.KeepBees),
            Flagged(FigureMotion.Wash, HandiworkMotions.Wash),
            Flagged(FigureMotion.Cook, HandiworkMotions.Cook),
            Flagged(FigureMotion.Register, HandiworkMotions.Register),
            Flagged(FigureMotion.Clean, HandiworkMotions.Mop),
            Flagged(FigureMotion.Hammock, RestingMotions.Hammock),
            Flagged(FigureMotion.Lie, RestingMotions.Lie) with { Fade = 0.4f },
            Flagged(FigureMotion.Eat, RestingMotions.Eat),
            Flagged(FigureMotion.PlayGuitar, RestingMotions.PlayGuitar),
            Flagged(FigureMotion.Dance, StandingMotions.Dance),
            Flagged(FigureMotion.Sit, RestingMotions.Sit),
            Flagged(FigureMotion.Row, RestingMotions.Row),
            State("selfie", HandiworkMotions.TakeSelfie, animator => animator.GetInt(FigureMotion.Photo) == 2),
            Flagged(FigureMotion.Photo, HandiworkMotions.PhotographView),
            Flagged(FigureMotion.Carry, HandiworkMotions.Carry),
            Flagged(FigureMotion.Queue, StandingMotions.Queue),
            Flagged(FigureMotion.Idle, idle),
            State("stand", StandingMotions.Breathe, _ => true),
        ]);
    }

    /// <summary>
    /// No condition holds such a state, so its length bounds it. Somersault, cheer and twirl pass
    /// the constants that their own curves end on.
    /// </summary>
    private static AnimationState Played(string name, Motion motion, float length) =>
        State(name, motion, null) with { Length = length, Fade = 0.08f };

    private static AnimationState Flagged(string flag, Motion motion) => State(flag, motion, animator => animator.GetBool(flag));

    /// <summary>
    /// In returns a reference into the channels, so nothing has to be copied back after the motion
    /// has run.
    /// </summary>
    private static AnimationState State(string name, Motion motion, Func<Animator, bool>? when) =>
        new(name, (time, channels) => motion(time, ref FigurePose.In(channels))) { When = when, Fade = 0.22f };
}
