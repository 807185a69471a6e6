using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.People.Tintable;

namespace Quarrow.Content.Models.People;

/// <summary>Hair styles. All but the quiff and the curls fit under a hat.</summary>
internal static class Hair
{
    private const int Columns = 12;
    private const int Rows = 4;

    public static Mesh Crop { get; } = Short(ShortCap());

    public static Mesh Quiff { get; } = Short(ShortCap()
        + Sphere(0.5f, Plain, 6, 4).Scale(1.25f, 0.72f, 1.1f).RotateZ(14).Move(0.1f, 0.92f, 0.52f));

    public static Mesh Curls { get; } = Short(ShortCap()
        + Sphere(0.42f, Plain, 5, 3).Move(0, 0.66f, 0.72f).Around(7).RotateX(-17) + Sphere(0.62f, Plain, 6, 3).Move(0, 0.82f, -0.2f));

    public static Mesh Moustached { get; } = Short(ShortCap()
        + Sphere(0.24f, Plain, 5, 3).Scale(1.15f, 0.5f, 0.5f).RotateZ(-12).OnFace(12, -13).MirrorX());

    public static Mesh Bob { get; } = Long(Cap(1.18f, [56, 56, 72, 122, 130, 130, 130], hang: 0.2f));

    public static Mesh Flowing { get; } = Long(Cap(1.16f, [42, 58, 74, 124, 134, 138, 140], hang: 0.95f));

    public static Mesh Ponytail { get; } = Tied(sides => Tail(1.15f, sides).RotateX(24).Move(0, 0.4f, -1.25f)
        + Sphere(0.42f, Plain, sides, (sides / 2) + 1).Move(0, 0.58f, -1.05f));

    public static Mesh Pigtails { get; } = Tied(sides => Tail(0.85f, sides).RotateZ(35).Move(0.98f, 0.22f, -0.25f).MirrorX());

    /// <summary>The styles of women, in the order that the rules draw them.</summary>
    public static IReadOnlyList<Mesh> OfWomen { get; } = [Bob, Flowing, Ponytail, Pigtails];

    private static Mesh Short(Shape hair) => hair.OnSkull().ToMesh(CapFromAfar(-0.55f).OnSkull());

    private static Mesh Long(Shape hair) => hair.OnSkull().ToMesh(CapFromAfar(-1.3f).OnSkull());

    /// <summary>Hair drawn back into tails, which are made with a given number of sides.</summary>
    private static Mesh Tied(Func<int, Shape> tails) => (Cap(1.1f, [44, 58, 72, 92, 118, 128, 130]) + tails(6)).OnSkull()
        .ToMesh((CapFromAfar(-0.55f) + tails(3)).OnSkull());

    private static Shape ShortCap() => Cap(1.1f, [54, 50, 66, 92, 112, 124, 128]);

    private static Shape Tail(float size, int sides) =>
        Lathe(Plain, sides, (0, -1.25f), (0.42f, -0.5f), (0.16f, 0.1f)).Smooth(130).Gradient(Shaded, Plain).Scale(size);

    /// <param name="radius">How far it stands off the ball.</param>
    /// <param name="hairline">Degrees down from the crown, from the forehead round to the nape.</param>
    /// <param name="hang">How far the ends fall straight down behind the ears.</param>
    private static Shape Cap(float radius, float[] hairline, float hang = 0) => Surface(Columns, Rows + 1, (u, v) =>
    {
        int column = (int)MathF.Round(u * Columns);
        int row = Rows + 1 - (int)MathF.Round(v * (Rows + 1));
        float down = hairline[Math.Min(column, Columns - column)] * Math.Min(row, Rows) / Rows;
        (float girth, float up) = float.SinCosPi(down / 180);
        float fall = Ramp.Linear(95, 140, down);
        girth = hang > 0 ? float.Lerp(girth, 0.98f, fall) : girth;
        (float x, float z) = float.SinCosPi(2 * u);

        // The last row tucks under, which gives the edge its thickness.
        float reach = row > Rows ? 0.8f : radius;
        return new Vector3(x * girth * reach, (up * reach) - (fall * hang), z * girth * reach);
    }, (_, _) => Plain).Smooth(70).Gradient(Shaded, Plain);

    private static Shape CapFromAfar(float nape) => new Faces(Plain)
        .Band([.. Circle(1.25f, 6).Select(point => point.Z switch
        {
            > 0.5f => (point * 0.85f) with { Y = 0.58f },
            > -0.5f => point with { Y = nape * 0.6f },
            _ => point with { Y = nape },
        })], Circle(0.9f, 6, 0.85f))
        .Band(Circle(0.9f, 6, 0.85f), Circle(0, 6, 1.15f)).ToShape().Smooth(100);
}
