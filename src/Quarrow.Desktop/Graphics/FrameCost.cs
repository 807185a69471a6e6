namespace Quarrow.Desktop.Graphics;

/// <summary>What the 3D view of one frame asked of the graphics card, shadows included.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
