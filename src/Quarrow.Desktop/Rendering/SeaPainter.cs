using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Draws the sea as one sheet to the horizon, and eases its colours from one material to the next.</summary>
internal sealed class SeaPainter : IDisposable
{
    private const float EaseSeconds = 2.5f;

    private readonly Texture ripples = Texture.Tile(Ripples.Size, Ripples.Paint());
    private Sea? painted;
    private Texture? shore;
    private (Colour Shallow, Colour Deep, Colour Foam) colours;
    private double paintedAt;

    public void Draw(Sea sea, Shader shader, Geometry square, in View view)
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

        Vector2 scale = Vector2.One / (new Vector2(shore.Width, shore.Height) * map.Spacing);
        Vector2 offset = (new Vector2(map.Spacing / 2) - map.Min) * scale;
        shader.Set("shore", 3, shore);
        shader.Set("toShore", new Vector4(scale, offset.X, offset.Y));
        shader.Set("ripples", 4, ripples);
        shader.Set("slide", new Vector3(sea.TextureOffset.X % 1, sea.TextureOffset.Y % 1, 0));
        shader.Set("sheet", new Vector4(view.Eye with { Y = sea.Node.Position.Y }, view.Far * 3));
        shader.Set("shallow", colours.Shallow);
        shader.Set("deep", colours.Deep);
        shader.Set("foam", colours.Foam);
        square.Draw();
    }

    public void Dispose()
    {
        ripples.Dispose();
        shore?.Dispose();
    }
}
