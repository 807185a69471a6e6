/*
 * Draws two things into one texture seen from above: blurred heights, redone when the still
 * world's version changes, and lamplight, redone when a lamp changes while it is dark. Update must
 * come before Bind, since the height pass also sets the placement that shaders need to find their
 * point on the map. The lamp pass keeps off the alpha channel, where the heights stay.
 */
using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// A picture of the world from above. Its colour is the lamps' light, so any number of lamps costs a pixel one read.
/// Its alpha is the blurred height of what stands still: a point below that is hemmed in, and gets less of the sky.
/// </summary>
internal sealed unsafe class GroundMap : IDisposable
{
    private const int Size = 768;
    private const float Margin = 24, Ceiling = 126, Floor = -2;

    private readonly RenderTarget map = RenderTarget.Colours(Size, Size);
    private readonly RenderTarget heights = RenderTarget.Depths(Size, compared: false);
    private readonly Shader blur = new("Heights");
    private readonly Shader pool = new("Lamp");
    private readonly Batch lamps = new();
    private readonly Geometry pools = new(changesEachFrame: true);
    private Vector4 placement;
    private int drawnVersion = -1;
    private int drawnLamps;

    /// <summary>A number that changes with the lamps' light.</summary>
    public int Lamplight => drawnLamps;

    public void Update(Shader depthOnly, Geometry screen, StillWorld world, float darkness)
    {
        // The height pass draws over the whole map with no channel masked, so the lamps' hash is
        // reset to have them drawn again.
        if (drawnVersion != world.Version)
        {
            (drawnVersion, drawnLamps) = (world.Version, 0);
            DrawHeights(depthOnly, screen, world);
        }

        if (darkness > 0)
        {
            DrawLamps();
        }
    }

    public void Bind(Shader shader)
    {
        shader.Set("ground", 2, map.Texture);
        shader.Set("toGround", placement);
    }

    public void Dispose()
    {
        map.Dispose();
        heights.Dispose();
        blur.Dispose();
        pool.Dispose();
        pools.Dispose();
    }

    private void DrawHeights(Shader depthOnly, Geometry screen, StillWorld world)
    {
        // An empty world has an inside-out box that cannot be divided by, so a box reaching 60
        // each way from the origin stands in.
        Bounds box = (world.Bounds.IsEmpty ? default(Bounds).Grow(60) : world.Bounds).Grow(Margin);
        // Scales and offsets from world X and Z to 0..1 on the map, with Z flipped. For a box from
        // -84 to 84, X = -84 gives 0 and X = 84 gives 1, while Z = 84 gives 0.
        placement = new Vector4(1 / box.Size.X, -1 / box.Size.Z, -box.Min.X / box.Size.X, box.Max.Z / box.Size.Z);
        heights.Begin();
        Gl.Clear(Gl.DepthBit);
        depthOnly.Use();
        // Looks straight down: world X and Z become clip X and Y through the same placement, and
        // height becomes depth. A height of 126 lands at -1 and one of -2 at 1, so higher surfaces
        // are nearer.
        depthOnly.Set("toClip", new Matrix4x4(
            2 * placement.X, 0, 0, 0,
            0, 0, -2 / (Ceiling - Floor), 0,
            0, 2 * placement.Y, 0, 0,
            (2 * placement.Z) - 1, (2 * placement.W) - 1, (Ceiling + Floor) / (Ceiling - Floor), 1));
        foreach (Chunk chunk in world.Chunks)
        {
            chunk.Draw(Parts.All, plain: true);
        }

        map.Begin();
        blur.Use();
        blur.Set("heights", 2, heights.Texture);
        blur.Set("toGround", placement);
        blur.Set("depthSpan", Ceiling - Floor);
        screen.Draw();
    }

    private void DrawLamps()
    {
        IReadOnlyList<Lamp> running = Engine.Stage.Running<Lamp>();
        HashCode state = default;
        lamps.Clear();
        for (int i = 0; i < running.Count; i++)
        {
            Lamp lamp = running[i];
            Matrix4x4 pose = Matrix4x4.CreateScale(2 * lamp.Range) * Matrix4x4.CreateTranslation(lamp.Node.Position);
            lamps.Add(Shapes.Square, pose, lamp.Colour with { A = lamp.Strength / 4 });
            state.Add((lamp.Node.Position, lamp.Range, lamp.Strength, lamp.Colour));
        }

        // The hash covers place, range, strength and colour in running order; while it stays the
        // same, the upload and the drawing are skipped.
        int hash = state.ToHashCode();
        if (hash == drawnLamps)
        {
            return;
        }

        drawnLamps = hash;
        pools.Upload(lamps);
        map.Begin();
        // Masks alpha for both the clear and the draw, so that the heights survive.
        Gl.ColorMask(1, 1, 1, 0);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit);
        Gl.Enable(Gl.Blend);
        // Overlapping pools add up without passing 1: 0.5 over 0.5 gives 0.75.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceColour);
        pool.Use();
        pool.Set("toGround", placement);
        pools.Draw();
        Gl.Disable(Gl.Blend);
        // The mask is global state, and left on it would keep later passes from writing alpha.
        Gl.ColorMask(1, 1, 1, 1);
    }
}
