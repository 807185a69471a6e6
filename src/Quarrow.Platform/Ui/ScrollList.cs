using Quarrow.Platform.Ui.Drawing;
using Quarrow.Platform.Ui.Layout;

namespace Quarrow.Platform.Ui;

/// <summary>A column that scrolls by wheel and by dragging when its children need more height than it has.</summary>
public class ScrollList : Column
{
    private const float NotchLength = 70;
    private const float Friction = 9;
    private const float RestSpeed = 4;
    private const float BarWidth = 6;
    private const float ShortestBar = 28;

    private float scrolled;
    private float speed;

    /// <summary>Makes an empty list.</summary>
    public ScrollList(float gap = 0)
        : base(gap) => (Clips, BlocksPointer) = (true, true);

    /// <summary>The look of the bar along the right edge, which shows while there is something to scroll to.</summary>
    public Skin? Bar { get; set; }

    /// <summary>How far it is scrolled down, in layout units.</summary>
    public float Scrolled
    {
        get
        {
            Enclosing<Canvas>()?.Prepare();
            return -ContentShift.Y;
        }

        set => (scrolled, speed) = (value, 0);
    }

    private protected override Vector2 ContentShift => new(0, -Math.Clamp(scrolled, 0, Range));

    /// <summary>How far it can scroll.</summary>
    internal float Range { get; private set; }

    internal void Wheel(float notches) => speed -= notches * NotchLength * Friction;

    /// <summary>Follows the pointer. On the bar the thumb follows it, so the content runs the other way, and faster.</summary>
    internal void Drag(float distance, bool byBar)
    {
        float step = byBar ? distance * Range / Math.Max(1, Interior.Size.Y - BarLength()) : -distance;
        scrolled = Scrolled + step;
        speed = byBar ? 0 : float.Lerp(speed, step / Math.Max(Engine.DeltaTime, 0.001f), 0.5f);
    }

    internal bool IsOnBar(Vector2 screenPoint) => Bar is not null && FromScreen(screenPoint).X > Size.X - (BarWidth * 2);

    /// <summary>Moves on by itself, and says whether it still does.</summary>
    internal bool Glide()
    {
        float slowed = speed * MathF.Exp(-Friction * Engine.DeltaTime);
        scrolled = Scrolled + ((speed - slowed) / Friction);
        speed = Math.Abs(slowed) > RestSpeed && scrolled >= 0 && scrolled <= Range ? slowed : 0;
        return speed != 0;
    }

    /// <inheritdoc/>
    protected override void PaintOver(WidgetPainter painter)
    {
        if (Bar is not null && Range > 1)
        {
            float top = Padding.Top + ((Interior.Size.Y - BarLength()) * -ContentShift.Y / Range);
            painter.Draw(Bar, new Rect(Size.X - BarWidth - 2, top, BarWidth, BarLength()));
        }
    }

    private protected override Extent MeasureContent(int axis) =>
        axis == 0 ? base.MeasureContent(0) : base.MeasureContent(1) with { Least = 0 };

    private protected override float RoomForContent(int axis)
    {
        if (axis == 0)
        {
            return Interior.Size.X;
        }

        Range = Math.Max(0, MeasureContent(1).Wanted - Interior.Size.Y);
        return Interior.Size.Y + Range;
    }

    private float BarLength() => Math.Max(ShortestBar, Interior.Size.Y * Size.Y / (Size.Y + Range));
}
