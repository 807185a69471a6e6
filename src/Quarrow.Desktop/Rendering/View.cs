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
        (focalLength, Height) = (size.Y / 2 / slope, size.Y);
        Matrix4x4 projection = new(
            size.Y / size.X / slope, 0, 0, 0,
            0, 1 / slope, 0, 0,
            0, 0, (Far + Near) / (Near - Far), -1,
            0, 0, 2 * Far * Near / (Near - Far), 0);
        ToClip = camera.View * projection;
        Lens = Matrix4x4.CreateLookTo(Vector3.Zero, Forward, Vector3.UnitY) * projection;
        (sides, sideReach) = Sides(ToClip);
    }

    private View(in View narrower, Vector2 widening)
    {
        this = narrower;
        ToClip = narrower.ToClip * Matrix4x4.CreateScale(1 / widening.X, 1 / widening.Y, 1);
        (sides, sideReach) = Sides(ToClip);
    }

    public Matrix4x4 ToClip { get; }

    /// <summary>The height in pixels of the picture that it was made for.</summary>
    public float Height { get; }

    /// <summary>What <see cref="ToClip"/> would be with the eye at the origin: the same for as long as the camera only moves.</summary>
    public Matrix4x4 Lens { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>The point of the ground in the middle of the view.</summary>
    public Vector3 Focus => new Ray(Eye, Forward).AtHeight(0);

    public bool Sees(Bounds box) =>
        Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.Centre, sides) + Vector4.Transform(box.Size / 2, sideReach), Vector4.Zero);

    /// <summary>The same view with its sides moved out by these factors, as if the picture were that much larger.</summary>
    public View Widened(Vector2 widening) => new(this, widening);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float PixelsPerUnit(Vector3 point) => focalLength / MathF.Max(Near, DepthOf(point));

    // Takes a point to how far inside the left, right, bottom and top planes it is, and a box's half-size to its reach.
    private static (Matrix4x4 Sides, Matrix4x4 Reach) Sides(in Matrix4x4 toClip)
    {
        Matrix4x4 sides = toClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        return (sides, Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), Vector4.Zero));
    }
}
