/*
 * Paints each arm as a forearm and hand in one sticker, with a wider teal sleeve over its upper
 * end. A Hand pairs a shape with a path of crease lines, and Arm gives both the same mirroring,
 * turn and move, so they stay aligned. The figure is centred on x = 150.
 */
using Quarrow.Content.Painting;
using static Quarrow.Content.Painting.Figure;
using static System.FormattableString;

namespace Quarrow.Content.Pages.Guide;

// Her arms. A hand is drawn upright with its wrist at the origin, for the arm on the right of the picture.
internal static partial class AssistantArt
{
    private enum Side
    {
        /// <summary>
        /// These values are multiplied into offsets and angles, so they must stay -1 and 1: the
        /// shoulders lie at 150 - 40 = 110 and 150 + 40 = 190.
        /// </summary>
        Left = -1,
        Right = 1,
    }

    private static Hand OpenHand => new(
        Disc(0, -14, 15) + Stroke("M-8-22L-13-42M-1-24L-2-47M6-23L9-44M11-18L19-35M-10-9L-26-19", 9.5f),
        "M-5-28L-7-38M3-29L3.5-40M10-26L13-33");

    private static Hand Fist => new(Box(-15, -29, 30, 31, 12), "M-7-27V-19M0-28V-19M7-27V-19M-13-13Q-4-15 1-10");

    private static Hand Pointing => new(Fist.Shape + Stroke("M-8-24V-50", 11), "M-1-27V-19M7-26V-19M-13-13Q-4-15 1-10");

    private static Hand ThumbUp => new(Box(-14, -30, 34, 33, 12) + Stroke("M-5-24Q-7-36-3-46", 12.5f), "M7-21H19M7-13H19M7-5H17");

    private static void HandOnHip(Paintbox p, Side side) =>
        Arm(p, side, new(150 + ((int)side * 80), 248), new(150 + ((int)side * 58), 274), Fist, (int)side * -130);

    private static void Arm(Paintbox p, Side side, Vector2 elbow, Vector2 wrist, Hand hand, float degrees)
    {
        Vector2 shoulder = new(150 + ((int)side * 40), 201);
        // The sleeve ends 22 units from the shoulder towards the elbow. The two points must
        // differ, as a zero vector has no direction to normalise.
        Vector2 cuff = shoulder + (Vector2.Normalize(elbow - shoulder) * 22);
        p.Sticker(arm =>
        {
            arm.Solid(Stroke(Course(cuff, elbow, wrist), 21) + AtWrist(hand.Shape), Skin);
            arm.Flat(AtWrist(Stroke(hand.Creases, 1.8f)), Hue.Wood.Mid);
        });
        // Painted after the forearm, and 31 wide against its 21, so that it hides where the
        // forearm begins.
        p.Solid(Stroke(Course(shoulder, cuff), 31), Hue.Teal);

        // The turn is about the origin, where the wrist is, so it must come before the move;
        // afterwards it would swing the hand off the arm.
        Figure AtWrist(Figure part) =>
            (side == Side.Left ? part.Mirrored().Moved(-100, 0) : part).Turned(degrees, 0, 0).Moved(wrist.X, wrist.Y);
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point in any culture: (1.5, 2) and (3, 4) give "M1.5
    /// 2L3 4".
    /// </summary>
    private static string Course(params Vector2[] points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X} {point.Y}")));

    private sealed record Hand(Figure Shape, string Creases);
}
