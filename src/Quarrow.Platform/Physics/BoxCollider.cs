using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Physics;

/// <summary>A box in its object's space that can be tapped, and that triggers notice.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>Raised when the player releases a press that began on this box.</summary>
    public event Action? Tapped;

    /// <summary>The box's middle.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The box's extent along each axis.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box's middle in the world.</summary>
    public Vector3 WorldCentre => Node.ToWorld(Centre);

    /// <summary>The smallest box along the world's axes that holds this one.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds
    {
        get
        {
            ref readonly Matrix4x4 world = ref Node.WorldMatrix;
            Vector4 reach = (Vector4.Abs(world.X) * Size.X) + (Vector4.Abs(world.Y) * Size.Y) + (Vector4.Abs(world.Z) * Size.Z);
            Vector3 half = reach.AsVector3() / 2;
            Vector3 centre = Vector3.Transform(Centre, world);
            return (centre - half, centre + half);
        }
    }

    /// <summary>Whether anyone listens for taps. A box that nobody listens to lets presses through.</summary>
    public bool TakesTaps => Tapped is not null;

    /// <summary>How far along a ray the box begins, or null if the ray misses it.</summary>
    public float? DistanceAlong(Ray ray)
    {
        Vector3 origin = Node.ToLocal(ray.Origin) - Centre;
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 low = ((-Size / 2) - origin) / direction;
        Vector3 high = ((Size / 2) - origin) / direction;
        (Vector3 entries, Vector3 exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        float entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }

    /// <summary>Answers as it does to a tap.</summary>
    public void Tap() => Tapped?.Invoke();
}
