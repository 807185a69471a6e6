using Quarrow.Content.Models.Kit;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>What grows on ground that the camp has not yet taken in.</summary>
public static class WildShapes
{
    /// <summary>Bushes, a boulder and perhaps a tree, about 6 across.</summary>
    public static Shape Thicket(Palette palette, int seed)
    {
        Dice dice = new(seed);
        return Shape.Many(3, i => Blob(dice.Range(1.2f, 2), i == 0 ? palette.LeafDeep : palette.Leaf, seed + i).Move(0, 0.8f, 1.4f).RotateY(120 * i))
            .RotateY(dice.Range(0, 360));
    }
}
