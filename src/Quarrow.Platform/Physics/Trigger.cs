namespace Quarrow.Platform.Physics;

/// <summary>A volume that reports the boxes of tagged objects as their bounds enter and leave its own.</summary>
/// <param name="volume">The volume.</param>
/// <param name="tag">The tag of the objects to watch; each has a <see cref="BoxCollider"/>.</param>
public sealed class Trigger(BoxCollider volume, string tag) : Component
{
    private const int FetchBoxAhead = 6;
    private const int FetchObjectAhead = 3;

    private readonly List<Node> inside = [];

    // The box of each watched object, since looking through its components each step costs more than the test itself.
    // Those that are gone are dropped when the objects seen outnumber twice those watched.
    private readonly Dictionary<Node, BoxCollider> boxes = [];

    // The same, by place in the list of the tag, which seldom changes: most steps find each box there without hashing.
    private BoxCollider?[] boxByPlace = [];

    /// <summary>Raised in the physics step in which an object has entered.</summary>
    public event Action<Node>? Entered;

    /// <summary>Raised in the physics step in which an object has left. One that was hidden or destroyed leaves silently.</summary>
    public event Action<Node>? Left;

    /// <inheritdoc/>
    protected override void PhysicsStep()
    {
        inside.RemoveAll(static node => !node.IsShown);
        (Vector3 min, Vector3 max) = volume.WorldBounds;
        IReadOnlyList<Node> watched = Engine.Stage.Tagged(tag);
        if (boxes.Count > 2 * watched.Count)
        {
            boxes.Clear();
        }

        for (int i = 0; i < watched.Count; i++)
        {
            FetchSoon(i);

            // Checked at each place: what an enter or leave sets off may add to the list of the tag.
            if (i == boxByPlace.Length)
            {
                Array.Resize(ref boxByPlace, Math.Max(watched.Count, 2 * boxByPlace.Length));
            }

            Node node = watched[i];
            BoxCollider? box = boxByPlace[i];
            if (box is null || box.NodeOrNull != node || box.IsDestroyed)
            {
                boxByPlace[i] = box = BoxOf(node);
            }

            (Vector3 otherMin, Vector3 otherMax) = box.WorldBounds;
            bool overlaps = Vector3.LessThanOrEqualAll(min, otherMax) && Vector3.LessThanOrEqualAll(otherMin, max);
            if (overlaps && !inside.Contains(node))
            {
                inside.Add(node);
                Entered?.Invoke(node);
            }
            else if (!overlaps && inside.Remove(node))
            {
                Left?.Invoke(node);
            }
        }
    }

    // The boxes and their objects lie far apart in memory, and a step reads little of each, so it would mostly wait for them
    // in turn; asking for those a few places on lets the waits overlap.
    private void FetchSoon(int place)
    {
        if (!Prefetch.IsSupported)
        {
            return;
        }

        if (place + FetchBoxAhead < boxByPlace.Length && boxByPlace[place + FetchBoxAhead] is { } box)
        {
            Prefetch.Object(box);
        }

        if (place + FetchObjectAhead < boxByPlace.Length && boxByPlace[place + FetchObjectAhead]?.NodeOrNull is { } node)
        {
            Prefetch.Object(node);
        }
    }

    private BoxCollider BoxOf(Node node)
    {
        if (!boxes.TryGetValue(node, out BoxCollider? box) || box.IsDestroyed)
        {
            boxes[node] = box = node.Get<BoxCollider>();
        }

        return box;
    }
}
