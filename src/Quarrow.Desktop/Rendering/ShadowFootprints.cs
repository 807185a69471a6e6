using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>
/// The parts of the film on which a mover's shadow may fall, as squares of whole tiles that never overlap, so that a pass
/// over them touches each pixel at most once. Everywhere else the kept picture is left as it is, which spares the
/// darkening of the whole film for the few figures that stand in it.
/// </summary>
internal sealed class ShadowFootprints : IDisposable
{
    private const int TileSide = 16;

    // Below this height of the sun a shadow reaches too far to be worth bounding.
    private const float LowestSun = 0.05f;

    private readonly Batch squares = new();
    private readonly Geometry covered = new(changesEachFrame: true);
    private bool[] tiles = [];

    /// <summary>
    /// Finds the tiles that a shadow may reach and returns them as squares for a shader that takes the unit square to the
    /// whole film.
    /// </summary>
    /// <param name="casters">The boxes around what casts a shadow.</param>
    /// <param name="view">The camera that the film is drawn with.</param>
    /// <param name="film">The film's size in pixels.</param>
    /// <param name="towardsSun">The sun that the shadows are cast by.</param>
    /// <param name="spill">How far past a caster's box its shadow may still be seen, for the softening of its edge.</param>
    /// <param name="floor">The lowest height that anything can receive a shadow at.</param>
    public Geometry Cover(IReadOnlyList<Bounds> casters, in View view, Vector2 film, Vector3 towardsSun, float spill, float floor)
    {
        (int across, int down) = ((int)MathF.Ceiling(film.X / TileSide), (int)MathF.Ceiling(film.Y / TileSide));
        if (tiles.Length < across * down)
        {
            tiles = new bool[across * down];
        }

        Array.Clear(tiles, 0, across * down);
        Vector3 fall = -towardsSun / towardsSun.Y;
        for (int i = 0; i < casters.Count; i++)
        {
            Bounds box = casters[i].Grow(spill);
            if (towardsSun.Y < LowestSun || !Mark(box, fall * MathF.Max(0, box.Max.Y - floor), view, film, across, down))
            {
                Array.Fill(tiles, true, 0, across * down);
                break;
            }
        }

        squares.Clear();
        Vector2 tile = new Vector2(TileSide) / film;
        for (int y = 0; y < down; y++)
        {
            for (int x = 0; x < across; x++)
            {
                if (!tiles[(y * across) + x])
                {
                    continue;
                }

                int first = x;
                while (x + 1 < across && tiles[(y * across) + x + 1])
                {
                    x++;
                }

                // From the corners of the run, in shares of the film, to the unit square that stands for it.
                Vector2 low = new Vector2(first, y) * tile, high = Vector2.Min(new Vector2(x + 1, y + 1) * tile, Vector2.One);
                Matrix4x4 pose = Matrix4x4.CreateScale(high.X - low.X, 1, high.Y - low.Y)
                    * Matrix4x4.CreateTranslation(((low.X + high.X) / 2) - 0.5f, 0, 0.5f - ((low.Y + high.Y) / 2));
                squares.Add(Shapes.Square, pose, Colour.White);
            }
        }

        covered.Upload(squares);
        return covered;
    }

    public void Dispose() => covered.Dispose();

    // Marks the tiles under the box swept along the sun's rays, and tells whether it lies wholly before the eye.
    private bool Mark(Bounds box, Vector3 sweep, in View view, Vector2 film, int across, int down)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        for (int corner = 0; corner < 16; corner++)
        {
            Vector3 point = new(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector4 clip = Vector4.Transform(corner < 8 ? point : point + sweep, view.ToClip);
            if (clip.W < view.Near)
            {
                return false;
            }

            Vector2 at = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * film;
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }

        (int left, int bottom) = ((int)MathF.Floor(least.X / TileSide), (int)MathF.Floor(least.Y / TileSide));
        (int right, int top) = ((int)MathF.Floor(most.X / TileSide), (int)MathF.Floor(most.Y / TileSide));
        for (int y = Math.Max(bottom, 0); y <= Math.Min(top, down - 1); y++)
        {
            for (int x = Math.Max(left, 0); x <= Math.Min(right, across - 1); x++)
            {
                tiles[(y * across) + x] = true;
            }
        }

        return true;
    }
}
