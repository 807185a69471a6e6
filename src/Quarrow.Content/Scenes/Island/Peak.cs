namespace Quarrow.Content.Scenes.Island;

/// <summary>A mountain beyond the road.</summary>
public sealed record Peak(float X, float Z, float Radius, float Height);
