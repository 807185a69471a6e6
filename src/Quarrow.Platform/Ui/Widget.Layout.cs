using System.Runtime.InteropServices;
using Quarrow.Platform.Ui.Layout;

namespace Quarrow.Platform.Ui;

// How much room a widget takes, in layout units. All widths are settled first and the heights after, since text
// needs its width to know its height. Nothing is worked out until someone draws or asks, and then only what changed.
public partial class Widget
{
    private readonly List<Widget> parts = [];
    private bool partsAreStale;
    private Vector2 place = Vector2.Zero;
    private Vector2 size = Vector2.Zero;
    private Extent? wantedWidth;
    private Extent? wantedHeight;
    private int axesArranged;

    /// <summary>A fixed width; without one it follows the content and the room.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; without one it follows the content and the room.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The least width.</summary>
    public float MinWidth { get; set => Change(ref field, value); }

    /// <summary>The least height.</summary>
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>The greatest width.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The greatest height.</summary>
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that a row or column has left after the children that do not grow.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Space kept free around it; negative to let it stick out.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Space between its edges and its content.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where it sits in its container, in place of the container's <see cref="ItemAnchor"/>.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Whether it takes no room and is anchored to the container's outer edges, like a badge or a cover.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>How the children are arranged.</summary>
    public Flow Flow { get; set => Change(ref field, value); } = Flow.Stack;

    /// <summary>Space between the children of a row or column.</summary>
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children sit. Along a row or column it moves them as a group, and stretching means the start.</summary>
    public Anchor ItemAnchor { get; set => Change(ref field, value); }

    /// <summary>The size that the latest layout gave it.</summary>
    public Vector2 Size => size;

    /// <summary>What the padding leaves of it, from its own top left.</summary>
    protected Rect Interior => new Rect(Vector2.Zero, size).Inset(Padding);

    private Rect Bounds => new(place, size);

    /// <summary>The children that take part in the layout.</summary>
    internal ReadOnlySpan<Widget> Parts
    {
        get
        {
            if (partsAreStale)
            {
                partsAreStale = false;
                parts.Clear();
                for (int i = 0; i < Children.Count; i++)
                {
                    if (Children[i] is Widget { Active: true } part and not Canvas)
                    {
                        parts.Add(part);
                    }
                }
            }

            return CollectionsMarshal.AsSpan(parts);
        }
    }

    internal float Greatest(int axis) => axis == 0 ? Width ?? MaxWidth : Height ?? MaxHeight;

    internal Extent Measure(int axis) => axis == 0
        ? wantedWidth ??= Limit(0, Width, MinWidth, MaxWidth)
        : wantedHeight ??= Limit(1, Height, MinHeight, MaxHeight);

    internal void Fit(int axis, float start, float length)
    {
        place[axis] = start;
        if (axesArranged > axis && size[axis] == length)
        {
            return;
        }

        (size[axis], axesArranged) = (length, axis + 1);
        wantedHeight = axis == 0 ? null : wantedHeight;
        FlowLayout.Arrange(this, axis, RoomForContent(axis));
    }

    /// <inheritdoc/>
    protected override void OnShownChanged()
    {
        OnChildrenChanged();
        Container?.OnChildrenChanged();
    }

    /// <inheritdoc/>
    protected override void OnChildrenChanged()
    {
        partsAreStale = true;
        Invalidate();
    }

    private protected virtual Extent MeasureContent(int axis) => FlowLayout.Measure(this, axis);

    private protected virtual float RoomForContent(int axis) => Interior.Size[axis];

    /// <summary>Stores a value that the layout depends on, and says whether it differed.</summary>
    private protected bool Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
        {
            return false;
        }

        store = value;
        Invalidate();
        return true;
    }

    private void Invalidate()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Container)
        {
            (widget.wantedWidth, widget.wantedHeight, widget.axesArranged) = (null, null, 0);
        }
    }

    private Extent Limit(int axis, float? exact, float min, float max) =>
        exact is { } length ? new Extent(length, length) : (MeasureContent(axis) + Padding.Total[axis]).Clamp(min, max);
}
