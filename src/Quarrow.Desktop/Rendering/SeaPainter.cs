using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Draws the sea as one sheet to the horizon, and eases its colours from one material to the next.</summary>
internal sealed unsafe class SeaPainter : IDisposable
{
    private const float EaseSeconds = 2.5f;

    private readonly Texture ripples = Texture.Tile(Ripples.Size, Ripples.Paint());
    private Sea? painted;
    private Texture? shore;
    private (Colour Shallow, Colour Deep, Colour Foam) colours;
    private double paintedAt;

    // The sea worked out once for each pixel of a film of several samples, in front of the kept picture's depths or, while
    // the film is not started from that picture, in front of what the film holds by then; and the kept picture and
    // painting whose depths it holds, if any: a new level brings a new kept picture, whose count starts again.
    private RenderTarget? pixels;
    private (Backdrop? Backdrop, int Painting) pixelsKeptFrom;

    /// <summary>Whether the sea of this frame has been worked out for each pixel, and is yet to be laid on the film.</summary>
    public bool WorkedAhead { get; private set; }

    public void Draw(Sea sea, Shader shader, Geometry square, in View view)
    {
        Ease(sea);
        Bind(sea, shader, view);
        square.Draw();
    }

    /// <summary>
    /// Draws the sea on a film of several samples to a pixel that was not started from the kept picture as it stands, but
    /// carried or drawn afresh. Without a graphics card each sample costs as much as a whole pixel, and the sea is smooth,
    /// so it is worked out once for each pixel where the film lets it show, and that is laid on each sample that the sea
    /// covers. In front of the kept picture it is worked out ahead (<see cref="WorkAhead"/>).
    /// </summary>
    /// <param name="sea">The sea to draw.</param>
    /// <param name="worked">The sea's shader, with its light set.</param>
    /// <param name="laying">The shader that lays what was worked out on the film.</param>
    /// <param name="square">The unit square, which the sheet is made of.</param>
    /// <param name="view">The camera in this frame.</param>
    /// <param name="film">What the frame is drawn on.</param>
    public void DrawOnSamples(Sea sea, Shader worked, Shader laying, Geometry square, in View view, RenderTarget film)
    {
        WorkOnPixels(sea, worked, square, view, film, backdrop: null);
        LayOnSamples(sea, laying, square, view, film);
    }

    /// <summary>
    /// Works out the sea once for each pixel in front of the kept picture, once the film is started from it and before
    /// anything else is drawn on it. A software driver lets a draw read what an earlier one drew only once its threads have
    /// coloured all they were handed: worked out after the movers, the sea would hold up the frame until they had coloured
    /// the movers too. It holds until <see cref="LayOnSamples"/> is next called.
    /// </summary>
    /// <param name="sea">The sea to draw.</param>
    /// <param name="worked">The sea's shader, with its light set.</param>
    /// <param name="square">The unit square, which the sheet is made of.</param>
    /// <param name="view">The camera in this frame.</param>
    /// <param name="film">What the frame is drawn on.</param>
    /// <param name="backdrop">The kept picture that the film will be started from as it stands.</param>
    public void WorkAhead(Sea sea, Shader worked, Geometry square, in View view, RenderTarget film, Backdrop backdrop)
    {
        WorkOnPixels(sea, worked, square, view, film, backdrop);
        WorkedAhead = true;
    }

    /// <summary>Lays the sea worked out once for each pixel on each sample of the film that it covers.</summary>
    public void LayOnSamples(Sea sea, Shader laying, Geometry square, in View view, RenderTarget film)
    {
        WorkedAhead = false;
        Gl.Enable(Gl.Blend);
        film.Begin();
        laying.Use();
        laying.Set("toClip", view.ToClip);
        laying.Set("worked", 5, pixels!.Texture);
        Bind(sea, laying, view);
        square.Draw();
    }

    private void WorkOnPixels(Sea sea, Shader worked, Geometry square, in View view, RenderTarget film, Backdrop? backdrop)
    {
        Ease(sea);
        if (pixels is null || (pixels.Width, pixels.Height) != (film.Width, film.Height))
        {
            pixels?.Dispose();
            (pixels, pixelsKeptFrom) = (RenderTarget.Colours(film.Width, film.Height, withDepth: true), default);
        }

        if (backdrop is null)
        {
            // While the camera pans most of the view is land, and the sea costs most where it is worked out for nothing.
            film.CopyInto(pixels, Gl.DepthBit);
            pixelsKeptFrom = default;
        }
        else if (pixelsKeptFrom != (backdrop, backdrop.Paintings))
        {
            backdrop.CopyDepthsInto(pixels);
            pixelsKeptFrom = (backdrop, backdrop.Paintings);
        }

        pixels.Begin();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(0);
        worked.Use();
        Bind(sea, worked, view);
        square.Draw();
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        ripples.Dispose();
        shore?.Dispose();
        pixels?.Dispose();
    }

    private void Ease(Sea sea)
    {
        ShoreMap map = sea.Shore;
        float share = sea == painted ? 1 - MathF.Exp((float)(paintedAt - Engine.Time) / EaseSeconds) : 1;
        if (shore is null || sea != painted)
        {
            shore?.Dispose();
            shore = Texture.Numbers(map.Width, map.Distances);
        }

        (painted, paintedAt) = (sea, Engine.Time);
        (Colour Shallow, Colour Deep, Colour Foam) goal = sea.Material.Over(sea.Own);
        colours = (colours.Shallow.Mix(goal.Shallow, share), colours.Deep.Mix(goal.Deep, share), colours.Foam.Mix(goal.Foam, share));
    }

    private void Bind(Sea sea, Shader shader, in View view)
    {
        ShoreMap map = sea.Shore;
        Vector2 scale = Vector2.One / (new Vector2(shore!.Width, shore.Height) * map.Spacing);
        Vector2 offset = (new Vector2(map.Spacing / 2) - map.Min) * scale;
        shader.Set("shore", 3, shore);
        shader.Set("toShore", new Vector4(scale, offset.X, offset.Y));
        shader.Set("ripples", 4, ripples);
        shader.Set("slide", new Vector3(sea.TextureOffset.X % 1, sea.TextureOffset.Y % 1, 0));
        shader.Set("sheet", new Vector4(view.Eye with { Y = sea.Node.Position.Y }, view.Far * 3));
        shader.Set("shallow", colours.Shallow);
        shader.Set("deep", colours.Deep);
        shader.Set("foam", colours.Foam);
    }
}
