using Quarrow.Content.Models.Kit;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>The reception: a lodge under a striped lighthouse, with its desks out in front on an open veranda.</summary>
public sealed class EntranceShapes(Palette palette)
{
    public const float Width = 17;

    /// <summary>The Z of the lodge's back and front walls.</summary>
    public const float Back = -5.2f, Front = -1.4f;

    /// <summary>The middle of the sign's face, which leans back to look straight at the camera.</summary>
    public static readonly Vector3 SignCentre = new(0, 8.1f, -0.9f);

    /// <summary>The room for lettering on the sign.</summary>
    public static readonly Vector2 SignSize = new(9.6f, 2.3f);

    public static readonly Vector3 Beacon = new(0, 13.3f, -3.9f);

    private const float Eaves = 5.8f;

    public Shape Lodge() => new ShapeGroup
    {
        Deck(Width + 1, 10.2f, 15, palette.Wood).Move(0, 0, -0.3f),
        Walls(),
        Roof(),
        Lighthouse().Move(0, 0, Beacon.Z),
        Sign(),
        Awning(Width + 0.6f, 1.3f, 0.6f, 17, palette.Accent, palette.Canvas).Move(0, Eaves, Front + 0.5f).Glow(0.35f),
        LampPost(3.6f, palette.WoodDark).Move(8.7f, 0, 3.4f).MirrorX(),
        PottedShrub(palette.Trim, palette.Leaf).Scale(1.3f).Move(8.3f, 0, -0.4f).MirrorX(),
    };

    private Shape Walls()
    {
        const float Depth = Front - Back;
        Shape keys = Panel(3.2f, 1.9f, palette.WoodDark)
            + Shape.Many(10, i => Panel(0.34f, 0.5f, Palette.Brights[i % 6]).Move((i % 5 * 0.58f) - 1.16f, 0.3f + (i / 5 * 0.8f), 0.03f));
        Shape bay = Window(1.7f, 1.6f, palette.WoodDark) + Panel(0.45f, 1.9f, palette.Trim).Move(1.25f, -0.15f, 0).MirrorX();
        return new ShapeGroup
        {
            Block(Width - 1, Eaves, Depth, palette.Canvas).Move(0, 0, Back + (Depth / 2)).Glow(0.15f),
            Block(Width - 0.8f, 1.5f, Depth + 0.2f, palette.Trim).Move(0, 0, Back + (Depth / 2)),
            (Post(Eaves, palette.WoodDark, 0.5f).Move(8, 0, Front) + Post(Eaves, palette.WoodDark, 0.36f).Move(2.6f, 0, Front)).MirrorX(),
            keys.Move(0, 1.9f, Front + 0.04f),
            bay.Move(5.3f, 2.1f, Front + 0.04f).MirrorX(),
        };
    }

    /// <summary>Courses of shingles, each lapping over the one below.</summary>
    private Shape Roof()
    {
        const int Courses = 4;
        return Shape.Many(Courses, i =>
        {
            (float low, float high) = (i * 1.35f, ((i + 1) * 1.35f) + 0.25f);
            return Frustum(Width + 1.2f - low, 5.8f - low, Width + 1.2f - high, 5.8f - high, 0.72f, palette.Roof.Shade(0.92f + (0.05f * i)))
                .Move(0, Eaves + (i * 0.72f), (Front + Back) / 2).WithoutUnderside();
        }) + Pennant(3, palette.Trim, 2).Move(-6.2f, 8.6f, -3.3f).Repeat(2, new Vector3(12.4f, 0, 0));
    }

    private Shape Lighthouse() => new ShapeGroup
    {
        Shape.Many(4, i => Lathe(i % 2 == 0 ? palette.Accent : Palette.Cream, 10,
            (2.1f - (i * 0.15f), 7 + (i * 1.3f)), (1.95f - (i * 0.15f), 8.3f + (i * 1.3f)))).Glow(0.2f),
        Lathe(palette.WoodDark, 10, (1.5f, 11.8f), (2.1f, 12.2f), (2.1f, 12.45f), (0, 12.45f)),
        Lathe(Palette.Lamplight, 6, (1.15f, 12.45f), (1.15f, 14.4f)).Glow(),
        Post(2, palette.WoodDark, 0.16f).Move(0, 12.4f, 1.17f).Around(6).RotateY(30),
        Lathe(palette.Roof, 10, (1.65f, 14.3f), (1.1f, 15.1f), (0, 15.7f)),
        Sphere(0.32f, Palette.Gold, 5, 3).Up(15.9f),
    };

    private Shape Sign()
    {
        (float width, float height) = (SignSize.X + 0.6f, SignSize.Y + 0.2f);
        Shape board = BevelBox(width + 0.8f, height + 0.8f, 0.6f, 0.28f, palette.WoodDark).Centred().Move(0, 0, -0.32f)
            + Panel(width, height, palette.Trim.Shade(0.85f)).Centred().Glow(0.7f)
            + Emblems.Round(0.14f, Palette.Lamplight, 4).Move(-width / 2, (height / 2) + 0.17f, 0).Repeat(11, new Vector3(width / 10, 0, 0))
                .Repeat(2, new Vector3(0, -height - 0.34f, 0)).Glow();
        return board.RotateX(-41).Move(SignCentre);
    }
}
