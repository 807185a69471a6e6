namespace Quarrow.Desktop.Graphics;

/// <summary>What does the drawing. Not to be touched before the window is open.</summary>
internal static unsafe class Driver
{
    public static string Name { get; } = new(Gl.GetString(Gl.RendererName));

    /// <summary>Whether it is the processor, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } =
        Array.Exists(["llvmpipe", "soft", "Basic Render"], word => Name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
