/*
 * Poses a figure for its chores and pastimes as pure functions of the time in the state, keeping
 * nothing between calls. Most motions loop by taking the time modulo a period and use During to
 * open a window in it for a second gesture. Those windows close before or just as the loop
 * restarts, so the pose does not jump there. Channels that a motion leaves alone keep their rest
 * values.
 */
using Quarrow.Content.Models.People;
using static Quarrow.Content.Animations.People.Rhythm;

namespace Quarrow.Content.Animations.People;

/// <summary>Chores and pastimes, most of them with a prop.</summary>
internal static class HandiworkMotions
{
    public static void Carry(float t, ref FigurePose p)
    {
        // Goes first, since it sets the body and the lines below then place the hands on top.
        StandingMotions.Breathe(t, ref p);
        p.Hands(0.72f, 0.55f, 0.95f);
        // The pose still yields to walking, so the legs walk while this keeps the hands on the
        // load.
        p.HandsFull = 1;
    }

    public static void PhotographView(float t, ref FigurePose p)
    {
        float crouch = During(t % 5, 2.6f, 4.6f, 0.5f);
        p.Turn.Y = Wave(t, 9) * 25;
        p.Hips.Y -= 0.05f + (crouch * 0.3f);
        (p.LeftFoot, p.RightFoot) = (new(0.42f, 0, 0.25f), new(-0.42f, 0, -0.2f));
        p.Chest.X = (crouch * 12) - 4;
        p.Head.X = -crouch * 10;
        p.Hands(0.36f, 1.4f, 1.1f);
        p.RightGrip = new(0, 0, -90);
    }

    public static void TakeSelfie(float t, ref FigurePose p)
    {
        // Closes at 5, just as the loop wraps, so the second pose has faded out by then. The
        // closed eyes fall inside it.
        float second = During(t % 5, 2.4f, 5);
        p.Hips.X = 0.12f - (second * 0.2f);
        p.Chest = new(-6, -10, 7 - (second * 12));
        p.Head = new(-14, -18, 12 - (second * 24));
        p.RightHand = new(-1.15f, 1.75f, 1.05f);
        p.RightGrip = new(-20, -35, 0);
        p.LeftHand = Vector3.Lerp(new(0.7f, 0.28f, 0.15f), new(1.1f, 1.7f, 0.55f), second);
        p.LeftFoot += new Vector3(0.1f, 0.45f, -0.5f) * second;
        p.EyesShut = During(t % 5, 3.6f, 4.6f);
    }

    public static void Wash(float t, ref FigurePose p)
    {
        // Smoothing the wave makes the figure linger at both ends: bent 38 degrees and twisted 42
        // at load 0, nearly upright and facing ahead at load 1.
        float load = Ramp.Smooth(-0.8f, 0.8f, Wave(t, 1.5f));
        p.Hips += new Vector3(0, -0.3f + (load * 0.2f), -0.15f);
        p.Feet(0.45f, 0, 0);
        p.Chest = new(38 - (load * 22), 42 * (1 - load), 0);
        p.Head.X = -14;
        p.Hands(0.35f, 0.45f + (load * 0.55f), 0.95f);
    }

    public static void Cook(float t, ref FigurePose p)
    {
        float toss = During(t % 2.2f, 1.5f, 2.1f, 0.25f);
        p.Hips.Y -= 0.08f * (1 - toss);
        p.Head = new(8 - (toss * 26), -8, 0);
        p.LeftHand = new(0.7f, 0.28f, 0.15f);
        p.RightHand = new(-0.45f, 0.68f + (toss * 0.4f), 0.68f + (Wave(t, 0.37f) * 0.1f));
        p.RightGrip = new(-toss * 28, 15, 0);
    }

    public static void Paint(float t, ref FigurePose p)
    {
        float admire = During(t % 6, 4, 5.8f, 0.4f);
        p.Chest = new(6 - (admire * 15), 10, 0);
        p.Head = new(-6, -10, admire * 16);
        p.LeftHand = new(0.85f, 0.55f, 0.6f);
        // Two waves of unequal period keep the brush from retracing one line; it stays within 0.3
        // sideways and 0.22 up or down of the centre.
        Vector3 stroke = new(-0.55f + (Wave(t, 1.3f) * 0.3f), 1.15f + (Wave(t, 0.55f) * 0.22f), 0.95f);
        p.RightHand = Vector3.Lerp(stroke, new(-0.95f, 0.8f, 0.5f), admire);
        p.RightGrip.X = -20 - (admire * 50);
    }

    public static void Fish(float t, ref FigurePose p)
    {
        float strike = During(t % 6, 4, 5.6f, 0.2f);
        (p.LeftFoot, p.RightFoot) = (new(0.42f, 0, 0.3f), new(-0.42f, 0, -0.2f));
        p.Hips.Y -= 0.07f;
        p.Chest.X = 3 - (strike * 14);
        p.Head.X = -5;
        p.RightHand = new(-0.2f, 0.55f + (strike * 0.2f), 0.8f);
        p.RightGrip.X = (Wave(t, 2) * 2) + (strike * Wave(t, 0.25f) * 3);
        // Follows the right hand, so that one must be placed first. Two waves a quarter period
        // apart trace a circle of radius 0.12, which strike shrinks to nothing while the figure
        // waits.
        p.LeftHand = p.RightHand + new Vector3(0.4f, Wave(t, 0.3f) * 0.12f * strike, Wave(t, 0.3f, 0.25f) * 0.12f * strike);
    }

    public static void KeepBees(float t, ref FigurePose p)
    {
        float lift = During(t % 7, 1.2f, 4.2f, 0.7f);
        float swat = During(t % 7, 5, 6.8f);
        // The two windows, 1.2 to 4.2 and 5 to 6.8, do not overlap, so the factor of the forward
        // bend stays between 0 and 1.
        p.Chest = new(22 * (1 - lift - swat), swat * Wave(t, 0.6f) * 20, 0);
        p.Head = new(-8, 0, lift * Wave(t, 2) * 10);
        p.Hands(0.5f, 0.65f + (lift * 0.55f), 1.05f);
        // Blends away from where Hands has just put the left hand, so it has to come after that
        // call.
        p.LeftHand = Vector3.Lerp(p.LeftHand, new(1.3f, 1.5f + (Wave(t, 0.3f) * 0.35f), 0.5f), swat);
    }

    public static void Register(float t, ref FigurePose p)
    {
        float ask = During(t % 4.5f, 2.8f, 4.4f);
        p.Head = new(12 - (ask * 22) + (Wave(t, 0.5f) * 4 * ask), 12 * (1 - ask), 0);
        p.LeftHand = new(0.6f, 0.55f, 0.75f);
        p.LeftGrip = new(-25, -25, 0);
        Vector3 writing = new(0.05f + (Wave(t, 1.1f) * 0.14f), 0.85f, 0.85f + (Wave(t, 0.18f) * 0.05f));
        p.RightHand = Vector3.Lerp(writing, new(-1.15f, 0.85f, 0.7f), ask);
    }

    public static void Mop(float t, ref FigurePose p)
    {
        float sweep = Wave(t, 0.9f);
        p.Feet(0.48f, 0, 0);
        // Hips shift against the sweep while the chest turns with it, and the head turns back to
        // look roughly ahead.
        p.Hips = new(-sweep * 0.1f, FigureSize.HipHeight - 0.12f, -0.1f);
        p.Chest = new(14, sweep * 26, 0);
        p.Head = new(-6, sweep * -10, 0);
        (p.LeftHand, p.RightHand) = (new(0, 0.85f, 0.62f), new(-0.1f, 0.42f, 0.9f));
        p.RightGrip = new(-42, 0, 0);
    }
}
