/*
 * Registers the sea materials as assets and builds the animator that blends a sky between a
 * theme's noon, evening and night light. Channels flattens each light into 16 floats, and the
 * callback in Animate writes the blended floats back into the Sky, so both must keep the same
 * order.
 */
using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The light and the colours of the sea by day, in the evening and at night.</summary>
public static class Daylight
{
    private const float BlendSeconds = 5;

    /// <summary>
    /// Paired by position with GameManager.SeaMaterialPaths, so the order matters; Zip drops any
    /// entry without a partner.
    /// </summary>
    private static readonly SeaMaterial[] Seas =
    [
        new(White, White, White) { Cover = 0 },
        new(Hex(0x74D2D2), Hex(0x9A68C4), Hex(0xFFDCB8)) { Cover = 0.85f },
        new(Hex(0x2C7CA4), Hex(0x16306E), Hex(0x9DB8E8)) { Cover = 0.9f },
    ];

    public static void Register(ContentLibrary library)
    {
        foreach ((string path, SeaMaterial material) in GameManager.SeaMaterialPaths.Zip(Seas))
        {
            library.AddAsset(path, () => material);
        }
    }

    /// <summary>An animator that turns a sky from phase to phase, in a place's own light.</summary>
    public static Animator Animate(Sky sky, IslandTheme theme) => new(Phases(theme), pose =>
    {
        // Blending two directions can shorten the vector, so it is brought back to length 1.
        sky.SunDirection = Vector3.Normalize(new Vector3(pose));
        (sky.SunColour, sky.SkyColour) = (Read(pose[3..]), Read(pose[6..]));
        (sky.BounceColour, sky.HazeColour) = (Read(pose[9..]), Read(pose[12..]));
        sky.Darkness = pose[15];
    });

    /// <summary>
    /// The "day" state accepts any phase, so it stands last as the fallback, and it writes nothing
    /// over the noon channels.
    /// </summary>
    private static AnimatorController Phases(IslandTheme theme) => new(
        Channels(theme.Noon),
        [
            Phase(DayPhase.Evening, Channels(theme.Evening)), Phase(DayPhase.Night, Channels(theme.Night)),
            new("day", (_, _) => { }) { When = _ => true, Fade = BlendSeconds },
        ]);

    private static AnimationState Phase(DayPhase phase, float[] channels) => new(phase.ToString(), (_, pose) => channels.CopyTo(pose))
    {
        When = animator => animator.GetInt(GameManager.SunParameter) == (int)phase,
        Fade = BlendSeconds,
    };

    /// <summary>
    /// Floats 0 to 2 hold the sun's direction, 3 to 14 four colours of three floats each, and 15
    /// the darkness.
    /// </summary>
    private static float[] Channels(Sky light) =>
    [
        light.SunDirection.X, light.SunDirection.Y, light.SunDirection.Z,
        .. new[] { light.SunColour, light.SkyColour, light.BounceColour, light.HazeColour }
            .SelectMany(colour => new[] { colour.R, colour.G, colour.B }),
        light.Darkness,
    ];

    private static Colour Read(ReadOnlySpan<float> channels) => new(channels[0], channels[1], channels[2]);
}
