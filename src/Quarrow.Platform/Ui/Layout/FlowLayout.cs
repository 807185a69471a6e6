/*
 * Sizes a widget's children one axis at a time: measuring combines what they ask for, and
 * arranging gives each a start and a length through its Fit. The flow's number is the axis on
 * which children form a line; on the other axis, and on both in a stack, each is placed by itself.
 * X goes before Y, since a height can depend on a width, as in wrapped text. Floating children
 * stay out of measuring and lines, and are placed against the parent's full size.
 */
namespace Quarrow.Platform.Ui.Layout;

/// <summary>Measures and places a widget's children along one axis: 0 is X, 1 is Y.</summary>
internal static class FlowLayout
{
    private const int GrowSearchSteps = 24;

    public static Extent Measure(Widget parent, int axis)
    {
        if ((int)parent.Flow == axis)
        {
            // Growers share by weight, so the line asks enough for the neediest: wants of 100 at
            // weight 1 and 60 at weight 2 make 100 for each unit of weight, 300 in all.
            Line line = Sum(parent, axis);
            return line.Rigid + new Extent(line.GrowLeast, line.WantedPerGrow * line.Grow) + line.Spacing;
        }

        Extent greatest = default;
        foreach (Widget child in parent.Parts)
        {
            greatest = child.Floats ? greatest : Extent.Max(greatest, child.Measure(axis) + child.Margin.Total[axis]);
        }

        return greatest;
    }

    public static void Arrange(Widget parent, int axis, float room)
    {
        float start = parent.Padding.Start[axis];
        bool inLine = (int)parent.Flow == axis;
        if (inLine)
        {
            ArrangeLine(parent, axis, start, room);
        }

        foreach (Widget child in parent.Parts)
        {
            if (child.Floats)
            {
                Place(child, axis, child.Anchor ?? Anchor.Fill, 0, parent.Size[axis]);
            }
            else if (!inLine)
            {
                Place(child, axis, child.Anchor ?? parent.ItemAnchor, start, room);
            }
        }
    }

    /// <summary>
    /// A child's least length wins over the room, so it can overflow. The negative remainder is
    /// then split by the anchor's share: 120 in a room of 100 at a share of 0.5 starts 10 early.
    /// </summary>
    private static void Place(Widget child, int axis, Anchor anchor, float start, float room)
    {
        room -= child.Margin.Total[axis];
        Extent extent = child.Measure(axis);
        float length = anchor[axis] == Align.Stretch ? Math.Min(room, child.Greatest(axis))
            : child.Floats ? extent.Wanted
            : Math.Min(room, extent.Wanted);
        length = Math.Max(length, extent.Least);
        child.Fit(axis, start + child.Margin.Start[axis] + ((room - length) * anchor.Share[axis]), length);
    }

    private static void ArrangeLine(Widget parent, int axis, float start, float room)
    {
        Line line = Sum(parent, axis);
        room -= line.Spacing;
        float slack = line.Rigid.Wanted - line.Rigid.Least;
        // Rigid children shrink together, just far enough to leave growers their least. With 300
        // wanted, 200 least, 50 for growers and a room of 300, squeeze is 0.5: rigid children take
        // 250 and leave 50.
        float squeeze = slack > 0 ? Math.Clamp((line.Rigid.Wanted + line.GrowLeast - room) / slack, 0, 1) : 0;
        room -= line.Rigid.Wanted - (slack * squeeze);
        float perGrow = line.Grow > 0 ? LengthPerGrow(parent, axis, room) : 0;
        if (parent.ItemAnchor[axis] != Align.Stretch)
        {
            start += (room - GrownTotal(parent, axis, perGrow)) * parent.ItemAnchor.Share[axis];
        }

        foreach (Widget child in parent.Parts)
        {
            if (!child.Floats)
            {
                Extent extent = child.Measure(axis);
                float length = child.Grow > 0 ? Grown(child, axis, perGrow) : float.Lerp(extent.Wanted, extent.Least, squeeze);
                child.Fit(axis, start + child.Margin.Start[axis], length);
                start += length + child.Margin.Total[axis] + parent.Gap;
            }
        }
    }

    // What one child cannot take or give because of its limits falls to the others, so the share is searched for.
    private static float LengthPerGrow(Widget parent, int axis, float room)
    {
        (float low, float high) = (0, Math.Max(0, room) * 16);
        // Closes in on the largest share that still fits. Two growers of weight 1 in 300, one
        // limited to 100, end near 200. If the least lengths alone overfill the room, low stays 0.
        for (int step = 0; step < GrowSearchSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = GrownTotal(parent, axis, middle) > room ? (low, middle) : (middle, high);
        }

        return low;
    }

    private static float GrownTotal(Widget parent, int axis, float perGrow)
    {
        float total = 0;
        foreach (Widget child in parent.Parts)
        {
            total += child is { Floats: false, Grow: > 0 } ? Grown(child, axis, perGrow) : 0;
        }

        return total;
    }

    /// <summary>
    /// The least length is applied last, so it wins over the greatest.
    /// </summary>
    private static float Grown(Widget child, int axis, float perGrow) =>
        Math.Max(child.Measure(axis).Least, Math.Min(child.Grow * perGrow, child.Greatest(axis)));

    private static Line Sum(Widget parent, int axis)
    {
        Line line = default;
        // The gap stays zero until a child has been counted, so three children with a gap of 8 add
        // 16.
        float gap = 0;
        foreach (Widget child in parent.Parts)
        {
            if (child.Floats)
            {
                continue;
            }

            Extent extent = child.Measure(axis);
            line.Spacing += gap + child.Margin.Total[axis];
            gap = parent.Gap;
            if (child.Grow > 0)
            {
                line.Grow += child.Grow;
                line.GrowLeast += extent.Least;
                line.WantedPerGrow = Math.Max(line.WantedPerGrow, extent.Wanted / child.Grow);
            }
            else
            {
                line.Rigid += extent;
            }
        }

        return line;
    }

    private record struct Line(Extent Rigid, float Spacing, float Grow, float GrowLeast, float WantedPerGrow);
}
