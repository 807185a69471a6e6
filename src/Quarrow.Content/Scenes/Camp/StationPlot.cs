namespace Quarrow.Content.Scenes.Camp;

/// <summary>Room for a ride and its queue.</summary>
/// <param name="Plot">Level ground, but for any part of the crag.</param>
/// <param name="Gate">Where the path meets the plot, facing out of it.</param>
/// <param name="Crag">The rock that the ride needs, which the island provides.</param>
public sealed record StationPlot(Plot Plot, Place Gate, Crag? Crag = null);
