using System.Diagnostics;
using System.Runtime.InteropServices;
using Quarrow.Desktop;

namespace Quarrow.Tests.Desktop;

/// <summary>An X server of a test's own, on whichever display is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="lifetime">-noreset stays until it is disposed of; -terminate goes with its last client.</param>
    public VirtualDisplay(string lifetime = "-noreset")
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", lifetime];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();

        // It prints the number once it is ready.
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>For windows that the tests open themselves. They stay connected, so this server has to outlive them.</summary>
    public static VirtualDisplay OfThisProcess => field ??= new VirtualDisplay("-terminate");

    public string Name { get; }

    public Snapshot Open(int width, int height)
    {
        setenv("DISPLAY", Name, 1);
        return new Snapshot(width, height);
    }

    /// <summary>Runs xdotool with words separated by blanks, and returns what it printed.</summary>
    public string Do(string command)
    {
        ProcessStartInfo start = new("xdotool", command.Split(' ')) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    /// <summary>Clicks each point and moves away, all in far less time than a frame takes.</summary>
    public void Click(params Vector2[] points) =>
        Do(string.Concat(points.Select(point => $"mousemove {point.X:0} {point.Y:0} mousedown 1 mouseup 1 ")) + "mousemove 0 0");

    /// <summary>The colours of a grid of points on the screen.</summary>
    public IReadOnlyList<uint> Sample() => X11Screen.Sample(Name, 1280, 720);

    public void Dispose()
    {
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    // The runtime keeps its own copy of the environment, which native libraries never see.
    [DllImport("libc")]
    private static extern void setenv(string name, string value, int overwrite);
}
