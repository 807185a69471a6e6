using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// The colours and depths of all that neither moves nor sways, kept while the light rests, which is most of the time. A
/// frame then starts from a copy, darkened wherever a mover's shadow falls. While the camera pans, the copy is carried
/// along with it, and only what comes into view is drawn afresh.
/// </summary>
internal sealed unsafe class Backdrop(Quality quality) : IDisposable
{
    // Painting it costs more than a plain frame, so a hand that pauses in a drag must not set it off.
    private const int FramesToRest = 4;

    // The farthest, in pixels of the film at the middle of the view, that the kept picture is carried before it is painted
    // anew: beyond that, what comes out from behind something is more than a pixel or two wide, and what rises far out
    // of the sea moves over it by more than the picture is searched. A camera that moves more
    // than a quarter of that in a frame is flying, and is drawn afresh until it rests.
    private const float FarthestCarry = 24, FarthestStepToRepaint = FarthestCarry / 4;

    // The kept picture reaches this far past each side of the film, so that what a pan brings into view is in it. What
    // stands high and near moves further than the middle of the view, though by less than half as much again. The
    // search for what has come over what was kept reaches a third of the way.
    private const int Margin = (int)(FarthestCarry * 1.5f);

    private readonly Shader darken = new("Shade");
    private readonly ShadowFootprints footprints = new();
    private readonly Shader carry = new("Carried", quality.MoversCastShadows ? "#define MOVER_SHADOWS\n" : "");
    private RenderTarget? picture;

    // With several samples to a pixel, the picture as one sample, which a shader can read.
    private RenderTarget? readable;

    // For each pixel, the share of its colour that is left in shadow, and its place in the shadow map.
    private RenderTarget? shade;
    private Outlook latest;
    private Outlook painted;
    private View paintedView;
    private int framesAtRest;

    /// <summary>How many times it has been painted: a number that changes with the kept picture.</summary>
    public int Paintings { get; private set; }

    /// <summary>Whether it shows something, if not necessarily the present outlook.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Notes this frame's outlook, and tells how the frame can start from the kept picture.</summary>
    /// <param name="outlook">What decides the picture in this frame.</param>
    /// <param name="view">The camera in this frame.</param>
    public BackdropUse Watch(in Outlook outlook, in View view)
    {
        float step = float.PositiveInfinity;
        if (outlook != latest)
        {
            step = outlook.SeenAlike(latest) ? Vector3.Distance(outlook.Eye, latest.Eye) * FilmPixelsPerUnit(outlook, view) : step;
            (latest, framesAtRest) = (outlook, 0);
        }

        framesAtRest = Math.Min(framesAtRest + 1, FramesToRest + 1);
        if (IsPainted && painted == outlook)
        {
            return BackdropUse.Copied;
        }

        bool panning = IsPainted && painted.SeenAlike(outlook);
        if (framesAtRest > FramesToRest || (panning && step <= FarthestStepToRepaint && Carried(outlook, view) > FarthestCarry))
        {
            return BackdropUse.Painted;
        }

        return panning && Carried(outlook, view) <= FarthestCarry ? BackdropUse.Carried : BackdropUse.None;
    }

    /// <summary>
    /// The targets for the caller to paint the present outlook on, and the view to paint them with, which reaches past the
    /// film's sides. There is no shade where movers cast no shadows.
    /// </summary>
    public (RenderTarget Picture, RenderTarget? Shade, View View) Repaint(RenderTarget film, in View view)
    {
        (int width, int height) = (film.Width + (2 * Margin), film.Height + (2 * Margin));
        if (picture is null || (picture.Width, picture.Height) != (width, height))
        {
            Release();
            picture = quality.Samples > 1 ? RenderTarget.Scene(width, height, quality.Samples) : RenderTarget.Readable(width, height);
            readable = quality.Samples > 1 ? RenderTarget.Readable(width, height) : null;
            shade = quality.MoversCastShadows ? RenderTarget.Pair(width, height) : null;
        }

        View wide = view.Widened(new Vector2(width, height) / new Vector2(film.Width, film.Height));
        (IsPainted, painted, paintedView) = (true, latest, wide);
        Paintings++;
        return (picture, shade, wide);
    }

    /// <summary>Keeps a copy of what was painted that a shader can read, where the picture itself cannot be.</summary>
    public void Keep()
    {
        if (readable is not null)
        {
            picture!.CopyInto(readable, Gl.ColourBit | Gl.DepthBit);
        }
    }

    /// <summary>Copies the kept depths of the part of the picture that a film shows, to a target of the film's size.</summary>
    public void CopyDepthsInto(RenderTarget target) => (readable ?? picture!).CopyInto(target, Gl.DepthBit, Margin, Margin);

    /// <summary>Starts a frame on the film, from a picture of the present outlook.</summary>
    /// <param name="film">What the frame is drawn on.</param>
    /// <param name="shadows">The sun's shadows, those of the movers among them.</param>
    /// <param name="view">The camera in this frame.</param>
    /// <param name="casters">The boxes around the movers whose shadows the picture is to be darkened by.</param>
    /// <param name="floor">The lowest height at which anything kept can lie in a shadow.</param>
    public void LayOn(RenderTarget film, Shadows shadows, in View view, IReadOnlyList<Bounds> casters, float floor)
    {
        picture!.CopyInto(film, Gl.ColourBit | Gl.DepthBit, Margin, Margin);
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
        darken.Set("margin", (float)Margin);
        shadows.BindMovers(darken);
        footprints.Cover(casters, view, new Vector2(film.Width, film.Height), shadows.TowardsSun, shadows.MoverSpill, floor).Draw();
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
    }

    /// <summary>
    /// Starts a frame on the emptied film, from the picture of an outlook that differed only in where the eye was. What the
    /// kept picture lacks is left empty, and the still models must then be drawn behind what it holds.
    /// </summary>
    public void CarryOn(RenderTarget film, Geometry screen, Shadows shadows, in View view, float seaLevel)
    {
        RenderTarget kept = readable ?? picture!;
        Matrix4x4.Invert(paintedView.ToClip, out Matrix4x4 toWorld);
        Vector4 focus = Vector4.Transform(new Vector4(paintedView.Focus, 1), view.ToClip);
        Vector2 shift = new Vector2(focus.X, focus.Y) / focus.W * new Vector2(film.Width, film.Height) / 2;

        film.Begin();
        carry.Use();
        carry.Set("colours", 5, kept.Texture);
        carry.Set("depths", 6, kept.SecondTexture);
        carry.Set("keptToWorld", toWorld);
        carry.Set("toClip", view.ToClip);
        carry.Set("seaLevel", seaLevel);
        carry.Set("shift", new Vector3(shift, Margin));
        carry.Set("film", new Vector3(film.Width, film.Height, 0));
        if (shade is not null)
        {
            carry.Set("shares", 3, shade.Texture);
            carry.Set("places", 4, shade.SecondTexture);
            shadows.BindMovers(carry);
        }

        screen.Draw();
    }

    public void Dispose()
    {
        darken.Dispose();
        footprints.Dispose();
        carry.Dispose();
        Release();
    }

    // How far the middle of the view moves on the film as the eye moves by one unit.
    private static float FilmPixelsPerUnit(in Outlook outlook, in View view) =>
        view.PixelsPerUnit(view.Focus) * outlook.Film.Height / view.Height;

    private float Carried(in Outlook outlook, in View view) => Vector3.Distance(outlook.Eye, painted.Eye) * FilmPixelsPerUnit(outlook, view);

    private void Release()
    {
        picture?.Dispose();
        readable?.Dispose();
        shade?.Dispose();
        (picture, readable, shade, IsPainted) = (null, null, null, false);
    }
}
