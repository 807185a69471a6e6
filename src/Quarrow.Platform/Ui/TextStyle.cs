using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui;

/// <summary>How text looks where its markup says nothing else.</summary>
/// <param name="Size">The type size, in layout units.</param>
/// <param name="Colour">The colour of the letters.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>The style of a label that was given none.</summary>
    public static TextStyle Default { get; } = new(20, Colour.Black);

    /// <summary>Whether all of it is thickened.</summary>
    public bool Bold { get; init; }

    /// <summary>The width of the line around the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a hard shadow falls below the letters, as a share of the size.</summary>
    public float Drop { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Colour EdgeColour { get; init; } = Colour.Black;

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Whether sprites marked tint=1 take the text's colour. Off suits sprites that have colours of their own.</summary>
    public bool TintsSprites { get; init; }
}
