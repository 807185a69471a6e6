namespace Quarrow.Content.Scenes.Camp;

/// <summary>Room for a service building, open towards the camera, and for those who wait in front of it.</summary>
/// <param name="Building">No solid part of it may be over 9 deep: day visitors must get within 5 of any point of the plaza.</param>
/// <param name="Forecourt">Open ground for the queue.</param>
public sealed record ServicePlot(Plot Building, Plot Forecourt);
