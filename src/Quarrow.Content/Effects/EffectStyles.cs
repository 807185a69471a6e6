/*
 * Builds ready-made particle styles once, when the class is initialised: a style pairs a small
 * mesh with settings for emission, motion, size and colour. Puff, Speck and Wisp are meshes shared
 * by several styles, while the others carry a mesh of their own. Static initialisers run from top
 * to bottom, so the shared meshes must stay above the styles, Smoke above Steam and Splash above
 * Spray, or a style would be built from null. Steam and Spray are copies made by <c>with</c>, so a
 * setting they don't override follows the style they copy.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Effects;

/// <summary>
/// The particle effects of the world. Give one to a <see cref="ParticleEmitter"/>; scaling its object scales the effect, and
/// <c>with</c> makes a variant. A style with a rate streams, and one with a burst goes off on <see cref="ParticleEmitter.Play"/>.
/// </summary>
public static class EffectStyles
{
    private static readonly Mesh Puff = Blob(1, White).Smooth(90).ToMesh(Sphere(1.15f, White, 4, 2));
    private static readonly Mesh Speck = Sphere(1, White, 4, 2).ToMesh();
    /// <summary>
    /// A flat disc whose rim fades out. Soft makes the rims at 1.4 and 1.7 transparent and the
    /// points at 0.6 and 0 opaque, so the fade lies between the rings; a disc with its points all
    /// inside radius 1 would get a hard edge.
    /// </summary>
    private static readonly Mesh Wisp =
        Soft(Lathe(White, 8, (1.4f, 0), (0.6f, 0), (0, 0))).ToMesh(Soft(Lathe(White, 5, (1.7f, 0), (0, 0))));

    /// <summary>Tongues of flame for a fire about 2.5 across, from its embers.</summary>
    public static ParticleStyle Flames { get; } = new(
        Lathe(White, 4, (0, -0.5f), (0.7f, 0.15f), (0, 1.7f)).Gradient(White, Hex(0xFFD9A0)).ToMesh())
    {
        // Gravity points up here, so a flame speeds up as it climbs: without scatter it goes from
        // 1.2 to 1.2 + 6 × 0.8 = 6 by the end of its life, and rises about 2.9. The last size is
        // 0, so it has shrunk away before it is removed.
        Rate = 15,
        Life = 0.8f,
        Area = new(0.55f, 0.1f, 0.55f),
        Velocity = new(0, 1.2f, 0),
        Scatter = new(0.3f),
        Gravity = new(0, 6, 0),
        Spin = new(0, 160, 0),
        Sizes = [1, 1.15f, 0.65f, 0],
        Colours = [Hex(0xFFF08A), Hex(0xFFC233), Hex(0xFF7A24), Hex(0xE8402A)],
    };

    /// <summary>
    /// The sideways gravity acts as a breeze: over 1.7 of life it carries a spark 0.5 × 0.8 × 1.7²
    /// ≈ 1.2 along x, while nothing pulls it down.
    /// </summary>
    public static ParticleStyle Sparks { get; } = new(Speck)
    {
        Rate = 4,
        Life = 1.7f,
        Area = new(0.5f),
        Velocity = new(0, 4, 0),
        Scatter = new(1.6f),
        Gravity = new(0.8f, 0, 0),
        Sizes = [0.16f, 0.13f, 0],
        Colours = [Hex(0xFFE98A), Hex(0xFF8A2B)],
    };

    /// <summary>A thin column for a fire or a chimney; start it above the flames.</summary>
    public static ParticleStyle Smoke { get; } = new(Wisp)
    {
        Shading = Shading.Translucent,
        Rate = 2.6f,
        Life = 3.4f,
        Area = new(0.2f),
        Velocity = new(0, 2.2f, 0),
        Scatter = new(0.35f),
        Gravity = new(0.4f, 0, -0.15f),
        Spin = new(0, 30, 0),
        Sizes = [0.5f, 1.2f, 1.9f],
        Colours = Fading(Hex(0xF2EEF2), 0.55f),
    };

    /// <summary>Rises from a cooking pot.</summary>
    public static ParticleStyle Steam { get; } = Smoke with { Life = 1.6f, Sizes = [0.35f, 0.7f, 1], Colours = Fading(White, 0.7f) };

    /// <summary>
    /// There is no gravity, so a bubble climbs steadily, about 2 × 1.9 = 3.8 before scatter. It
    /// swells quickly, then shrinks back to 0.1 at the end.
    /// </summary>
    public static ParticleStyle Bubbles { get; } = new(Puff)
    {
        Rate = 4,
        Life = 1.9f,
        Area = new(0.7f, 0.1f, 0.3f),
        Velocity = new(0, 2, 0.3f),
        Scatter = new(0.8f),
        Variety = 0.45f,
        Sizes = [0.1f, 0.28f, 0.32f, 0.34f, 0.1f],
        Palette = [White, Hex(0xCFF4FF), Hex(0xFFE0F2)],
    };

    /// <summary>Streams over work in progress, and bursts when something is put up.</summary>
    public static ParticleStyle Dust { get; } = new(Puff)
    {
        Shading = Shading.Lit,
        Rate = 4,
        Burst = 14,
        Life = 0.9f,
        Area = new(1, 0.1f, 1),
        Velocity = new(0, 1.6f, 0),
        Scatter = new(5, 1, 5),
        Drag = 2.5f,
        Spin = new(90),
        Sizes = [0.2f, 0.8f, 0.6f, 0],
        Colours = [Hex(0xFFF3DC)],
    };

    /// <summary>
    /// Without scatter a drop peaks after 9 / 22 ≈ 0.41 at a height of about 1.8, and is back at
    /// its start after 0.82. The life of 0.95 lets it fall a little below that. Spray takes its
    /// mesh, shading, gravity, variety, sizes and palette from here, so changing those changes
    /// both.
    /// </summary>
    public static ParticleStyle Splash { get; } = new(Puff)
    {
        Shading = Shading.Lit,
        Burst = 20,
        Life = 0.95f,
        Area = new(0.6f, 0, 0.6f),
        Velocity = new(0, 9, 0),
        Scatter = new(4, 3, 4),
        Gravity = new(0, -22, 0),
        Variety = 0.45f,
        Sizes = [0.6f, 0.42f, 0.15f],
        Palette = [White, Hex(0xCFF4FF)],
    };

    /// <summary>
    /// The three layers lie at heights 0, 0.03 and 0.06, since layers in one plane would flicker
    /// through each other. They carry their own colours, so this style sets neither Colours nor
    /// Palette.
    /// </summary>
    public static ParticleStyle Cash { get; } = new(
        (Tile(1.5f, 0.9f, Hex(0xF0FFE0)) + Tile(1.26f, 0.66f, Hex(0x1F9D4B)).Up(0.03f) + Disc(0.22f, Hex(0xF0FFE0), 6).Up(0.06f))
        .RotateX(90).MirrorZ().ToMesh())
    {
        // The repeated 1 in Sizes holds a note at full size through the middle of its life; the
        // closing 0 makes it vanish only at the end.
        Burst = 9,
        Life = 1.3f,
        Velocity = new(0, 13, 0),
        Scatter = new(6, 3, 6),
        Gravity = new(0, -14, 0),
        Drag = 2,
        Spin = new(320),
        Variety = 0.2f,
        Sizes = [0.5f, 1, 1, 1, 0],
    };

    /// <summary>
    /// The tile is flat and tumbles, so it needs both sides, or it would disappear whenever its
    /// back faced the camera.
    /// </summary>
    public static ParticleStyle Confetti { get; } = new(Tile(0.65f, 0.4f, White).TwoSided().ToMesh())
    {
        Burst = 50,
        Life = 2.4f,
        Velocity = new(0, 22, 0),
        Scatter = new(16, 9, 16),
        Gravity = new(0, -11, 0),
        Drag = 2.6f,
        Spin = new(480),
        Sizes = [1, 1, 1, 1, 0],
        Palette = [.. Palette.Brights],
    };

    /// <summary>Foam left lying on the water; it widens behind whatever moves.</summary>
    public static ParticleStyle Wake { get; } = new(Wisp)
    {
        Shading = Shading.Translucent,
        Rate = 16,
        Life = 1.2f,
        Area = new(0.15f, 0, 0.2f),
        Scatter = new(0.5f, 0, 0.5f),
        Drag = 1,
        Spin = new(0, 20, 0),
        Sizes = [0.65f, 0.95f, 1.1f],
        Colours = [White with { A = 0.95f }, White with { A = 0 }],
    };

    /// <summary>Rings that spread round a swimmer.</summary>
    public static ParticleStyle Ripples { get; } = new(Lathe(White, 10, (1, 0), (0.82f, 0)).ToMesh())
    {
        // With no velocity, scatter or area, a ring stays where it was emitted and only grows. Its
        // band widens with it, from 0.18 × 1.1 ≈ 0.2 to 0.18 × 2.7 ≈ 0.5. At 1.6 × 1.4 ≈ 2.2,
        // about two rings show at a time.
        Shading = Shading.Translucent,
        Rate = 1.6f,
        Life = 1.4f,
        Variety = 0.1f,
        Sizes = [1.1f, 2.7f],
        Colours = Fading(White, 0.7f),
    };

    /// <summary>The rooster tail of a jet ski.</summary>
    public static ParticleStyle Spray { get; } = Splash with
    {
        Burst = 0,
        Rate = 34,
        Life = 0.6f,
        Area = new(0.2f),
        Velocity = new(0, 8, 9),
        Scatter = new(2.5f, 2, 2),
    };

    /// <summary>
    /// Head, stem and flag overlap so that no gap shows: the stem spans x 0.12 to 0.22, inside the
    /// head's radius of 0.24, and the flag starts at 0.185, inside the stem. The tilt comes last,
    /// so it turns the whole note as one.
    /// </summary>
    public static ParticleStyle Notes { get; } = new(
        (Disc(0.24f, White, 6).RotateX(90) + Panel(0.1f, 0.8f, White).Move(0.17f, 0, 0)
        + Panel(0.35f, 0.2f, White).Move(0.36f, 0.6f, 0))
        .RotateX(-41).ToMesh())
    {
        Rate = 1.3f,
        Life = 2.2f,
        Velocity = new(0.3f, 1.7f, 0.2f),
        Scatter = new(0.6f, 0.2f, 0.4f),
        Sizes = [0.2f, 1.1f, 1.2f, 1.1f, 0],
        Palette = [Hex(0xFFE98A), White, Hex(0xFFB8DA)],
    };

    /// <summary>
    /// Makes points nearer than 1 to the origin opaque and the rest, including those at exactly 1,
    /// transparent. The softness comes from blending between points, so a shape needs points on
    /// both sides of that radius.
    /// </summary>
    private static Shape Soft(Shape disc) => disc.Paint(point => White with { A = point.Length() < 1 ? 1 : 0 });

    /// <summary>
    /// Gives the steps of a colour that appears and dissolves: a strongest of 0.7 yields alphas 0,
    /// 0.7, 0.35 and 0. Both ends are transparent so that a particle doesn't pop in or out. It
    /// needs translucent shading, which Steam inherits from Smoke.
    /// </summary>
    internal static Colour[] Fading(Colour colour, float strongest) =>
        [colour with { A = 0 }, colour with { A = strongest }, colour with { A = strongest / 2 }, colour with { A = 0 }];
}
