/*
 * Checks where widgets end up, with the expected rectangles worked out by hand. Each test builds a
 * small tree, compares positions, then changes a widget, the screen or the scene and compares
 * again, so that a stale layout shows up.
 */
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Platform.Ui;

public sealed class LayoutTests : WidgetFixture
{
    [Fact]
    public void RowSharesWhatIsLeftAndFollowsChanges()
    {
        Widget rigid = new() { Width = 100, Height = 20 }, capped = new() { Grow = 1, MaxWidth = 50, Height = 40 };
        Widget single = new() { Grow = 1, Anchor = Anchor.Fill }, triple = new() { Grow = 3, Height = 10, Anchor = Anchor.Bottom };
        Row row = Screen.Add(new Row(10) { Width = 600, Padding = 10, Items = [rigid, capped, single, triple] });

        // Of 600, padding takes 20, three gaps 30, rigid 100 and capped its limit of 50. The
        // remaining 400 is shared one to three, giving 100 and 300.
        AssertAt(row, 0, 0, 600, 60);
        AssertAt(rigid, 10, 20, 100, 20);
        AssertAt(capped, 120, 10, 50, 40);
        AssertAt(single, 180, 10, 100, 40);
        AssertAt(triple, 290, 40, 300, 10);

        capped.Hide();
        // Without capped and its gap 460 is left, of which a quarter is 115. The row is now only
        // as high as rigid.
        AssertAt(single, 120, 10, 115, 20);

        // A change made while the page is away must not be lost.
        Screen.Hide();
        capped.Show();
        Screen.Show();
        AssertAt(single, 180, 10, 100, 40);
    }

    [Fact]
    public void CrowdedColumnSqueezesOnlyWhatCanGiveAndFloatingTakesNoRoom()
    {
        Widget rigid = new() { Height = 60 }, giving = new Image(new Icon("Blank", _ => { }));
        Widget badge = new() { Floats = true, Width = 20, Height = 20, Anchor = Anchor.TopRight, Margin = -5 };
        Screen.Add(new Column { Width = 200, MaxHeight = 90, Margin = 30, Items = [rigid, badge, giving] });

        AssertAt(rigid, 30, 30, 200, 60);
        // Rigid keeps its 60, so the image is squeezed into the 30 left of 90.
        AssertAt(giving, 30, 90, 200, 30);
        AssertAt(badge, 215, 25, 20, 20);
    }

    [Theory]
    [InlineData(800, 450, 0.625f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void CanvasScalesWithTheScreenAndKeepsToItsEdges(float width, float height, float scale)
    {
        Widget corner = Screen.Add(new Widget { Width = 160, Height = 80, Anchor = Anchor.BottomRight });
        AssertAt(corner, 1120, 640, 160, 80);

        // The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8, not
        // 1.07.
        Device.ScreenSize = new Vector2(width, height);

        AssertAt(corner, width - (160 * scale), height - (80 * scale), 160 * scale, 80 * scale);
    }

    [Fact]
    public void WorldCanvasStandsOnItsPointAndOnlyItsButtonsTakePresses()
    {
        Engine.Stage.Scene.Add(new Node { new Camera() });
        Button button = new() { Width = 40, Height = 20 };
        Panel panel = new() { Padding = 30, Items = [button] };
        Node post = Engine.Stage.Scene.Add(new Node { new WorldCanvas { ZoomResponse = 0, Items = [panel] } });
        post.Position = new Vector3(0, 0, 100);

        // The point appears at (640, 360), and the panel stands on it, centred.
        AssertAt(panel, 590, 280, 100, 80);
        Assert.Same(button, Engine.Ui.At(new Vector2(640, 320)));
        // Within the panel's padding, beside the button.
        Assert.Null(Engine.Ui.At(new Vector2(595, 285)));

        // Behind the camera.
        post.Position = new Vector3(0, 0, -100);
        Assert.Null(Engine.Ui.At(new Vector2(640, 320)));
    }
}
