/*
 * Registers one template of woodland shade for each entry of ShadowMaker.Templates, whose index
 * counts ages from Ages.First. The mesh is built from the island's finished scenery when the
 * template is made.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Ambience;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The soft shade under the woods: one patch for each clump of trees.</summary>
internal static class Woodshade
{
    private const float ClumpSide = 13;

    public static void Register(ContentLibrary library)
    {
        foreach ((int index, (string path, float yaw)) in ShadowMaker.Templates.Index())
        {
            library.AddTemplate(path, () => new Node("Woodshade")
            {
                new Model(Patches(IslandPlan.Of(Ages.First + index)).RotateY(-yaw).Scale(1 / ShadowMaker.Scale).ToMesh())
                {
                    Shading = Shading.Translucent,
                    CastsShadow = false,
                },
            });
        }
    }

    /// <summary>
    /// Trees are grouped by rounding their place over 13, so (20, 5) falls in cell (2, 0);
    /// neighbours across a cell's border belong to different clumps. Lone trees get no patch. A
    /// patch reaches 4 past its farthest tree but stops 2 short of the shore, and its opacity fades
    /// from 0.5 in the middle to nothing at the rim.
    /// </summary>
    private static Shape Patches(IslandPlan island) => Shape.Combine(
        from tree in island.Scenery
        where tree is { Meadow: null, Place.Position.Y: CampLayout.GroundLevel }
            && (island.Theme.Trees.Contains(tree.Prop) || island.Theme.Waterside.Contains(tree.Prop))
        group tree.Place.Flat by Vector2.Round(tree.Place.Flat / ClumpSide) into clump
        where clump.Count() > 1
        let middle = clump.Aggregate(Vector2.Add) / clump.Count()
        let radius = Math.Min(clump.Max(tree => Vector2.Distance(tree, middle)) + 4, island.Coast.Inland(middle) - 2)
        let shade = island.Theme.Palette.LeafDeep.Shade(0.45f)
        select Shapes.Lathe(shade, 7, (1, 0), (0, 0)).Paint(point => shade with { A = 0.5f * (1 - point.Length()) })
            .At(new Vector3(middle.X, CampLayout.GroundLevel + 0.03f, middle.Y), 0, radius));
}
