using Quarrow.Platform.Audio;
using Quarrow.Platform.Input;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Platform;

/// <summary>The frame loop, and the one door through which the game reaches the platform.</summary>
public static class Engine
{
    /// <summary>The length of a physics step.</summary>
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>The longest frame a component ever sees; a longer one is split.</summary>
    public const float LongestFrameSeconds = 1f / 30;

    /// <summary>The most play time that one tick catches up on.</summary>
    public const float LongestTickSeconds = 0.5f;

    private static double physicsTime;
    private static Action? reboot;

    /// <summary>The outside world that the engine was booted with.</summary>
    public static PlatformServices Services { get; private set; } = new();

    /// <summary>The scenes, templates and assets.</summary>
    public static ContentLibrary Content { get; private set; } = new();

    /// <summary>The living objects.</summary>
    public static Stage Stage { get; private set; } = new();

    /// <summary>The pointer and the keys.</summary>
    public static InputState Input { get; private set; } = new();

    /// <summary>The widgets on screen.</summary>
    public static UiSystem Ui { get; private set; } = new();

    /// <summary>Random numbers for the rules.</summary>
    public static RandomSource Random { get; private set; } = new(0);

    /// <summary>Random numbers for looks and sounds, so that drawing a frame never changes the course of a game.</summary>
    public static RandomSource CosmeticRandom { get; private set; } = new(0);

    /// <summary>Seconds of play since the boot.</summary>
    public static double Time { get; private set; }

    /// <summary>The length of the current frame, in seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Counts the ticks. The frames of one tick all play time that had passed before its input was read.</summary>
    public static long Ticks { get; private set; }

    /// <summary>Counts the pictures prepared since the program started, across boots.</summary>
    public static long Pictures { get; private set; }

    /// <summary>The player's progress.</summary>
    public static SaveStore Save => Services.Save;

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => Services.Clock;

    /// <summary>The screen and the machine.</summary>
    public static IDevice Device => Services.Device;

    /// <summary>The loudspeakers.</summary>
    public static IAudioOutput Audio => Services.Audio;

    internal static bool SurvivesFaults => Services.SurvivesFaults;

    private static Picker Picker { get; set; } = new();

    /// <summary>Starts afresh with an empty stage. Objects of an earlier boot are abandoned and must not be used.</summary>
    public static void Boot(PlatformServices services, ContentLibrary content)
    {
        (Services, Content, reboot) = (services, content, null);
        Save.FinishReplacing();
        (Stage, Input, Ui, Picker) = (new Stage(), new InputState(), new UiSystem(), new Picker());
        (Random, CosmeticRandom) = (new RandomSource(services.Seed), new RandomSource(~services.Seed));
        (Time, physicsTime, DeltaTime) = (0, 0, 0);
        Stage.Open(new Node());
    }

    /// <summary>Before the next tick, destroys every object, even those that outlive scenes, and calls what boots again.</summary>
    public static void RebootWith(Action boot) => reboot = boot;

    /// <summary>Plays that much time, in one frame or several.</summary>
    public static void Tick(float seconds)
    {
        if (reboot is { } boot)
        {
            Stage.Root.Children.ToList().ForEach(node => node.Destroy());
            boot();
        }

        Ticks++;
        seconds = Math.Clamp(seconds, 0, LongestTickSeconds);
        int frames = Math.Max(1, (int)MathF.Ceiling((seconds / LongestFrameSeconds) - 0.001f));
        for (int i = 0; i < frames; i++)
        {
            PlayFrame(seconds / frames);
        }

        Save.BetweenFrames(seconds);
    }

    /// <summary>Brings poses and other cosmetics up to date. Call it before drawing a picture.</summary>
    public static void PrepareToDraw()
    {
        Pictures++;
        Stage.Run(RepeatingStep.BeforeDraw);
    }

    /// <summary>Lets every component store what it holds, as at a quit. For a button or a routine, not for an update.</summary>
    public static void Autosave() => Stage.Run(RepeatingStep.OnQuit);

    /// <summary>Lets every component store what it holds, then writes the save.</summary>
    public static void Shutdown()
    {
        Autosave();
        Save.Flush();
    }

    /// <summary>Logs an exception that the game goes on after, and tells the player of the first one.</summary>
    internal static void Survive(Exception fault)
    {
        Log.Fault(fault);
        SaveNotice notice = new(SaveNoticeKind.UnexpectedError, Services.LogLocation);
        if (!Save.Notices.Contains(notice))
        {
            Save.Tell(notice);
        }
    }

    private static void PlayFrame(float seconds)
    {
        Stage.SwapSceneIfReady();
        DeltaTime = seconds;
        Time += seconds;
        RouteInput();
        for (; physicsTime + PhysicsStepSeconds <= Time; physicsTime += PhysicsStepSeconds)
        {
            Stage.Run(RepeatingStep.PhysicsStep);
        }

        Stage.Run(RepeatingStep.Update);
        Stage.Routines.ResumeDue();
        Stage.Run(RepeatingStep.AfterUpdate);
    }

    private static void RouteInput()
    {
        Input.BeginFrame();
        try
        {
            Ui.Route(Input);
            Picker.Route(Input);
        }
        catch (Exception fault) when (SurvivesFaults)
        {
            Survive(fault);
        }
    }
}
