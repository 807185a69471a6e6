using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>A ride that is modelled about an origin of its own, with one mesh and a few lights for each look.</summary>
public abstract class OutdoorRide(RideLayout layout, Palette palette, Vector3 origin, Action<RideLook> dress, Colour livery)
    : RideSet(layout, palette)
{
    private const float LightRange = 15;

    private readonly (Mesh Mesh, List<Vector3> Lights)[] looks = [.. Enumerable.Range(1, RideLook.Levels).Select(level =>
    {
        RideLook look = new(level, palette, livery);
        dress(look);
        return (look.Parts.ToShape().ToMesh(), look.Lights);
    })];

    public override Node Look(int level) => AtOrigin(
        [Pieces.Still(looks[level - 1].Mesh),
            .. looks[level - 1].Lights.Select(point => Pieces.At(point, new Lamp { Range = LightRange }))]);

    /// <summary>A mesh for each seat, from its number and its colour.</summary>
    protected static Mesh[] PerSeat(Func<int, Colour, Shape> make) =>
        [.. Enumerable.Range(0, 5).Select(seat => make(seat, ColourOf(seat)).ToMesh())];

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
