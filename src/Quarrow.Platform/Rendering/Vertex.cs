namespace Quarrow.Platform.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">Where it is, in the model's space.</param>
/// <param name="Normal">The unit vector out of the surface.</param>
/// <param name="Colour">The surface's colour.</param>
/// <param name="Glow">From 0 to 1: how much it shines in its own colour after dark.</param>
/// <param name="Sway">From 0 to 1: how much the wind moves it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow = 0, float Sway = 0);
