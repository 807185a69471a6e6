using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;

namespace Quarrow.Content.Scenes.Island;

/// <summary>A prop where it stands.</summary>
/// <param name="Prop">What it is.</param>
/// <param name="Place">Where it is.</param>
/// <param name="Scale">Its size.</param>
/// <param name="Meadow">The plot that it only fills until something is built there, if any.</param>
public sealed record Planted(Prop Prop, Place Place, float Scale = 1, Plot? Meadow = null);
