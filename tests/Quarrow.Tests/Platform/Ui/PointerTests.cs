/*
 * Posts raw pointer input and checks which widget responds. Input takes effect only when Play runs
 * the engine on, so each test posts, plays and then looks. The buttons made by Listening write
 * down, up and click into one list, which shows both the order and the number of their events.
 */
using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Platform.Ui;

public sealed class PointerTests : WidgetFixture
{
    private static readonly Vector2 Inside = new(50, 20);

    private readonly List<string> heard = [];

    [Theory]
    [InlineData("release", "down up click")]
    [InlineData("release outside", "down up")]
    [InlineData("disable", "down up")]
    [InlineData("lose focus", "down up")]
    [InlineData("hide and show", "down up")]
    [InlineData("destroy", "down up")]
    public void HoldAlwaysEndsOnceButClicksOnlyOnAProperRelease(string ending, string expected)
    {
        Button button = Screen.Add(Listening());
        Engine.Input.PostPress(Inside);
        Play();
        Assert.True(button.IsHeld && Engine.Input.PressTaken);

        switch (ending)
        {
            case "disable": button.Interactable = false; break;
            case "lose focus": Engine.Input.PostFocusLost(); break;
            case "hide and show": Screen.Hide(); Screen.Show(); break;
            case "destroy": button.Destroy(); break;
        }

        Play();
        // Disabling a button does not end the hold, it only prevents the click. Losing focus,
        // hiding and destroying end it at once.
        Assert.Equal(ending is "release" or "release outside" or "disable", button.IsHeld);
        // Posted even where the hold has already ended, and must not cause a second "up" there.
        Engine.Input.PostRelease(ending == "release outside" ? new Vector2(500, 20) : Inside);
        Play();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void FrontmostBlockerTakesThePress()
    {
        Panel cover = new();
        // Inserted first in the scene but on layer 1, so it is the layer that puts it in front.
        Canvas front = Engine.Stage.Scene.Insert(0, new Canvas(layer: 1) { cover });
        // Add returns what was added, so the last panel lies inside the button, and a press there
        // must still reach the button.
        Engine.Stage.Scene.Add(new Canvas { ItemAnchor = Anchor.TopLeft }).Add(Listening()).Add(new Panel());

        Click(50, 20);
        Assert.True(Engine.Input.PressTaken);
        Assert.Empty(heard);

        front.IgnoresPointer = true;
        Click(50, 20);
        Assert.Equal(["down", "up", "click"], heard);

        Click(500, 500);
        Assert.False(Engine.Input.PressTaken);
    }

    [Fact]
    public void WheelScrollsTheListUnderItWithinItsEnds()
    {
        ScrollList list = ListOfTen();
        // The fourth button would lie here, but the list ends at 100.
        Assert.Null(Engine.Ui.At(new Vector2(50, 130)));

        (float, float, float, float)[] turns = [(500, -1, -1, 0), (50, -1, 0, 70), (50, -9, 0, 300), (50, 20, 0, 0)];
        // Off the list the notch is left over and nothing scrolls. On it, one notch moves 70, and
        // the ends are 0 and 300, as ten buttons of 40 overrun the height of 100 by 300.
        foreach ((float x, float notches, float left, float scrolled) in turns)
        {
            Engine.Input.PostMove(new Vector2(x, 20));
            Engine.Input.PostScroll(notches);
            Play();
            Assert.Equal(left, Engine.Input.Scroll);
            Play(90);
            Assert.Equal(scrolled, list.Scrolled, 1f);
        }
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClicking()
    {
        ScrollList list = ListOfTen();
        Engine.Input.PostPress(new Vector2(50, 75));
        // Moves 30 up within the press, which turns it from a click into a drag of 30.
        Engine.Input.PostMove(new Vector2(50, 45));
        Play(30);
        Engine.Input.PostRelease(new Vector2(50, 45));
        Play(30);

        Assert.Equal(30, list.Scrolled, 1f);
        Assert.Equal(["down", "up"], heard);

        var last = (Widget)list.Children[^1];
        // Limited to 300, which brings the last button from 360 to 60.
        list.Scrolled = 1000;
        AssertAt(last, 0, 60, 100, 40);
        Assert.Same(last, Engine.Ui.At(new Vector2(50, 80)));
    }

    private ScrollList ListOfTen() =>
        Screen.Add(new ScrollList { Height = 100, Items = [.. Enumerable.Range(0, 10).Select(_ => Listening())] });

    private Button Listening()
    {
        Button button = new() { Width = 100, Height = 40, OnClick = () => heard.Add("click") };
        button.Pressed += () => heard.Add("down");
        button.Released += () => heard.Add("up");
        return button;
    }
}
