using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

// Flat faces, cloth, and solids made from an outline.
public static partial class Shapes
{
    /// <summary>One convex face, seen from the side where its corners go anticlockwise.</summary>
    public static Shape Face(Colour colour, params Vector3[] corners) => new Faces(colour).Add(corners).ToShape();

    /// <summary>One convex face, seen from both sides.</summary>
    public static Shape Cloth(Colour colour, params Vector3[] corners) => Face(colour, corners).TwoSided();

    /// <summary>A rectangle lying on y = 0, seen from above.</summary>
    public static Shape Tile(float width, float depth, Colour colour) => Face(colour, Rectangle(width, depth, 0));

    /// <summary>A rectangle standing on y = 0, seen from +Z.</summary>
    public static Shape Panel(float width, float height, Colour colour) => Tile(width, height, colour).RotateX(90).Up(height / 2);

    /// <summary>A circle lying on y = 0, seen from above.</summary>
    public static Shape Disc(float radius, Colour colour, int sides = 10) => Face(colour, Circle(radius, sides));

    /// <summary>
    /// A curved sheet: a point for each u and v from 0 to 1, and a colour for each column and row.
    /// It is seen from the side where u runs right and v up.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt, Func<int, int, Colour> colourOf)
    {
        Faces faces = new(Colour.White);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                faces.Colour = colourOf(column, row);
                faces.Add(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
            }
        }

        return faces.ToShape();

        Vector3 At(int column, int row) => pointAt((float)column / columns, (float)row / rows);
    }

    /// <summary>
    /// Gives depth, centred on z = 0, to an outline as seen from the front. It may be concave and go either way round.
    /// </summary>
    public static Shape Extrude(Colour colour, float depth, params (float X, float Y)[] outline)
    {
        Vector2[] points = Outline.Anticlockwise([.. outline.Select(point => new Vector2(point.X, point.Y))]);
        Vector3[] back = [.. points.Select(point => new Vector3(point, -depth / 2))];
        Vector3[] front = [.. points.Select(point => new Vector3(point, depth / 2))];
        Faces faces = new Faces(colour).Band(back, front);
        foreach ((int a, int b, int c) in Outline.Triangulate(points))
        {
            faces.Add(front[a], front[b], front[c]).Add(back[a], back[c], back[b]);
        }

        return faces.ToShape();
    }

    /// <summary>Raises a floor plan from y = 0 to a height. It may be concave and go either way round.</summary>
    public static Shape Prism(Colour colour, float height, params (float X, float Z)[] plan) =>
        Extrude(colour, height, [.. plan.Select(point => (point.X, -point.Z))]).RotateX(-90).Up(height / 2);
}
