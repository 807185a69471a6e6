using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Graphics;

/// <summary>A list of triangles, three corner numbers each, into the corners of a <see cref="Batch"/>.</summary>
/// <param name="room">The corner numbers to make room for at first.</param>
internal sealed class Triangles(int room)
{
    private int[] indices = new int[room];

    public int Count { get; private set; }

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Adds the triangles of a mesh whose corners were placed there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, Placement placement)
    {
        Span<int> added = mesh.WideIndices.IsEmpty ? AddNarrow(mesh.NarrowIndices, placement.First) : AddWide(mesh.WideIndices, placement.First);

        // A mirrored pose turns a triangle's corners the other way round.
        if (placement.Mirrored)
        {
            added.Reverse();
        }
    }

    /// <summary>
    /// Adds some of the triangles of a mesh whose corners were placed there, by their indices. A mirrored pose turns each
    /// triangle's first two corners round, so that its last stays last.
    /// </summary>
    public void Add(Mesh mesh, Placement placement, int first, int count)
    {
        Span<int> added = mesh.WideIndices.IsEmpty
            ? AddNarrow(mesh.NarrowIndices.Slice(first, count), placement.First)
            : AddWide(mesh.WideIndices.Slice(first, count), placement.First);
        if (placement.Mirrored)
        {
            for (int i = 0; i + 2 < added.Length; i += 3)
            {
                (added[i], added[i + 1]) = (added[i + 1], added[i]);
            }
        }
    }

    private Span<int> AddNarrow(ReadOnlySpan<ushort> source, int first)
    {
        Span<int> added = Claim(source.Length);
        Vector256<uint> offset = Vector256.Create((uint)first);
        ref ushort from = ref MemoryMarshal.GetReference(source);
        ref uint to = ref Unsafe.As<int, uint>(ref MemoryMarshal.GetReference(added));
        int i = 0;
        for (; i <= source.Length - Vector256<ushort>.Count; i += Vector256<ushort>.Count)
        {
            (Vector256<uint> lower, Vector256<uint> upper) = Vector256.Widen(Vector256.LoadUnsafe(ref from, (nuint)i));
            Vector256.StoreUnsafe(lower + offset, ref to, (nuint)i);
            Vector256.StoreUnsafe(upper + offset, ref to, (nuint)(i + Vector256<uint>.Count));
        }

        for (; i < source.Length; i++)
        {
            Unsafe.Add(ref to, i) = Unsafe.Add(ref from, i) + (uint)first;
        }

        return added;
    }

    private Span<int> AddWide(ReadOnlySpan<int> source, int first)
    {
        Span<int> added = Claim(source.Length);
        ref int from = ref MemoryMarshal.GetReference(source);
        ref int to = ref MemoryMarshal.GetReference(added);
        int i = 0;
        for (; i <= source.Length - Vector256<int>.Count; i += Vector256<int>.Count)
        {
            Vector256.StoreUnsafe(Vector256.LoadUnsafe(ref from, (nuint)i) + Vector256.Create(first), ref to, (nuint)i);
        }

        for (; i < source.Length; i++)
        {
            Unsafe.Add(ref to, i) = Unsafe.Add(ref from, i) + first;
        }

        return added;
    }

    /// <summary>Adds the triangles of another list, whose numbers already count from the same corners.</summary>
    public void Add(Triangles other) => other.Indices.CopyTo(Claim(other.Count));

    private Span<int> Claim(int count)
    {
        if (Count + count > indices.Length)
        {
            Array.Resize(ref indices, (Count + count) * 3 / 2);
        }

        Count += count;
        return indices.AsSpan(Count - count, count);
    }
}
