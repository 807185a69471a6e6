using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>People are modelled in whites and greys and coloured by tint, so that a few meshes dress a whole crowd.</summary>
internal static class Tintable
{
    public static Colour Plain => Colour.White;

    public static Colour Shaded => new(0.8f, 0.78f, 0.8f);

    /// <summary>The distant mesh of a detail too small to see from afar.</summary>
    public static Mesh Nothing { get; } = Shape.Empty.ToMesh();

    public static Mesh WithDistant(this Shape shape, Mesh distant) => shape.ToMesh().WithDistant(distant);

    /// <summary>A model that leaves its shadow to the soft patch under the figure.</summary>
    public static Model Part(Mesh mesh) => new(mesh) { CastsShadow = false };
}
