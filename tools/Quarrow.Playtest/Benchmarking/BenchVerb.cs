using Quarrow.Desktop;
using Quarrow.Game.Core.State;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Benchmarking;

/// <summary>Times whole frames of the full camp in a window. The figures are for reading: a slow machine is no violation.</summary>
public static class BenchVerb
{
    private const int Frames = 240;

    private static readonly GraphicsLevel[] Levels = [GraphicsLevel.Low, GraphicsLevel.Medium, GraphicsLevel.High];

    public static Verb Verb { get; } = new("bench", "[--age N] [--pictures DIR]", Run);

    private static void Run(Arguments arguments, Report report)
    {
        int age = arguments.Number("--age", Ages.First, Ages.First, Ages.Last);

        // A picture of the middle frame of each run, to compare the look of two builds at the same moment.
        string? pictures = arguments.Option("--pictures");
        arguments.ExpectNoMore();
        using Snapshot window = new();

        // On the disk, because writing the save is part of what a frame costs.
        DirectoryInfo data = Directory.CreateTempSubdirectory("quarrow-bench-");
        try
        {
            Measure(Crowd.Full, timer => MeasureFrames(timer, report));
            Measure(Crowd.Quarter, timer => report["logicQuarterMs"] =
                Rounded(Levels.SelectMany(level => timer.Time(level, Frames / 3, "quarter")).Average(frame => frame.LogicMs)));
        }
        finally
        {
            data.Delete(recursive: true);
        }

        void Measure(Crowd crowd, Action<FrameTimer> measure)
        {
            using GameDriver game = crowd.Gather(age, data.FullName, report);
            measure(new FrameTimer(game, window, pictures));
        }
    }

    private static void MeasureFrames(FrameTimer timer, Report report)
    {
        report["visitors"] = GameManager.AktifKacKisi;

        // Panning comes first, so that the runtime has optimised its code by the time the logic is timed.
        Dictionary<GraphicsLevel, FrameSample[]> panning = Levels.ToDictionary(level => level, level => timer.TimePan(level, Frames / 3));
        Dictionary<GraphicsLevel, FrameSample[]> resting = Levels.ToDictionary(level => level, level => timer.Time(level, Frames, "resting"));
        FrameSample[] all = [.. resting.Values.SelectMany(frames => frames)];
        double empty = Percentile(timer.EmptyFrames, 50);

        report["logicMs"] = Rounded(all.Average(frame => frame.LogicMs));
        report["logicP99Ms"] = Percentile(all.Select(frame => frame.LogicMs), 99);
        report["bytesPerFrame"] = (int)all.Average(frame => frame.Bytes);
        report["emptyFrameMs"] = empty;
        report["frameMs"] = Medians(resting);
        report["timesEmpty"] = TimesEmpty(resting, empty);
        report["panningFrameMs"] = Medians(panning);
        report["panningTimesEmpty"] = TimesEmpty(panning, empty);
        report["drawCalls"] = resting[GraphicsLevel.Medium].Max(frame => frame.Cost.DrawCalls);
        report["triangles"] = resting[GraphicsLevel.Medium].Max(frame => frame.Cost.Triangles);
        report["rssMb"] = timer.MostResidentBytes >> 20;
    }

    private static Dictionary<string, double> Medians(Dictionary<GraphicsLevel, FrameSample[]> levels) => levels.ToDictionary(
        level => level.Key.ToString().ToLowerInvariant(), level => Percentile(level.Value.Select(frame => frame.WholeMs), 50));

    private static Dictionary<string, double> TimesEmpty(Dictionary<GraphicsLevel, FrameSample[]> levels, double empty) =>
        Medians(levels).ToDictionary(level => level.Key, level => Math.Round(level.Value / empty, 1));

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return Rounded(sorted[sorted.Length * percent / 100]);
    }

    private static double Rounded(double milliseconds) => Math.Round(milliseconds, 3);
}
