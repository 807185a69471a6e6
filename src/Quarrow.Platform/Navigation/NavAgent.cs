namespace Quarrow.Platform.Navigation;

/// <summary>
/// Walks its object to a destination over the scene's surface of its kind. While it is off or cannot move it leaves the
/// object alone; otherwise it adopts any position written from outside and snaps it to the surface. Agents never block
/// one another.
/// </summary>
/// <param name="kind">The surface it moves on.</param>
public sealed partial class NavAgent(NavKind kind) : Component
{
    private readonly List<Vector3> corners = [];
    private NavMap? map;
    private NavSurface? surface;
    private Vector3? destination;
    private Vector3? lastPosition;
    private bool mustSearch;
    private float sinceSearch;

    /// <summary>Where it is to go; off the surface, the nearest reachable point. Setting the same again restarts nothing.</summary>
    public Vector3 Destination
    {
        get => destination ?? Node.Position;
        set
        {
            if (destination != value)
            {
                (destination, mustSearch, ReachedEndOfPath) = (value, true, false);
            }
        }
    }

    /// <summary>Whether it may move its object.</summary>
    public bool CanMove
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Halt();
            }
        }
    } = true;

    /// <summary>Whether it may look for a new path. Without, it follows the one it has.</summary>
    public bool CanSearch { get; set; } = true;

    /// <summary>The seconds after which a path under way is searched anew although nothing has changed.</summary>
    public float RepathInterval { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it has a path, finished or not.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>Whether it waits for a path to be searched, which happens in its next update.</summary>
    public bool PathPending => mustSearch && CanSearch;

    /// <summary>Whether it has come as near to its destination as it will.</summary>
    public bool ReachedEndOfPath { get; private set; }

    /// <inheritdoc/>
    protected override void OnDisable() => Halt();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!CanMove)
        {
            return;
        }

        map ??= NavMap.Current;
        if (lastPosition != Node.Position || surface != map?[kind])
        {
            Adopt();
        }

        sinceSearch += Engine.DeltaTime;
        if (CanSearch && (mustSearch || (sinceSearch > RepathInterval && HasPath && !ReachedEndOfPath)))
        {
            Search();
        }

        Advance(Engine.DeltaTime);
        lastPosition = Node.Position;
    }

    private void Halt() => (Velocity, speed, lastPosition) = (Vector3.Zero, 0, null);

    private void Adopt()
    {
        surface = map?[kind];
        Node.Position = surface?.Nearest(Node.Position) ?? Node.Position;
        corners.Clear();
        (mustSearch, ReachedEndOfPath) = (destination is not null, false);
    }

    private void Search()
    {
        (mustSearch, sinceSearch, nextCorner) = (false, 0, 1);
        if (map is null || surface is null)
        {
            corners.Clear();
            corners.Add(Node.Position);
            corners.Add(Destination with { Y = Node.Position.Y });
        }
        else
        {
            map.Finder.Find(surface, Node.Position, Destination, corners);
            if (Spread > 0)
            {
                PathSpreading.Apply(surface, corners, Spread * map.NextLane());
            }
        }

        remaining = 0;
        for (int i = 1; i < corners.Count; i++)
        {
            remaining += Vector3.Distance(corners[i - 1], corners[i]);
        }
    }
}
