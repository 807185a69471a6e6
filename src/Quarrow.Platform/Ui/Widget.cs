using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Platform.Ui;

/// <summary>
/// A rectangle of the user interface. It is a scene object, so it is shown, hidden and given components like any other.
/// It appears once an unbroken line of widgets leads up from it to a <see cref="Canvas"/>.
/// </summary>
public partial class Widget : Node
{
    /// <summary>Adds children, for an initialiser that also sets properties.</summary>
    public ReadOnlySpan<Node> Items
    {
        init
        {
            foreach (Node item in value)
            {
                Add(item);
            }
        }
    }

    /// <summary>Attaches components, for an initialiser that also sets properties.</summary>
    public ReadOnlySpan<Component> Behaviours
    {
        init
        {
            foreach (Component behaviour in value)
            {
                Add(behaviour);
            }
        }
    }

    /// <summary>Its background, if it has one.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Multiplies the colours of the widget and its children.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the colours of its background alone.</summary>
    public Colour SkinTint { get; set; } = Colour.White;

    /// <summary>Fades the widget and its children, on top of the tint.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Enlarges it about its pivot, without changing the layout.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Turns it clockwise about its pivot, in degrees, without changing the layout.</summary>
    public float Angle { get; set; }

    /// <summary>Shifts it, in layout units with Y down, without changing the layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that scaling and turning keep still, as a share of its size; the middle unless set.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether it keeps presses from what lies behind it. They go to the nearest button around it, if any.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through it and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the labels that hover in the world give way to it: one that would overlap it is not drawn.</summary>
    public bool KeepsClear { get; set; }

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Where it shows, in pixels. Only a widget that is shown has a place.</summary>
    public Rect ScreenRect
    {
        get
        {
            Matrix3x2 toScreen = ToScreen();
            return new Rect(Vector2.Zero, Size).Transform(toScreen);
        }
    }

    /// <summary>Where it shows with whatever of its visible parts stands out beyond its edges, such as a pill's icon, in pixels.</summary>
    public Rect ShownExtent()
    {
        Rect extent = ScreenRect;
        foreach (Widget part in Parts)
        {
            if (part.Opacity > 0)
            {
                Rect shown = part.ShownExtent();
                Vector2 start = Vector2.Min(extent.Position, shown.Position);
                extent = new Rect(start, Vector2.Max(extent.End, shown.End) - start);
            }
        }

        return extent;
    }

    /// <summary>Pixels for one of its layout units, with every scale around it.</summary>
    internal float PixelsPerUnit => ToScreen() is var toScreen ? float.Hypot(toScreen.M11, toScreen.M12) : 1;

    /// <summary>The widget that lays this one out.</summary>
    internal Widget? Container => this is Canvas ? null : Parent as Widget;

    /// <summary>Moves the children without moving the widget.</summary>
    private protected virtual Vector2 ContentShift => Vector2.Zero;

    /// <summary>A point of the screen in layout units from this widget's top left.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(), out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>This widget or the nearest around it that is of a type, or null.</summary>
    public T? Enclosing<T>()
        where T : Widget => this as T ?? Container?.Enclosing<T>();

    internal void Draw(WidgetPainter painter, WidgetPainter.State outer)
    {
        Colour tint = outer.Tint * Tint with { A = Tint.A * Opacity };
        if (tint.A < 0.004f || Scale <= 0)
        {
            return;
        }

        WidgetPainter.State own = painter.Current = outer with { Transform = ToContainer() * outer.Transform, Tint = tint };
        var box = new Rect(Vector2.Zero, Size);
        if (Skin is not null)
        {
            painter.Draw(Skin, box, SkinTint);
        }

        Paint(painter);
        WidgetPainter.State inner = Clips ? own with { Clip = own.Clip.Intersect(box.Transform(own.Transform)) } : own;
        foreach (Widget part in Parts)
        {
            if (!Clips || !part.Bounds.Intersect(new Rect(-ContentShift, Size)).IsEmpty)
            {
                part.Draw(painter, inner);
            }
        }

        painter.Current = own;
        PaintOver(painter);
    }

    /// <summary>The frontmost widget that blocks a point given in the container's space.</summary>
    internal Widget? Hit(Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToContainer(), out Matrix3x2 inverse))
        {
            return null;
        }

        point = Vector2.Transform(point, inverse);
        bool inside = new Rect(Vector2.Zero, Size).Contains(point);
        for (int i = Parts.Length - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Parts[i].Hit(point) is { } hit)
            {
                return hit;
            }
        }

        return inside && BlocksPointer ? this : null;
    }

    /// <summary>Draws what goes between the skin and the children, in layout units from the top left.</summary>
    protected virtual void Paint(WidgetPainter painter)
    {
    }

    /// <summary>Draws what goes in front of the children.</summary>
    protected virtual void PaintOver(WidgetPainter painter)
    {
    }

    private Matrix3x2 ToScreen()
    {
        Matrix3x2 outer = this is Canvas canvas ? canvas.Prepare() : Container?.ToScreen() ?? Matrix3x2.Identity;
        return ToContainer() * outer;
    }

    private Matrix3x2 ToContainer()
    {
        var move = Matrix3x2.CreateTranslation(place + Offset + (Container?.ContentShift ?? Vector2.Zero));
        Vector2 pivot = Size * Pivot;
        return Scale == 1 && Angle == 0
            ? move
            : Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot) * move;
    }
}
