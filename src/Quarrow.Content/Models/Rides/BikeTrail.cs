using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Models.Rides;

/// <summary>
/// The line of the bike trail, from the middle of its plot: out of the stalls, over humps up a hill, across a gap and round a
/// banked turn home. A step is one of its straight pieces; positive offsets are to the rider's left.
/// </summary>
public static class BikeTrail
{
    public const int Steps = 60;

    /// <summary>The steps at which the jump begins and ends.</summary>
    public const int Lip = 32, Landing = 38;

    private static readonly Vector3[] Middle =
    [
        .. Curves.Through(
            [
                new(-2, 0, 7.5f), new(5.5f, 0, 7.5f), new(12.5f, 1, 6), new(16.5f, 3, 0), new(16.3f, 5, -7), new(11.5f, 6, -11.3f),
                new(4.5f, 4, -10.5f), new(-2, 3, -7.8f), new(-8.5f, 2.4f, -5.5f), new(-15.3f, 1.3f, -3.2f), new(-16.8f, 1.2f, 3.6f),
                new(-10, 0, 7.3f),
            ],
            Steps / 12,
            closed: true).Select((point, step) => point with { Y = Math.Max(0, point.Y) + Hump(step) + 0.08f }),
    ];

    public static float Length { get; } = Middle.Zip(Middle.Skip(1), Vector3.Distance).Sum();

    // Each step's way across, to the left and down the bank, worked out once: riders ask for points every picture.
    private static readonly Vector3[] Sides = [.. Enumerable.Range(0, Steps).Select(SideOf)];

    /// <summary>Half the width, which spreads at the stalls.</summary>
    public static float HalfWidth(float step) =>
        float.Lerp(2.45f, 4, Ramp.Smooth(9, 3, Math.Min(Wrapped(step), Steps - Wrapped(step))));

    /// <summary>A point of the surface.</summary>
    public static Vector3 At(float step, float offset = 0)
    {
        int whole = (int)MathF.Floor(step);
        return Vector3.Lerp(Across(whole, offset), Across(whole + 1, offset), step - whole);
    }

    /// <summary>Where a tyre is: on the surface, or in the air over the gap.</summary>
    public static Vector3 Ridden(float step, float offset)
    {
        Vector3 point = At(step, offset);
        float flown = Ramp.Linear(Lip, Landing, step);
        return flown is 0 or 1 ? point
            : point with { Y = float.Lerp(At(Lip, offset).Y, At(Landing, offset).Y, flown) + (7 * flown * (1 - flown)) };
    }

    /// <summary>The degrees by which it turns left in a step.</summary>
    public static float Turn(float step) =>
        Angles.Between(Angles.YawOf(At(step) - At(step - 2)), Angles.YawOf(At(step + 2) - At(step))) / 2;

    private static float Wrapped(float step) => (step + Steps) % Steps;

    private static Vector3 Centre(int step) => Middle[(step + Steps) % Steps];

    private static Vector3 Across(int step, float offset) =>
        Centre(step) + ((step >= 2 - Steps ? Sides[(step + Steps) % Steps] : SideOf(step)) * offset);

    private static Vector3 SideOf(int step)
    {
        Vector3 centre = Centre(step);
        float turn = Angles.Between(Angles.YawOf(centre - Centre(step - 2)), Angles.YawOf(Centre(step + 2) - centre));
        float bank = Math.Clamp(turn * 0.016f, 0, Math.Min(0.5f, (centre.Y - 0.07f) / (HalfWidth(step) + 0.6f)));
        Vector3 left = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Centre(step + 1) - Centre(step - 1)));
        return left - (Vector3.UnitY * bank);
    }

    private static float Hump(int step) => step switch
    {
        >= 6 and <= 18 => 0.5f * (1 - float.CosPi((step - 6) / 2f)),
        Lip - 1 => 0.4f,
        Lip => 1.3f,
        >= 41 and <= 45 => 0.45f * (1 - float.CosPi((step - 41) / 2f)),
        _ => 0,
    };
}
