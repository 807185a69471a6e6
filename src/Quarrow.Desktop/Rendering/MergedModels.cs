using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Still models as one piece of geometry, whose triangles are so ordered that every pass draws a range or two.</summary>
internal sealed class MergedModels : IDisposable
{
    // What a corner shares with the faces that meet there: its place, colour, glow and sway. A flat face has one facing,
    // and its three corners glow alike.
    private const uint SwayBits = 0xFF00;

    private readonly Geometry geometry = new(changesEachFrame: false);

    // The order is: rigid, rigid casters, swaying casters of corners of their own, faceted swaying casters, faceted swaying,
    // swaying of corners of their own. The casters, the rigid and the faceted are then a range each.
    private readonly int firstCaster, firstSwaying, firstFaceted, afterCasters, afterFaceted;

    /// <param name="models">What to merge.</param>
    /// <param name="scratch">Room to work in.</param>
    /// <param name="plain">Whether to take the models' distant meshes.</param>
    public MergedModels(List<Model> models, Batch scratch, bool plain)
    {
        scratch.Clear();
        Add(casters: true);
        int casterCount = scratch.IndexCount;
        Add(casters: false);

        // Fresh arrays rather than pooled ones: models are merged as a scene opens and again only when a still model in a
        // chunk changes, and a pool would keep the largest for good.
        int[] ordered = new int[scratch.IndexCount];
        int count = 0;
        firstCaster = Take(scratch.Indices[casterCount..], Kind.Rigid);
        firstSwaying = Take(scratch.Indices[..casterCount], Kind.Rigid);
        firstFaceted = Take(scratch.Indices[..casterCount], Kind.Swaying);
        afterCasters = Take(scratch.Indices[..casterCount], Kind.Faceted);
        afterFaceted = Take(scratch.Indices[casterCount..], Kind.Faceted);
        Take(scratch.Indices[casterCount..], Kind.Swaying);
        Upload(scratch.Vertices, ordered.AsSpan(0, count));

        void Add(bool casters)
        {
            foreach (Model model in models.Where(model => model.CastsShadow == casters))
            {
                Mesh mesh = plain ? model.Mesh.Distant ?? model.Mesh : model.Mesh;
                scratch.Add(mesh, model.Node.WorldMatrix, model.Tint, model.Shading == Shading.Unlit);
            }
        }

        int Take(ReadOnlySpan<int> indices, Kind kind)
        {
            ReadOnlySpan<WorldVertex> corners = scratch.Vertices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                if (KindOf(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]) == kind)
                {
                    indices.Slice(i, 3).CopyTo(ordered.AsSpan(count));
                    count += 3;
                }
            }

            return count;
        }
    }

    private enum Kind
    {
        Rigid,
        Swaying,
        Faceted,
    }

    public void Draw(Parts parts)
    {
        int after = geometry.IndexCount;
        switch (parts)
        {
            case Parts.All:
                geometry.Draw(0, after);
                break;
            case Parts.Rigid:
                geometry.Draw(0, firstSwaying);
                break;
            case Parts.Faceted:
                geometry.Draw(firstFaceted, afterFaceted - firstFaceted);
                break;
            default:
                int first = parts == Parts.Swaying ? firstSwaying : 0;
                geometry.Draw(first, firstFaceted - first);
                geometry.Draw(afterFaceted, after - afterFaceted);
                break;
        }
    }

    public void DrawCasters() => geometry.Draw(firstCaster, afterCasters - firstCaster);

    public void Dispose() => geometry.Dispose();

    private static Kind KindOf(in WorldVertex a, in WorldVertex b, in WorldVertex c)
    {
        if (!(a.Sways || b.Sways || c.Sways))
        {
            return Kind.Rigid;
        }

        bool flat = ShowsAlike(a, b) && ShowsAlike(a, c);
        return flat ? Kind.Faceted : Kind.Swaying;
    }

    private static bool ShowsAlike(in WorldVertex a, in WorldVertex b) =>
        a.Normal == b.Normal && (a.Traits & ~SwayBits) == (b.Traits & ~SwayBits);

    // Numbers the corners in the order in which the triangles first use them, the swaying ones apart from the rest, so that
    // the swaying passes use ranges of corners of their own: a software driver then works out each of their corners once,
    // and no corner that it does not draw.
    private void Upload(ReadOnlySpan<WorldVertex> corners, Span<int> indices)
    {
        Span<int> map = new int[corners.Length];
        WorldVertex[] reordered = new WorldVertex[corners.Length + (indices.Length / 3)];
        int used = Renumber(indices[..firstSwaying], corners, map, reordered, 0);
        used = Renumber(indices[firstSwaying..firstFaceted], corners, map, reordered, used);
        used = Renumber(indices[afterFaceted..], corners, map, reordered, used);
        used = Weld(indices[firstFaceted..afterFaceted], corners, reordered, used);
        geometry.Upload(reordered.AsSpan(0, used), indices);
    }

    // Gives each corner that the triangles use a new number, from the next free one on.
    private static int Renumber(Span<int> triangles, ReadOnlySpan<WorldVertex> corners, Span<int> numbers, WorldVertex[] reordered, int used)
    {
        numbers.Fill(-1);
        foreach (ref int index in triangles)
        {
            ref int number = ref numbers[index];
            if (number < 0)
            {
                reordered[used] = corners[index];
                number = used++;
            }

            index = number;
        }

        return used;
    }

    // Faceted triangles share a corner wherever they meet in one colour and sway, and each takes its facing from its last
    // corner, which no other triangle takes it from. Turning a triangle's corners round keeps the way it faces. Leaves
    // then need some three corners in five of those they had, and the driver works out that many fewer.
    private static int Weld(Span<int> triangles, ReadOnlySpan<WorldVertex> corners, WorldVertex[] reordered, int used)
    {
        Dictionary<(Vector3, uint, uint), int> shared = [];
        HashSet<int> taken = [];
        Span<int> numbers = stackalloc int[3];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Span<int> triangle = triangles.Slice(i, 3);
            for (int k = 0; k < 3; k++)
            {
                ref readonly WorldVertex corner = ref corners[triangle[k]];
                if (!shared.TryGetValue((corner.Position, corner.Traits, corner.Colour), out numbers[k]))
                {
                    reordered[used] = corner;
                    shared[(corner.Position, corner.Traits, corner.Colour)] = numbers[k] = used++;
                }
            }

            int last = 2;
            while (last >= 0 && taken.Contains(numbers[last]))
            {
                last = last == 2 ? 0 : last == 0 ? 1 : -1;
            }

            if (last < 0)
            {
                (last, numbers[2]) = (2, used);
                used++;
            }

            reordered[numbers[last]] = corners[triangle[last]];
            taken.Add(numbers[last]);
            (triangle[0], triangle[1], triangle[2]) = (numbers[(last + 1) % 3], numbers[(last + 2) % 3], numbers[last]);
        }

        return used;
    }
}
