/*
 * Builds a square four-channel tile whose opposite edges meet without a seam. Paint goes through
 * the pixels row by row and mixes Noise and Cells at whole-number periods. Both take their
 * randomness from Hash, which wraps grid cells at the period, so a fractional period would break
 * the seam. No state is kept, and each call gives the same bytes.
 */
namespace Quarrow.Desktop.Rendering;

/// <summary>The tile from which the sea takes its patterns.</summary>
internal static class Ripples
{
    public const int Size = 256;

    /// <summary>Red is broad noise, green is fine noise, blue is a net of light, and alpha is scattered dashes.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 at = new Vector2(i % Size, i / Size) / Size;
            float broad = (0.65f * Noise(at, 5)) + (0.35f * Noise(at, 11));
            float fine = (0.6f * Noise(at, 18)) + (0.4f * Noise(at, 37));
            (float nearest, float second) = Cells(at + (new Vector2(Noise(at, 21), Noise(at, 23)) * 0.03f), 12);
            pixels[i * 4] = ToByte(broad);
            pixels[(i * 4) + 1] = ToByte(fine);
            // Brightest where two points are equally near, which is along the borders between
            // cells; a gap of 0.25 gives 0.45.
            pixels[(i * 4) + 2] = ToByte(1 - ((second - nearest) * 2.2f));
            pixels[(i * 4) + 3] = ToByte(1 - (Cells(at, 12, squash: 2.6f).Nearest * 1.7f));
        }

        return pixels;
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255);

    private static float Noise(Vector2 at, int period)
    {
        at *= period;
        (int x, int y) = ((int)at.X, (int)at.Y);
        Vector2 share = at - new Vector2(x, y);
        // Flattens the slope at each grid line, where creases would otherwise show: 0.25 becomes
        // about 0.156, and 0.5 stays.
        share *= share * (new Vector2(3) - (2 * share));
        return float.Lerp(
            float.Lerp(Hash(x, y, period).X, Hash(x + 1, y, period).X, share.X),
            float.Lerp(Hash(x, y + 1, period).X, Hash(x + 1, y + 1, period).X, share.X),
            share.Y);
    }

    // The distances to the two nearest of a scatter of points, one to each cell of a grid.
    private static (float Nearest, float Second) Cells(Vector2 at, int period, float squash = 1)
    {
        at *= period;
        (float nearest, float second) = (9, 9);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + (i % 3) - 1, (int)at.Y + (i / 3) - 1);
            // Squash stretches distance along Y, so equal distances form shapes longer along X.
            float distance = ((new Vector2(x, y) + Hash(x, y, period) - at) * new Vector2(1, squash)).Length();
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(second, distance));
        }

        return (nearest, second);
    }

    private static Vector2 Hash(int x, int y, int period)
    {
        // Adding the period first keeps the -1 that Cells can pass from staying negative: with 12,
        // -1 becomes 11 and 12 becomes 0.
        uint bits = (uint)((((x + period) % period) * 374761393) + (((y + period) % period) * 668265263) + (period * 1442695041));
        bits = (bits ^ (bits >> 13)) * 1274126177;
        bits ^= bits >> 16;
        return new Vector2(bits & 0xFFFF, bits >> 16) / 0xFFFF;
    }
}
