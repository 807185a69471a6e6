/*
 * Keeps a list of models merged in full detail and, where one of them has a distant mesh, in a
 * plainer form too. Changing the list or setting IsStale merges nothing by itself: Rebuild must
 * run before the first draw and again for a change to show.
 */
using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>Neighbouring still models, merged so that they are culled and drawn as one.</summary>
internal sealed class Chunk : IDisposable
{
    private MergedModels? full;
    private MergedModels? distant;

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

        Dispose();
        full = new MergedModels(Models, scratch, plain: false);
        // With no distant mesh a plain merge would only repeat the full one, so Draw falls back to
        // that.
        distant = Models.Exists(static model => model.Mesh.Distant is not null) ? new MergedModels(Models, scratch, plain: true) : null;
    }

    public void Draw(Parts parts, bool plain) => (plain ? distant ?? full : full)!.Draw(parts);

    public void DrawCasters() => full!.DrawCasters();

    public void Dispose()
    {
        full?.Dispose();
        distant?.Dispose();
    }
}
