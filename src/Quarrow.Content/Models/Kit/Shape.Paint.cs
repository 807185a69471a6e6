using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

// Colour, glow and sway.
public sealed partial class Shape
{
    public Shape Paint(Colour colour) => Map(corner => corner with { Colour = colour });

    /// <summary>Colours each corner by its position; the colours blend across the faces.</summary>
    public Shape Paint(Func<Vector3, Colour> colourAt) => Map(corner => corner with { Colour = colourAt(corner.Position) });

    /// <summary>Colours each triangle by its centre and normal, with crisp edges; null leaves it as it is.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Colour?> colourOf) =>
        MapFaces((centre, normal, old) => colourOf(centre, normal) ?? old);

    /// <summary>Alternates two colours in wedges round the Y axis, as on a parasol with that many sides.</summary>
    public Shape Wedges(int sides, Colour first, Colour second) => PaintFaces((centre, _) =>
        (int)MathF.Round((Angles.YawOf(centre) + 360) * sides / 360) % 2 == 0 ? first : second);

    public Shape Tint(Colour tint) => Map(corner => corner with { Colour = corner.Colour * tint });

    /// <summary>Blends from one colour at the bottom of the shape to another at its top.</summary>
    public Shape Gradient(Colour bottom, Colour top)
    {
        (Vector3 min, Vector3 max) = Bounds;
        return Paint(point => bottom.Mix(top, Ramp.Linear(min.Y, max.Y, point.Y)));
    }

    /// <summary>Makes each triangle a little lighter or darker than its neighbours.</summary>
    public Shape Jitter(float amount = 0.05f, int seed = 0) =>
        MapFaces((centre, _, old) => old.Shade(1 + (Noise.Offset(centre, seed).X * amount)));

    /// <summary>Darkens what lies between the ground (y = 0) and a height, so that the shape sits on it.</summary>
    public Shape Grounded(float height = 1, float strength = 0.25f) => Map(corner => corner with
    {
        Colour = corner.Colour.Shade(1 - (strength * Ramp.Linear(height, 0, corner.Position.Y))),
    });

    /// <summary>Shines in its own colour after dark.</summary>
    public Shape Glow(float amount = 1) => Map(corner => corner with { Glow = amount });

    /// <summary>Moves in the wind: not at all at one height, and by the full amount at another.</summary>
    public Shape Sway(float stillAt, float fullAt, float amount = 1) =>
        Sway(point => amount * Ramp.Linear(stillAt, fullAt, point.Y));

    /// <summary>Moves in the wind by an amount, from 0 to 1, that depends on the position.</summary>
    public Shape Sway(Func<Vector3, float> amountAt) => Map(corner => corner with { Sway = amountAt(corner.Position) });

    private Shape MapFaces(Func<Vector3, Vector3, Colour, Colour> recolour)
    {
        Vertex[] result = new Vertex[corners.Length];
        for (int i = 0; i < result.Length; i += 3)
        {
            (Vector3 centre, Vector3 normal) = (FaceCentre(i), FaceNormal(i));
            for (int corner = i; corner < i + 3; corner++)
            {
                result[corner] = corners[corner] with { Colour = recolour(centre, normal, corners[corner].Colour) };
            }
        }

        return new Shape(result);
    }
}
