namespace Quarrow.Platform.Rendering;

/// <summary>A perspective view along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the screen shows, or null in a scene of widgets only.</summary>
    public static Camera? Main => Engine.Stage.Find<Camera>();

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 20;

    /// <summary>The nearest distance drawn.</summary>
    public float Near { get; set; } = 20;

    /// <summary>The farthest distance drawn.</summary>
    public float Far { get; set; } = 1200;

    /// <summary>Takes world points to a right-handed view space that looks along -Z.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookTo(Node.Position, Node.Forward, Vector3.UnitY);

    /// <summary>Pixels on screen for one unit at a distance of one.</summary>
    public float FocalLength => Engine.Device.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 offset = (screenPoint - (Engine.Device.ScreenSize / 2)) / FocalLength;
        Vector3 direction = Vector3.TransformNormal(new Vector3(offset.X, -offset.Y, -1), Matrix4x4.Transpose(View));
        return new Ray(Node.Position, Vector3.Normalize(direction));
    }

    /// <summary>Where a world point shows: X and Y in pixels, and Z its depth, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 view = Vector3.Transform(worldPoint, View);
        return new Vector3((Engine.Device.ScreenSize / 2) + (new Vector2(view.X, -view.Y) * FocalLength / -view.Z), -view.Z);
    }
}
