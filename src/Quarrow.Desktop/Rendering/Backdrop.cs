using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// The colours and depths of all that neither moves nor sways (where the wind rests, of all that stands still), kept while
/// the light rests, which is most of the time. A frame then starts from a copy, darkened wherever a mover's shadow falls.
/// While the camera pans, the copy is carried along with it, and only what comes into view is drawn afresh.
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

    // The side, in pixels, of the squares in which the largest jump in depth is noted for carrying, as a power of two. A
    // pixel reads its own square, which has taken in the squares around it, so the side must be at least as long as the
    // search for what has come over a pixel reaches.
    private const int SquareShift = 3, Square = 1 << SquareShift;

    private readonly Shader darken = Shader.OverTheScreen("Shade");
    private readonly ShadowFootprints footprints = new();
    private readonly Shader lay = Shader.OverTheScreen("Laid");
    private readonly Shader carry = Shader.OverTheScreen("Carried", (quality.MoversCastShadows ? "#define MOVER_SHADOWS\n" : "") + $"#define SQUARE_SHIFT {SquareShift}\n");
    private readonly Shader jumps = Shader.OverTheScreen("Jumps");
    private readonly Shader spread = Shader.OverTheScreen("Jumps", "#define SPREAD\n");
    private RenderTarget? picture;

    // With several samples to a pixel, the picture as one sample, which a shader can read.
    private RenderTarget? readable;

    // For each pixel, the share of its colour that is left in shadow, and its place in the shadow map. Where there is a
    // readable copy of the picture, the shade is painted with its depths before it is copied.
    private RenderTarget? shade;

    // The largest jump in depth and the nearest depth in each square of the picture and the squares around it, once it
    // has been carried since it was painted.
    private RenderTarget? squares;
    private RenderTarget? spreadSquares;
    private bool squaresNoted;
    private Outlook latest;
    private Outlook painted;
    private View paintedView;
    private int framesAtRest;

    // The film that the picture was laid on ahead of its frame and the painting it was laid from, for this frame and for
    // the next: a frame that does not lay it on draws over it.
    private (RenderTarget? Film, int Painting) laid, laidAhead;

    /// <summary>How many times it has been painted: a number that changes with the kept picture.</summary>
    public int Paintings { get; private set; }

    /// <summary>Whether it shows something, if not necessarily the present outlook.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Notes this frame's outlook, and tells how the frame can start from the kept picture.</summary>
    /// <param name="outlook">What decides the picture in this frame.</param>
    /// <param name="view">The camera in this frame.</param>
    public BackdropUse Watch(in Outlook outlook, in View view)
    {
        (laid, laidAhead) = (laidAhead, (null, 0));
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
            shade = quality.MoversCastShadows ? RenderTarget.Pair(width, height, depthsOf: readable) : null;
        }

        View wide = view.Widened(new Vector2(width, height) / new Vector2(film.Width, film.Height));
        (IsPainted, painted, paintedView, squaresNoted) = (true, latest, wide, false);
        Paintings++;
        return (picture, shade, wide);
    }

    /// <summary>
    /// Keeps a copy of what was painted that a shader can read, where the picture itself cannot be. It comes after the
    /// shade is painted, which draws over that copy's depths.
    /// </summary>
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
    /// <param name="screen">The screen square.</param>
    public void LayOn(RenderTarget film, Shadows shadows, in View view, IReadOnlyList<Bounds> casters, float floor, Geometry screen)
    {
        if (laid == (film, Paintings))
        {
            film.Begin();
        }
        else if (shade is null && readable is null)
        {
            LayUnshaded(film, screen);
            return;
        }
        else
        {
            picture!.CopyInto(film, Gl.ColourBit | Gl.DepthBit, Margin, Margin);
        }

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

    // A copy between targets is made on the caller's thread, where a software driver's threads lay this on while the
    // movers are handed over.
    private void LayUnshaded(RenderTarget film, Geometry screen)
    {
        int test;
        Gl.GetIntegerv(Gl.DepthFunction, &test);
        film.Begin();
        lay.Use();
        lay.Set("colours", 5, picture!.Texture);
        lay.Set("depths", 6, picture.SecondTexture);
        lay.Set("margin", (float)Margin);
        Gl.DepthFunc(Gl.Always);
        screen.Draw();
        Gl.DepthFunc((uint)test);
        Geometry.HandOver();
    }

    /// <summary>
    /// Lays the picture on the film of the next frame, so that the next <see cref="LayOn"/> need not, if that frame starts
    /// from this picture. A software driver copies on the calling thread, which can do so while the driver's threads still
    /// colour this frame rather than in the next.
    /// </summary>
    public void LayAhead(RenderTarget next)
    {
        picture!.CopyInto(next, Gl.ColourBit | Gl.DepthBit, Margin, Margin);
        laidAhead = (next, Paintings);
    }

    /// <summary>
    /// Starts a frame on the emptied film, from the picture of an outlook that differed only in where the eye was. What the
    /// kept picture lacks is left empty, and the still models must then be drawn behind what it holds.
    /// </summary>
    public void CarryOn(RenderTarget film, Geometry screen, Shadows shadows, in View view, float seaLevel)
    {
        RenderTarget kept = readable ?? picture!;
        NoteJumps(kept, screen);
        Vector4 focus = Vector4.Transform(new Vector4(paintedView.Focus, 1), view.ToClip);
        Vector2 shift = new Vector2(focus.X, focus.Y) / focus.W * new Vector2(film.Width, film.Height) / 2;

        film.Begin();
        carry.Use();
        carry.Set("colours", 5, kept.Texture);
        carry.Set("depths", 6, kept.SecondTexture);
        carry.Set("jumps", 7, spreadSquares!.Texture);
        SetMove(carry, view, film, kept, seaLevel);
        carry.Set("shift", new Vector3(shift, Margin));
        carry.Set("film", new Vector3(film.Width, film.Height, 0));
        carry.Set("parallax", Parallax(view, film, new Vector2(kept.Width, kept.Height) / 2));
        if (shade is not null)
        {
            carry.Set("shares", 3, shade.Texture);
            carry.Set("places", 4, shade.SecondTexture);
            shadows.BindMovers(carry);
        }

        screen.Draw();

        // A software driver colours this only once flushed: so it does while the movers are handed over, not after.
        Geometry.HandOver();
    }

    public void Dispose()
    {
        lay.Dispose();
        darken.Dispose();
        footprints.Dispose();
        carry.Dispose();
        jumps.Dispose();
        spread.Dispose();
        Release();
    }

    // How far the middle of the view moves on the film as the eye moves by one unit.
    private static float FilmPixelsPerUnit(in Outlook outlook, in View view) =>
        view.PixelsPerUnit(view.Focus) * outlook.Film.Height / view.Height;

    // Tells a shader how the eye has moved since the picture was painted, how depths are kept, and where the sea lies.
    private void SetMove(Shader shader, in View view, RenderTarget film, RenderTarget kept, float seaLevel)
    {
        Matrix4x4 turn = Matrix4x4.CreateLookTo(Vector3.Zero, view.Forward, Vector3.UnitY);
        (Vector3 right, Vector3 up) = (new Vector3(turn.M11, turn.M21, turn.M31), new Vector3(turn.M12, turn.M22, turn.M32));
        Vector3 moved = view.Eye - paintedView.Eye;
        Vector2 focalLength = FocalLength(view, film);
        shader.Set("move", new Vector3(focalLength.X * Vector3.Dot(moved, right), focalLength.Y * Vector3.Dot(moved, up), Vector3.Dot(moved, view.Forward)));
        shader.Set("middles", new Vector4(kept.Width / 2f, kept.Height / 2f, film.Width / 2f, film.Height / 2f));
        (float near, float far) = (view.Near, view.Far);
        shader.Set("depthScale", new Vector4(1 / near, (far - near) / (far * near), far / (far - near), far * near / (far - near)));

        // A point u across and v up from the middle at distance z lies at the height of the eye plus z times the height of
        // u right / f_across + v up / f_up + forward.
        Vector3 sea = new Vector3(right.Y / focalLength.X, up.Y / focalLength.Y, view.Forward.Y) / (seaLevel - paintedView.Eye.Y);
        shader.Set("sea", float.IsFinite(sea.X + sea.Y + sea.Z) ? sea : Vector3.Zero);
    }

    // The pixels of the film to a unit at a distance of one, across and up, which differ a little where the film's sides
    // are rounded. The lens's first two columns are the camera's right and up, scaled by the projection.
    private static Vector2 FocalLength(in View view, RenderTarget film)
    {
        Matrix4x4 lens = view.Lens;
        return new Vector2(new Vector3(lens.M11, lens.M21, lens.M31).Length() * film.Width, new Vector3(lens.M12, lens.M22, lens.M32).Length() * film.Height) / 2;
    }

    private float Carried(in Outlook outlook, in View view) => Vector3.Distance(outlook.Eye, painted.Eye) * FilmPixelsPerUnit(outlook, view);

    // How many pixels one kept pixel can have moved past another since the picture was painted, for each step between
    // their depths in the depth buffer, and the least jump in depth for a quarter of a pixel, which is never less than
    // the search tells apart from a surface's own slope. As the eye moves by t, a pixel a distance u from the middle
    // moves by about (f t_across + u t_along) / z, and 1 / z falls evenly with the depth buffer's value; twice that, for
    // what the estimate leaves out.
    private Vector3 Parallax(in View view, RenderTarget film, Vector2 reach)
    {
        Vector3 moved = view.Eye - paintedView.Eye;
        float along = Vector3.Dot(moved, view.Forward);
        float across = (moved - (along * view.Forward)).Length();
        float focalLength = MathF.Max(FocalLength(view, film).X, FocalLength(view, film).Y);
        float perDepth = 2 * ((focalLength * across) + (reach.Length() * MathF.Abs(along))) * (view.Far - view.Near) / (view.Far * view.Near);
        return new Vector3(perDepth, MathF.Max(1.5e-4f, 0.25f / MathF.Max(perDepth, 1e-6f)), 0);
    }

    // Notes the largest jump in depth and the nearest depth in each square of the picture, once after each painting.
    private void NoteJumps(RenderTarget kept, Geometry screen)
    {
        (int width, int height) = ((kept.Width + Square - 1) / Square, (kept.Height + Square - 1) / Square);
        if (squares is null || (squares.Width, squares.Height) != (width, height))
        {
            squares?.Dispose();
            spreadSquares?.Dispose();
            (squares, spreadSquares, squaresNoted) = (RenderTarget.Colours(width, height), RenderTarget.Colours(width, height), false);
        }

        if (squaresNoted)
        {
            return;
        }

        squares.Begin();
        jumps.Use();
        jumps.Set("depths", 6, kept.SecondTexture);
        jumps.Set("side", (float)Square);
        screen.Draw();
        spreadSquares!.Begin();
        spread.Use();
        spread.Set("squares", 7, squares.Texture);
        screen.Draw();
        squaresNoted = true;
    }

    private void Release()
    {
        picture?.Dispose();
        readable?.Dispose();
        shade?.Dispose();
        squares?.Dispose();
        spreadSquares?.Dispose();
        (picture, readable, shade, squares, spreadSquares, IsPainted) = (null, null, null, null, null, false);
    }
}
