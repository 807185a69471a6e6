using Quarrow.Game.Core.State;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The light and the colours of the sea by day, in the evening and at night.</summary>
public static class Daylight
{
    private const float BlendSeconds = 5;

    private static readonly float[] Day = Channels(new(-0.55f, 0.75f, 0.35f), 0xFFF0D2, 0xA9C4EE, 0xA39580, 0xBFE6F2, 0);
    private static readonly float[] Evening = Channels(new(-0.72f, 0.54f, 0.44f), 0xFFD08E, 0xDDB4DC, 0xC89488, 0xFFBFA8, 0.36f);
    private static readonly float[] Night = Channels(new(-0.4f, 0.8f, 0.42f), 0x6288D8, 0x5878D4, 0x34407A, 0x24356B, 1);

    private static readonly SeaMaterial[] Seas =
    [
        new(Hex(0x6BE6D4), Hex(0x1F8AD0), White),
        new(Hex(0x74D2D2), Hex(0x9A68C4), Hex(0xFFDCB8)),
        new(Hex(0x2C7CA4), Hex(0x16306E), Hex(0x9DB8E8)),
    ];

    private static readonly AnimatorController Phases = new(Day,
    [
        Phase(DayPhase.Evening, Evening), Phase(DayPhase.Night, Night),
        new("day", (_, _) => { }) { When = _ => true, Fade = BlendSeconds },
    ]);

    public static SeaMaterial DaySea => Seas[0];

    public static void Register(ContentLibrary library)
    {
        foreach ((string path, SeaMaterial material) in GameManager.SeaMaterialPaths.Zip(Seas))
        {
            library.AddAsset(path, () => material);
        }
    }

    /// <summary>An animator that turns a sky from phase to phase.</summary>
    public static Animator Animate(Sky sky) => new(Phases, pose =>
    {
        sky.SunDirection = Vector3.Normalize(new Vector3(pose));
        (sky.SunColour, sky.SkyColour) = (Read(pose[3..]), Read(pose[6..]));
        (sky.BounceColour, sky.HazeColour) = (Read(pose[9..]), Read(pose[12..]));
        sky.Darkness = pose[15];
    });

    private static AnimationState Phase(DayPhase phase, float[] channels) => new(phase.ToString(), (_, pose) => channels.CopyTo(pose))
    {
        When = animator => animator.GetInt(GameManager.SunParameter) == (int)phase,
        Fade = BlendSeconds,
    };

    private static float[] Channels(Vector3 towardsSun, uint sun, uint sky, uint bounce, uint haze, float darkness) =>
    [
        towardsSun.X, towardsSun.Y, towardsSun.Z,
        .. new[] { sun, sky, bounce, haze }.Select(Hex).SelectMany(colour => new[] { colour.R, colour.G, colour.B }),
        darkness,
    ];

    private static Colour Read(ReadOnlySpan<float> channels) => new(channels[0], channels[1], channels[2]);
}
