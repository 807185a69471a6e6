/*
 * Keeps one list of nodes per tag, sorted by Serial and edited in place.
 */
namespace Quarrow.Platform.Scenes;

/// <summary>The shown objects of each tag, in the order in which they were first shown.</summary>
internal sealed class TagIndex
{
    public const string Untagged = "Untagged";

    private static readonly Comparer<Node> BySerial = Comparer<Node>.Create((a, b) => a.Serial.CompareTo(b.Serial));
    private readonly Dictionary<string, List<Node>> nodesByTag = [];

    /// <summary>
    /// An unknown tag's new list is stored, so a later Add fills the one already returned.
    /// </summary>
    public List<Node> this[string tag] =>
        nodesByTag.TryGetValue(tag, out List<Node>? nodes) ? nodes : nodesByTag[tag] = [];

    public void Add(string tag, Node node)
    {
        if (tag != Untagged)
        {
            // The node must not be listed yet, or Insert throws; serial 4 among 2 and 5 gives
            // ~(-2) = 1.
            this[tag].Insert(~this[tag].BinarySearch(node, BySerial), node);
        }
    }

    public void Remove(string tag, Node node)
    {
        if (tag != Untagged)
        {
            this[tag].Remove(node);
        }
    }
}
