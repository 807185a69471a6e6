using System.Collections;

namespace Quarrow.Platform.Rendering;

/// <summary>Coloured triangles that never change. Models that share a mesh are drawn together, so share them.</summary>
public sealed class Mesh
{
    // Where a paint's sway is kept among its traits.
    private const uint SwayBits = 0xFF00;

    private readonly PackedVertex[] corners;
    private readonly Paint[] paints;
    private readonly ushort[]? narrow;
    private readonly int[]? wide;
    [ThreadStatic]
    private static Facets? facets;

    private Mesh? faceted;

    /// <summary>Makes a mesh, which packs the corners, and the indices where sixteen bits number them; else it takes them over.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        // Most meshes wear a few paints, and neighbouring corners mostly the same one.
        Dictionary<Paint, int> numbers = [];
        List<Paint> worn = [];
        corners = new PackedVertex[vertices.Length];
        (Paint last, int lastNumber) = (default, 0);
        for (int i = 0; i < vertices.Length; i++)
        {
            Paint paint = Paint.Of(vertices[i]);
            if (worn.Count == 0 || paint != last)
            {
                if (!numbers.TryGetValue(paint, out lastNumber))
                {
                    lastNumber = numbers[paint] = worn.Count;
                    worn.Add(paint);
                }

                last = paint;
            }

            corners[i] = new PackedVertex(vertices[i], lastNumber);
        }

        paints = [.. worn];

        // Nearly every mesh numbers its corners in sixteen bits, which halves what its triangles take.
        if (vertices.Length <= ushort.MaxValue + 1)
        {
            narrow = new ushort[indices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                narrow[i] = checked((ushort)indices[i]);
            }
        }
        else
        {
            wide = indices;
        }

        (Min, Max) = Bound(corners);
        FlatFrom = indices.Length;
    }

    private Mesh(PackedVertex[] corners, Paint[] paints, ushort[]? narrow, int[]? wide)
    {
        (this.corners, this.paints, this.narrow, this.wide) = (corners, paints, narrow, wide);
        (Min, Max) = Bound(corners);
        FlatFrom = IndexCount;
    }

    /// <summary>The corners as they are kept, for drawing.</summary>
    public ReadOnlySpan<PackedVertex> Corners => corners;

    /// <summary>The paints that the corners wear, by number.</summary>
    public ReadOnlySpan<Paint> Paints => paints;

    /// <summary>The corners, unpacked as they are read.</summary>
    public IReadOnlyList<Vertex> Vertices => new Unpacked(this);

    /// <summary>Three corners to a triangle, anticlockwise seen from outside. Backs are not drawn.</summary>
    public IReadOnlyList<int> Indices => new Numbers(this);

    /// <summary>Three to a triangle.</summary>
    public int IndexCount => narrow?.Length ?? wide!.Length;

    /// <summary>The indices, for drawing, when the corners are numbered in sixteen bits; else none.</summary>
    public ReadOnlySpan<ushort> NarrowIndices => narrow;

    /// <summary>The indices, for drawing, when there are too many corners to number in sixteen bits; else none.</summary>
    public ReadOnlySpan<int> WideIndices => wide;

    /// <summary>The low corner of the bounding box.</summary>
    public Vector3 Min { get; }

    /// <summary>The high corner of the bounding box.</summary>
    public Vector3 Max { get; }

    /// <summary>A plainer mesh to draw in place of this one from the overview's distance, or null. It may have a plainer one still.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>The mesh that many steps down the chain of distant ones, or the plainest there is.</summary>
    public Mesh Plainer(int steps)
    {
        Mesh mesh = this;
        for (; steps > 0 && mesh.Distant is { } plainer; steps--)
        {
            mesh = plainer;
        }

        return mesh;
    }

    /// <summary>
    /// The same triangles for a surface that takes a triangle's facing from its last corner: first those that are shaded
    /// smoothly, as they were, then from <see cref="FlatFrom"/> on those of flat faces, which share their corners wherever
    /// they meet in one paint, so that a driver works out fewer corners. It is made once, when first asked for.
    /// </summary>
    public Mesh Faceted => faceted ??= Facet();

    /// <summary>In a faceted mesh, the index from which the triangles of flat faces begin; else the count of indices.</summary>
    public int FlatFrom { get; private init; }

    /// <summary>The same triangles with another distant mesh.</summary>
    public Mesh WithDistant(Mesh? distant) => new(corners, paints, narrow, wide) { Distant = distant };

    // The smooth triangles keep corners of their own. A flat face's triangles share a corner wherever they meet in one paint,
    // and each takes its facing from its last corner, which no other triangle takes it from; turning a triangle's corners
    // round keeps the way it faces.
    private Mesh Facet()
    {
        // Meshes are faceted as they are first drawn so, and the room to work in is kept for the next.
        Facets work = facets ??= new Facets();
        work.Clear(corners.Length);
        List<PackedVertex> kept = work.Kept;
        Span<int> triangle = stackalloc int[3];
        Span<int> welded = stackalloc int[3];
        for (int i = 0; i + 2 < IndexCount; i += 3)
        {
            (triangle[0], triangle[1], triangle[2]) = narrow is { } numbers ? (numbers[i], numbers[i + 1], numbers[i + 2]) : (wide![i], wide[i + 1], wide[i + 2]);
            if (!IsFlat(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]))
            {
                foreach (int index in triangle)
                {
                    ref int number = ref work.Numbers[index];
                    if (number < 0)
                    {
                        number = kept.Count;
                        kept.Add(corners[index]);
                    }

                    work.Smooth.Add(number);
                }

                continue;
            }

            for (int k = 0; k < 3; k++)
            {
                ref readonly PackedVertex corner = ref corners[triangle[k]];
                if (!work.Shared.TryGetValue((corner.Position, corner.Paint), out welded[k]))
                {
                    work.Shared[(corner.Position, corner.Paint)] = welded[k] = kept.Count;
                    kept.Add(corner);
                }
            }

            int last = 2;
            while (last >= 0 && work.Taken.Contains(welded[last]))
            {
                last = last == 2 ? 0 : last == 0 ? 1 : -1;
            }

            if (last < 0)
            {
                (last, welded[2]) = (2, kept.Count);
                kept.Add(corners[triangle[2]]);
            }

            kept[welded[last]] = corners[triangle[last]];
            work.Taken.Add(welded[last]);
            work.Flat.AddRange(welded[(last + 1) % 3], welded[(last + 2) % 3], welded[last]);
        }

        if (work.Flat.Count == 0)
        {
            return this;
        }

        int count = work.Smooth.Count + work.Flat.Count;
        if (kept.Count <= ushort.MaxValue + 1)
        {
            ushort[] narrowed = new ushort[count];
            for (int i = 0; i < count; i++)
            {
                narrowed[i] = (ushort)(i < work.Smooth.Count ? work.Smooth[i] : work.Flat[i - work.Smooth.Count]);
            }

            return new Mesh([.. kept], paints, narrowed, null) { FlatFrom = work.Smooth.Count };
        }

        return new Mesh([.. kept], paints, null, [.. work.Smooth, .. work.Flat]) { FlatFrom = work.Smooth.Count };

        // A flat face shows one facing, and its corners glow alike; a sway of their own moves only their places.
        bool IsFlat(in PackedVertex a, in PackedVertex b, in PackedVertex c) =>
            (a.NormalX, a.NormalY, a.NormalZ) == (b.NormalX, b.NormalY, b.NormalZ) &&
            (a.NormalX, a.NormalY, a.NormalZ) == (c.NormalX, c.NormalY, c.NormalZ) &&
            ShowsAlike(paints[a.Paint], paints[b.Paint]) && ShowsAlike(paints[a.Paint], paints[c.Paint]);

        static bool ShowsAlike(Paint a, Paint b) => (a.Traits & ~SwayBits) == (b.Traits & ~SwayBits);
    }

    private static (Vector3 Min, Vector3 Max) Bound(PackedVertex[] corners)
    {
        Vector3 min, max;
        min = max = corners.Length > 0 ? corners[0].Position : Vector3.Zero;
        foreach (ref readonly PackedVertex corner in corners.AsSpan())
        {
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        }

        return (min, max);
    }

    // Room to facet a mesh in: the corners kept, the smooth and the flat triangles, the kept number of each smooth corner,
    // the kept corner of each place in each paint, and the corners that tell a facing.
    private sealed class Facets
    {
        public List<PackedVertex> Kept { get; } = [];

        public List<int> Smooth { get; } = [];

        public List<int> Flat { get; } = [];

        public int[] Numbers { get; private set; } = [];

        public Dictionary<(Vector3, int), int> Shared { get; } = [];

        public HashSet<int> Taken { get; } = [];

        public void Clear(int corners)
        {
            Kept.Clear();
            Smooth.Clear();
            Flat.Clear();
            Shared.Clear();
            Taken.Clear();
            if (Numbers.Length < corners)
            {
                Numbers = new int[corners];
            }

            Array.Fill(Numbers, -1, 0, corners);
        }
    }

    private sealed class Numbers(Mesh mesh) : IReadOnlyList<int>
    {
        public int Count => mesh.narrow?.Length ?? mesh.wide!.Length;

        public int this[int index] => mesh.narrow is { } narrow ? narrow[index] : mesh.wide![index];

        public IEnumerator<int> GetEnumerator() =>
            mesh.narrow is { } narrow ? narrow.Select(static index => (int)index).GetEnumerator() : ((IEnumerable<int>)mesh.wide!).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class Unpacked(Mesh mesh) : IReadOnlyList<Vertex>
    {
        public int Count => mesh.corners.Length;

        public Vertex this[int index] => Unpack(mesh.corners[index]);

        public IEnumerator<Vertex> GetEnumerator() => mesh.corners.Select(Unpack).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private Vertex Unpack(PackedVertex corner)
        {
            Paint paint = mesh.paints[corner.Paint];
            return new Vertex(corner.Position, corner.Normal, paint.Colour, paint.Glow, paint.Sway);
        }
    }
}
