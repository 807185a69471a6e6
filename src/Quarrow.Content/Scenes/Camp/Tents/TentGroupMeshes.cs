/*
 * Builds the meshes of the tent groups and keeps them for each age, so that scenes of the same age
 * share them. Of reads the cache, whose entry is a list in the order of CampLayout.TentGroups, and
 * TentGroups pairs the two by position. Within one list the groups differ by colour and by number,
 * which counts from 1.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Island;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Tents;

/// <summary>The meshes of one tent group in one age.</summary>
internal sealed class TentGroupMeshes(IslandTheme theme, Palette palette, Colour colour, int number)
{
    private const float Size = TentGroupPlot.TentSize;

    // The palette's own yellow would be lost against sand and lamplight, so the second group is amber.
    private static readonly Colour[] Colours = [Palette.Brights[0], Colour.Hex(0xF79F1F), .. Palette.Brights.Skip(2)];

    private static readonly PerAge<TentGroupMeshes[]> Cache = new(age =>
    {
        var theme = IslandTheme.OfAge(age);
        // The index picks the colour and, plus one, the number: the second group has index 1,
        // amber and number 2. Colours must hold at least as many entries as there are groups, or
        // this fails with an index out of range.
        return [.. CampLayout.TentGroups.Select((_, i) => new TentGroupMeshes(theme, theme.Palette, Colours[i], i + 1))];
    });

    public Mesh[] Tiers { get; } = [.. new TentShapes(palette, colour).Tiers.Select(tier => tier.ToMesh())];

    public Mesh EmptyPlot { get; } =
        SiteShapes.PeggedPlot(Size - 0.6f, Size - 0.6f, Emblems.Tent(colour), palette, colour).ToMesh();

    public Mesh Site { get; } = SiteShapes.Scaffolding(Size, Size, 5, palette).ToMesh();

    public Mesh ForSale { get; } = SiteShapes.ForSale(Emblems.Tent(colour), palette).Scale(1.8f).ToMesh();

    public Mesh Hearth { get; } = CampfireShapes.Hearth(palette, colour).ToMesh();

    public Mesh Embers { get; } = CampfireShapes.Embers().ToMesh();

    public Mesh Seat { get; } = CampfireShapes.Seat(palette);

    public Mesh Pier { get; } = HarbourShapes.Pier(palette).ToMesh();

    public Mesh Harbour { get; } = HarbourShapes.Dressing(palette, colour).ToMesh();

    /// <summary>
    /// Number and slot give each thicket a value of its own while a group has no more than ten
    /// tents: slot 3 of group 2 gives 23. The order is that of TentGroupPlot.Tents.
    /// </summary>
    public Mesh[] Thickets { get; } =
    [
        .. TentGroupPlot.Tents.Select((_, slot) => WildShapes.Thicket(theme, (number * 10) + slot))
            .Select(thicket => thicket.Near.ToMesh(thicket.Far)),
    ];

    public Mesh Clearing { get; } = WildShapes.Weeds(theme, number).ToMesh();

    public Mesh Padlock { get; } = Fittings.Signboard(Emblems.Padlock(), colour, palette.WoodDark).Scale(1.2f).ToMesh();

    public static IReadOnlyList<TentGroupMeshes> Of(int age) => Cache[age];
}
