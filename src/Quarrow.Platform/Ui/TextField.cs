using System.Text;
using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Platform.Ui;

/// <summary>One line that the player types. A press gives it the keys; Enter, a press elsewhere or hiding takes them away.</summary>
public class TextField : Button
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1;

    private static readonly Skin CaretSkin = new(Colour.White, 1);

    private readonly List<Rune> runes = [];
    private readonly Label shown;
    private string text = "";
    private int caret;
    private double caretMovedAt;

    /// <summary>Makes an empty field.</summary>
    public TextField(TextStyle? style = null)
    {
        shown = Add(new Label(style) { Plain = true, MaxLines = 1, TextAnchor = Ui.Anchor.Left });
        Placeholder = Add(new Label(style) { MaxLines = 1, TextAnchor = Ui.Anchor.Left, Opacity = 0.4f });
        Pressed += TakeKeys;
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The hint that shows while it is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; init; } = 32;

    /// <summary>Whether each character shows as a dot.</summary>
    public bool Masked { get; init; }

    /// <summary>Whether it has the keys.</summary>
    public bool IsFocused => Engine.Ui.Focused == this;

    /// <summary>What it holds.</summary>
    public string Text
    {
        get => text;
        set
        {
            runes.Clear();
            runes.AddRange(value.EnumerateRunes());
            caret = runes.Count;
            Refresh();
        }
    }

    /// <summary>Gives it the keys, with the caret at the end.</summary>
    public void Focus() => (Engine.Ui.Focused, caret, caretMovedAt) = (this, runes.Count, Engine.Time);

    internal void Type(InputState input)
    {
        if (input.Text.Length == 0 && input.Keys.Count == 0)
        {
            return;
        }

        // In the order typed: "abc", three Backspaces and "x" within one frame leave "x".
        foreach (Keystroke stroke in input.Typing)
        {
            if (stroke.Text is null)
            {
                Edit(stroke.Key);
                continue;
            }

            foreach (Rune rune in stroke.Text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune) && runes.Count < MaxLength)
                {
                    runes.Insert(caret++, rune);
                }
            }
        }

        string before = text;
        caretMovedAt = Engine.Time;
        Refresh();
        if (text != before)
        {
            Changed?.Invoke(text);
        }

        if (input.Keys.Contains(Key.Enter))
        {
            Engine.Ui.Focused = null;
            Submitted?.Invoke(text);
        }
    }

    /// <inheritdoc/>
    protected override void PaintOver(WidgetPainter painter)
    {
        if (IsFocused && (Engine.Time - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6)
        {
            var centre = new Vector2(Interior.Position.X + shown.EdgeBefore(caret), Interior.Centre.Y);
            painter.Draw(CaretSkin, Rect.Around(centre, new Vector2(CaretWidth, shown.Style.Size * 1.1f)), shown.Style.Colour);
        }
    }

    private void TakeKeys()
    {
        if (Interactable)
        {
            Focus();
            float x = shown.FromScreen(Engine.Input.Pointer).X;
            caret = Enumerable.Range(0, runes.Count + 1).MinBy(index => Math.Abs(shown.EdgeBefore(index) - x));
        }
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: runes.RemoveAt(--caret); break;
            case Key.Delete when caret < runes.Count: runes.RemoveAt(caret); break;
            case Key.Left when caret > 0: caret--; break;
            case Key.Right when caret < runes.Count: caret++; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = runes.Count; break;
        }
    }

    private void Refresh()
    {
        text = string.Concat(runes);
        shown.Text = Masked ? new string(Mask, runes.Count) : text;
        Placeholder.Active = runes.Count == 0;
    }
}
