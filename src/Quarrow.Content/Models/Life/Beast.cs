/*
 * Builds each animal as two meshes and a hip point, facing +Z. The public methods only choose
 * colours, proportions and extras; Make puts the common body together. Extras for the head are
 * modelled round the skull's centre and those for the body in trunk space, both before size is
 * applied. Every call builds new meshes.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Life;

/// <summary>A four-legged animal that strays about the plaza.</summary>
/// <param name="Trunk">All but the legs, with the hips at y = 0.</param>
/// <param name="Leg">One leg, hanging from its hip.</param>
/// <param name="Hip">The front left hip, from the ground.</param>
public sealed record Beast(Mesh Trunk, Mesh Leg, Vector3 Hip)
{
    public static Beast Dog() => Make(Hex(0xE0A458), Palette.Cream, legs: 1.1f, neck: 0.9f,
        Blob(0.3f, Hex(0x82563A)).Scale(0.5f, 1.5f, 1).Move(0.6f, -0.05f, -0.1f).MirrorX(),
        Rod(new(0, 0.6f, -1.1f), new(0, 1.5f, -1.7f), 0.16f, Palette.Cream, 4).Sway(_ => 1));

    /// <summary>
    /// A roughness of 0 cancels the noise, so the blob is an even ball; its radius of 0.85 fattens
    /// a trunk that is 0.68 at its widest.
    /// </summary>
    public static Beast Piglet() => Make(Hex(0xFFB5B0), Hex(0xF2868C), legs: 0.7f, neck: 0.45f, Ears(Hex(0xF2868C), 0.5f),
        Torus(0.2f, 0.07f, Hex(0xF2868C), 6, 3).RotateZ(90).Move(0, 0.7f, -1.45f) + Blob(0.85f, Hex(0xFFB5B0), 1, 0).Smooth().Up(0.3f));

    /// <summary>
    /// The tail is painted before it is turned, while Z still runs along it. Triangles at the tip
    /// centre on Z = -1.6 and turn white; the next ones, at -1.2 and -1, do not.
    /// </summary>
    public static Beast Fox() => Make(Hex(0xF0712A), White, legs: 1, neck: 0.8f, Ears(Palette.Ink, 0.7f),
        SeaAnimals.Spindle(Hex(0xF0712A), (0, -2), (0.42f, -1.4f), (0.45f, -0.8f), (0.1f, 0))
            .PaintFaces((centre, _) => centre.Z < -1.4f ? White : null).RotateX(20).Move(0, 0.5f, -1.1f));

    public static Beast Camel() => Make(Hex(0xC98F52), Hex(0xE6BE8A), legs: 1.7f, neck: 1.9f, Ears(Hex(0xC98F52), 0.3f),
        Dome(0.72f, Palette.Brights[0], 7, 3).Scale(1.08f, 1.7f, 1.2f).Move(0, 0.35f, -0.15f)
            .PaintFaces((centre, _) => centre.Y is > 0.9f and < 1.3f ? Palette.Brights[2] : null), size: 1.4f);

    /// <summary>
    /// Only the antlers and spots are mirrored here: Ears returns a pair already, and the tail sits
    /// on the centre line.
    /// </summary>
    public static Beast Deer() => Make(Hex(0xC07A48), Palette.Cream, legs: 1.6f, neck: 1.5f,
        Ears(Hex(0xC07A48), 0.45f) + (Rod(new(0.2f, 0.4f, 0), new(0.7f, 1.6f, -0.2f), 0.08f, Palette.Cream, 3)
            + Rod(new(0.4f, 0.9f, -0.1f), new(0.3f, 1.4f, 0.4f), 0.07f, Palette.Cream, 3)).MirrorX(),
        Blob(0.25f, White).Move(0, 0.7f, -1.3f)
            + Sphere(0.12f, White, 4, 2).Move(0.4f, 0.82f, -0.7f).Repeat(3, new(0, 0, 0.45f)).MirrorX());

    private static Shape Ears(Colour colour, float length) =>
        Cone(0.24f, length, colour, 4).RotateZ(-20).Move(0.32f, 0.4f, -0.1f).MirrorX();

    private static Beast Make(Colour coat, Colour muzzle, float legs, float neck, Shape onHead, Shape onBody, float size = 1)
    {
        Vector3 skull = new(0, 0.35f + neck, 1.4f);
        Shape head = Sphere(0.6f, coat, 7, 4) + Cylinder(0.33f, 0.6f, muzzle, 6, 0.25f).RotateX(90).Move(0, -0.15f, 0.35f)
            + Sphere(0.13f, Palette.Ink, 4, 2).Move(0, -0.03f, 0.97f) + SeaAnimals.Eyes(new(0.3f, 0.2f, 0.46f)) + onHead;
        // The neck starts inside the body and ends at the skull's centre, which hides both its
        // ends.
        Shape trunk = SeaAnimals.Spindle(coat, (0, -1.4f), (0.62f, -0.9f), (0.68f, 0.6f), (0, 1.3f)).Up(0.3f)
            + Rod(new(0, 0.3f, 0.8f), skull, 0.42f, coat, 5, 0.28f) + head.Move(skull) + onBody;
        // Reaches 0.2 above the hip, into the trunk, and ends legs below it, so a leg hung at Hip
        // stands on y = 0.
        Shape leg = Rod(new(0, 0.2f, 0), new(0, -legs, 0), 0.25f, coat, 4, 0.16f).Gradient(coat.Shade(0.65f), coat);
        return new Beast(trunk.Scale(size).ToMesh(), leg.Scale(size).ToMesh(), new Vector3(0.36f, legs, 0.75f) * size);
    }
}
