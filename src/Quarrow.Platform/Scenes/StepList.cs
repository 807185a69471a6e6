using System.Reflection;

namespace Quarrow.Platform.Scenes;

/// <summary>The components that override one repeating step, in the order of their creation.</summary>
internal sealed class StepList(RepeatingStep step)
{
    // How far ahead of the running component the next ones are fetched from memory, how far ahead their objects, and how far
    // their objects' parents, which working out a world matrix looks at next. Four lines of each hold most of what is read.
    private const int FetchAhead = 8;
    private const int FetchObjectAhead = 4;
    private const int FetchParentAhead = 2;

    private static readonly Comparer<Component> ByCreation =
        Comparer<Component>.Create(static (a, b) => a.CreationOrder.CompareTo(b.CreationOrder));

    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    // The index of the component that the pass under way visits next, kept up to date as components leave and rejoin.
    private int next;

    public void Offer(Component component)
    {
        if (TakesStep(component) && (step != RepeatingStep.BeforeDraw || component.PreparesToDraw))
        {
            components.Add(component);
        }
    }

    /// <summary>Takes a component out of the step, or back in at its place in the order of creation.</summary>
    public void Include(Component component, bool included)
    {
        if (!TakesStep(component))
        {
            return;
        }

        int index = components.BinarySearch(component, ByCreation);
        if (included && index < 0 && !component.IsDestroyed)
        {
            components.Insert(index = ~index, component);
            next += index < next ? 1 : 0;
        }
        else if (!included && index >= 0)
        {
            components.RemoveAt(index);
            next -= index < next ? 1 : 0;
        }
    }

    public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);

    /// <summary>Takes out one destroyed component, as <see cref="DropDestroyed"/> does, without visiting the others.</summary>
    public void Drop(Component component)
    {
        if (TakesStep(component) && components.BinarySearch(component, ByCreation) is >= 0 and int index)
        {
            components.RemoveAt(index);
        }
    }

    public void Run()
    {
        // By index: a step may create components, and one may leave the step or rejoin it.
        int outer = next;
        for (next = 0; next < components.Count;)
        {
            FetchSoon();

            Component component = components[next++];
            if (!component.HasStarted || (step == RepeatingStep.OnQuit ? component.IsDestroyed : !component.IsRunning))
            {
                continue;
            }

            try
            {
                component.Take(step);
            }
            catch (Exception fault) when (Engine.SurvivesFaults)
            {
                Engine.Survive(fault);
            }
        }

        next = outer;
    }

    // Drawing a picture leaves little of the stage in the processor's caches, and the components of a crowd lie far apart in
    // memory, so a pass would mostly wait for each in turn. Asking early lets those waits overlap.
    private void FetchSoon()
    {
        if (!Prefetch.IsSupported)
        {
            return;
        }

        if (next + FetchAhead < components.Count)
        {
            Prefetch.Object(components[next + FetchAhead]);
        }

        if (next + FetchObjectAhead < components.Count && components[next + FetchObjectAhead].NodeOrNull is { } node)
        {
            Prefetch.Object(node);
        }

        if (next + FetchParentAhead < components.Count && components[next + FetchParentAhead].NodeOrNull?.Parent is { } parent)
        {
            Prefetch.Object(parent);
        }
    }

    private bool TakesStep(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool takesStep))
        {
            MethodInfo method = type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            overrides[type] = takesStep = method.DeclaringType != typeof(Component);
        }

        return takesStep;
    }
}
