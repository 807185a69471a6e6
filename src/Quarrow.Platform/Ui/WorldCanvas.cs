using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui;

/// <summary>
/// Widgets that hover in the 3D view, behind every screen canvas. It is as large as its content, and its
/// <see cref="Widget.Pivot"/>, the middle of its bottom edge unless set, shows at its position in the world.
/// Only its buttons take presses.
/// </summary>
public class WorldCanvas : Canvas
{
    /// <summary>Makes an empty one.</summary>
    public WorldCanvas() => Pivot = new Vector2(0.5f, 1);

    /// <summary>How many layout units a world unit covers on screen when this shows at its plain size.</summary>
    public float PlainZoom { get; init; } = 8;

    /// <summary>How much its size follows the zoom: 0 not at all, 1 as if it were part of the world.</summary>
    public float ZoomResponse { get; init; } = 0.5f;

    /// <summary>The smallest it gets from afar, as a share of its plain size.</summary>
    public float LeastZoom { get; init; } = 0.7f;

    /// <summary>The largest it gets close up.</summary>
    public float GreatestZoom { get; init; } = 1.41f;

    /// <summary>
    /// The fewest pixels that a layout unit covers, however far or small the window: enough for the smallest type of a chip,
    /// 16 units, to keep a capital of 6 pixels. 0 for lettering that is part of the world.
    /// </summary>
    public float LeastPixelsPerUnit { get; init; } = 0.56f;

    /// <summary>Whether it was left out of the last picture, because it would have overlapped what keeps clear.</summary>
    public bool GivesWay { get; internal set; }

    /// <summary>Its distance in front of the camera when last prepared; not positive when it cannot be seen.</summary>
    internal float Depth { get; private set; }

    internal override Matrix3x2 Prepare()
    {
        Fit(0, 0, Measure(0).Wanted);
        Fit(1, 0, Measure(1).Wanted);
        Camera? camera = Camera.Main;
        Vector3 point = camera?.ToScreen(Position) ?? Vector3.Zero;
        Depth = point.Z;
        if (camera is null || Depth <= 0)
        {
            return default;
        }

        float zoom = MathF.Pow(camera.FocalLength / Depth / Density / PlainZoom, ZoomResponse);
        return Matrix3x2.CreateTranslation(-Size * Pivot)
            * Matrix3x2.CreateScale(Math.Max(Density * Math.Clamp(zoom, LeastZoom, GreatestZoom), LeastPixelsPerUnit))
            * Matrix3x2.CreateTranslation(point.X, point.Y);
    }
}
