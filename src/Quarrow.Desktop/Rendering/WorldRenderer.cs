using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Draws the stage as a camera sees it.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    // Every motion in the shaders repeats in this time, so the clock can wrap before a float gets coarse.
    private const double ClockPeriod = 1000;

    private static readonly Sky Noon = new();

    private readonly StillWorld stills = new();
    private readonly Movers movers = new();
    private readonly GroundMap ground = new();
    private readonly SeaPainter sea = new();
    private readonly Shader depthOnly = new("Depth");
    private readonly Geometry square = new(changesEachFrame: false);
    private Pipeline? pipeline;

    // What the gathered frame was taken in for: a picture, a view and a level. It is gathered again for any other.
    private (long Picture, Matrix4x4 ToClip, Quality? Quality) gatheredFor = (-1, default, null);

    // What was drawn for the gathered frame as it was gathered, which counts as a part of that frame.
    private FrameCost drawnAhead;

    public WorldRenderer()
    {
        Batch batch = new();
        batch.Add(Shapes.Square, Matrix4x4.Identity, Colour.White);
        square.Upload(batch);
    }

    /// <summary>
    /// Takes in what the next frame draws, before it is drawn: the driver may meanwhile still colour the frame before.
    /// It holds for a frame drawn before the stage is next prepared, and nothing may change on the stage until then. Where
    /// movers cast shadows, their shadow map is drawn now too.
    /// </summary>
    public void Gather(Camera camera, Vector2 windowSize, Quality quality)
    {
        View view = new(camera, windowSize);
        Gather(view, quality, Vector3.Normalize(SkyNow.SunDirection));
        gatheredFor = (Engine.Pictures, view.ToClip, quality);

        // Drawn now, the movers' shadows are coloured before the frame that reads them starts: it would wait for them.
        if (pipeline?.Quality == quality && quality.MoversCastShadows)
        {
            Gl.Disable(Gl.Blend);
            Gl.Enable(Gl.CullFace);
            Gl.Enable(Gl.DepthTest);
            FrameCost before = Geometry.Drawn;
            pipeline.Shadows.DrawMoversAhead(depthOnly, movers);
            Geometry.HandOver();
            drawnAhead = new FrameCost(Geometry.Drawn.DrawCalls - before.DrawCalls, Geometry.Drawn.Triangles - before.Triangles);
            Geometry.Drawn = before;

            // Back as the widgets left it, culling included.
            Gl.Disable(Gl.DepthTest);
            Gl.Enable(Gl.Blend);
            Gl.BindVertexArray(0);
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        }
    }

    /// <summary>Fills the window with the view, drawn at a share of the window's size.</summary>
    public void Draw(Camera camera, Vector2 windowSize, Vector2 share, Quality quality)
    {
        if (pipeline?.Quality != quality)
        {
            pipeline?.Dispose();
            pipeline = new Pipeline(quality);
        }

        Geometry.InPieces = quality.DrawsInPieces;

        Sky sky = SkyNow;
        Vector3 towardsSun = Vector3.Normalize(sky.SunDirection);
        View view = new(camera, windowSize);
        if (gatheredFor != (Engine.Pictures, view.ToClip, quality))
        {
            pipeline.Shadows.ForgetMoversAhead();
            drawnAhead = default;
            Gather(view, quality, towardsSun);
        }

        Geometry.Drawn = new FrameCost(Geometry.Drawn.DrawCalls + drawnAhead.DrawCalls, Geometry.Drawn.Triangles + drawnAhead.Triangles);
        drawnAhead = default;

        gatheredFor = (-1, default, null);

        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        ground.Update(depthOnly, square, stills, sky.Darkness);
        pipeline.Shadows.Update(depthOnly, stills, movers, towardsSun);

        RenderTarget film = pipeline.Film.Load(windowSize * share);
        BackdropUse use = DrawSolids(pipeline, film, sky, view);
        DrawBlended(sky, view, film);

        // A frame at rest is most likely followed by one that starts from the same picture. The driver's threads colour
        // this one meanwhile: the window pass would wait for them.
        if (use is BackdropUse.Copied or BackdropUse.Painted && pipeline.Film.Next is { } next)
        {
            Geometry.HandOver();
            pipeline.Backdrop.LayAhead(next);
        }

        Gl.Disable(Gl.DepthTest);
        pipeline.Film.Show(square, windowSize);

        // A software driver colours the window only once flushed: so it does while the widgets are drawn, not after.
        Gl.Flush();

        // As raylib expects to find it.
        Gl.Enable(Gl.Blend);
        Gl.BindVertexArray(0);
        Geometry.EndFrame();
    }

    public void Dispose()
    {
        stills.Dispose();
        movers.Dispose();
        ground.Dispose();
        sea.Dispose();
        depthOnly.Dispose();
        square.Dispose();
        pipeline?.Dispose();
    }

    private static Sky SkyNow => Engine.Stage.Running<Sky>() is [Sky first, ..] ? first : Noon;

    private static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    private void Gather(in View view, Quality quality, Vector3 towardsSun)
    {
        movers.Begin(view, quality, towardsSun);
        IReadOnlyList<Model> models = Engine.Stage.Running<Model>();
        for (int i = 0; i < models.Count; i++)
        {
            Model model = models[i];
            if (model.Still && model.Shading != Shading.Translucent)
            {
                stills.Keep(model);
            }
            else
            {
                movers.Add(model.Mesh, model.Node.WorldMatrix, model.Tint, model.Shading, model.CastsShadow);
            }
        }

        IReadOnlyList<Line> lines = Engine.Stage.Running<Line>();
        for (int i = 0; i < lines.Count; i++)
        {
            movers.Add(lines[i]);
        }

        IReadOnlyList<ParticleEmitter> emitters = Engine.Stage.Running<ParticleEmitter>();
        for (int i = 0; i < emitters.Count; i++)
        {
            ParticleStyle style = emitters[i].Style;
            foreach (ref readonly Particle particle in emitters[i].Particles)
            {
                movers.Add(style.Mesh, particle.WorldMatrix, particle.Tint, style.Shading, castsShadow: false);
            }
        }

        stills.Settle();
        movers.Upload();
    }

    private BackdropUse DrawSolids(Pipeline pipeline, RenderTarget film, Sky sky, in View view)
    {
        Backdrop backdrop = pipeline.Backdrop;
        BackdropUse use = backdrop.Watch(new Outlook(film, view, stills.Version, ground.Lamplight, pipeline.Shadows.TowardsSun, sky), view);
        if (use == BackdropUse.Painted)
        {
            PaintBackdrop(pipeline, film, sky, view);
        }

        if (use is BackdropUse.Copied or BackdropUse.Painted)
        {
            backdrop.LayOn(film, pipeline.Shadows, view, movers.Casters, stills.Bounds.Min.Y, square);
            WorkSeaAhead(pipeline, film, sky, view);
        }
        else
        {
            film.Clear(sky.HazeColour);
        }

        if (use == BackdropUse.Carried)
        {
            float seaLevel = Engine.Stage.Running<Sea>() is [Sea water, ..] ? water.Node.Position.Y : float.NegativeInfinity;
            backdrop.CarryOn(film, square, pipeline.Shadows, view, seaLevel);
        }

        Light(pipeline.Surface, sky, view);
        movers.DrawSolids();
        if (pipeline.FacetedMoverSurface is { } faceted)
        {
            Light(faceted, sky, view);
            movers.DrawFlat();
        }

        // Where the wind rests, the kept picture holds every still model.
        if (use == BackdropUse.None || pipeline.Quality.Wind)
        {
            if (pipeline.StillSurface != pipeline.Surface || pipeline.FacetedMoverSurface is not null)
            {
                Light(pipeline.StillSurface, sky, view);
            }

            stills.Draw(use == BackdropUse.None ? Parts.Unfaceted : Parts.Swaying, view, pipeline.Quality);
            Light(pipeline.FacetedSurface, sky, view);
            stills.Draw(Parts.Faceted, view, pipeline.Quality);
        }

        return use;
    }

    // On several samples, the sea in front of the kept picture is worked out for each pixel before the movers are drawn:
    // laid on after them, it would otherwise hold up the frame until the driver had coloured them.
    private void WorkSeaAhead(Pipeline pipeline, RenderTarget film, Sky sky, in View view)
    {
        if (pipeline.Quality.Samples > 1 && Engine.Stage.Running<Sea>() is [Sea water, ..])
        {
            Light(pipeline.Sea, sky, view);
            sea.WorkAhead(water, pipeline.Sea, square, view, film, pipeline.Backdrop);
            film.Begin();
        }
    }

    private void PaintBackdrop(Pipeline pipeline, RenderTarget film, Sky sky, in View view)
    {
        (RenderTarget picture, RenderTarget? shade, View wide) = pipeline.Backdrop.Repaint(film, view);
        picture.Clear(sky.HazeColour);
        DrawKept(pipeline.BareSurface, pipeline.BareFacetedSurface, sky, wide);
        if (shade is not null)
        {
            shade.Clear(Colour.White);
            DrawKept(pipeline.ShadedSurface, pipeline.ShadedFacetedSurface, sky, wide);
        }

        pipeline.Backdrop.Keep();
    }

    // What the kept picture holds: what neither moves nor sways, and where the wind rests, what would sway too.
    private void DrawKept(Shader surface, Shader faceted, Sky sky, in View wide)
    {
        Light(surface, sky, wide);
        if (pipeline!.Quality.Wind)
        {
            stills.Draw(Parts.Rigid, wide, pipeline.Quality);
            return;
        }

        stills.Draw(Parts.Unfaceted, wide, pipeline.Quality);
        Light(faceted, sky, wide);
        stills.Draw(Parts.Faceted, wide, pipeline.Quality);
    }

    private void DrawBlended(Sky sky, in View view, RenderTarget film)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        if (Engine.Stage.Running<Sea>() is [Sea water, ..])
        {
            if (sea.WorkedAhead)
            {
                sea.LayOnSamples(water, pipeline!.LaidSea, square, view, film);
            }
            else
            {
                Light(pipeline!.Sea, sky, view);
                if (pipeline.Quality.Samples > 1)
                {
                    sea.DrawOnSamples(water, pipeline.Sea, pipeline.LaidSea, square, view, film);
                }
                else
                {
                    sea.Draw(water, pipeline.Sea, square, view);
                }
            }
        }

        // The offset lets a wake or a patch of shade lie flat on what is below it.
        pipeline!.Surface.Use();
        Gl.DepthMask(0);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
        movers.DrawTranslucent();
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }

    private void Light(Shader shader, Sky sky, in View view)
    {
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("farthest", view.Far);
        shader.Set("clock", (float)(Engine.Time % ClockPeriod));
        shader.Set("towardsSun", Vector3.Normalize(sky.SunDirection));
        shader.Set("sunLight", Linear(sky.SunColour));
        shader.Set("skyLight", Linear(sky.SkyColour));
        shader.Set("bounceLight", Linear(sky.BounceColour));
        shader.Set("hazeColour", sky.HazeColour);
        shader.Set("darkness", sky.Darkness);

        // Lamps come up slowly, or they would wash out the sunset.
        shader.Set("lampStrength", sky.Darkness * float.Lerp(1.1f, 2.1f, sky.Darkness));
        pipeline!.Shadows.Bind(shader, view);
        ground.Bind(shader);
    }
}
