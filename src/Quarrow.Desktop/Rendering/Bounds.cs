/*
 * Works out axis-aligned boxes as plain values: a mesh's box is carried along by its pose, then
 * joined, clipped or widened into new boxes.
 */
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that a union with it gives the other box unchanged and a loop can start from
    /// it.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Of(Mesh mesh, in Matrix4x4 pose) => new Bounds(mesh.Min, mesh.Max).Transform(pose);

    public Bounds Transform(in Matrix4x4 pose)
    {
        Vector3 half = Size / 2;
        // Each axis of the pose adds its absolute share, so the box still holds the turned shape:
        // half sizes of 1 turned 45 degrees about Y reach 1.41 along X and Z.
        Vector3 reach = ((Vector4.Abs(pose.X) * half.X) + (Vector4.Abs(pose.Y) * half.Y) + (Vector4.Abs(pose.Z) * half.Z)).AsVector3();
        Vector3 centre = Vector3.Transform(Centre, pose);
        return new Bounds(centre - reach, centre + reach);
    }

    public Bounds Union(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Boxes that do not meet give a Min above Max, which IsEmpty reports.
    /// </summary>
    public Bounds Within(Bounds other) => new(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    public Bounds Grow(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
}
