using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>All that decides how the rigid part of the world looks. While it stays equal, so does the picture.</summary>
internal readonly record struct Outlook(RenderTarget Film, Matrix4x4 ToClip, int WorldVersion, int Lamplight, Vector3 ShadowsFrom)
{
    public Outlook(RenderTarget film, Matrix4x4 toClip, int worldVersion, int lamplight, Vector3 shadowsFrom, Sky sky)
        : this(film, toClip, worldVersion, lamplight, shadowsFrom) =>
        Light = (sky.SunDirection, sky.SunColour, sky.SkyColour, sky.BounceColour, sky.HazeColour, sky.Darkness);

    public (Vector3, Colour, Colour, Colour, Colour, float) Light { get; }
}
