/*
 * Supplies the idle gestures, the queueing and dancing, and the short emotes of a standing figure.
 * Idles call Breathe first and then overwrite or add to its pose, so that call has to stay at the
 * top. Looping motions repeat by modulo, while the emotes run once along curves that finish within
 * their length. Emotes that leave the ground or spin lower YieldsToWalk, so walking does not take
 * over their legs.
 */
using static Quarrow.Content.Animations.People.Rhythm;

namespace Quarrow.Content.Animations.People;

/// <summary>What people do with themselves while they stand about, and their emotes.</summary>
internal static class StandingMotions
{
    /// <summary>
    /// Shared with the controllers, which use these as state lengths; changing one here keeps the
    /// curve and the state in step.
    /// </summary>
    public const float SomersaultSeconds = 1.1f;
    public const float CheerSeconds = 1.5f;
    public const float TwirlSeconds = 0.6f;

    public static void Breathe(float t, ref FigurePose p)
    {
        float breath = Wave(t, 2.8f);
        // Only ever lowers the hips, by 0 to 0.04, so the planted legs are not stretched beyond
        // the rest pose.
        p.Hips.Y -= 0.02f + (0.02f * breath);
        p.Chest.X = breath * 1.5f;
        p.Head = new(-7, Wave(t, 7.3f) * 14, 0);
        // A blink: the last 0.15 seconds of every 3.7.
        p.EyesShut = t % 3.7f > 3.55f ? 1 : 0;
    }

    public static void LookAround(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        float gaze = During(t % 8, 2, 6.5f);
        p.Chest.Y = Wave(t, 4) * 24 * gaze;
        // Fades out the wandering gaze that Breathe gave the head, leaving the chest to do the
        // looking.
        p.Head.Y *= 1 - gaze;
        p.RightHand = Vector3.Lerp(p.RightHand, new(-0.55f, 2.1f, 0.95f), gaze);
    }

    public static void HandsOnHips(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        p.Hands(0.7f, 0.28f, 0.15f);
        p.Feet(0.42f, 0, 0);
        p.Hips.X = Wave(t, 5) * 0.14f;
        p.Chest.Z = Wave(t, 5) * 7;
    }

    public static void Stretch(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        float stretch = During(t % 9, 3, 5.6f, 0.7f);
        // The product term is 0 at both ends and 0.5 halfway, so the hands swing forward on their
        // way up and down instead of rising in a straight line.
        p.Hands(0.86f + (0.45f * stretch), 1.9f * stretch, 0.1f + (stretch * (1 - stretch) * 2));
        p.Chest += new Vector3(-9, 0, Wave(t, 1.8f) * 9) * stretch;
        // Adds to a possible blink and may pass 1, which does no harm as eyes count as closed
        // above a half.
        p.EyesShut += stretch;
    }

    public static void RockOnHeels(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        p.Hands(0.3f, 0.2f, -0.55f);
        p.Hips.Z = Wave(t, 1.7f) * 0.12f;
        p.Chest.X = Wave(t, 1.7f) * -5;
        p.Head.Z = Wave(t, 3.4f) * 8;
    }

    public static void WaveHello(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        float waving = During(t % 7, 1.5f, 3.8f);
        p.RightHand = Vector3.Lerp(p.RightHand, new(-1.3f + (Wave(t, 0.45f) * 0.2f), 1.75f, 0.35f), waving);
        p.Chest.Z = p.Head.Z = -7 * waving;
    }

    public static void HumAlong(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        p.Hips.Y -= Hop(t, 0.6f) * 0.08f;
        p.Head.Z = Wave(t, 1.2f) * 11;
        p.LeftHand.Z += Wave(t, 1.2f) * 0.25f;
        p.RightHand.Z -= Wave(t, 1.2f) * 0.25f;
    }

    public static void Queue(float t, ref FigurePose p)
    {
        Breathe(t, ref p);
        (p.LeftHand, p.RightHand) = (new(-0.15f, 0.62f, 0.62f), new(0.15f, 0.45f, 0.62f));
        p.RightFoot += new Vector3(-0.08f, Hop(t, 0.4f) * 0.14f, 0.25f);
        p.Chest.Z = During(t % 6, 3, 5) * 15;
    }

    public static void Dance(float t, ref FigurePose p)
    {
        float side = Wave(t, 1);
        float handsUp = During(t % 8, 3.5f, 8);
        // The hop is 0 when side is at either extreme and 1 as it crosses the middle, so the hips
        // sink on each step and rise between steps.
        p.Hips += new Vector3(side * 0.22f, -0.2f + (Hop(t + 0.25f, 0.5f) * 0.17f), 0);
        p.Shift.Y = Hop(t + 0.25f, 0.5f) * 0.22f * handsUp;
        p.Chest = new(0, side * 22 * (1 - handsUp), side * 10);
        p.Head = new(-9, 0, side * -12);
        // Lifts the foot on the side that the hips have moved away from.
        p.LeftFoot += new Vector3(0.14f, Math.Max(0, -side) * 0.3f, 0);
        p.RightFoot += new Vector3(-0.14f, Math.Max(0, side) * 0.3f, 0);
        p.LeftHand = Vector3.Lerp(new(0.8f, 0.85f + (side * 0.4f), 0.7f), new(1.25f - (side * 0.2f), 1.9f, 0.3f), handsUp);
        p.RightHand = Vector3.Lerp(new(-0.8f, 0.85f - (side * 0.4f), 0.7f), new(-1.25f - (side * 0.2f), 1.9f, 0.3f), handsUp);
        // One full turn between 3 and 3.9 seconds. Wrapped makes 360 equal 0, so neither the loop
        // nor a fade spins the figure back.
        p.Turn.Y = Wrapped(360 * Ramp.Smooth(3, 3.9f, t % 8));
        p.EyesShut = handsUp;
    }

    public static void Somersault(float t, ref FigurePose p)
    {
        float air = Ramp.Linear(0.22f, 0.88f, t);
        // A parabola over the flight: 0 at take-off and landing, 1 halfway at 0.55 seconds, where
        // the figure is 2.3 up and fully tucked.
        float tuck = 4 * air * (1 - air);
        // Two dips of the hips, one to push off and one to absorb the landing.
        p.Hips.Y -= 0.4f * (During(t, 0, 0.3f, 0.14f) + During(t, 0.84f, SomersaultSeconds, 0.12f));
        p.Shift.Y = tuck * 2.3f;
        p.Turn.X = Wrapped(-360 * Ramp.Smooth(0, 1, air));
        p.Feet(0.32f, tuck * 0.7f, tuck * 0.35f);
        p.Hands(1.1f - (tuck * 0.5f), 0.5f, 0.2f + (tuck * 0.5f));
        p.YieldsToWalk = 1 - During(t, 0.1f, 1, 0.12f);
    }

    public static void Cheer(float t, ref FigurePose p)
    {
        // Three hops of half a second fill the length exactly, so the cheer ends on the ground.
        // Below 0.3 a hop only bends the knees; above it the figure rises, to 0.91 at most.
        float hop = Hop(t, CheerSeconds / 3);
        p.Shift.Y = Math.Max(0, hop - 0.3f) * 1.3f;
        p.Hips.Y -= Math.Max(0, 0.3f - hop);
        p.Hands(1.3f, 1.3f + (hop * 0.65f), 0.3f);
        p.Feet(0.32f + (p.Shift.Y * 0.3f), p.Shift.Y * 0.3f, p.Shift.Y * -0.4f);
        (p.Head.X, p.EyesShut) = (-16, 1);
    }

    public static void Leap(float t, ref FigurePose p)
    {
        float flap = Wave(t, 0.35f) * 0.2f;
        (p.LeftHand, p.RightHand) = (new(1.45f, 1.55f + flap, 0.2f), new(-1.45f, 1.55f - flap, 0.2f));
        (p.LeftFoot, p.RightFoot) = (new(0.45f, 0.5f, 0.75f), new(-0.45f, 0.45f, -0.7f));
        (p.Chest.X, p.YieldsToWalk) = (8, 0);
    }

    public static void Twirl(float t, ref FigurePose p)
    {
        // Two full turns, ending as the hop below lands, since both run to TwirlSeconds.
        p.Turn.Y = Wrapped(720 * Ramp.Smooth(0.05f, TwirlSeconds, t));
        p.Shift.Y = Hop(t, TwirlSeconds) * 0.8f;
        p.Hands(1.55f, 1, 0);
        p.LeftFoot.Y = 0.4f;
        p.YieldsToWalk = 0;
    }

    public static void DuckIntoTent(float t, ref FigurePose p)
    {
        // Stays at 1 after 0.3 seconds, so the figure remains small, tipped and lowered until the
        // state ends.
        float duck = Ramp.Smooth(0, 0.3f, t);
        p.Scale = 1 - (0.35f * duck);
        p.Turn.X = 55 * duck;
        p.Shift.Y = (Hop(t, 0.4f) * 0.3f) - (0.5f * duck);
        p.Hands(0.85f, 1.7f, 0.7f);
        p.LeftFoot.Z = Wave(t, 0.3f) * 0.45f;
        p.RightFoot.Z = -p.LeftFoot.Z;
        (p.Head.X, p.YieldsToWalk) = (-30, 0);
    }
}
