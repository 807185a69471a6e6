using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>The depths of casters as the sun sees them.</summary>
internal sealed unsafe class ShadowMap(int size) : IDisposable
{
    private const float DepthReach = 400;

    private readonly RenderTarget target = RenderTarget.Depths(size);
    private Matrix4x4 toClip = Matrix4x4.Identity;

    public Texture Texture => target.Texture;

    public Vector3 TowardsSun { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>The scale and the shift that take a place across the sun's rays to its place in the map.</summary>
    public Vector4 Placement { get; private set; }

    /// <summary>Takes a world point to its place and depth in the map.</summary>
    public Matrix4x4 ToMap => toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Empties the map and fits it around a box, with an empty border that stands for all that lies beyond.</summary>
    public void Aim(Vector3 towardsSun, Bounds casters)
    {
        TowardsSun = towardsSun;
        Vector3 up = MathF.Abs(towardsSun.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 toSun = Matrix4x4.CreateLookTo(Vector3.Zero, -towardsSun, up);
        Bounds box = (casters.IsEmpty ? default : casters).Transform(toSun).Grow(1);

        // The texel grows in steps and the map moves by whole texels, or edges would crawl as the box changes.
        Vector2 texel = new(Stepped(box.Size.X / (size - 16)), Stepped(box.Size.Y / (size - 16)));
        Vector2 centre = Vector2.Round(new Vector2(box.Centre.X, box.Centre.Y) / texel) * texel;
        Texel = MathF.Max(texel.X, texel.Y);
        Vector2 scale = Vector2.One / (texel * size);
        Placement = new Vector4(scale, 0.5f - (centre.X * scale.X), 0.5f - (centre.Y * scale.Y));
        toClip = toSun * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0)
            * Matrix4x4.CreateScale(2 * scale.X, 2 * scale.Y, -1 / DepthReach);
        target.Begin();
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>Sends what is drawn from now on into the map.</summary>
    public void Begin(Shader depthOnly)
    {
        target.Begin();
        Gl.Scissor(4, 4, size - 8, size - 8);
        depthOnly.Use();
        depthOnly.Set("toClip", toClip);
    }

    public void Dispose() => target.Dispose();

    // Finer than this, a shadow's edge would be hard.
    private static float Stepped(float texel) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(texel, 0.06f)) * 4) / 4);
}
