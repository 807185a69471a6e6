using System.Diagnostics.CodeAnalysis;

namespace Quarrow.Platform.Scenes;

/// <summary>
/// A behaviour of a <see cref="Scenes.Node"/>. Its steps come in this order: <see cref="OnCreate"/> once,
/// <see cref="OnEnable"/>, <see cref="OnStart"/> once, then the repeating ones, in the order of creation.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private bool created;

    /// <summary>The object that carries this component, or null before it is attached.</summary>
    internal Node? NodeOrNull => node;

    /// <summary>The object that carries this component.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The component's own switch. A disabled component is still created, and starts when first enabled.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled and its object is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the start step has run.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Whether its object has been destroyed.</summary>
    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>Its place in the stage's list of running components of its type.</summary>
    internal int RunningSlot { get; set; }

    /// <summary>Rises with each component that is created; the repeating steps visit components in this order.</summary>
    internal long CreationOrder { get; private set; }

    /// <summary>
    /// Whether <see cref="BeforeDraw"/> is called. One that often has nothing to touch up turns this off meanwhile, so that
    /// a picture need not visit it, and on again before it has; it then keeps its place in the order.
    /// </summary>
    protected internal bool PreparesToDraw
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Engine.Stage.PreparesToDrawChanged(this);
            }
        }
    } = true;

    /// <summary>Whether a reference leads to a component that still exists.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    internal void Bind(Node owner)
    {
        node = owner;
        Refresh();
    }

    /// <summary>Runs whichever of the creation, enable and disable steps is due.</summary>
    internal void Refresh()
    {
        if (!created && node is { IsShown: true })
        {
            created = true;
            CreationOrder = Engine.Stage.NextSerial();
            Engine.Stage.Created(this);
            Perform(static component => component.OnCreate());
        }

        bool shouldRun = enabled && node is { IsShown: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Engine.Stage.RunningChanged(this);
        Perform(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartIfDue()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Perform(static component => component.OnStart());
        }
    }

    internal void Destroyed()
    {
        if (created)
        {
            Engine.Stage.Destroyed(this);
            Perform(static component => component.OnDestroy());
        }
    }

    /// <summary>Runs one of the steps that the stage drives.</summary>
    internal void Take(RepeatingStep step)
    {
        switch (step)
        {
            case RepeatingStep.Update: Update(); break;
            case RepeatingStep.PhysicsStep: PhysicsStep(); break;
            case RepeatingStep.AfterUpdate: AfterUpdate(); break;
            case RepeatingStep.BeforeDraw: BeforeDraw(); break;
            case RepeatingStep.OnQuit: OnQuit(); break;
        }
    }

    /// <summary>Runs when the object is first shown. In a new scene all of these come before any start step.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs once a frame; <see cref="Engine.DeltaTime"/> is at most 1/30 s.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs every <see cref="Engine.PhysicsStepSeconds"/>.</summary>
    protected virtual void PhysicsStep()
    {
    }

    /// <summary>Runs once a frame, after every update and routine.</summary>
    protected virtual void AfterUpdate()
    {
    }

    /// <summary>Runs before a picture is drawn, and so never without a window. For cosmetics only.</summary>
    protected virtual void BeforeDraw()
    {
    }

    /// <summary>Runs each time the component stops running.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the object is destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs on every started component, shown or not, before the last write of the save.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Runs a timed routine at once, up to its first wait. It ends when the object is hidden or destroyed.</summary>
    protected void Run(IEnumerable<Wait> routine) => Engine.Stage.Routines.Start(Node, routine, survivesHiding: false);

    /// <summary>Calls back after a delay, even if the object is hidden meanwhile, unless it is destroyed.</summary>
    protected void After(float seconds, Action action)
    {
        Engine.Stage.Routines.Start(Node, Delayed(), survivesHiding: true);

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private void Perform(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception fault) when (Engine.SurvivesFaults)
        {
            Engine.Survive(fault);
        }
    }
}
