using Quarrow.Desktop.Graphics;
using Quarrow.Desktop.Widgets;
using Quarrow.Platform.Rendering;
using Raylib_cs;

namespace Quarrow.Desktop.Rendering;

/// <summary>Paints one whole frame, as last prepared, into the window's back buffer: the 3D view, then the widgets.</summary>
internal sealed class FramePainter : IDisposable
{
    // By then the new level's shaders are compiled and its maps and kept picture drawn.
    private const int FramesToSettle = 12;

    private readonly WidgetRenderer widgets = new();
    private WorldRenderer? world;
    private (Camera?, Quality?) tidiedFor;
    private int framesSinceTidied;

    /// <summary>
    /// Takes in what the next frame draws, as last prepared, so that this work can be done while the driver still
    /// colours the frame before. Nothing may change on the stage until that frame is painted.
    /// </summary>
    /// <param name="size">The window's size in pixels.</param>
    public void Gather(Vector2 size)
    {
        if (Camera.Main is { } camera)
        {
            world ??= new WorldRenderer();
            world.Gather(camera, size, Quality.Of(Engine.Device.QualityLevel, Driver.IsSoftware));
        }
    }

    /// <summary>Paints the frame and hands all of it to the driver, which colours it while this thread goes on.</summary>
    /// <param name="size">The window's size in pixels.</param>
    /// <param name="share">The share of that size at which the 3D view is drawn.</param>
    public unsafe FrameCost Paint(Vector2 size, Vector2 share)
    {
        Geometry.Drawn = default;
        if (Camera.Main is { } camera)
        {
            world ??= new WorldRenderer();
            Quality quality = Quality.Of(Engine.Device.QualityLevel, Driver.IsSoftware);
            world.Draw(camera, size, share, quality);
            if (tidiedFor != (camera, quality))
            {
                (tidiedFor, framesSinceTidied) = ((camera, quality), 0);
                SpareMemory.GiveBack();
            }
            else if (++framesSinceTidied == FramesToSettle)
            {
                SpareMemory.GiveBackNative();
            }
        }
        else
        {
            Raylib.ClearBackground(new Color(24, 52, 78));
        }

        // One unit is one pixel, whatever the display's scale.
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.X, size.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        FrameCost cost = Geometry.Drawn with { DrawCalls = Geometry.Drawn.DrawCalls + widgets.Draw() };
        Gl.Flush();
        return cost;
    }

    public void Dispose()
    {
        widgets.Dispose();
        world?.Dispose();
    }
}
