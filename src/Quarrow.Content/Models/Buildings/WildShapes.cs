using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Island;

namespace Quarrow.Content.Models.Buildings;

/// <summary>What grows on ground that the camp has not yet taken in.</summary>
public static class WildShapes
{
    /// <summary>Tufts, flowers and fallen wood over a disused clearing, all low enough to walk through.</summary>
    public static Shape Weeds(IslandTheme theme, int seed)
    {
        Dice dice = new(seed);
        Shape[] weeds = [Plants.Fern(theme.Palette.GrassDeep).Far, dice.Pick(theme.Flowers).Near, Plants.Fern(theme.Palette.Leaf).Far];
        return Shape.Many(7, i => weeds[i % weeds.Length].At(new(0, 0, dice.Range(4, 9)), 0, dice.Range(1, 1.4f))
            .RotateY((i * 51) + 20))
            + BeachThings.Driftwood(theme.Palette).Far.Move(0, 0, 6).RotateY(dice.Range(-70, 70));
    }

    /// <summary>The age's own shrubs and flowers and most often a young tree, about 6 across.</summary>
    public static Prop Thicket(IslandTheme theme, int seed) => Prop.Of(3, 3, near =>
    {
        Dice dice = new(seed);
        Shape Plant(Prop[] choices, float distance, float bearing, float size)
        {
            Prop plant = dice.Pick(choices);
            return (near ? plant.Near : plant.Far).At(new(0, 0, distance), dice.Range(0, 360), size * dice.Range(0.85f, 1.15f))
                .RotateY(bearing);
        }

        return new ShapeGroup
        {
            seed % 3 == 0 ? Plant(theme.Shrubs, 1, 180, 1.6f) : Plant(theme.Trees, 1, 180, 0.78f),
            Plant(theme.Shrubs, 1.9f, dice.Range(40, 90), 1.15f),
            Plant(theme.Shrubs, 2, dice.Range(-100, -50), 0.85f),
            Plant(theme.Flowers, 2.8f, dice.Range(-25, 10), 1.2f),
        };
    });
}
