/*
 * Makes a translucent ground disc with a simpler mesh for the distance; its fade comes from the
 * colours of its points.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.People;

/// <summary>The soft patch that keeps a figure on the ground.</summary>
internal static class FigureShadow
{
    private static readonly Mesh Patch = Soft(Lathe(Colour.White, 10, (1.35f, 0), (0.65f, 0), (0, 0)), 0.3f)
        .ToMesh(Soft(Lathe(Colour.White, 6, (1.6f, 0), (0, 0)), 0.5f));

    public static Node Create() => new("Shadow") { new Model(Patch) { Shading = Shading.Translucent, CastsShadow = false } };

    /// <summary>
    /// Points nearer than 1 get the strength and the rest 0, so the near disc holds 0.3 out to
    /// radius 0.65 and fades to nothing at 1.35.
    /// </summary>
    private static Shape Soft(Shape disc, float strength) =>
        disc.Paint(point => new Colour(0.1f, 0.12f, 0.24f, point.Length() < 1 ? strength : 0)).Up(0.08f);
}
