using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Where a ride's markers are, in world coordinates and the same in every age. All that people walk to must be walkable.</summary>
/// <param name="Site">The ride's ground.</param>
/// <param name="Queue">At least twelve spots, head first. The head leaps from its spot to the seat.</param>
/// <param name="End">Where riders leap off to.</param>
public sealed record RideLayout(StationPlot Site, IReadOnlyList<Place> Queue, Place End)
{
    /// <summary>Where visitors head for and are taken into the queue.</summary>
    public Place Arrival { get; init; } = Site.Gate;

    /// <summary>Where the camera goes while the page is open.</summary>
    public Vector3 CameraPoint { get; init; } = CampLayout.CameraPointFor(Site.Plot.Centre + new Vector3(0, 2, 0), 1.3f);

    /// <summary>What the purchase button and the construction's countdown stand on.</summary>
    public Vector3 SignPoint { get; init; } = Site.Plot.Centre + new Vector3(0, 8, 0);

    /// <summary>How high the box over the plot that takes taps is.</summary>
    public float TapHeight { get; init; } = 8;

    /// <summary>Adds what people must walk round, whether the ride is built or not.</summary>
    public Action<NavArea> AddFootprints { get; init; } = _ => { };
}
