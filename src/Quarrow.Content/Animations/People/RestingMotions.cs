using Quarrow.Content.Models.People;
using static Quarrow.Content.Animations.People.Rhythm;

namespace Quarrow.Content.Animations.People;

/// <summary>Sitting and lying.</summary>
internal static class RestingMotions
{
    private const float SeatedHips = FigureSize.SeatHeight + 0.22f;

    /// <summary>A diner is placed this far above the floor that its chair stands on.</summary>
    private const float DinerLift = 0.1f;

    public static void Sit(float t, ref FigurePose p)
    {
        StandingMotions.Breathe(t, ref p);
        p.Hips = new(0, SeatedHips, -0.05f);
        p.Feet(0.34f, 0.04f, 0.6f);
        p.Hands(0.55f, 0.2f, 0.55f);
        p.Head.Z = Wave(t, 5.1f) * 5;
    }

    /// <summary>The hands go to the oars, which the boat moves: see <see cref="Handholds"/>.</summary>
    public static void Row(float t, ref FigurePose p)
    {
        Sit(t, ref p);
        p.Feet(0.4f, 0.1f, 0.85f);
        p.Hands(0.5f, 0.6f, 0.8f);
    }

    public static void Eat(float t, ref FigurePose p)
    {
        Sit(t, ref p);
        float bite = Ramp.Smooth(-0.7f, 0.7f, Wave(t, 0.8f));
        p.Shift.Y = -DinerLift;
        p.Chest.X = 8;
        p.Head = new(6 - (bite * 14), 0, 0);
        p.LeftHand = p.Reach(new(0.6f, FigureSize.TableHeight + 0.15f, 1));
        p.RightHand = Vector3.Lerp(p.Reach(new(-0.35f, FigureSize.TableHeight + 0.25f, 1.15f)), new(-0.2f, 1.45f, 0.9f), bite);
        p.EyesShut = bite;
    }

    public static void PlayGuitar(float t, ref FigurePose p)
    {
        Sit(t, ref p);
        p.Chest = new(-3, 0, Wave(t, 2) * 7);
        p.Head = new(-8 + (Hop(t, 0.5f) * 7), 14, Wave(t, 2) * 8);
        p.RightHand = new(-0.3f, 0.55f + (Wave(t, 0.25f) * 0.17f), 0.95f);
        p.LeftHand = Vector3.Lerp(new(0.85f, 0.85f, 0.8f), new(1.15f, 1, 0.8f), During(t % 4, 2, 4, 0.15f));
        p.RightFoot.Y += Hop(t, 0.5f) * 0.15f;
        p.EyesShut = During(t % 7, 3, 6);
    }

    /// <summary>On the back, centred on the origin with the head toward -Z.</summary>
    public static void Lie(float t, ref FigurePose p)
    {
        p.Turn.X = -90;
        p.Shift = new(0, 0.52f - FigureSize.HipHeight + (Wave(t, 3.5f) * 0.02f), 0.7f);
        p.Head = new(22, Wave(t, 17) * 18, 0);
        p.Hands(1, 1.6f, -0.25f);
        p.LeftFoot = new(0.36f, 0.45f, -0.3f);
        p.RightFoot = new(-0.4f, 0.04f, -0.15f);
        p.EyesShut = 1;
    }

    /// <summary>As <see cref="Lie"/>, with the origin at the bottom of the sag.</summary>
    public static void Hammock(float t, ref FigurePose p)
    {
        Lie(t, ref p);
        p.Shift.Y -= 0.1f;
        (p.Chest.X, p.Head.X) = (18, 14);
        p.LeftFoot = new(0.1f, 0.15f, 0.65f + (Wave(t, 1.4f) * 0.08f));
        p.RightFoot = new(-0.2f, 0.08f, 0.3f);
    }
}
