using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;
using Raylib_cs;

namespace Quarrow.Desktop.Widgets;

/// <summary>Draws the widgets as quads cut from cached pictures, in one batch for as long as the texture stays the same.</summary>
internal sealed class WidgetRenderer : IWidgetSurface, IDisposable
{
    private const int BlendOne = 1, BlendOneMinusSourceAlpha = 0x303, BlendAdd = 0x8006;

    private readonly PictureCache cache = new();
    private AtlasPage? bound;
    private int drawCalls;

    /// <summary>Draws every canvas over the frame, in a projection of one unit to a pixel, and gives the draw calls it took.</summary>
    public int Draw()
    {
        cache.BeginFrame();
        (bound, drawCalls) = (null, 0);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.ActiveTextureSlot(0);

        // Setting the factors anew makes raylib send them again, whatever the 3D view has changed behind its back.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendFactors(BlendOne, BlendOneMinusSourceAlpha, BlendAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        Engine.Ui.Draw(this);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        return drawCalls;
    }

    public void Dispose() => cache.Dispose();

    void IWidgetSurface.Draw(in Picture picture, Rect source, Rect target, in Matrix3x2 transform, Colour tint)
    {
        if (tint.A <= 0)
        {
            return;
        }

        (AtlasPage page, Vector2 corner) = cache.Find(picture);
        drawCalls += page == bound ? 0 : 1;
        bound = page;
        (Vector2 from, Vector2 to) = ((corner + source.Position) / page.Size, (corner + source.End) / page.Size);
        var premultiplied = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, 1) * tint.A, Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(page.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(premultiplied.X, premultiplied.Y, premultiplied.Z, premultiplied.W);
        Corner(target.Position, from, transform);
        Corner(new Vector2(target.Position.X, target.End.Y), new Vector2(from.X, to.Y), transform);
        Corner(target.End, to, transform);
        Corner(new Vector2(target.End.X, target.Position.Y), new Vector2(to.X, from.Y), transform);
        Rlgl.End();
    }

    private static void Corner(Vector2 point, Vector2 texel, in Matrix3x2 transform)
    {
        point = Vector2.Transform(point, transform);
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex3f(point.X, point.Y, -0.5f);
    }
}
