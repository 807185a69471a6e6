using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Kit;

// Moving, turning and copying. Angles are degrees, about the origin, with the same sense as Angles.Euler.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 by) => Map(corner => corner with { Position = corner.Position + by });

    public Shape Up(float y) => Move(0, y, 0);

    /// <summary>Puts the middle of the bounding box on the origin.</summary>
    public Shape Centred()
    {
        (Vector3 min, Vector3 max) = Bounds;
        return Move(-(min + max) / 2);
    }

    /// <summary>Pitch: a positive angle tips the top towards +Z.</summary>
    public Shape RotateX(float degrees) => Rotate(Angles.Euler(degrees, 0, 0));

    /// <summary>Yaw: a positive angle turns +Z towards +X.</summary>
    public Shape RotateY(float degrees) => Rotate(Angles.Euler(0, degrees, 0));

    /// <summary>Roll: a positive angle tips the top towards -X.</summary>
    public Shape RotateZ(float degrees) => Rotate(Angles.Euler(0, 0, degrees));

    public Shape Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Scales, turns about Y and moves, in one step.</summary>
    public Shape At(Vector3 position, float yaw = 0, float scale = 1) => Transform(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation(position));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        Vertex[] result = new Vertex[corners.Length];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = corners[i] with
            {
                Position = Vector3.Transform(corners[i].Position, matrix),
                Normal = Unit(Vector3.TransformNormal(corners[i].Normal, forNormals)),
            };
        }

        return matrix.GetDeterminant() < 0 ? new Shape(result).Rewound() : new Shape(result);
    }

    /// <summary>This shape and its mirror image, left and right.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>This shape and its mirror image, front and back.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>A row of copies, starting with this one.</summary>
    public Shape Repeat(int count, Vector3 step) => Many(count, i => Move(step * i));

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Around(int count) => Many(count, i => RotateY(360f * i / count));

    /// <summary>Moves every corner freely, to taper, bend or sag. The result is faceted.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) }).Flat();

    /// <summary>Nudges the corners at random without opening cracks, for a hand-made look. The result is faceted.</summary>
    public Shape Roughen(float amount, int seed = 0) => Warp(point => point + (Noise.Offset(point, seed) * amount));
}
