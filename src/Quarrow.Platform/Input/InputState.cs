namespace Quarrow.Platform.Input;

/// <summary>
/// The pointer and keys of the current frame. The window or a test posts what happens; a frame takes at most one
/// press or release, so that even a click shorter than a frame is seen as both.
/// </summary>
public sealed class InputState
{
    // A hand shakes a little as it clicks; a held pointer stays put until it has gone this many pixels.
    private const float Slop = 5;

    private readonly Queue<(Change Change, Vector2 Position)> pointerChanges = [];
    private readonly List<Key> postedKeys = [];
    private readonly List<Key> keys = [];
    private readonly List<Keystroke> postedTyping = [];
    private readonly List<Keystroke> typing = [];
    private string postedText = "";
    private float postedScroll;
    private bool withinSlop;

    private enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>Where the pointer is, in pixels from the screen's top left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Whether the pointer is down.</summary>
    public bool Held { get; private set; }

    /// <summary>Whether a hold ended in this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>Whether that hold ended because the window lost focus, which is no click.</summary>
    public bool Cancelled { get; private set; }

    /// <summary>Whether a widget took the latest press, so that the world must leave it alone.</summary>
    public bool PressTaken { get; private set; }

    /// <summary>The wheel's notches in this frame that no list has taken; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The keys that went down or repeated in this frame.</summary>
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The characters and keys of this frame, in the order in which they were typed.</summary>
    public IReadOnlyList<Keystroke> Typing => typing;

    /// <summary>Reports where the pointer is.</summary>
    public void PostMove(Vector2 position) => pointerChanges.Enqueue((Change.Move, position));

    /// <summary>Reports that the pointer went down.</summary>
    public void PostPress(Vector2 position) => pointerChanges.Enqueue((Change.Press, position));

    /// <summary>Reports that the pointer came up.</summary>
    public void PostRelease(Vector2 position) => pointerChanges.Enqueue((Change.Release, position));

    /// <summary>Reports that the window lost focus, which ends a hold.</summary>
    public void PostFocusLost() => pointerChanges.Enqueue((Change.Cancel, default));

    /// <summary>Reports notches of the wheel.</summary>
    public void PostScroll(float notches) => postedScroll += notches;

    /// <summary>Reports a key.</summary>
    public void PostKey(Key key)
    {
        postedKeys.Add(key);
        postedTyping.Add(new Keystroke(key));
    }

    /// <summary>Reports typed characters.</summary>
    public void PostText(string text)
    {
        postedText += text;
        postedTyping.Add(new Keystroke(default, text));
    }

    /// <summary>Claims the latest press for a widget.</summary>
    internal void TakePress() => PressTaken = true;

    /// <summary>Claims this frame's scroll for a list.</summary>
    internal void TakeScroll() => Scroll = 0;

    internal void BeginFrame()
    {
        (Pressed, Released, Cancelled) = (false, false, false);
        while (!Pressed && !Released && pointerChanges.TryDequeue(out (Change Change, Vector2 Position) next))
        {
            withinSlop &= Held && Vector2.Distance(Pointer, next.Position) < Slop;
            Pointer = withinSlop || next.Change == Change.Cancel ? Pointer : next.Position;
            if (next.Change == Change.Press && !Held)
            {
                (Pressed, Held, PressTaken, withinSlop) = (true, true, false, true);
            }
            else if (next.Change is Change.Release or Change.Cancel && Held)
            {
                (Released, Held, Cancelled) = (true, false, next.Change == Change.Cancel);
            }
        }

        (Scroll, postedScroll) = (postedScroll, 0);
        (Text, postedText) = (postedText, "");
        keys.Clear();
        keys.AddRange(postedKeys);
        postedKeys.Clear();
        typing.Clear();
        typing.AddRange(postedTyping);
        postedTyping.Clear();
    }
}
