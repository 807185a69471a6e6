using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarrow.Platform.Scenes;

/// <summary>Everything that is alive: the current scene, the objects that outlive scenes, and ways to find them.</summary>
public sealed class Stage
{
    private readonly StepList[] steps = [.. Enum.GetValues<RepeatingStep>().Select(step => new StepList(step))];
    private readonly Dictionary<Type, IList> runningByType = [];

    // What its components share, by a number that each type asked for gets once.
    private object?[] sharedByNumber = [];
    private readonly Queue<Component> awaitingStart = [];

    // What was destroyed since the last step, taken out of the steps one by one unless so many went that one sweep is cheaper.
    private const int DropOneByOneAtMost = 32;
    private readonly List<Component> destroyed = [];
    private (string Name, Task Preparation)? nextScene;
    private bool holdsDestroyed;
    private long serial;

    internal Stage() => Root.BecomeRoot();

    /// <summary>The parent of the scene. Its other children survive scene loads.</summary>
    public Node Root { get; } = new("Stage");

    /// <summary>The top object of the current scene, named after it. Add to it to bring an object to life.</summary>
    public Node Scene { get; private set; } = new();

    /// <summary>Whether another scene is on its way.</summary>
    public bool IsLoading => nextScene is not null;

    internal TagIndex Tags { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>The shown objects with a tag, in a stable order. The list is live: changing a tag changes it at once.</summary>
    public IReadOnlyList<Node> Tagged(string tag) => Tags[tag];

    /// <summary>
    /// The shown objects with a tag as they stand, in the order of <see cref="Tagged"/>: for a quick pass over many. After
    /// anything that may change a tag, ask again.
    /// </summary>
    public ReadOnlySpan<Node> TaggedNow(string tag) => CollectionsMarshal.AsSpan(Tags[tag]);

    /// <summary>The running components of exactly this type, in no particular order. The list is live.</summary>
    public IReadOnlyList<T> Running<T>()
        where T : Component => (List<T>)RunningList(typeof(T));

    /// <summary>
    /// The running components of exactly this type as they stand, in the order of <see cref="Running{T}"/>: for a quick
    /// pass over many that starts or stops none of them.
    /// </summary>
    public ReadOnlySpan<T> RunningNow<T>()
        where T : Component => CollectionsMarshal.AsSpan((List<T>)RunningList(typeof(T)));

    /// <summary>
    /// The one object of a type that this stage keeps, made as it is first asked for: where components of a kind keep what
    /// they all look at, for as long as the stage lives.
    /// </summary>
    public T Shared<T>()
        where T : class, new()
    {
        int number = TypeNumber<T>.Value;
        if (number < sharedByNumber.Length && sharedByNumber[number] is { } known)
        {
            return Unsafe.As<T>(known);
        }

        if (number >= sharedByNumber.Length)
        {
            Array.Resize(ref sharedByNumber, Math.Max(number + 1, 2 * sharedByNumber.Length));
        }

        var made = new T();
        sharedByNumber[number] = made;
        return made;
    }

    /// <summary>The running component of a type of which a scene has one at most, or null.</summary>
    public T? Find<T>()
        where T : Component => Running<T>() is [T first, ..] ? first : null;

    /// <summary>Every component of a type, running or not. It walks the whole tree: not for use each frame.</summary>
    public IEnumerable<T> All<T>() => Root.Subtree().SelectMany(node => node.Components).OfType<T>();

    /// <summary>The first shown object with a name, or null. It walks the whole tree: not for use each frame.</summary>
    public Node? Named(string name) => Root.Subtree().FirstOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>Replaces the scene before the next frame.</summary>
    public void Load(string name) => nextScene = (name, Task.CompletedTask);

    /// <summary>Replaces the scene once its assets are ready; the current one keeps running meanwhile.</summary>
    public void LoadInBackground(string name) => nextScene = (name, Prepare(name));

    /// <summary>Begins making a scene's assets off the frame's thread, so that a later load is quick.</summary>
    public Task Prepare(string name) =>
        Engine.Services.LoadsInBackground ? Task.Run(Engine.Content.Scene(name).Prepare) : Task.CompletedTask;

    /// <summary>Replaces the scene now. Not for use during a frame: see <see cref="Load"/>.</summary>
    public Node Open(Node scene)
    {
        Scene.Destroy();
        Scene = scene;
        return Root.Add(scene);
    }

    internal void SwapSceneIfReady()
    {
        if (nextScene is ({ } name, { IsCompleted: true } preparation))
        {
            nextScene = null;
            preparation.GetAwaiter().GetResult();
            Node scene = Engine.Content.Scene(name).Build();
            scene.Name = name;
            Open(scene);
            Log.Info($"Scene {name} opened.");
        }
    }

    internal void Run(RepeatingStep step)
    {
        while (awaitingStart.TryDequeue(out Component? component))
        {
            component.StartIfDue();
        }

        if (holdsDestroyed)
        {
            holdsDestroyed = false;
            if (destroyed.Count > DropOneByOneAtMost)
            {
                Array.ForEach(steps, static list => list.DropDestroyed());
            }
            else
            {
                foreach (Component component in destroyed)
                {
                    foreach (StepList list in steps)
                    {
                        list.Drop(component);
                    }
                }
            }

            destroyed.Clear();
        }

        steps[(int)step].Run();
    }

    internal long NextSerial() => ++serial;

    internal void Created(Component component)
    {
        foreach (StepList list in steps)
        {
            list.Offer(component);
        }
    }

    internal void Destroyed(Component component)
    {
        holdsDestroyed = true;
        if (destroyed.Count <= DropOneByOneAtMost)
        {
            destroyed.Add(component);
        }
    }

    internal void PreparesToDrawChanged(Component component)
    {
        if (component.CreationOrder > 0)
        {
            steps[(int)RepeatingStep.BeforeDraw].Include(component, component.PreparesToDraw);
        }
    }

    internal void RunningChanged(Component component)
    {
        IList running = RunningList(component.GetType());
        if (component.IsRunning)
        {
            component.RunningSlot = running.Add(component);
            if (!component.HasStarted)
            {
                awaitingStart.Enqueue(component);
            }

            return;
        }

        var last = (Component)running[^1]!;
        running[last.RunningSlot = component.RunningSlot] = last;
        running.RemoveAt(running.Count - 1);
    }

    private IList RunningList(Type type) => runningByType.TryGetValue(type, out IList? list)
        ? list
        : runningByType[type] = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;

    private static class TypeNumber
    {
        private static int last = -1;

        public static int Next() => Interlocked.Increment(ref last);
    }

    private static class TypeNumber<T>
    {
        public static readonly int Value = TypeNumber.Next();
    }
}
