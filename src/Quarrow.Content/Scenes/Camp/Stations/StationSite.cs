using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>What stands on a station's plot before the ride does, in one age. It is made and placed like a <see cref="RideSet"/>.</summary>
public sealed class StationSite(RideLayout layout, Palette palette)
{
    private readonly Mesh locked = Fittings.Signboard(Emblems.Padlock(), palette.Accent, palette.WoodDark)
        .At(layout.Site.Plot.Centre, scale: 1.6f).ToMesh();

    private readonly Mesh forSale = (SiteShapes.PeggedPlot(16, 12, Emblems.Star(Palette.Gold), palette, palette.Accent)
        + SiteShapes.ForSale(Emblems.Star(Palette.Gold), palette).Scale(1.6f)).Move(layout.Site.Plot.Centre).ToMesh();

    private readonly Mesh construction = SiteShapes.Scaffolding(10, 8, 5, palette).At(layout.Site.Plot.Centre, scale: 1.5f).ToMesh();

    /// <summary>The plot until the station before it is built.</summary>
    public Node Locked() => Still(locked, "Locked");

    public Node ForSale() => Still(forSale, "ForSale");

    public Node Construction() => Still(construction, "Construction");
}
