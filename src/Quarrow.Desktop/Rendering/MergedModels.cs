using System.Buffers;
using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Still models as one piece of geometry, whose triangles are so ordered that every pass draws a single range.</summary>
internal sealed class MergedModels : IDisposable
{
    private readonly Geometry geometry = new(changesEachFrame: false);

    // The order is: rigid, rigid casters, swaying casters, swaying.
    private readonly int firstCaster, firstSwaying, afterCasters;

    /// <param name="models">What to merge.</param>
    /// <param name="scratch">Room to work in.</param>
    /// <param name="plain">Whether to take the models' distant meshes.</param>
    public MergedModels(List<Model> models, Batch scratch, bool plain)
    {
        scratch.Clear();
        Add(casters: true);
        int casterCount = scratch.IndexCount;
        Add(casters: false);

        int[] ordered = ArrayPool<int>.Shared.Rent(scratch.IndexCount);
        int count = 0;
        firstCaster = Take(scratch.Indices[casterCount..], swaying: false);
        firstSwaying = Take(scratch.Indices[..casterCount], swaying: false);
        afterCasters = Take(scratch.Indices[..casterCount], swaying: true);
        Take(scratch.Indices[casterCount..], swaying: true);
        Upload(scratch.Vertices, ordered.AsSpan(0, count));
        ArrayPool<int>.Shared.Return(ordered);

        void Add(bool casters)
        {
            foreach (Model model in models.Where(model => model.CastsShadow == casters))
            {
                Mesh mesh = plain ? model.Mesh.Distant ?? model.Mesh : model.Mesh;
                scratch.Add(mesh, model.Node.WorldMatrix, model.Tint, model.Shading == Shading.Unlit);
            }
        }

        int Take(ReadOnlySpan<int> indices, bool swaying)
        {
            ReadOnlySpan<WorldVertex> corners = scratch.Vertices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                if ((corners[indices[i]].Sways || corners[indices[i + 1]].Sways || corners[indices[i + 2]].Sways) == swaying)
                {
                    indices.Slice(i, 3).CopyTo(ordered.AsSpan(count));
                    count += 3;
                }
            }

            return count;
        }
    }

    public void Draw(Parts parts)
    {
        int first = parts == Parts.Swaying ? firstSwaying : 0;
        geometry.Draw(first, (parts == Parts.Rigid ? firstSwaying : geometry.IndexCount) - first);
    }

    public void DrawCasters() => geometry.Draw(firstCaster, afterCasters - firstCaster);

    public void Dispose() => geometry.Dispose();

    // Numbers the corners in the order in which the triangles first use them, the swaying ones apart from the rest, so that
    // the swaying pass uses a range of corners of its own: a software driver then works out each of its corners once, and
    // no corner that it does not draw.
    private void Upload(ReadOnlySpan<WorldVertex> corners, Span<int> indices)
    {
        int[] numbers = ArrayPool<int>.Shared.Rent(corners.Length);
        int[] sources = ArrayPool<int>.Shared.Rent(indices.Length);
        int used = Renumber(indices[..firstSwaying], numbers.AsSpan(0, corners.Length), sources, 0);
        used = Renumber(indices[firstSwaying..], numbers.AsSpan(0, corners.Length), sources, used);
        WorldVertex[] reordered = ArrayPool<WorldVertex>.Shared.Rent(used);
        for (int i = 0; i < used; i++)
        {
            reordered[i] = corners[sources[i]];
        }

        geometry.Upload(reordered.AsSpan(0, used), indices);
        ArrayPool<int>.Shared.Return(numbers);
        ArrayPool<int>.Shared.Return(sources);
        ArrayPool<WorldVertex>.Shared.Return(reordered);
    }

    // Gives each corner that the triangles use a new number, from the next free one on, and notes where it came from.
    private static int Renumber(Span<int> triangles, Span<int> numbers, int[] sources, int used)
    {
        numbers.Fill(-1);
        foreach (ref int index in triangles)
        {
            ref int number = ref numbers[index];
            if (number < 0)
            {
                sources[used] = index;
                number = used++;
            }

            index = number;
        }

        return used;
    }
}
