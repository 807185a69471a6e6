/*
 * Moves the limbs of figures on rides, climbs, jumps and in the water, each pose being computed
 * afresh from the time in the state. Hands that grip something fixed go through Hold or Reach,
 * which convert a point measured from the origin using the current hips and chest. Those two must
 * therefore be final before the hands are placed, or the grip would miss its point. Both climbs
 * share Clamber and differ in rhythm, width and lean.
 */
using Quarrow.Content.Models.People;
using static Quarrow.Content.Animations.People.Rhythm;

namespace Quarrow.Content.Animations.People;

/// <summary>Rides and water. The ride carries the figure along and turns it over; these only move its limbs.</summary>
internal static class SportMotions
{
    /// <summary>
    /// Radius of the circle that each foot turns around the crank.
    /// </summary>
    private const float Pedal = 0.24f;

    public static void Ride(float t, ref FigurePose p)
    {
        // Waves a quarter period apart make a circle: at time 0 the offset is 0.24 straight up.
        // One foot adds it and the other subtracts it, so they stay opposite.
        Vector3 pedal = new(0, Wave(t, 0.55f, 0.25f) * Pedal, Wave(t, 0.55f) * Pedal);
        p.Hips = new(0, FigureSize.SaddleHeight + 0.22f, -0.05f);
        p.Chest = new(22, 0, Wave(t, 1.1f) * 3);
        p.Head.X = -26;
        p.Hold(FigureSize.Handlebar);
        p.LeftFoot = FigureSize.Crank + pedal + (Vector3.UnitX * 0.42f);
        p.RightFoot = FigureSize.Crank - pedal - (Vector3.UnitX * 0.42f);
    }

    public static void Zipline(float t, ref FigurePose p)
    {
        p.Hips += new Vector3(Wave(t, 1.6f) * 0.12f, 0.1f, 0.25f);
        p.Chest = new(-10, 0, Wave(t, 1.6f) * 4);
        p.Head.X = -10;
        // Worked out anew from the swinging hips, so the hands stay on the bar while the body
        // sways beneath it.
        p.Hold(FigureSize.ZiplineBar);
        p.LeftFoot = new(0.45f, 0.75f + (Wave(t, 0.6f) * 0.25f), 1.2f);
        p.RightFoot = new(-0.45f, 0.75f - (Wave(t, 0.6f) * 0.25f), 1.2f);
    }

    /// <summary>Scrambles up a slope that is about a unit ahead.</summary>
    public static void Climb(float t, ref FigurePose p) => Clamber(Wave(t, 1.2f), 1, 8, ref p);

    /// <summary>Spread out on a wall that is a unit ahead.</summary>
    public static void ClimbWall(float t, ref FigurePose p) =>
        Clamber((Ramp.Smooth(-0.6f, 0.6f, Wave(t, 1.6f)) * 2) - 1, 1.05f, -3, ref p);

    public static void Bungee(float t, ref FigurePose p)
    {
        p.Feet(0.22f, 0, 0);
        p.Chest = new(-12 + (Wave(t, 1.3f) * 8), Wave(t, 2.1f) * 15, 0);
        p.Head.X = -20;
        p.LeftHand = new(1.4f, 1.6f + (Wave(t, 0.4f) * 0.3f), Wave(t, 0.4f, 0.25f) * 0.35f);
        p.RightHand = new(-1.4f, 1.6f - (Wave(t, 0.4f) * 0.3f), Wave(t, 0.4f, 0.25f) * -0.35f);
        // Runs from -1 to 1, but eyes close only above a half: from about 0.17 to 0.83 seconds in
        // each two.
        p.EyesShut = Wave(t, 2);
    }

    /// <summary>Crouches, springs, and tips head first over the two seconds of the jump.</summary>
    public static void Dive(float t, ref FigurePose p)
    {
        float spring = Ramp.Smooth(0.3f, 0.55f, t);
        p.Hips.Y -= 0.35f * (1 - spring);
        p.Chest.X = 30 * (1 - spring);
        p.Hands(0.85f + (0.2f * spring), 0.2f + (2.1f * spring), -0.6f + (1.1f * spring));
        p.Feet(0.24f, 0, 0);
        // Tipping starts at 0.45, before the spring ends at 0.55, so the two run into each other.
        // After 1.65 the figure holds at 165 degrees.
        p.Turn.X = 165 * Ramp.Smooth(0.45f, 1.65f, t);
        p.YieldsToWalk = 0;
    }

    /// <summary>Breaststroke, with the origin on the surface.</summary>
    public static void Swim(float t, ref FigurePose p)
    {
        (float reach, float spread) = (Wave(t, 1.3f), Math.Max(0, -Wave(t, 1.3f, 0.25f)));
        p.Turn.X = 74;
        // The turn pivots at hip height, so lowering by that height brings the hips to the
        // surface, and the rest sinks them 0.13 to 0.27 below it.
        p.Shift = new(0, -FigureSize.HipHeight - 0.2f - (reach * 0.07f), -0.6f);
        p.Head.X = -68;
        // Spread is above zero only while reach falls from 1 to -1, so the hands sweep wide on the
        // pull and come forward close together.
        p.Hands(0.75f + (spread * 0.8f), 1.45f + (reach * 0.55f), 0.3f);
        p.LeftFoot = new(0.34f, 0.12f, -0.45f + (Wave(t, 0.5f) * 0.3f));
        p.RightFoot = new(-0.34f, 0.12f, -0.45f - (Wave(t, 0.5f) * 0.3f));
        p.YieldsToWalk = 0;
    }

    /// <summary>
    /// Side runs from -1 to 1 and moves opposite limbs together: at 1 the left hand is up at 3.15
    /// and the right foot at 0.78, while the right hand is at 2.15 and the left foot at 0.06.
    /// </summary>
    private static void Clamber(float side, float width, float lean, ref FigurePose p)
    {
        p.Hips.X = side * 0.12f;
        p.Chest = new(lean, 0, side * 7);
        p.Head = new(-28, side * 18, 0);
        p.LeftHand = p.Reach(new(width + 0.2f, 2.65f + (side * 0.5f), 1));
        p.RightHand = p.Reach(new(-width - 0.2f, 2.65f - (side * 0.5f), 1));
        p.LeftFoot = new(width * 0.7f, 0.42f - (side * 0.36f), 0.55f);
        p.RightFoot = new(-width * 0.7f, 0.42f + (side * 0.36f), 0.55f);
    }
}
