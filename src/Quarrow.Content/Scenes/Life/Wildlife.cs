using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>What lives and blows about in one age.</summary>
/// <param name="Leaper">Leaps from the sea.</param>
/// <param name="Paddler">Keeps to the surface.</param>
/// <param name="Stray">Roams the plaza.</param>
/// <param name="Flier">Flies over in flocks.</param>
/// <param name="Flotsam">Passes far out at sea.</param>
/// <param name="Weather">Fills the air.</param>
public sealed record Wildlife(Shape Leaper, Shape Paddler, Beast Stray, Mesh Flier, Mesh Flotsam, ParticleStyle Weather)
{
    private static readonly PerAge<Wildlife> Cache = new(age => AgeContent.Of(age).Wildlife());

    public static Wildlife Of(int age) => Cache[age];
}
