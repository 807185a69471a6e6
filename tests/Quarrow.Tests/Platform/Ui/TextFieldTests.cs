/*
 * Checks how a text field takes typed text and keys. The helper Type posts input to the engine and
 * plays one frame so that the field receives it. Input counts only while the field has focus,
 * which a click or Focus gives it.
 */
using Quarrow.Platform.Input;
using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Platform.Ui;

public sealed class TextFieldTests : WidgetFixture
{
    [Fact]
    public void EditsAtTheCaretByWholeCharactersUpToTheLimit()
    {
        TextField field = Screen.Add(new TextField { Width = 300, Height = 40, MaxLength = 5 });
        List<string> changes = [];
        field.Changed += changes.Add;

        Type("ignored");
        Click(250, 20);
        Type("a\t😀한cdef");
        Type("g");
        // Left and Backspace do nothing at the start; Right steps over the a, so Delete takes the
        // whole emoji.
        Type("", Key.Home, Key.Left, Key.Backspace, Key.Right, Key.Delete);
        // The b and the Backspace fall in one frame, so Changed reports only ab한c.
        Type("b", Key.End, Key.Delete, Key.Backspace);
        Click(1, 20);
        Type("<");

        Assert.Equal(["a😀한cd", "a한cd", "ab한c", "<ab한c"], changes);
    }

    [Fact]
    public void MaskHidesTheTextAndTheKeysAreGivenUp()
    {
        TextField field = Screen.Add(new TextField { Width = 300, Height = 40, Masked = true });
        string? submitted = null;
        field.Submitted += text => submitted = text;

        field.Focus();
        Type("1234", Key.Enter);
        Assert.Equal(("1234", false), (submitted, field.IsFocused));
        Assert.Equal("••••", field.Children.OfType<Label>().Single(label => label.IsShown).Text);

        field.Focus();
        Click(600, 600);
        Type("5");
        field.Focus();
        Screen.Hide();
        Type("6");
        Assert.Equal("1234", field.Text);
    }

    private static void Type(string text, params Key[] keys)
    {
        Engine.Input.PostText(text);
        Array.ForEach(keys, Engine.Input.PostKey);
        Play();
    }
}
