using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Driving;

// What a player does with the mouse and the keys.
public sealed partial class GameDriver
{
    /// <summary>Presses a point of the screen for a while, lets go, and plays the frame that sees the release.</summary>
    public void Hold(Vector2 point, float seconds)
    {
        Engine.Input.PostPress(point);
        PlayFrame();
        Play(seconds);
        Engine.Input.PostRelease(point);
        PlayFrame();
    }

    public void Click(Vector2 point) => Hold(point, 0);

    /// <summary>Holds the middle of a widget. Whatever covers it there gets the press, as it would from a player.</summary>
    public void Hold(Widget widget, float seconds) => Hold(ScreenPointOf(widget), seconds);

    public void Click(Widget widget) => Hold(widget, 0);

    /// <summary>Clicks where a point of the world shows, and gives a building the moment it takes to answer.</summary>
    public void Tap(Vector3 worldPoint)
    {
        Click(ScreenPointOf(worldPoint));
        Play(0.1f);
    }

    /// <summary>Drags in a straight line and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Engine.Input.PostPress(from);
        PlayFrame();
        int frames = Math.Max(1, (int)MathF.Round(seconds / options.FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Engine.Input.PostMove(Vector2.Lerp(from, to, (float)frame / frames));
            PlayFrame();
        }

        Engine.Input.PostRelease(to);
        PlayFrame();
    }

    /// <summary>Turns the wheel over a point; positive notches zoom in.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Engine.Input.PostMove(point);
        Engine.Input.PostScroll(notches);
        PlayFrame();
    }

    public void Press(Key key)
    {
        Engine.Input.PostKey(key);
        PlayFrame();
    }

    public void Type(string text)
    {
        Engine.Input.PostText(text);
        PlayFrame();
    }

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        Type(text);
    }

    public Vector2 ScreenPointOf(Widget widget)
    {
        Engine.PrepareToDraw();
        return widget.IsShown ? widget.ScreenRect.Centre : throw new InvalidOperationException($"{widget} is not shown.");
    }

    public Vector2 ScreenPointOf(Vector3 worldPoint)
    {
        Vector3 point = Camera.Main!.ToScreen(worldPoint);
        return new Vector2(point.X, point.Y);
    }
}
