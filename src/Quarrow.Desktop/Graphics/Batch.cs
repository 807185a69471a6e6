using System.Runtime.CompilerServices;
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
    private int[] indices = new int[2 * room];
    private int vertexCount;

    public int IndexCount { get; private set; }

    public ReadOnlySpan<WorldVertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear() => (vertexCount, IndexCount) = (0, 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 pose, Colour tint, bool unlit = false)
    {
        // The cofactors keep normals upright under uneven scale.
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (Vector3 nx, Vector3 ny, Vector3 nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        bool mirrored = Vector3.Dot(x, nx) < 0;
        if (mirrored)
        {
            (nx, ny, nz) = (-nx, -ny, -nz);
        }

        AddIndices(mesh.Indices, mirrored);
        Vertex[] source = mesh.Vertices;
        Span<WorldVertex> placed = Claim(ref vertices, vertexCount, source.Length);
        vertexCount += source.Length;
        Vector3 origin = pose.Translation;
        Vector128<float> scale = Unsafe.BitCast<Colour, Vector128<float>>(tint) * 255;
        uint unlitBits = unlit ? 0xFF0000u : 0;
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly Vertex from = ref source[i];
            ref WorldVertex to = ref placed[i];
            (Vector3 position, Vector3 normal) = (from.Position, from.Normal);
            to.Position = origin + (x * position.X) + (y * position.Y) + (z * position.Z);
            to.Colour = ToBytes(Unsafe.BitCast<Colour, Vector128<float>>(from.Colour) * scale);
            to.Normal = (nx * normal.X) + (ny * normal.Y) + (nz * normal.Z);
            to.Traits = ToBytes(Vector128.Create(from.Glow, from.Sway, 0, 0) * 255) | unlitBits;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint ToBytes(Vector128<float> values)
    {
        values = Vector128.ClampNative(values + Vector128.Create(0.5f), Vector128<float>.Zero, Vector128.Create(255f));
        Vector128<byte> lowBytes = Vector128.Create(0x0C080400u).AsByte();
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(values).AsByte(), lowBytes).AsUInt32().ToScalar();
    }

    private static Span<T> Claim<T>(ref T[] array, int used, int count)
    {
        if (used + count > array.Length)
        {
            Array.Resize(ref array, (used + count) * 3 / 2);
        }

        return array.AsSpan(used, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddIndices(int[] source, bool reversed)
    {
        Span<int> added = Claim(ref indices, IndexCount, source.Length);
        IndexCount += source.Length;
        int first = vertexCount;
        for (int i = 0; i < source.Length; i++)
        {
            added[i] = source[i] + first;
        }

        if (reversed)
        {
            added.Reverse();
        }
    }
}
