using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// The sun's shadows. Those of movers are drawn each frame. Those of still models are kept, and as the sun moves their
/// successor is drawn a few chunks to a frame, so that no frame is long. The successor's map is made only while the sun
/// moves, which it does for a few seconds at a change of the light: the rest of the time it would be memory held for nothing.
/// </summary>
internal sealed unsafe class Shadows(Quality quality) : IDisposable
{
    private const int FramesToRedraw = 6;
    private const float SoftFromPixels = 1.5f;

    // Distances between unit vectors: about a tenth of a degree, and about six degrees.
    private const float SunStep = 0.002f, SunJump = 0.1f;

    private readonly ShadowMap? moving = quality.MoversCastShadows ? new(quality.MoverShadowSize) : null;
    private ShadowMap still = new(quality.StillShadowSize);
    private ShadowMap? next;
    private int drawnVersion = -1;
    private int slice;

    // The sun that the movers' shadows were drawn for ahead of their frame, if they were.
    private Vector3? moversDrawnFor;

    /// <summary>The sun that the kept shadows were drawn for, which lags a little behind one that moves.</summary>
    public Vector3 TowardsSun => still.TowardsSun;

    /// <summary>
    /// How far past the box of what casts it a mover's shadow can darken a surface: by the softening of its edge, and by
    /// the lift of a surface's point off itself, which may have been less when the point was kept.
    /// </summary>
    public float MoverSpill => moving is null ? 0 : (2 * moving.Texel) + MathF.Max(still.Texel * 1.2f, 0.3f);

    // How far a point is lifted off its surface before it is looked up, so that the surface does not shade itself.
    private float Lift => MathF.Max(still.Texel * 1.2f, MathF.Min(0.3f, moving?.Texel ?? 0));

    public void Update(Shader depthOnly, StillWorld world, Movers movers, Vector3 towardsSun)
    {
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 2);
        float moved = Vector3.Distance(towardsSun, still.TowardsSun);
        if (drawnVersion != world.Version || moved > SunJump)
        {
            (drawnVersion, slice) = (world.Version, 0);
            still.Aim(towardsSun, world.Bounds);
            DrawChunks(still, depthOnly, world, 0, 1);
            DropNext();
        }
        else if (slice > 0 || moved > SunStep)
        {
            if (slice == 0)
            {
                next ??= new ShadowMap(quality.StillShadowSize);
                next.Aim(towardsSun, world.Bounds);
            }

            DrawChunks(next!, depthOnly, world, slice, FramesToRedraw);
            slice = (slice + 1) % FramesToRedraw;
            if (slice == 0)
            {
                (still, next) = (next!, still);

                // The sun has come to rest if it has not gone on while the successor was drawn.
                if (Vector3.Distance(towardsSun, still.TowardsSun) <= SunStep)
                {
                    DropNext();
                }
            }
        }

        if (moversDrawnFor != still.TowardsSun)
        {
            DrawMoverMap(depthOnly, movers);
        }

        moversDrawnFor = null;
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// Draws the shadows of the movers as gathered for the next frame, which <see cref="Update"/> then need not, unless the
    /// kept shadows change meanwhile. The frame before may still be coloured, from the shadows as they were: a driver does
    /// what it is handed in turn.
    /// </summary>
    public void DrawMoversAhead(Shader depthOnly, Movers movers)
    {
        if (moving is not null)
        {
            Gl.Enable(Gl.PolygonOffsetFill);
            Gl.PolygonOffset(1.6f, 2);
            DrawMoverMap(depthOnly, movers);
            Gl.Disable(Gl.PolygonOffsetFill);
            moversDrawnFor = still.TowardsSun;
        }
    }

    /// <summary>Forgets the movers' shadows drawn ahead, for movers gathered anew.</summary>
    public void ForgetMoversAhead() => moversDrawnFor = null;

    public void Bind(Shader shader, in View view)
    {
        shader.Set("stillShadows", 0, still.Texture);
        shader.Set("toStillShadows", still.ToMap);
        shader.Set("shadowLift", Lift);

        // From afar a texel is no bigger than a pixel, and one read is as soft as can be seen.
        bool soft = quality.Samples > 1 || still.Texel * view.PixelsPerUnit(view.Focus) > SoftFromPixels;
        int taps = soft ? quality.ShadowTaps : 1;
        Vector2 firstTap = taps > 1 ? new Vector2(0.9f, 0.35f) / quality.StillShadowSize : Vector2.Zero;
        shader.Set("shadowTaps", new Vector4(firstTap, taps, 1f / taps));
        BindMovers(shader);
    }

    public void BindMovers(Shader shader)
    {
        if (moving is not null)
        {
            Vector4 place = moving.Placement;
            Vector4 from = still.Placement;
            Vector2 scale = new(place.X / from.X, place.Y / from.Y);
            shader.Set("moverShadows", 1, moving.Texture);
            shader.Set("toMoverShadows", new Vector4(scale, place.Z - (from.Z * scale.X), place.W - (from.W * scale.Y)));
        }
    }

    public void Dispose()
    {
        moving?.Dispose();
        still.Dispose();
        DropNext();
    }

    private void DropNext()
    {
        next?.Dispose();
        next = null;
    }

    // Seen from the same direction, a place in one map is a scale and a shift away from that in the other.
    private void DrawMoverMap(Shader depthOnly, Movers movers)
    {
        moving?.Aim(still.TowardsSun, movers.CasterBounds);
        moving?.Begin(depthOnly);
        movers.DrawCasters();
    }

    private static void DrawChunks(ShadowMap map, Shader depthOnly, StillWorld world, int first, int stride)
    {
        map.Begin(depthOnly);

        // Scenery that reaches past the map must leave its border empty.
        Gl.Enable(Gl.ScissorTest);
        for (int i = first; i < world.Chunks.Count; i += stride)
        {
            world.Chunks[i].DrawCasters();
        }

        Gl.Disable(Gl.ScissorTest);
    }
}
