namespace Quarrow.Platform.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
/// <param name="mesh">What is drawn.</param>
public sealed class Model(Mesh mesh) : Component
{
    /// <summary>What is drawn.</summary>
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>How it takes the light.</summary>
    public Shading Shading { get; init; }

    /// <summary>Whether it throws a shadow in the sun.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>A promise that pose, mesh and tint stay as they are while it is shown, which makes it cheaper to draw.</summary>
    public bool Still { get; init; }
}
