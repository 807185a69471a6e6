using Quarrow.Game.Core.Visitors;

namespace Quarrow.Tests.Fixtures;

/// <summary>A destination that serves nobody, so that a test can do the holding and handing back.</summary>
internal sealed class Facility : IDestination
{
    public bool IsOpen { get; set; } = true;

    public Node? Arrival { get; set; } = new() { Position = new Vector3(5, 0.45f, 5) };

    public Node? Expect(insan visitor) => Arrival;
}
