using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Drawing;
using SkiaSharp;

namespace Quarrow.Platform.Ui;

/// <summary>A rounded background that stretches to any size. Lengths are in layout units.</summary>
/// <param name="Fill">The colour of its face, at the top.</param>
/// <param name="Radius">How round the corners are; a large value makes a pill or a disc.</param>
public sealed record Skin(Colour Fill, float Radius = 0) : IArtwork
{
    /// <summary>The colour that the face fades to at the bottom.</summary>
    public Colour? FillBottom { get; init; }

    /// <summary>Whether only the top corners are round.</summary>
    public bool FlatBottom { get; init; }

    /// <summary>The width of the line around it, inside its box.</summary>
    public float Border { get; init; }

    /// <summary>The colour of that line.</summary>
    public Colour BorderColour { get; init; }

    /// <summary>The height of the edge below the face that makes it look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The colour of that edge.</summary>
    public Colour LipColour { get; init; }

    /// <summary>How strongly light catches the top of the face, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How dark the top inner edge is, from 0 to 1, which makes it look sunken.</summary>
    public float Sunken { get; init; }

    /// <summary>How far the shadow around it reaches.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of that shadow.</summary>
    public Colour ShadowColour { get; init; } = new(0.1f, 0.08f, 0.2f, 0.35f);

    /// <summary>How far the painting spills out of the box.</summary>
    internal float Spill => Shadow * 1.4f;

    void IArtwork.Paint(SKCanvas canvas, Vector2 size, float spread) => SkinArt.Paint(this, canvas, size);
}
