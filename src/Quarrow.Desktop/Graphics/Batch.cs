using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Graphics;

/// <summary>
/// Gathers placed meshes into one list of triangles. A crowd has hundreds of small, different meshes, and placing
/// their corners here costs far less than a draw call for each.
/// </summary>
/// <param name="room">The corners to make room for at first.</param>
internal sealed class Batch(int room = 1024)
{
    private WorldVertex[] vertices = new WorldVertex[room];

    // The colour and traits of each paint of the mesh being placed, tinted.
    private Vector64<uint>[] inks = new Vector64<uint>[256];
    private int vertexCount;

    /// <summary>The triangles, three corners each.</summary>
    public Triangles Triangles { get; } = new(2 * room);

    public int IndexCount => Triangles.Count;

    public ReadOnlySpan<WorldVertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Triangles.Indices;

    public void Clear()
    {
        vertexCount = 0;
        Triangles.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Colour tint, bool unlit = false) => Triangles.Add(mesh, Place(mesh, pose, tint, unlit));

    /// <summary>Puts a mesh's corners where it stands, without its triangles, which may then go to any list.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Placement Place(Mesh mesh, in Matrix4x4 pose, Colour tint, bool unlit = false)
    {
        // The cofactors keep normals upright under uneven scale.
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (Vector3 nx, Vector3 ny, Vector3 nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        bool mirrored = Vector3.Dot(x, nx) < 0;
        if (mirrored)
        {
            (nx, ny, nz) = (-nx, -ny, -nz);
        }

        ReadOnlySpan<PackedVertex> source = mesh.Corners;
        Placement placement = new(vertexCount, mirrored);
        Span<WorldVertex> placed = Claim(ref vertices, vertexCount, source.Length);
        vertexCount += source.Length;

        // The mesh's paints are tinted once, and each corner takes its own.
        ReadOnlySpan<Paint> paints = mesh.Paints;
        if (inks.Length < paints.Length)
        {
            inks = new Vector64<uint>[paints.Length];
        }

        Vector128<float> scale = Unsafe.BitCast<Colour, Vector128<float>>(tint) * 255;
        uint unlitBits = unlit ? 0xFF0000u : 0;
        for (int i = 0; i < paints.Length; i++)
        {
            inks[i] = Vector64.Create(ToBytes(Unsafe.BitCast<Colour, Vector128<float>>(paints[i].Colour) * scale), paints[i].Traits | unlitBits);
        }

        // Each corner is written as two rows of four: a place and its colour, a normal and its traits. The facing is kept
        // in whole numbers, whose scale goes into the pose.
        (Vector128<float> px, Vector128<float> py, Vector128<float> pz) = (pose.X.AsVector128(), pose.Y.AsVector128(), pose.Z.AsVector128());
        Vector128<float> origin = pose.Translation.AsVector128Unsafe();
        (nx, ny, nz) = (nx / PackedVertex.NormalScale, ny / PackedVertex.NormalScale, nz / PackedVertex.NormalScale);
        (Vector128<float> qx, Vector128<float> qy, Vector128<float> qz) = (nx.AsVector128Unsafe(), ny.AsVector128Unsafe(), nz.AsVector128Unsafe());
        ref PackedVertex from = ref MemoryMarshal.GetReference(source);
        ref Vector64<uint> ink = ref MemoryMarshal.GetArrayDataReference(inks);
        ref Vector128<float> to = ref Unsafe.As<WorldVertex, Vector128<float>>(ref MemoryMarshal.GetReference(placed));
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly PackedVertex corner = ref Unsafe.Add(ref from, i);
            Vector128<float> position = origin + (px * corner.Position.X) + (py * corner.Position.Y) + (pz * corner.Position.Z);
            Vector128<float> normal = (qx * corner.NormalX) + (qy * corner.NormalY) + (qz * corner.NormalZ);
            Vector64<uint> worn = Unsafe.Add(ref ink, corner.Paint);
            Unsafe.Add(ref to, 2 * i) = position.AsUInt32().WithElement(3, worn.GetElement(0)).AsSingle();
            Unsafe.Add(ref to, (2 * i) + 1) = normal.AsUInt32().WithElement(3, worn.GetElement(1)).AsSingle();
        }

        return placement;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint ToBytes(Vector128<float> values)
    {
        values = Vector128.ClampNative(values + Vector128.Create(0.5f), Vector128<float>.Zero, Vector128.Create(255f));
        Vector128<byte> lowBytes = Vector128.Create(0x0C080400u).AsByte();
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(values).AsByte(), lowBytes).AsUInt32().ToScalar();
    }

    private static Span<WorldVertex> Claim(ref WorldVertex[] array, int used, int count)
    {
        if (used + count > array.Length)
        {
            Array.Resize(ref array, (used + count) * 3 / 2);
        }

        return array.AsSpan(used, count);
    }
}
