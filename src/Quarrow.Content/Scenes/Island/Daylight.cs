using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The light and the colours of the sea by day, in the evening and at night.</summary>
public static class Daylight
{
    private const float BlendSeconds = 5;

    private static readonly float[] Evening =
        Channels(new(-0.7f, 0.55f, 0.46f), 0.32f, new(1.2f, 0.95f, 0.62f), Hex(0xAA94E0), Hex(0xA4708C), Hex(0xFFBFA8));

    private static readonly float[] Night =
        Channels(new(-0.4f, 0.8f, 0.42f), 1, Hex(0x6E9CEE), Hex(0x4668D4), Hex(0x34407A), Hex(0x24356B));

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

    /// <summary>An animator that turns a sky from phase to phase, with a place's own light by day.</summary>
    public static Animator Animate(Sky sky, Sky noon) => new(Phases(noon), pose =>
    {
        sky.SunDirection = Vector3.Normalize(new Vector3(pose));
        (sky.SunColour, sky.SkyColour) = (Read(pose[3..]), Read(pose[6..]));
        (sky.BounceColour, sky.HazeColour) = (Read(pose[9..]), Read(pose[12..]));
        sky.Darkness = pose[15];
    });

    private static AnimatorController Phases(Sky noon) => new(
        Channels(noon.SunDirection, 0, noon.SunColour, noon.SkyColour, noon.BounceColour, noon.HazeColour),
        [
            Phase(DayPhase.Evening, Evening), Phase(DayPhase.Night, Night),
            new("day", (_, _) => { }) { When = _ => true, Fade = BlendSeconds },
        ]);

    private static AnimationState Phase(DayPhase phase, float[] channels) => new(phase.ToString(), (_, pose) => channels.CopyTo(pose))
    {
        When = animator => animator.GetInt(GameManager.SunParameter) == (int)phase,
        Fade = BlendSeconds,
    };

    private static float[] Channels(Vector3 towardsSun, float darkness, params Colour[] sunSkyBounceHaze) =>
    [
        towardsSun.X, towardsSun.Y, towardsSun.Z,
        .. sunSkyBounceHaze.SelectMany(colour => new[] { colour.R, colour.G, colour.B }),
        darkness,
    ];

    private static Colour Read(ReadOnlySpan<float> channels) => new(channels[0], channels[1], channels[2]);
}
