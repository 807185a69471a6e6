using System.Collections;

namespace Quarrow.Content.Models.Kit;

/// <summary>Collects the parts of a model, in an initialiser or a loop. Unlike a shape, it belongs to one thread.</summary>
public sealed class ShapeGroup : IEnumerable<Shape>
{
    private readonly List<Shape> parts = [];

    public static implicit operator Shape(ShapeGroup group) => group.ToShape();

    public void Add(Shape part) => parts.Add(part);

    public Shape ToShape() => Shape.Combine(parts);

    public IEnumerator<Shape> GetEnumerator() => parts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
