using System.Runtime.InteropServices;
using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Rendering;

/// <summary>The opaque models that stand still, kept merged on the graphics card for as long as they are shown.</summary>
internal sealed class StillWorld : IDisposable
{
    private const float ChunkSide = 56;

    // Shadow and light maps cover this much at most: far scenery must not thin them out.
    private static readonly Bounds Mapped = new(new Vector3(-170, -3, -190), new Vector3(170, 120, 130));

    private readonly Dictionary<Model, Member> members = [];
    private readonly Dictionary<(int X, int Z, bool Wide), Chunk> cells = [];
    private readonly List<Chunk> chunks = [];
    private int frame;
    private int seen;

    /// <summary>Rises whenever the chunks have changed.</summary>
    public int Version { get; private set; }

    /// <summary>The chunks, from the front of the island to its back.</summary>
    public IReadOnlyList<Chunk> Chunks => chunks;

    /// <summary>The part of the world that the chunks take up, far scenery aside.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Notes that a model is shown in this frame.</summary>
    public void Keep(Model model)
    {
        seen++;
        ref Member member = ref CollectionsMarshal.GetValueRefOrAddDefault(members, model, out bool known);
        ref readonly Matrix4x4 pose = ref model.Node.WorldMatrix;
        if (!known || member.Mesh != model.Mesh || member.Tint != model.Tint || member.Pose != pose)
        {
            if (known)
            {
                Leave(member.Chunk, model);
            }

            member = new Member(ChunkAt(Bounds.Of(model.Mesh, pose)), model.Mesh, model.Tint, pose);
            member.Chunk.Models.Add(model);
            member.Chunk.IsStale = true;
        }

        member.LastSeen = frame;
    }

    /// <summary>Drops the models that were not kept since the last call, and merges what has changed.</summary>
    public void Settle()
    {
        if (seen < members.Count)
        {
            DropUnseen();
        }

        (frame, seen) = (frame + 1, 0);
        if (chunks.Count != cells.Count || chunks.Exists(static chunk => chunk.IsStale))
        {
            Rebuild();
        }
    }

    public void Draw(Parts parts, in View view, Quality quality)
    {
        foreach (Chunk chunk in chunks)
        {
            if (view.Sees(chunk.Bounds.Grow(1)))
            {
                chunk.Draw(parts, plain: view.PixelsPerUnit(chunk.Bounds.Centre) < quality.DetailFrom);
            }
        }
    }

    public void Dispose() => chunks.ForEach(static chunk => chunk.Dispose());

    private static void Leave(Chunk chunk, Model model)
    {
        chunk.Models.Remove(model);
        chunk.IsStale = true;
    }

    private Chunk ChunkAt(Bounds box)
    {
        // Terrain and the like would make their neighbours' chunk too big to cull, and slow to rebuild.
        (int, int, bool) cell = (
            (int)MathF.Floor(box.Centre.X / ChunkSide), (int)MathF.Floor(box.Centre.Z / ChunkSide),
            MathF.Max(box.Size.X, box.Size.Z) > ChunkSide);
        return cells.TryGetValue(cell, out Chunk? chunk) ? chunk : cells[cell] = new Chunk();
    }

    private void DropUnseen()
    {
        foreach ((Model model, Member member) in members)
        {
            if (member.LastSeen != frame)
            {
                Leave(member.Chunk, model);
                members.Remove(model);
            }
        }
    }

    private void Rebuild()
    {
        Version++;
        chunks.Clear();
        Bounds = Bounds.Empty;

        // Room for the corners of the largest chunk, which is only needed now and then, so it is let go.
        Batch scratch = new();
        foreach (((int, int, bool) cell, Chunk chunk) in cells)
        {
            if (chunk.Models.Count == 0)
            {
                chunk.Dispose();
                cells.Remove(cell);
                continue;
            }

            if (chunk.IsStale)
            {
                chunk.Rebuild(scratch);
            }

            chunks.Add(chunk);
            Bounds = Bounds.Union(chunk.Bounds);
        }

        Bounds = Bounds.Within(Mapped);

        // What is high and near hides the ground, whose pixels then need no shading.
        chunks.Sort(static (a, b) => (b.Bounds.Min.Y, b.Bounds.Centre.Z).CompareTo((a.Bounds.Min.Y, a.Bounds.Centre.Z)));
    }

    private record struct Member(Chunk Chunk, Mesh Mesh, Colour Tint, Matrix4x4 Pose, int LastSeen = 0);
}
