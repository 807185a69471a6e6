using Quarrow.Platform.Input;
using Raylib_cs;

namespace Quarrow.Desktop.Input;

/// <summary>Posts what has happened in the window to the engine.</summary>
internal sealed class InputFeed
{
    private static readonly (KeyboardKey Physical, Key Meaning)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    private readonly IMouse mouse = X11Mouse.TryListen() ?? (IMouse)new PolledMouse();
    private bool wasFocused;

    public void Poll(InputState input)
    {
        Raylib.PollInputEvents();

        // First, because losing the focus also reports the button as released, which would be a click.
        bool focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
        {
            input.PostFocusLost();
        }

        wasFocused = focused;
        Vector2 pixelsPerPoint = new(
            (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()),
            (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight()));
        Vector2 position = Raylib.GetMousePosition() * pixelsPerPoint;
        mouse.Post(input, position);
        input.PostMove(position);
        PostKeys(input);
    }

    private static void PostKeys(InputState input)
    {
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((KeyboardKey physical, Key meaning) in Keys)
            {
                if (pressed == (int)physical)
                {
                    input.PostKey(meaning);
                }
            }
        }

        // A held Escape must not close one page after another.
        foreach ((KeyboardKey physical, Key meaning) in Keys)
        {
            if (meaning is not (Key.Back or Key.Enter) && Raylib.IsKeyPressedRepeat(physical))
            {
                input.PostKey(meaning);
            }
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            input.PostText(System.Text.Rune.IsValid(character) ? char.ConvertFromUtf32(character) : "");
        }
    }
}
