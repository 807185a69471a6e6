using System.Reflection;

namespace Quarrow.Platform.Scenes;

/// <summary>The components that override one repeating step, in the order of their creation.</summary>
internal sealed class StepList(RepeatingStep step)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool takesStep))
        {
            MethodInfo method = type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            overrides[type] = takesStep = method.DeclaringType != typeof(Component);
        }

        if (takesStep)
        {
            components.Add(component);
        }
    }

    public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);

    public void Run()
    {
        // By index: a step may create components.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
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
    }
}
