namespace Quarrow.Desktop.Graphics;

/// <summary>What one frame asked of the graphics card: every draw call, and the triangles of the 3D view and its shadows.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
