/*
 * Sends real button events to a window and checks which presses and releases the engine's input
 * reports, frame by frame. The steps share one mouse, so each starts with the button as the last
 * one left it.
 */
using System.Diagnostics;
using Quarrow.Desktop;
using Quarrow.Desktop.Input;
using Raylib_cs;

namespace Quarrow.Tests.Desktop;

// Windows and macOS depend on this mouse, and it depends on raylib's insides.
public sealed class PolledMouseTests
{
    [WindowFact]
    public void EveryClickIsSeenOnceHoweverShort()
    {
        VirtualDisplay display = VirtualDisplay.OfThisProcess;
        using Snapshot window = display.Open(1280, 720);
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        PolledMouse mouse = new();
        (string Action, string Seen)[] steps =
        [
            ("mousedown 1 mouseup 1", "v^"), ("mousedown 1", "v"), ("mouseup 1 mousedown 1", "^v"), ("mouseup 1", "^"),
        ];
        foreach ((int step, (string action, string expected)) in steps.Index())
        {
            // Events come in order, so once the move has arrived the buttons have too.
            int x = 100 + step;
            // Each step ends at an x of its own, so the wait can't be satisfied by an earlier
            // step's move.
            display.Do($"mousemove 50 50 {action} mousemove {x} 50");
            for (var waited = Stopwatch.StartNew(); Raylib.GetMouseX() != x && waited.Elapsed.TotalMinutes < 1;)
            {
                Raylib.PollInputEvents();
            }

            string seen = "";
            // More frames than any step needs, so a click reported twice would show.
            for (int frame = 0; frame < 6; frame++)
            {
                mouse.Post(Engine.Input, default);
                Engine.Tick(0.01f);
                // A frame adds one letter at most, so "v^" needs the press and the release in
                // separate frames.
                seen += Engine.Input.Pressed ? "v" : Engine.Input.Released ? "^" : "";
                Raylib.PollInputEvents();
            }

            Assert.Equal(expected, seen);
        }
    }
}
