namespace Quarrow.Content.Models.Kit;

/// <summary>Repeatable irregularity: the same arguments give the same value on every run. Values go from -1 to 1.</summary>
public static class Noise
{
    /// <summary>A value unrelated to that of any other arguments.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        uint bits = unchecked(((uint)x * 0x8DA6B343) + ((uint)y * 0xD8163841) + ((uint)seed * 0xCB1AB31F) + 0x9E3779B9);
        bits = unchecked((bits ^ (bits >> 16)) * 0x7FEB352D);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68B);
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>A nudge for a point, shared by all corners that meet there.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        // The odd shift keeps round coordinates away from the cells' borders.
        Vector3 cell = Vector3.Round((point * 37) + new Vector3(0.137f));
        (int x, int y) = ((int)cell.X + ((int)cell.Y * 7919), (int)cell.Z);
        return new Vector3(Hash(x, y, seed * 3), Hash(x, y, (seed * 3) + 1), Hash(x, y, (seed * 3) + 2));
    }

    /// <summary>Gentle hills about one unit across.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float across = Ramp.Smooth(column, column + 1, x);
        return float.Lerp(
            float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across),
            Ramp.Smooth(row, row + 1, y));
    }

    /// <summary>Hills with smaller hills on them.</summary>
    public static float Layered(float x, float y, int seed = 0) =>
        (0.68f * Smooth(x, y, seed)) + (0.32f * Smooth((x * 2.3f) + 5.2f, (y * 2.3f) + 1.7f, seed + 101));
}
