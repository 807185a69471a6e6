using Quarrow.Game.Core.Ambience;
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>
/// The pages' motions. Each gives an animator, still to be attached, that owns the scale, opacity and offset of its
/// target; a widget that the rules move as well needs an inner one as the target.
/// </summary>
public static class Motions
{
    /// <summary>The state of <see cref="Pop"/>.</summary>
    public const string PopState = "Pop";

    /// <summary>How long a page takes to leave; the rules hide the quickest of them after this.</summary>
    public const float LeaveSeconds = 0.15f;

    private const int Scale = 0, Opacity = 1, Down = 2;

    /// <summary>Grows in with a bounce when shown, and shrinks away once the bool is set. Fading would show its layers.</summary>
    public static Animator SpringIn(Widget target, string closeParameter = PopUp.CloseParameter) => Drive(
        target,
        Leaving(closeParameter, (gone, pose) => pose[Scale] = 1 - gone),
        Always((time, pose) => pose[Scale] = 1 - (0.45f * Settle(time, bounce: 17))));

    /// <summary>Springs in from a distance below, or with a negative one from above, and leaves the same way.</summary>
    public static Animator SlideIn(Widget target, float distance, string closeParameter = PopUp.CloseParameter) => Drive(
        target,
        Leaving(closeParameter, (gone, pose) => pose[Down] = distance * gone),
        Always((time, pose) => pose[Down] = distance * Settle(time, bounce: 12)));

    /// <summary>
    /// Springs in from a distance to the left, and goes back there once the bool is set. It keeps its size, so that its text
    /// never passes through sizes too small to read.
    /// </summary>
    public static Animator SlideInFromLeft(Widget target, float distance, string closeParameter) => new(
        new AnimatorController(
            [0],
            [
                Leaving(closeParameter, (gone, pose) => pose[0] = -distance * gone),
                Always((time, pose) => pose[0] = -distance * Settle(time, bounce: 12)),
            ]),
        pose => target.Offset = new Vector2(pose[0], 0));

    /// <summary>Springs in from a distance to the right.</summary>
    public static Animator SlideInSideways(Widget target, float distance) => new(
        new AnimatorController([0], [Always((time, pose) => pose[0] = distance * Settle(time, bounce: 12))]),
        pose => target.Offset = new Vector2(pose[0], 0));

    /// <summary>Swells for a moment each time its state is played.</summary>
    public static Animator Pop(Widget target, float strength = 0.25f, string state = PopState) => Drive(
        target, new AnimationState(state, (time, pose) => pose[Scale] = 1 + (strength * Wobble(time))) { Length = 0.6f, Fade = 0 });

    /// <summary>Grows and fades out once after each showing. Pair it with a <see cref="SetFalseSecond"/>.</summary>
    public static Animator Flash(Widget target, float seconds, float growth = 0) => Drive(target, Always((time, pose) =>
    {
        float left = Math.Max(0, 1 - (time / seconds));
        (pose[Scale], pose[Opacity]) = (1 + (growth * (1 - (left * left))), left);
    }));

    /// <summary>Swells gently for ever, to draw the eye.</summary>
    public static Animator Breathe(Widget target, float strength = 0.05f) =>
        Drive(target, Always((time, pose) => pose[Scale] = 1 + (strength * MathF.Sin(time * 4.5f))));

    /// <summary>Stands up, larger, while a bool is set.</summary>
    public static Animator Lift(Widget target, string parameter) => Drive(
        target,
        new AnimationState("Lifted", (time, pose) => (pose[Scale], pose[Down]) = (1.16f + (0.1f * Wobble(time)), -6))
        {
            When = animator => animator.GetBool(parameter),
            Fade = 0.08f,
        });

    /// <summary>Swings from 1 past 0 and comes to rest there exactly, so that text ends up on whole pixels.</summary>
    public static float Settle(float time, float bounce = 19) => time < 0.6f ? MathF.Exp(-13 * time) * MathF.Cos(bounce * time) : 0;

    private static float Wobble(float time) => time < 0.6f ? 1.9f * MathF.Exp(-10 * time) * MathF.Sin(20 * time) : 0;

    private static AnimationState Always(ClipSampler sample) => new("Shown", sample) { When = _ => true, Fade = 0 };

    private static AnimationState Leaving(string parameter, ClipSampler byShareGone) =>
        new("Leaving", (time, pose) => byShareGone(MathF.Pow(Math.Min(1, time / LeaveSeconds), 2), pose))
        {
            When = animator => animator.GetBool(parameter),
            Fade = 0.05f,
        };

    private static Animator Drive(Widget target, params AnimationState[] states) => new(
        new AnimatorController([1, 1, 0], states),
        pose => (target.Scale, target.Opacity, target.Offset) = (pose[Scale], pose[Opacity], new Vector2(0, pose[Down])));
}
