using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Platform.Ui;

/// <summary>The widgets on screen: lays them out and hands them the pointer and the keys.</summary>
public sealed class UiSystem
{
    // World canvases are painted at this many sizes for each doubling of the zoom, and scaled down in between.
    private const float ZoomStepsPerOctave = 4;

    private readonly List<Canvas> canvases = [];
    private readonly List<Rect> clearZones = [];
    private readonly WidgetPainter painter = new();
    private readonly PointerRouter pointer;

    internal UiSystem() => pointer = new PointerRouter(this);

    /// <summary>The canvases that are shown.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The field that has the keys.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>The button that the pointer was over when the screen was last drawn.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>The widget that a press at a point of the screen would land on, or null if it would reach the world.</summary>
    public Widget? At(Vector2 screenPoint)
    {
        Order();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is WorldCanvas { GivesWay: true })
            {
                continue;
            }

            if (Matrix3x2.Invert(canvases[i].Prepare(), out Matrix3x2 inverse)
                && canvases[i].Hit(Vector2.Transform(screenPoint, inverse)) is { } hit
                && (canvases[i] is not WorldCanvas || hit.Enclosing<Button>() is not null))
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The button that a press at a point of the screen would go to, or null.</summary>
    public Button? ButtonAt(Vector2 screenPoint) => At(screenPoint)?.Enclosing<Button>();

    /// <summary>Draws every canvas, back to front.</summary>
    public void Draw(IWidgetSurface surface)
    {
        Hovered = ButtonAt(Engine.Input.Pointer);
        painter.Surface = surface;
        var screen = new Rect(Vector2.Zero, Engine.Device.ScreenSize);
        FindClearZones();
        foreach (Canvas canvas in canvases)
        {
            Matrix3x2 transform = canvas.Prepare();
            if (canvas is WorldCanvas world)
            {
                Rect shown = new Rect(Vector2.Zero, world.Size).Transform(transform);
                world.GivesWay = Overlaps(shown);
            }

            if (transform.M11 > 0 && canvas is not WorldCanvas { GivesWay: true })
            {
                float steps = MathF.Ceiling((MathF.Log2(transform.M11 / Canvas.Density) * ZoomStepsPerOctave) - 0.1f);
                painter.Density = Canvas.Density * MathF.Pow(2, steps / ZoomStepsPerOctave);
                canvas.Draw(painter, new WidgetPainter.State(transform, Colour.White, screen));
            }
        }
    }

    internal void Route(InputState input)
    {
        if (Focused is { IsShown: false } or { Interactable: false })
        {
            Focused = null;
        }

        pointer.Route(input);
        Focused?.Type(input);
    }

    internal void ShownChanged(Canvas canvas)
    {
        if (canvas.IsShown)
        {
            canvases.Add(canvas);
        }
        else
        {
            canvases.Remove(canvas);
        }
    }

    // Where the screen's canvases keep the world's labels away, in pixels.
    private void FindClearZones()
    {
        clearZones.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (canvas is not WorldCanvas)
            {
                AddClearZones(canvas);
            }
        }
    }

    private bool Overlaps(Rect shown)
    {
        foreach (Rect zone in clearZones)
        {
            if (!zone.Intersect(shown).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private void AddClearZones(Widget widget)
    {
        if (widget.KeepsClear)
        {
            clearZones.Add(widget.ShownExtent());
            return;
        }

        foreach (Widget part in widget.Parts)
        {
            AddClearZones(part);
        }
    }

    private static (bool OnScreen, int Layer, float Nearness, long Serial) Rank(Canvas canvas) =>
        (canvas is not WorldCanvas, canvas.Layer, canvas is WorldCanvas world ? -world.Depth : 0, canvas.Serial);

    // An insertion sort, since the order hardly ever changes between frames.
    private void Order()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            (canvases[i] as WorldCanvas)?.Prepare();
            for (int j = i; j > 0 && Rank(canvases[j]).CompareTo(Rank(canvases[j - 1])) < 0; j--)
            {
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
            }
        }
    }
}
