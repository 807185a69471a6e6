using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Game.Stations;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>
/// A ride's set piece in one age. It is made once, on any thread, so its constructor makes the meshes; its methods make
/// new objects for each scene. Their parent stands at the world's origin.
/// </summary>
public abstract class RideSet
{
    private const float LightRange = 15;

    private readonly Vector3 origin;
    private readonly (Mesh Mesh, List<Vector3> Lights)[] looks;

    /// <summary>A ride that gains parts and lights of its own from look to look, modelled about an origin.</summary>
    protected RideSet(RideLayout layout, Palette palette, Vector3 origin, Action<RideLook> dress, Colour livery)
    {
        (Layout, this.origin) = (layout, origin);
        looks = PerLook(level =>
        {
            RideLook look = new(level, palette, livery);
            dress(look);
            return (look.Parts.ToShape().ToMesh(), look.Lights);
        });
    }

    /// <summary>A ride that is modelled about the middle of its plot, from a look's level and whether it is seen from near.</summary>
    protected RideSet(RideLayout layout, Func<int, bool, Shape> shape)
    {
        (Layout, origin) = (layout, layout.Site.Plot.Place.Position);
        looks = PerLook(level => (Pieces.Detailed(near => shape(level, near)), new List<Vector3>()));
    }

    public RideLayout Layout { get; }

    /// <summary>One of the working looks, 1 to 5, of which one is shown at a time.</summary>
    public Node Look(int level) => AtOrigin(
        [Pieces.Still(looks[level - 1].Mesh),
            .. looks[level - 1].Lights.Select(point => Pieces.At(point, new Lamp { Range = LightRange }))]);

    /// <summary>One of the seats, 0 to 4.</summary>
    public abstract SeatRig Seat(int index);

    /// <summary>What is shown at every look level, if anything.</summary>
    public virtual Node Common() => [];

    /// <summary>Something for each look, from its level.</summary>
    protected static T[] PerLook<T>(Func<int, T> make) => [.. Enumerable.Range(1, RideLook.Levels).Select(make)];

    /// <summary>A mesh for each seat, from its number and its colour.</summary>
    protected static Mesh[] PerSeat(Func<int, Colour, Shape> make) =>
        [.. Enumerable.Range(0, OyuncakManager.MostSeats).Select(seat => make(seat, ColourOf(seat)).ToMesh())];

    protected static Colour ColourOf(int seat) => Palette.Brights[seat];

    /// <summary>A seat's lane from -2 to 2: the first has the middle, and the others fill outwards.</summary>
    protected static int LaneOf(int seat) => (seat + 1) / 2 * (seat % 2 == 0 ? 1 : -1);

    protected Node AtOrigin(params Node[] parts)
    {
        Node holder = [.. parts];
        holder.LocalPosition = origin;
        return holder;
    }
}
