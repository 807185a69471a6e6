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
        geometry.Upload(scratch.Vertices, ordered.AsSpan(0, count));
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
}
