/*
 * Draws the service buildings' icons, from the toilet to the restaurant's bowl. The pictures are
 * stacks of simple shapes whose order matters, since each layer hides the raw edge of the one
 * before. Broom is painted upright about x 50, so that the cleaning icon here and the cleaner's
 * card can each tilt it their own way.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The service buildings.
public static partial class Icons
{
    public static Icon Wc { get; } = Draw(p =>
    {
        p.Solid(Area("M36 68H66L70 89H30Z").Grown(2), Hue.White);
        p.Solid(Box(16, 14, 28, 42, 5), Hue.White);
        p.Solid(Box(12, 9, 36, 11, 5), Hue.Blue);
        // The bowl covers the tank's lower edge, and the seat, painted next, covers the bowl's
        // upper edge.
        p.Solid(Area("M17 52H86Q84 76 54 76Q20 76 17 52Z"), Hue.White);
        p.Solid(Box(36, 44, 54, 11, 5.5f), Hue.Blue);
        p.Solid(Box(22, 27, 13, 6, 3), Hue.Gold);
        Sparkle(p, 72, 23, 13);
    });

    /// <summary>A broom.</summary>
    public static Icon Cleaning { get; } = Draw(p =>
    {
        // The tilt of 32 leaves the upper left and lower right clear, which is where the bubbles
        // go.
        p.Place(Broom, 53, 47, 1, 32);
        p.Solid(Disc(22, 29, 11), Hue.Ice);
        p.Solid(Disc(42, 15, 6), Hue.Ice);
        p.Solid(Disc(81, 66, 8), Hue.Ice);
        p.Shine("M16 28Q17 23 22 22", 3);
    });

    /// <summary>A washing machine.</summary>
    public static Icon Laundry { get; } = Draw(p =>
    {
        Figure body = Box(15, 8, 70, 83, 12);
        Figure window = Disc(50, 58, 18);
        p.Solid(body, Hue.White);
        // Intersecting with the body gives the panel the machine's rounded upper corners. The box
        // is wider than the body, so only its lower edge at y 28 shows as a cut.
        p.Solid(body & Box(0, 0, 100, 28), Hue.Teal);
        p.Solid(Disc(72, 18, 4.5f), Hue.Gold);
        p.Shine("M26 18H42", 5);
        p.Solid(Disc(50, 58, 25), Hue.Steel);
        p.Flat(window, Hue.Navy.Mid);
        // The water is drawn wider than the window and clipped to it, so only the wavy top is its
        // own edge. The window's radius of 18 inside the steel disc's 25 leaves a ring of 7.
        p.Within(window, () => p.Solid(Area("M28 58Q40 48 50 57Q60 65 72 54V80H28Z"), Hue.Blue));
        p.Shine("M38 52Q40 46 47 44", 3);
    });

    /// <summary>A burger: the restaurant.</summary>
    public static Icon Food { get; } = Draw(p =>
    {
        // The burger is built from the bottom up: bun, patty, cheese, salad, top bun. The cheese's
        // tip at y 72 must follow the patty to hang over it.
        p.Solid(Area("M14 72H86Q86 88 70 88H30Q14 88 14 72Z"), Hue.Amber);
        p.Solid(Box(9, 59, 82, 16, 8), Hue.Bark);
        p.Solid(Area("M16 56H84L66 63L54 72L40 63Z").Grown(1.5f), Hue.Gold);
        p.Solid(Stroke("M12 52Q18 58 25 52Q31 58 38 52Q44 58 50 52Q56 58 62 52Q69 58 75 52Q82 58 88 52", 8), Hue.Green);
        p.Solid(Area("M13 47C13 4 87 4 87 47Z").Grown(2), Hue.Amber);
        p.Line("M46 24L49 23M60 27L63 29M51 35L54 35M69 37L72 38M36 36L39 34", 3.4f, Hue.Cream.Mid);
        p.Shine("M21 35Q25 25 34 21");
    });

    public static Icon Chef { get; } = Draw(p =>
    {
        p.Place(q => Motifs.Person(q, Hue.White, Hue.Bark), 50, 59, 0.82f);
        // The box fills the gaps under the three puffs, and joining all four first makes the hat
        // one shape. The band, painted next, covers its lower edge at y 38.
        p.Solid(Disc(31, 23, 12) + Disc(50, 20, 13.5f) + Disc(69, 23, 12) + Box(31, 22, 38, 16), Hue.White);
        p.Solid(Box(29, 34, 42, 10, 3), Hue.White);
        p.Solid(Area("M39 74H61L50 85Z").Grown(1.5f), Hue.Red);
    });

    /// <summary>A table under a parasol.</summary>
    public static Icon Table { get; } = Draw(p =>
    {
        Figure parasol = Area("M10 40C18 2 82 2 90 40Q77 47 64 40Q50 47 36 40Q23 47 10 40Z");
        p.Solid(Stroke("M50 36V64", 5.5f), Hue.Steel);
        p.Solid(Stroke("M35 68L27 87M65 68L73 87", 8), Hue.Bark);
        p.Solid(Box(14, 59, 72, 13, 6), Hue.Wood);
        p.Solid(parasol, Hue.Red);
        // The cream panel runs down to y 50 and is intersected with the parasol, so it ends in the
        // same scalloped hem. The parasol comes after the pole and hides its top.
        p.Solid(parasol & Area("M50 9Q36 20 35 50H65Q64 20 50 9Z"), Hue.Cream);
    });

    /// <summary>A steaming bowl.</summary>
    public static Icon Dish { get; } = Draw(p =>
    {
        p.Solid(Stroke("M34 29Q28 23 34 18Q38 14 35 11M51 26Q45 20 51 15Q54 12 52 9M68 29Q62 23 68 18Q72 14 69 11", 4.5f), Hue.White);
        p.Solid(Box(34, 80, 32, 11, 4), Hue.Teal);
        p.Solid(Disc(30, 52, 13), Hue.Green);
        p.Solid(Disc(70, 52, 13), Hue.Red);
        p.Solid(Disc(50, 52, 16), Hue.Gold);
        // The bowl's edge lies at about y 52.5 and the food is centred on 52, so the bowl hides
        // the lower halves and the food looks heaped inside.
        p.Solid(Area("M11 54H89Q86 84 50 84Q14 84 11 54Z").Grown(1.5f), Hue.Teal);
        p.Shine("M21 62Q24 70 31 73");
    });

    private static void Broom(Paintbox p)
    {
        p.Solid(Box(45.5f, 4, 9, 54, 4.5f), Hue.Wood);
        p.Solid(Area("M38 58H62Q70 72 72 90Q50 96 28 90Q30 72 38 58Z").Grown(1.5f), Hue.Gold);
        p.Line("M41 74L39 89M50 72V91M59 74L61 89", 2.4f, Hue.Amber.Dark);
        // The binding, y 51 to 63, covers the join of handle and bristles near 57.
        p.Solid(Box(34, 51, 32, 12, 5), Hue.Teal);
    }
}
