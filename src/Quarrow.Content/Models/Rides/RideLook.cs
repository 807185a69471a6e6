using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.Rides;

/// <summary>One of a ride's five looks in the making: its parts, lights and colours, from bare timber to gold.</summary>
/// <param name="level">1 to 5.</param>
/// <param name="palette">The age's colours.</param>
/// <param name="livery">The ride's own colour, which its last look wears.</param>
public sealed class RideLook(int level, Palette palette, Colour livery)
{
    public const int Levels = 5;

    public Palette Palette => palette;

    public int Level => level;

    public ShapeGroup Parts { get; } = [];

    public List<Vector3> Lights { get; } = [];

    /// <summary>Masts, posts and girders.</summary>
    public Colour Frame =>
        level switch { 1 => palette.WoodDark, 2 => palette.Wood, 3 => palette.Trim, 4 => palette.Accent, _ => Palette.Gold };

    /// <summary>Roofs, mats and flags.</summary>
    public Colour Paint =>
        level switch { 1 => palette.Wood, 2 => palette.Trim, 3 => palette.Accent, 4 => Palette.Brights[3], _ => livery };

    /// <summary>What alternates with the paint in stripes.</summary>
    public Colour Stripe => level switch { 1 => palette.Wood.Shade(1.15f), Levels => Palette.Gold, _ => Palette.Cream };

    /// <summary>Adds parts that the ride has from a level on.</summary>
    public void From(int first, params Shape[] parts) => Parts.Add(level >= first ? Shape.Combine(parts) : Shape.Empty);

    /// <summary>Adds a lantern on a post, and its light, from a level on.</summary>
    public void LampFrom(int first, Vector3 foot, float height = 4.5f)
    {
        if (level >= first)
        {
            Parts.Add(Fittings.LampPost(height, palette.WoodDark).Move(foot));
            Lights.Add(foot + new Vector3(0, height, 0));
        }
    }
}
