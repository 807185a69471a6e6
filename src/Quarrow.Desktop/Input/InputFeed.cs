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

    // raylib keeps the keys and the characters of a frame in two queues, which lose the order between them. The keys'
    // queue holds the keys that type too, in order, so each of those takes its place for the next character.
    private static void PostKeys(InputState input)
    {
        Queue<string> characters = [];
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            characters.Enqueue(System.Text.Rune.IsValid(character) ? char.ConvertFromUtf32(character) : "");
        }

        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            int edit = Array.FindIndex(Keys, key => pressed == (int)key.Physical);
            if (edit >= 0)
            {
                input.PostKey(Keys[edit].Meaning);
            }
            else if (Types(pressed) && characters.TryDequeue(out string? typed))
            {
                input.PostText(typed);
            }
        }

        // A character without its key, as from an input method or a key held down, comes after the rest.
        while (characters.TryDequeue(out string? typed))
        {
            input.PostText(typed);
        }

        // A held Escape must not close one page after another.
        foreach ((KeyboardKey physical, Key meaning) in Keys)
        {
            if (meaning is not (Key.Back or Key.Enter) && Raylib.IsKeyPressedRepeat(physical))
            {
                input.PostKey(meaning);
            }
        }
    }

    // The printable keys of a keyboard, and those of the keypad but Enter.
    private static bool Types(int key) => key is (>= (int)KeyboardKey.Space and <= (int)KeyboardKey.Grave)
        or (>= (int)KeyboardKey.Kp0 and <= (int)KeyboardKey.KpEqual and not (int)KeyboardKey.KpEnter) or 161 or 162;
}
