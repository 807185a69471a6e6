using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Particles;

/// <summary>One particle as it is to be drawn now.</summary>
/// <param name="WorldMatrix">Takes its mesh to the world.</param>
/// <param name="Tint">Multiplies its mesh's colours.</param>
public readonly record struct Particle(Matrix4x4 WorldMatrix, Colour Tint);
