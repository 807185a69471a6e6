using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Neighbouring still models, merged so that they are culled and drawn as one.</summary>
internal sealed class Chunk : IDisposable
{
    private readonly Geometry full = new(changesEachFrame: false);
    private Geometry? distant;
    private int fullCasters;

    public List<Model> Models { get; } = [];

    public bool IsStale { get; set; }

    public Bounds Bounds { get; private set; }

    public void Rebuild(Batch scratch)
    {
        (Bounds, IsStale) = (Bounds.Empty, false);
        foreach (Model model in Models)
        {
            Bounds = Bounds.Union(Bounds.Of(model.Mesh, model.Node.WorldMatrix));
        }

        fullCasters = Merge(scratch, full, plain: false);
        distant?.Dispose();
        distant = Models.Exists(static model => model.Mesh.Distant is not null) ? new Geometry(changesEachFrame: false) : null;
        if (distant is not null)
        {
            Merge(scratch, distant, plain: true);
        }
    }

    public void Draw(bool plain) => (plain ? distant ?? full : full).Draw();

    public void DrawCasters() => full.Draw(0, fullCasters);

    public void Dispose()
    {
        full.Dispose();
        distant?.Dispose();
    }

    // Casters come first, so that a shadow pass draws one range.
    private int Merge(Batch scratch, Geometry geometry, bool plain)
    {
        scratch.Clear();
        Add(casters: true);
        int casterIndices = scratch.IndexCount;
        Add(casters: false);
        geometry.Upload(scratch);
        return casterIndices;

        void Add(bool casters)
        {
            foreach (Model model in Models.Where(model => model.CastsShadow == casters))
            {
                Mesh mesh = plain ? model.Mesh.Distant ?? model.Mesh : model.Mesh;
                scratch.Add(mesh, model.Node.WorldMatrix, model.Tint, model.Shading == Shading.Unlit);
            }
        }
    }
}
