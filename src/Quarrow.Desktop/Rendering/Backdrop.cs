using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// The colours and depths of all that neither moves nor sways, kept while the camera and the light rest, which is most of
/// the time. A frame then starts from a copy, darkened wherever a mover's shadow falls.
/// </summary>
internal sealed unsafe class Backdrop(Quality quality) : IDisposable
{
    // Painting it costs more than a plain frame, so a hand that pauses in a drag must not set it off.
    private const int FramesToRest = 4;

    private readonly Shader darken = new("Shade");
    private RenderTarget? picture;

    // For each pixel, the share of its colour that is left in shadow, and its place in the shadow map.
    private RenderTarget? shade;
    private Outlook latest;
    private int framesAtRest;

    /// <summary>Whether it shows the present outlook.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Notes this frame's outlook, and tells whether it has rested long enough to be worth keeping.</summary>
    public bool Watch(in Outlook outlook)
    {
        if (outlook != latest)
        {
            (latest, framesAtRest, IsPainted) = (outlook, 0, false);
        }

        return IsPainted || ++framesAtRest > FramesToRest;
    }

    /// <summary>The targets for the caller to paint. There is no shade where movers cast no shadows.</summary>
    public (RenderTarget Picture, RenderTarget? Shade) Repaint(RenderTarget film)
    {
        if (picture is null || (picture.Width, picture.Height) != (film.Width, film.Height))
        {
            Release();
            picture = RenderTarget.Scene(film.Width, film.Height, quality.Samples);
            shade = quality.MoversCastShadows ? RenderTarget.Pair(film.Width, film.Height) : null;
        }

        IsPainted = true;
        return (picture, shade);
    }

    /// <summary>Starts a frame on the film.</summary>
    public void LayOn(RenderTarget film, Geometry screen, Shadows shadows)
    {
        picture!.CopyInto(film, Gl.ColourBit | Gl.DepthBit);
        if (shade is null)
        {
            return;
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.Zero, Gl.SourceColour);
        darken.Use();
        darken.Set("shares", 3, shade.Texture);
        darken.Set("places", 4, shade.SecondTexture);
        shadows.BindMovers(darken);
        screen.Draw();
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
    }

    public void Dispose()
    {
        darken.Dispose();
        Release();
    }

    private void Release()
    {
        picture?.Dispose();
        shade?.Dispose();
    }
}
