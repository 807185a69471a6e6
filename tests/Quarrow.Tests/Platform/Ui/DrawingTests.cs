/*
 * Draws widgets onto a surface that only records. The fixture is that surface: its own Draw passes
 * it to the engine's user interface, which calls back for each piece. The pieces are cleared
 * before each drawing, while the pictures add up over a whole test, so their number shows how many
 * different ones were ever needed.
 */
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Tests.Platform.Ui;

public sealed class DrawingTests : WidgetFixture, IWidgetSurface
{
    private readonly HashSet<Picture> pictures = [];
    private readonly List<Rect> pieces = [];

    [Fact]
    public void CountersAndBarsNeedNoNewPicturesAndASteadyFrameMakesNoGarbage()
    {
        Label counter = Screen.Add(new Label());
        Slider bar = Screen.Add(new Slider { Width = 900, Height = 20, Maximum = 2000, Fill = new Skin(Colour.White, 10) });
        for (int value = 1000; value < 2000; value++)
        {
            (counter.Text, bar.Value) = ($"{value}", value);
            Draw();
        }

        // Ten digits at three places within a pixel, and the bar.
        Assert.InRange(pictures.Count, 11, 31);

        // Nothing changed since the last drawing, so the thread's count of allocated bytes must
        // not move at all.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void PiecesAtRestLandOnWholePixelsAndStayInsideAList()
    {
        // This screen scales layout units by 0.625. The margin of 16 becomes 10 pixels and the
        // height of 80 becomes 50, so the list reaches from 10 to 60.
        Device.ScreenSize = new Vector2(800, 450);
        ScrollList list = Screen.Add(new ScrollList { Width = 160, Height = 80, Margin = 16, Scrolled = 13.3f });
        list.Add(new Label(text: "one\ntwo\nthree\nfour\nfive") { Skin = new Skin(Colour.White, 8) });

        Draw();

        Assert.All(pieces, piece => Assert.Equal(0, Vector2.Distance(piece.Position, Vector2.Round(piece.Position)), 0.01f));
        Assert.Equal(10, pieces.Min(piece => piece.Position.Y), 0.01f);
        Assert.Equal(60, pieces.Max(piece => piece.End.Y), 0.01f);
    }

    [Fact]
    public void AWorldLabelGivesWayToWhatKeepsClearAndTakesNoPressesMeanwhile()
    {
        Engine.Stage.Scene.Add(new Node { new Camera() });
        Button sign = new() { Width = 40, Height = 20, Skin = new Skin(Colour.White, 4) };
        Node post = Engine.Stage.Scene.Add(new Node { new WorldCanvas { ZoomResponse = 0, Items = [sign] } });
        post.Position = new Vector3(0, 0, 100);
        // Covers 560 to 760 across and 330 to 370 down, and so all of the sign, which stands at
        // 620 to 660 and 340 to 360.
        Widget pill = Screen.Add(new Widget { Width = 200, Height = 40, Margin = new Insets(560, 330, 0, 0), KeepsClear = true });

        Draw();
        Assert.Empty(pieces);
        Assert.Null(Engine.Ui.At(new Vector2(640, 350)));

        // Nor does it show under the icon that stands out beyond the pill's end.
        pill.Margin = new Insets(680, 330, 0, 0);
        // Reaches from 650 to 690 and so overlaps the sign, though the pill itself now starts at
        // 680.
        pill.Add(new Widget { Floats = true, Width = 40, Height = 40, Anchor = Anchor.Left, Margin = new Insets(-30, 0, 0, 0) });
        Draw();
        Assert.Empty(pieces);

        pill.Margin = new Insets(560, 100, 0, 0);
        Draw();
        // A skin may be drawn in several pieces, so their common bounds are compared.
        Assert.Equal(new Rect(620, 340, 40, 20), pieces.Aggregate((a, b) => new Rect(Vector2.Min(a.Position, b.Position), Vector2.Max(a.End, b.End) - Vector2.Min(a.Position, b.Position))));
        Assert.Same(sign, Engine.Ui.At(new Vector2(640, 350)));
    }

    void IWidgetSurface.Draw(in Picture picture, Rect source, Rect target, in Matrix3x2 transform, Colour tint)
    {
        pictures.Add(picture);
        // The transform takes the target to screen pixels, in which the tests measure.
        pieces.Add(target.Transform(transform));
    }

    private void Draw()
    {
        pieces.Clear();
        Engine.Ui.Draw(this);
    }
}
