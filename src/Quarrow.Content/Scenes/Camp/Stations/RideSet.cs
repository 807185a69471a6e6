using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>
/// A ride's set piece in one age. It is made once, on any thread, so its constructor makes the meshes; its methods make
/// new objects for each scene. Their parent stands at the world's origin.
/// </summary>
public abstract class RideSet(RideLayout layout, Palette palette)
{
    public RideLayout Layout => layout;

    protected Palette Palette => palette;

    /// <summary>One of the working looks, 1 to 5, of which one is shown at a time.</summary>
    public abstract Node Look(int level);

    /// <summary>One of the seats, 0 to 4.</summary>
    public abstract SeatRig Seat(int index);

    /// <summary>What is shown at every look level, if anything.</summary>
    public virtual Node Common() => [];
}
