using Quarrow.Platform.Input;

namespace Quarrow.Platform.Ui;

/// <summary>The widgets on screen: lays them out and hands them the pointer and the keys.</summary>
public sealed class UiSystem
{
    internal void Route(InputState input)
    {
    }
}
