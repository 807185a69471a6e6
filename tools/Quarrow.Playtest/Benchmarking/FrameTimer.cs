using System.Diagnostics;
using Quarrow.Desktop;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Benchmarking;

/// <summary>Plays and shows frames as the game's own loop does, and times them.</summary>
/// <param name="game">What to play.</param>
/// <param name="window">Where to show it.</param>
/// <param name="pictures">Where to put a picture of the middle frame of each run, if anywhere.</param>
internal sealed class FrameTimer(GameDriver game, Snapshot window, string? pictures)
{
    // Enough for a level's shaders to be compiled and its maps drawn.
    private const int SettlingFrames = 20;
    private const int EmptyFramesPerRun = 60;
    private const float PanReach = 12;

    // Whether a frame has been drawn and not yet shown, and when the last one was shown.
    private bool drawn;
    private long lastShown;

    /// <summary>The milliseconds of empty frames, taken beside each run so that both meet the same load on the machine.</summary>
    public List<double> EmptyFrames { get; } = [];

    public long MostResidentBytes { get; private set; }

    public FrameSample[] Time(GraphicsLevel level, int frames, string name) => Time(level, frames, name, _ => { });

    /// <summary>Times frames in which the camera circles, closely enough to keep the whole camp in view.</summary>
    public FrameSample[] TimePan(GraphicsLevel level, int frames)
    {
        Node camera = Camera.Main!.Node;
        Vector3 home = camera.Position;
        return Time(level, frames, "panning", share =>
            camera.Position = home + (new Vector3(float.SinPi(2 * share), 0, float.CosPi(2 * share) - 1) * PanReach));
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private FrameSample[] Time(GraphicsLevel level, int frames, string name, Action<float> steer)
    {
        game.AnswerPopUp();
        GameManager.ApplyGraphicsLevel(level);
        lastShown = Stopwatch.GetTimestamp();
        for (int i = 0; i < SettlingFrames; i++)
        {
            TimeFrame();
        }

        var samples = new FrameSample[frames];
        for (int i = 0; i < frames; i++)
        {
            steer((i + 1f) / frames);
            samples[i] = TimeFrame();
            if (pictures is not null && i == frames / 2)
            {
                // Not a part of any frame's time.
                long start = Stopwatch.GetTimestamp();
                window.SaveDrawn(Path.Combine(pictures, $"{name}-{level.ToString().ToLowerInvariant()}.png"));
                lastShown += Stopwatch.GetTimestamp() - start;
            }
        }

        ShowDrawn();
        for (int i = 0; i < EmptyFramesPerRun; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.ShowEmpty();
            EmptyFrames.Add(MillisecondsSince(start));
        }

        MostResidentBytes = Math.Max(MostResidentBytes, Environment.WorkingSet);
        return samples;
    }

    // As in the game: the next frame is played while the driver still colours the one before, which is shown only then.
    // The frame's time runs from one frame shown to the next.
    private FrameSample TimeFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        game.PlayFrame();
        Engine.PrepareToDraw();
        double logic = MillisecondsSince(start);
        window.Gather();
        ShowDrawn();
        long shown = Stopwatch.GetTimestamp();
        double period = Stopwatch.GetElapsedTime(lastShown, shown).TotalMilliseconds;
        lastShown = shown;
        window.Draw();
        drawn = true;
        return new FrameSample(logic, period, GC.GetTotalAllocatedBytes(precise: true) - allocated, window.Cost);
    }

    private void ShowDrawn()
    {
        if (drawn)
        {
            window.ShowDrawn();
            drawn = false;
        }
    }
}
