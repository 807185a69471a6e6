using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>What the camera sees in this frame.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 sides;
    private readonly Matrix4x4 sideReach;
    private readonly float focalLength;

    public View(Camera camera, Vector2 size)
    {
        (Eye, Forward, Near, Far) = (camera.Node.Position, camera.Node.Forward, camera.Near, camera.Far);
        float slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        focalLength = size.Y / 2 / slope;
        Matrix4x4 projection = new(
            size.Y / size.X / slope, 0, 0, 0,
            0, 1 / slope, 0, 0,
            0, 0, (Far + Near) / (Near - Far), -1,
            0, 0, 2 * Far * Near / (Near - Far), 0);
        ToClip = camera.View * projection;

        // Takes a point to how far inside the left, right, bottom and top planes it is.
        sides = ToClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        sideReach = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), Vector4.Zero);
    }

    public Matrix4x4 ToClip { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>The point of the ground in the middle of the view.</summary>
    public Vector3 Focus => new Ray(Eye, Forward).AtHeight(0);

    public bool Sees(Bounds box) =>
        Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.Centre, sides) + Vector4.Transform(box.Size / 2, sideReach), Vector4.Zero);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float PixelsPerUnit(Vector3 point) => focalLength / MathF.Max(Near, DepthOf(point));
}
