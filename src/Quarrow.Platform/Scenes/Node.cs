using System.Collections;

namespace Quarrow.Platform.Scenes;

/// <summary>
/// An object of the scene graph: a pose, children and components. A tree is dormant while it is being built and
/// comes to life when it is added to the scene, so its creator can set every field first.
/// </summary>
/// <param name="name">A name for people and for searches; it need not be unique.</param>
public partial class Node(string name = "") : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private string tag = TagIndex.Untagged;
    private bool active = true;

    /// <summary>A name for people and for searches.</summary>
    public string Name { get; set; } = name;

    /// <summary>The label by which <see cref="Stage.Tagged"/> finds this object while it is shown.</summary>
    public string Tag
    {
        get => tag;
        set
        {
            if (IsShown)
            {
                Engine.Stage.Tags.Remove(tag, this);
                Engine.Stage.Tags.Add(value, this);
            }

            tag = value;
        }
    }

    /// <summary>The object's own switch. It is shown while this and the switches of all its ancestors are on.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether the object or one of its ancestors has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The object this one hangs from.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The children, in order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The components, in the order they were attached.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Rises with each object that is first shown; it keeps searches in a stable order.</summary>
    internal long Serial { get; private set; }

    /// <summary>Rises each time the object is hidden, which ends the routines begun before.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Switches the object on.</summary>
    public void Show() => Active = true;

    /// <summary>Switches the object off.</summary>
    public void Hide() => Active = false;

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(children.Count - (child.Parent == this ? 1 : 0), child);

    /// <summary>Attaches a component; this overload lets one initialiser list children and components.</summary>
    public void Add(Component component) => Attach(component);

    /// <summary>Inserts a child, which keeps its local pose, and returns it.</summary>
    public T Insert<T>(int index, T child)
        where T : Node
    {
        child.Link(this, index);
        child.RefreshShown();
        return child;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Bind(this);
        return component;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene, keeping its world pose.</summary>
    public void SetParent(Node? parent)
    {
        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        parent ??= Engine.Stage.Scene;
        Link(parent, parent.children.Count - (Parent == parent ? 1 : 0));
        (Position, Rotation) = (position, rotation);
        RefreshShown();
    }

    /// <summary>Removes the object and its children for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hide();
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        MarkDestroyed();
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>This object and everything below it, shown or not, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Enumerates the children.</summary>
    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <inheritdoc/>
    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Makes this the root of the stage, the one object that is shown without a parent.</summary>
    internal void BecomeRoot() => IsShown = true;

    /// <summary>Called after <see cref="IsShown"/> has changed, before any component hears of it.</summary>
    protected virtual void OnShownChanged()
    {
    }

    /// <summary>Called after a child was added, moved or removed.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Link(Node parent, int index)
    {
        // What is gone stays gone and takes newcomers with it; else it would fill a seat, or they would live on unseen.
        if (IsDestroyed || parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent.children.Insert(index, this);
        parent.OnChildrenChanged();
        poseIsStale = true;
    }

    // The whole subtree changes state before any component runs, so that each sees a consistent scene.
    private void RefreshShown()
    {
        if (IsShown == ShouldShow())
        {
            return;
        }

        List<Component> affected = [];
        SpreadShown(affected);
        foreach (Component component in affected)
        {
            component.Refresh();
        }
    }

    private bool ShouldShow() => active && !IsDestroyed && Parent is { IsShown: true };

    private void SpreadShown(List<Component> affected)
    {
        if (IsShown == ShouldShow())
        {
            return;
        }

        IsShown = !IsShown;
        if (IsShown)
        {
            Serial = Serial == 0 ? Engine.Stage.NextSerial() : Serial;
            Engine.Stage.Tags.Add(tag, this);
        }
        else
        {
            TimesHidden++;
            Engine.Stage.Tags.Remove(tag, this);
        }

        OnShownChanged();
        affected.AddRange(components);
        foreach (Node child in children)
        {
            child.SpreadShown(affected);
        }
    }

    private void MarkDestroyed()
    {
        // A disable or destroy step may itself have destroyed this object.
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (Component component in components)
        {
            component.Destroyed();
        }

        foreach (Node child in children.ToArray())
        {
            child.MarkDestroyed();
        }
    }
}
