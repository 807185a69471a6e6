using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The scenery planted so far, which knows where there is room for more.</summary>
public sealed class Garden(Terrain terrain)
{
    private const float CellSide = 8;

    // How much ground the camera loses behind each unit of height.
    private const float Shadowing = 1.2f;

    private readonly Dictionary<(int X, int Z), List<(Vector2 Centre, float Radius)>> taken = [];
    private readonly List<Planted> planted = [];

    public IReadOnlyList<Planted> Planted => planted;

    /// <summary>Whether something this tall would hide a plot from the camera. Its tip may, being thin.</summary>
    public static bool HidesPlot(Vector2 point, float height)
    {
        for (float behind = 2; behind < height * Shadowing * 0.7f; behind += 2)
        {
            if (Clearings.ToPlot(point - new Vector2(0, behind)) < 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether something this tall would hide those who pass on a path or the road.</summary>
    public static bool HidesWay(Vector2 point, float height)
    {
        Vector2 behind = point - new Vector2(0, height * Shadowing * 0.45f);
        return Clearings.ToPath(behind) < 0.5f || CampLayout.Road.DistanceTo(behind) < 0;
    }

    /// <summary>Plants a prop whatever is there already.</summary>
    public void Put(Planted item)
    {
        planted.Add(item);
        Reserve(item.Place.Flat, item.Prop.Radius * item.Scale);
    }

    public void Put(Prop prop, Vector2 point, float yaw = 0, float scale = 1, Plot? meadow = null) =>
        Put(new Planted(prop, new Place(new Vector3(point.X, terrain.HeightAt(point), point.Y), yaw), scale, meadow));

    /// <summary>Plants a prop unless it would crowd other scenery, or crowd or hide what the camp needs.</summary>
    public bool TryPut(Prop prop, Vector2 point, float yaw = 0, float scale = 1)
    {
        float radius = prop.Radius * scale;
        float solid = prop.Solid > 0 ? (prop.Solid * scale) + CampGround.Clearance : 0.3f;
        bool fits = HasRoom(point, radius) && Clearings.ToPlot(point) > Math.Max(radius * 0.8f, solid)
            && CampLayout.Road.DistanceTo(point) > radius && Clearings.ToPath(point) > solid * 0.6f
            && !HidesPlot(point, prop.Height * scale);
        if (fits)
        {
            Put(prop, point, yaw, scale);
        }

        return fits;
    }

    public void Reserve(Vector2 centre, float radius)
    {
        foreach ((int X, int Z) cell in Cells(centre, radius))
        {
            taken.TryAdd(cell, []);
            taken[cell].Add((centre, radius));
        }
    }

    public bool HasRoom(Vector2 point, float radius)
    {
        foreach ((int X, int Z) cell in Cells(point, radius))
        {
            if (taken.GetValueOrDefault(cell)?.Exists(other => Vector2.Distance(other.Centre, point) < other.Radius + radius) == true)
            {
                return false;
            }
        }

        return true;
    }

    private static IEnumerable<(int X, int Z)> Cells(Vector2 centre, float radius)
    {
        for (int x = Cell(centre.X - radius); x <= Cell(centre.X + radius); x++)
        {
            for (int z = Cell(centre.Y - radius); z <= Cell(centre.Y + radius); z++)
            {
                yield return (x, z);
            }
        }

        static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSide);
    }
}
