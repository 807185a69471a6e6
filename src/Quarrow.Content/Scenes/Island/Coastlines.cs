using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>What rises from the sea off a shore.</summary>
public enum Rise
{
    /// <summary>A cluster of low, wave-worn rocks.</summary>
    Skerry,

    /// <summary>A steep column of rock with turf and a tree on its head; <see cref="Outcrop.Size"/> is its height.</summary>
    Stack,

    /// <summary>A bridge of banded rock over the water, its span along <see cref="Outcrop.Yaw"/>.</summary>
    Arch,

    /// <summary>A tongue of black lava that ran into the sea and set, pointing along <see cref="Outcrop.Yaw"/>.</summary>
    LavaFinger,
}

/// <summary>One thing that rises from the sea at (X, Z). Boats steer round it, and other scenery keeps its distance.</summary>
public sealed record Outcrop(Rise Kind, float X, float Z, float Size, float Yaw = 0)
{
    /// <summary>The water that it takes.</summary>
    public float Radius => Kind switch
    {
        Rise.Skerry => Size * 2.2f,
        Rise.Stack => 2.2f + (Size * 0.12f),
        Rise.Arch => Size * 9,
        _ => Size * 4,
    };
}

/// <summary>The near shore of one age and what lies off it.</summary>
/// <param name="Bends">How the waterline bends where the camp leaves room.</param>
public sealed record Coastline(IReadOnlyList<ShoreBend> Bends)
{
    /// <summary>Rocks, stacks and arches out in the water.</summary>
    public Outcrop[] Outcrops { get; init; } = [];

    /// <summary>Sand bars and islets beside the theme's own.</summary>
    public Islet[] Islets { get; init; } = [];

    /// <summary>The share of the free shore that has low rocks standing off it.</summary>
    public float Skerries { get; init; }

    /// <summary>How far out a barrier reef lies, or 0 where there is none.</summary>
    public float BarrierReef { get; init; }

    /// <summary>What the land is made of where it meets the sea; plain sand unless the age says otherwise.</summary>
    public ShoreEdge Edge { get; init; } = new(Colour.Hex(0x9A9488));
}

/// <summary>
/// Each age's own coast. The camp asks for the same shore everywhere, so each age bends it where nothing stands: each bend
/// stops where it would first come near a place of the camp, the water that its boats and swimmers need, or a boat's straight
/// lane in from the open sea, so that an inlet may run far up a gap and no headland makes a boat go round it. What rises
/// from the sea stands where the overview shows it, clear of the harbours, the swimmers, the sounds and the spawn points.
/// </summary>
public static class Coastlines
{
    // A pine cove: a rocky point at each end of the east shore with a deep cove between, points by the front harbours and
    // off the west, grey skerries strewn off the shore, and stacks of rock each under a lone pine.
    public static Coastline PineCove { get; } = new(
    [
        new(133, -34, 5, 16), new(139, -80, 7, 30, 10), new(132, -53, 6, -18), new(-141, -86, 10, 22), new(-125, -19, 5, 14, -3),
        new(114, 28, 4, 8, 4), new(24, 60, 3.5f, 10, 3), new(-54, 63, 3.5f, 6), new(-97, 51, 4, 8, 4),
    ])
    {
        Outcrops =
        [
            new(Rise.Stack, 106, 68, 6), new(Rise.Skerry, 94, 72, 0.9f), new(Rise.Skerry, 99, 70, 0.6f),
            new(Rise.Skerry, 22, 68, 0.8f), new(Rise.Skerry, -23, 69, 0.7f), new(Rise.Skerry, 122, 12, 1),
            new(Rise.Skerry, -131, -9, 0.8f), new(Rise.Skerry, 118, 44, 0.6f), new(Rise.Stack, 152, -20, 9),
            new(Rise.Skerry, 158, -6, 1.6f), new(Rise.Skerry, 147, 8, 1.3f), new(Rise.Skerry, 160, 20, 1.4f),
            new(Rise.Stack, -152, -30, 8), new(Rise.Skerry, -158, -15, 1.5f), new(Rise.Skerry, -156, -42, 1.3f),
            new(Rise.Skerry, -160, -2, 1.2f), new(Rise.Stack, -136, -112, 9), new(Rise.Skerry, -124, -121, 1.1f),
            new(Rise.Skerry, 125, -117, 0.8f),
        ],
        Skerries = 0.45f,
        Edge = new(Colour.Hex(0x86806F)) { Rocky = 0.62f, Run = 8, Shelf = 3.8f, Ragged = 0.35f, Boulders = 0.45f },
    };

    // A lagoon held by long hooked spits of sand, a shallow bight on the west, sandy islets and a barrier reef of coral
    // further out.
    public static Coastline PalmLagoon { get; } = new(
    [
        new(131, -42, 4, 46, 22), new(-141, -80, 4, 32, -16), new(114, 30, 3, 24, -12), new(-97, 50, 3, 20, 10),
        new(24, 60, 2.5f, 14, 6), new(108, 44, 2.5f, 16, -6), new(-125, -17, 3, 14, 6), new(-119, -45, 7, -10),
    ])
    {
        Islets =
        [
            new(106, 68, 3.4f, 1.8f, 30), new(22, 69, 2, 1.8f, 80), new(-23, 69, 2, 1.8f, 100), new(122, 12, 2.5f, 2.2f, 60),
            new(93, 72, 1.8f, 2, 0), new(155, -15, 3.5f, 2.5f, 70), new(-155, -30, 3.5f, 2.5f, 100), new(-160, 0, 2.5f, 2, 40),
            new(-118, -110, 3, 3, 10), new(110, -106, 2.6f, 3, -15),
        ],
        BarrierReef = 13,
        Edge = new(Colour.Hex(0xC8BCA0)) { Sand = 1.25f, Ragged = 0.15f },
    };

    // A fjord's coast: narrow fingers of rock, long narrow inlets running far in between the harbours at each side and at
    // the far west corner, and tall stacks standing off the fingers and out in the inlets.
    public static Coastline AutumnFjord { get; } = new(
    [
        new(131, -30, 3, 22), new(134, -50, 2.5f, 26), new(139, -76, 3, 26), new(-143, -78, 3, 22), new(-139, -92, 3, 16),
        new(-125, -22, 2.5f, 16), new(-123, -10, 2.5f, 12), new(114, 32, 2.5f, 18), new(111, 20, 2.5f, 14), new(-101, 30, 2.5f, 12),
        new(58, 39, 3, 4), new(24, 60, 2.5f, 10), new(-54, 63, 2.5f, 8), new(130, -41, 4, -24), new(-119, -45, 4, -24),
        new(-141, -85, 4, -20),
    ])
    {
        Outcrops =
        [
            new(Rise.Stack, 106, 68, 11), new(Rise.Stack, 94, 72, 8), new(Rise.Stack, 22, 69, 7), new(Rise.Stack, -23, 69, 7),
            new(Rise.Stack, 122, 12, 10), new(Rise.Stack, -131, -9, 9), new(Rise.Skerry, 118, 44, 0.7f),
            new(Rise.Stack, 150, -30, 12), new(Rise.Stack, 149, 8, 7), new(Rise.Stack, -150, -40, 12),
            new(Rise.Stack, -126, -106, 11), new(Rise.Stack, 104, -106, 9),
        ],
        Skerries = 0.1f,
        Edge = new(Colour.Hex(0x6C727A)) { Rocky = 0.9f, Run = 16, Shelf = 5.5f, Ragged = 0.2f, Sand = 0.5f, Boulders = 0.35f },
    };

    // Red cliffs: broad bold headlands, with sea stacks and arches that the sea has cut from them.
    public static Coastline RedRockOasis { get; } = new([
        new(136, -54, 14, 30), new(-140, -86, 14, 26), new(-100, 46, 8, 14, 4), new(115, 28, 9, 20), new(36, 39, 4, 4),
        new(-124, -18, 8, 14), new(24, 60, 5, 8),
    ])
    {
        Outcrops =
        [
            new(Rise.Arch, 99, 71, 0.4f, 10), new(Rise.Stack, 108, 66, 6), new(Rise.Stack, 22, 68, 6),
            new(Rise.Arch, -23, 69, 0.3f, 90), new(Rise.Stack, 122, 12, 8), new(Rise.Stack, -131, -9, 7),
            new(Rise.Skerry, 118, 44, 0.6f), new(Rise.Arch, 156, -10, 0.6f, 15), new(Rise.Stack, 163, -26, 10),
            new(Rise.Stack, 152, 14, 7), new(Rise.Arch, -156, -20, 0.6f, -15), new(Rise.Stack, -150, -44, 9), new(Rise.Stack, -158, 4, 6),
        ],
        Skerries = 0.25f,
        Edge = new(Colour.Hex(0xB4553A)) { Rocky = 0.5f, Run = 11, Shelf = 3.4f, Ragged = 0.3f },
    };

    // A volcano's shore: a broad round point with a spit hooked back from it, a round bay on the west, short blunt
    // promontories of black lava all round the front, fingers of it run into the sea, and a reef of it further out.
    public static Coastline BlossomVolcano { get; } = new(
    [
        new(135, -54, 12, 30), new(139, -84, 4, 24, -14), new(-142, -84, 8, 18), new(-119, -45, 5, -16), new(-126, -22, 4, 10, 2),
        new(-123, -9, 3.5f, 8, -2), new(-101, 28, 3.5f, 9), new(-98, 50, 3.5f, 9, -4), new(-54, 63, 3, 6), new(24, 60, 3, 7), new(108, 44, 3, 9, 4),
        new(114, 30, 3.5f, 10), new(112, 18, 3, 8, -2),
    ])
    {
        Outcrops =
        [
            new(Rise.LavaFinger, 98, 72, 1, 150), new(Rise.LavaFinger, 110, 67, 0.8f, 110), new(Rise.LavaFinger, 22, 66, 0.9f, 180),
            new(Rise.LavaFinger, -23, 66, 0.9f, 180), new(Rise.LavaFinger, 123, 12, 0.8f, 90), new(Rise.LavaFinger, -131, -10, 0.8f, 270),
            new(Rise.LavaFinger, 152, -20, 1.5f, 90), new(Rise.LavaFinger, 150, 4, 1.2f, 70), new(Rise.LavaFinger, -152, -30, 1.5f, 270),
            new(Rise.LavaFinger, -156, -6, 1.2f, 250),
            new(Rise.LavaFinger, -140, -104, 1.3f, 200), new(Rise.LavaFinger, -120, -108, 1.1f, 170),
            new(Rise.LavaFinger, 110, -118, 1.2f, 160), new(Rise.LavaFinger, 126, -112, 0.9f, 120),
        ],
        Skerries = 0.5f,
        BarrierReef = 10,
        Edge = new(Colour.Hex(0x1E1B24)) { Rocky = 0.6f, Run = 9, Shelf = 3.8f, Ragged = 0.7f, Boulders = 0.35f },
    };
}
