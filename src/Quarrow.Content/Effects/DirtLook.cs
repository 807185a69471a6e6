/*
 * Assembles a patch of mess from one mesh and two particle emitters, each emitter on a child node
 * at its own height. The mesh and both styles are static, so they are built once and shared by all
 * instances. Flies and stink start from common effect styles and change only what differs.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Effects;

/// <summary>The mess on a spot to be cleaned, about 4 across: puddles, litter, a stink and flies. It starts hidden.</summary>
public sealed class DirtLook : Node
{
    /// <summary>
    /// Must stay above Mess: static fields are initialised in the order they are written, and the
    /// mesh reads this colour.
    /// </summary>
    private static readonly Colour Mud = Hex(0x7A5630);

    /// <summary>
    /// The second puddle overlaps the first, so it lies 0.02 higher to keep the two surfaces from
    /// flickering.
    /// </summary>
    private static readonly Mesh Mess = new ShapeGroup
    {
        Puddle(1.5f, Mud, 1).Up(0.17f),
        Puddle(0.8f, Hex(0x7F8A2E), 2).Move(0.3f, 0.19f, 0.1f),
        Puddle(0.5f, Mud, 3).Move(-1.5f, 0.17f, 1.1f),
        Puddle(0.36f, Mud, 4).Move(1.6f, 0.17f, 1.2f),
        Blob(0.34f, Palette.Cream, 5, 0.4f).Move(-0.9f, 0.4f, 0.3f),
        Rod(new(0.6f, 0.38f, 0.9f), new(1.2f, 0.38f, 0.5f), 0.22f, Palette.Brights[0]),
        Face(Palette.Gold, new(0, 0.6f, 0), new(-0.2f, 0.22f, 0.6f), new(0.2f, 0.22f, 0.6f)).Around(3).Move(0.1f, 0, -0.4f),
    }.ToShape().ToMesh();

    private static readonly ParticleStyle Stink = EffectStyles.Steam with
    {
        Rate = 4,
        Sizes = [0.5f, 0.9f, 1.1f],
        Life = 2.2f,
        Area = new(1, 0.1f, 0.6f),
        Colours = EffectStyles.Fading(Hex(0x8FB02A), 0.85f),
    };

    /// <summary>
    /// No common velocity, only scatter, so the specks dart every way. Size starts and ends at 0,
    /// so none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Flies = EffectStyles.Sparks with
    {
        Rate = 5,
        Life = 0.9f,
        Area = new(1),
        Velocity = default,
        Scatter = new(2.5f),
        Sizes = [0, 0.13f, 0.13f, 0],
        Colours = [Palette.Ink],
    };

    public DirtLook()
        : base("Dirt")
    {
        Active = false;
        // Not still: it comes and goes too often to be worth redrawing the island's shadows for.
        Attach(new Model(Mess) { CastsShadow = false });
        Add(new Node { LocalPosition = new(0, 0.6f, 0) }).Attach(new ParticleEmitter(Stink));
        Add(new Node { LocalPosition = new(0, 2.2f, 0) }).Attach(new ParticleEmitter(Flies));
    }

    /// <summary>
    /// A flat disc of 14 segments whose points are pushed in or out by noise; another seed gives
    /// another outline.
    /// </summary>
    private static Shape Puddle(float radius, Colour colour, int seed) =>
        Lathe(colour, 14, (radius, 0), (0, 0)).Warp(point => point * (1 + (0.13f * Noise.Offset(point, seed).X)));
}
