using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// All that decides how the rigid part of the world looks. While it stays equal, so does the picture; while only the
/// eye moves, the picture moves with it.
/// </summary>
internal readonly record struct Outlook((int Width, int Height) Film, Matrix4x4 Lens, Vector3 Eye, int WorldVersion, int Lamplight, Vector3 ShadowsFrom)
{
    public Outlook(RenderTarget film, in View view, int worldVersion, int lamplight, Vector3 shadowsFrom, Sky sky)
        : this((film.Width, film.Height), view.Lens, view.Eye, worldVersion, lamplight, shadowsFrom) =>
        Light = (sky.SunDirection, sky.SunColour, sky.SkyColour, sky.BounceColour, sky.HazeColour, sky.Darkness);

    public (Vector3, Colour, Colour, Colour, Colour, float) Light { get; }

    /// <summary>Whether the two differ at most in where the eye is.</summary>
    public bool SeenAlike(in Outlook other) => this == other with { Eye = Eye };
}
