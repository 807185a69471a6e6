namespace Quarrow.Desktop.Graphics;

/// <summary>Where a mesh's corners went in a <see cref="Batch"/>.</summary>
/// <param name="First">The number of its first corner.</param>
/// <param name="Mirrored">Whether its pose turned it inside out, so that its triangles must be wound the other way.</param>
internal readonly record struct Placement(int First, bool Mirrored);
