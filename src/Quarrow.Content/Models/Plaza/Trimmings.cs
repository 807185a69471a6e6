using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The colours and parts that the houses round the plaza share. Each stands on y = 0 and faces +Z.</summary>
internal static class Trimmings
{
    public static readonly Colour Coral = Palette.Brights[0], Sun = Palette.Brights[1], Teal = Palette.Brights[2];
    public static readonly Colour Blue = Palette.Brights[3], Violet = Palette.Brights[4], Pink = Palette.Brights[5];
    public static readonly Colour Navy = Colour.Hex(0x3B3F7A), Crimson = Colour.Hex(0xD23B4B), Mint = Colour.Hex(0x4DB86A);
    public static readonly Colour Steel = Colour.Hex(0xC5D0DC), Porcelain = Colour.Hex(0xFAFCFF);

    public static Colour Pale(this Colour colour, float share = 0.6f) => colour.Mix(Colour.White, share);

    /// <summary>Plastered walls on a painted base, with a post at each front corner.</summary>
    public static Shape Walls(float width, float height, float depth, Colour plaster, Colour dado, Colour posts) =>
        Block(width, height, depth, plaster).Glow(0.15f) + Block(width + 0.16f, 1.4f, depth + 0.16f, dado)
        + Post(height, posts, 0.5f).Move(width / 2, 0, depth / 2).MirrorX();

    /// <summary>A roof of lapped courses with its ridge along X; the ends slope in by <paramref name="hip"/> each.</summary>
    public static Shape Shingles(float width, float depth, float height, Colour colour, float hip = 0, int courses = 4) =>
        Shape.Many(courses, i =>
        {
            (float low, float high) = ((float)i / courses, Math.Min(1, (i + 1.18f) / courses));
            return Frustum(width - (2 * hip * low), depth * (1 - low), width - (2 * hip * high), depth * (1 - high),
                height / courses, colour)
                .Gradient(colour.Shade(1.1f), colour.Shade(0.82f)).Up(height * low).WithoutUnderside();
        });

    /// <summary>A floor of tiles in two colours, with its top at <see cref="FloorTop"/>.</summary>
    public static Shape TiledFloor(float width, float depth, float tile, Colour first, Colour second) =>
        Block(width + 0.5f, FloorTop - 0.03f, depth + 0.5f, second.Shade(0.8f))
        + Chequers(width, depth, (int)(width / tile), (int)(depth / tile), first, second).RotateX(-90)
            .Move(0, FloorTop, depth / 2);

    /// <summary>An upright panel of squares in two colours; with one row they are stripes.</summary>
    public static Shape Chequers(float width, float height, int columns, int rows, Colour first, Colour second) =>
        Surface(columns, rows, (u, v) => new((u - 0.5f) * width, v * height, 0), (x, y) => (x + y) % 2 == 0 ? first : second);

    /// <summary>A round sign about 3 across, centred on the origin and leaning back to face the camera.</summary>
    public static Shape Roundel(Shape emblem, Colour ground, Colour rim) =>
        (Cylinder(1.7f, 0.35f, rim, 14).Up(-0.35f).RotateX(90)
        + (Emblems.Round(1.45f, ground, 14).Move(0, 0, 0.03f) + emblem.Move(0, 0, 0.07f)).Glow(0.75f)).RotateX(-32);

    /// <summary>The outline on the floor of something that is still to be bought.</summary>
    public static Shape Vacancy(float width, float depth, Colour colour) =>
        Tile(width, depth, Palette.Cream).Up(FloorTop + 0.02f)
            + Tile(width - 0.3f, depth - 0.3f, colour.Pale(0.4f)).Up(FloorTop + 0.04f)
        + Emblems.Plus(Palette.Cream).Scale(0.7f).OnFloor(FloorTop + 0.06f);

    public static Shape Bottle(Colour colour) =>
        Lathe(colour, 4, (0.26f, 0), (0.26f, 0.5f), (0.09f, 0.65f), (0.09f, 0.85f), (0, 0.85f));

    public static Shape Bottles(int count, int firstColour = 0) =>
        Shape.Many(count, i => Bottle(Palette.Brights[(firstColour + i) % 6]).Move((i - ((count - 1) / 2f)) * 0.62f, 0, 0));

    public static Shape Shelf(float width, Colour wood, Shape goods) => Block(width, 0.14f, 0.7f, wood).Up(-0.14f) + goods;

    public static Shape Towels(int count, int firstColour = 0) =>
        Shape.Many(count, i => Block(1.1f, 0.26f, 0.8f, Palette.Brights[(firstColour + i) % 6].Pale(0.3f))
            .At(new(0, i * 0.26f, 0), i * 9));

    public static Shape Pail(Colour colour) =>
        Lathe(colour, 6, (0.42f, 0), (0.58f, 0.9f)) + Disc(0.58f, Palette.Glass, 6).Up(0.88f);

    /// <summary>A trough of greenery and flowers along X.</summary>
    public static Shape FlowerBox(float length, Palette palette, int seed = 0)
    {
        int plants = (int)(length / 1.1f);
        return Block(length, 0.8f, 1.1f, palette.WoodDark) + Shape.Many(plants, i =>
            Blob(0.66f, i % 2 == 0 ? palette.GrassDeep : Palette.Brights[(seed + i) % 2 == 0 ? 1 : 5], seed + i)
                .Where((_, normal) => normal.Y > -0.4f).Move(((i + 0.5f) * length / plants) - (length / 2), 1, 0).Sway(0.8f, 3));
    }

    /// <summary>A hanging line of bulbs.</summary>
    public static Shape Festoon(Vector3 from, Vector3 to, int bulbs)
    {
        Vector3[] line = Curves.Sag(from, to, 0.9f, bulbs + 1);
        Vector3 gauge = new(0.08f, 0.14f, 0);
        return Shape.Many(bulbs + 1, i => Cloth(Palette.Rope, line[i], line[i + 1], line[i + 1] + gauge, line[i] + gauge))
            + Shape.Many(bulbs, i => Sphere(0.27f, Palette.Lamplight, 4, 2).Move(line[i + 1]).Up(-0.22f)).Glow();
    }
}
