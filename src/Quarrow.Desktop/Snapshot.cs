using Quarrow.Desktop.Graphics;
using Quarrow.Desktop.Launching;
using Quarrow.Desktop.Rendering;
using Quarrow.Desktop.Windowing;
using Quarrow.Platform.Services;
using Raylib_cs;
using SkiaSharp;

namespace Quarrow.Desktop;

/// <summary>
/// A window for tools, which draws the stage exactly as the game does whenever it is told to. There can be one at a
/// time. The graphics level and resolution are those of the engine's device.
/// </summary>
public sealed class Snapshot : IDisposable
{
    private readonly Window window;
    private readonly FramePainter painter;

    /// <summary>Opens the window. A headless device takes its size, now and at each picture.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public Snapshot(int width = 1280, int height = 720)
    {
        window = new Window(new WindowSize(width, height));
        painter = new FramePainter();
        FitDevice();
    }

    /// <summary>What the latest frame cost.</summary>
    public FrameCost Cost { get; private set; }

    /// <summary>Draws the stage as last prepared and shows it. Returns when the driver is done, whatever the display's pace.</summary>
    public void Show()
    {
        Draw();
        ShowDrawn();
    }

    /// <summary>
    /// Takes in what the next <see cref="Draw"/> draws, as last prepared, while the driver may still colour the frame
    /// before. The stage must not change until then.
    /// </summary>
    public void Gather()
    {
        FitDevice();
        painter.Gather(window.Size);
    }

    /// <summary>
    /// Draws the stage as last prepared and hands the frame to the driver, without showing it yet: the stage may then
    /// change while the driver colours the frame as it was drawn.
    /// </summary>
    public void Draw()
    {
        FitDevice();
        Cost = painter.Paint(window.Size, (Engine.Device as HeadlessDevice)?.ResolutionShare ?? Vector2.One);
    }

    /// <summary>Shows the frame drawn last. Returns when the driver is done, whatever the display's pace.</summary>
    public unsafe void ShowDrawn()
    {
        Raylib.SwapScreenBuffer();
        Gl.Finish();
    }

    /// <summary>Shows a frame that is only cleared: the least that any frame can cost.</summary>
    public void ShowEmpty()
    {
        Raylib.ClearBackground(Color.Black);
        ShowDrawn();
    }

    /// <summary>Draws a frame and writes it as a PNG file.</summary>
    public void Save(string path)
    {
        Engine.PrepareToDraw();
        Draw();
        SaveDrawn(path);
    }

    /// <summary>Writes the frame drawn last, and not yet shown, as a PNG file.</summary>
    public unsafe void SaveDrawn(string path)
    {
        (int width, int height) = ((int)window.Size.X, (int)window.Size.Y);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        using SKPixmap picture = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);

        // Packing it tightly would take longer than drawing it.
        bool written = picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        Raylib.MemFree(pixels);
        if (!written)
        {
            throw new IOException($"Could not write {path}.");
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    private void FitDevice()
    {
        if (Engine.Device is HeadlessDevice device)
        {
            device.ScreenSize = window.Size;
        }
    }
}
