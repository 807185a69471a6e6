using Raylib_cs;

namespace Quarrow.Desktop.Windowing;

/// <summary>The one native window and its OpenGL context.</summary>
internal sealed class Window : IDisposable
{
    public const string Title = "Quarrow";

    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public Window(int width, int height, ConfigFlags flags = 0)
    {
        if (Display.Problem() is { } problem)
        {
            throw new NoDisplayException(problem);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new NoDisplayException("Quarrow could not open a window with OpenGL 3.3. A newer graphics driver may help.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The client area in the display's real pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public void Dispose() => Raylib.CloseWindow();
}
