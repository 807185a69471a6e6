/*
 * Draws the assistant once for each pose and hands out the pictures as icons. Of looks up an icon
 * whose paint callback goes through Draw to the method for its pose. Those methods call Body
 * first, with the tilt, eyes and mouth that suit the mood, and then lay props, arms and sparks
 * over it. What is painted later covers what is painted earlier, so the order of calls decides
 * what lies in front. All of it shares one space of 300 by 320, except the props, which have a
 * space of their own and are placed into it.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content.Pages.Guide;

/// <summary>The assistant from the hips up: a camp ranger with a daisy in her hat. Her middle is at 150 of 300 by 320.</summary>
internal static partial class AssistantArt
{
    private static readonly Hue Auburn = Hue.Of(0xE8803F, 0xC65A2E, 0x933B29);
    private static readonly Hue Felt = Hue.Of(0xFBE3AE, 0xEBC27E, 0xC9955A);
    private static readonly Hue Skin = Hue.Of(0xFFE4C8, 0xFFD3AB, 0xF2B088);

    /// <summary>
    /// Two poses with the same number would be a duplicate key and make this initialiser throw, so
    /// the constant behind Waving must stay clear of 1 to 5.
    /// </summary>
    private static readonly Dictionary<AssistantPose, Icon> Pictures = Enum.GetValues<AssistantPose>().ToDictionary(
        pose => pose, pose => new Icon($"Assistant{pose}", canvas => new Paintbox(canvas).Sticker(p => Draw(p, pose)), 300, 320));

    /// <summary>The tail of her speech bubble. Its right edge lies over the bubble's outline.</summary>
    public static Icon BubbleTail { get; } = new(nameof(BubbleTail), canvas =>
    {
        // The curve is left open at x 34.5. The fill carries it on to 40 and closes it, but the
        // ink follows only the curve, so no line is drawn where the tail meets the bubble.
        const string Edge = "M34.5 17Q18 16 4 4Q10 36 34.5 44";
        Paintbox p = new(canvas);
        p.Flat(Area(Edge + "H40V17Z"), Hue.Cream.Mid);
        p.Line(Edge, 3, Hue.Ink);
    }, 40, 48);

    /// <summary>
    /// A number that is no member of the enum throws here, before Draw's default case could turn it
    /// into a wave.
    /// </summary>
    public static Icon Of(AssistantPose pose) => Pictures[pose];

    private static void Draw(Paintbox p, AssistantPose pose)
    {
        switch (pose)
        {
            case AssistantPose.Cheering: Cheering(p); break;
            case AssistantPose.Explaining: Explaining(p); break;
            case AssistantPose.Approving: Approving(p); break;
            case AssistantPose.Wondering: Wondering(p); break;
            case AssistantPose.Announcing: Announcing(p); break;
            default: Waving(p); break;
        }
    }

    private static void Waving(Paintbox p)
    {
        Body(p, tilt: 5, Eyes.Open, Laugh);
        Arm(p, Side.Left, elbow: new(66, 222), wrist: new(46, 176), OpenHand, -18);
        HandOnHip(p, Side.Right);
        p.Line("M10 126Q6 140 8 152M30 112Q42 108 54 112", 3.5f, SKColors.White);
    }

    private static void Cheering(Paintbox p)
    {
        Body(p, tilt: -3, Eyes.Beaming, Laugh);
        Arm(p, Side.Left, elbow: new(62, 196), wrist: new(42, 152), Fist, -18);
        Arm(p, Side.Right, elbow: new(238, 196), wrist: new(258, 152), Fist, 18);
        p.Solid(Glint(30, 84, 17), Hue.Gold);
        p.Solid(Glint(272, 78, 20), Hue.Gold);
        p.Solid(Glint(246, 30, 11), Hue.Pink);
        p.Solid(Glint(54, 34, 11), Hue.Blue);
    }

    private static void Explaining(Paintbox p)
    {
        Body(p, tilt: -4, Eyes.Open, Talk);
        // The board comes after the body and before the arms, so the left fist, with its wrist at
        // (102, 292), closes over its lower edge.
        p.Sticker(board => board.Place(Clipboard, 116, 252, 1.05f, -10));
        Arm(p, Side.Left, elbow: new(74, 262), wrist: new(102, 292), Fist, 70);
        Arm(p, Side.Right, elbow: new(232, 240), wrist: new(252, 194), Pointing, 12);
        p.Line("M262 124L265 110M280 134L291 125M246 128L240 117", 4, Hue.Gold.Mid);
    }

    private static void Approving(Paintbox p)
    {
        Body(p, tilt: 6, Eyes.Winking, Laugh);
        HandOnHip(p, Side.Left);
        Arm(p, Side.Right, elbow: new(222, 254), wrist: new(250, 218), ThumbUp, 6);
        p.Solid(Glint(278, 156, 14), Hue.Gold);
    }

    private static void Wondering(Paintbox p)
    {
        Body(p, tilt: -8, Eyes.Aside, Pout);
        Arm(p, Side.Left, elbow: new(96, 272), wrist: new(160, 276), Fist, 86);
        Arm(p, Side.Right, elbow: new(202, 264), wrist: new(164, 220), Pointing, -6);
        // The hook and the dot of the question mark are joined into one figure, so they are
        // painted in a single call.
        p.Solid(Stroke("M248 52Q250 32 267 34Q284 38 279 54Q276 62 267 66L265 75", 11) + Disc(262, 95, 7), Hue.Gold);
    }

    private static void Announcing(Paintbox p)
    {
        Body(p, tilt: 3, Eyes.Beaming, Talk);
        HandOnHip(p, Side.Left);
        // The foot of the handle, (36, 88) in the megaphone's own space, lands near (235, 190)
        // after the scaling and the turn. That is just above the wrist at (235, 208), so move the
        // two together.
        p.Sticker(horn => horn.Place(Megaphone, 234, 152, 0.95f, -22));
        Arm(p, Side.Right, elbow: new(228, 254), wrist: new(235, 208), Fist, -6);
    }

    /// <summary>
    /// Paints from back to front: hair, trousers, shirt, belt, neck, scarf and head. The hair
    /// behind and the head in front get the same tilt, or they would come apart, while the trunk
    /// stays upright.
    /// </summary>
    private static void Body(Paintbox p, float tilt, Eyes eyes, Action<Paintbox> mouth)
    {
        Tilted(p, tilt, back => back.Solid(
            Area("M86 110Q82 50 150 50Q218 50 214 110Q214 140 226 156Q218 184 186 176H114Q82 184 74 156Q86 140 86 110Z"), Auburn));
        Figure shirt = Area("M128 178Q104 184 100 204Q112 250 108 292H192Q188 250 200 204Q196 184 172 178Z");
        // The trousers run down to 330, past the picture's 320, so that no lower edge shows.
        p.Solid(Area("M108 286H192Q200 304 202 330H98Q100 304 108 286Z"), Felt);
        p.Solid(shirt, Hue.Teal);
        p.Line("M150 214V284", 2, Hue.Teal.Dark);
        p.Flat(Disc(156, 250, 2.6f) + Disc(156, 268, 2.6f), Hue.Cream.Mid);
        p.Solid(Box(116, 224, 23, 22, 5), Hue.Teal);
        p.Solid(Star(175, 233, 11, 6).Grown(1), Hue.Gold);
        // The belt spans 282 to 296 and hides the seam, where the shirt's hem at 292 overlaps the
        // trousers' top at 286.
        p.Solid(Box(105, 282, 90, 14, 4), Hue.Bark);
        p.Solid(Box(139, 279, 22, 20, 5), Hue.Gold);
        // Using the dark tone as the light one keeps the neck in the shade of the head.
        p.Solid(Area("M136 160H164V184L150 202L136 184Z"), Skin with { Light = Skin.Dark });
        p.Solid(Area("M150 204L134 232L147 230L151 212L156 234L168 226Z").Grown(2), Hue.Orange);
        p.Solid(Area("M134 176Q138 192 150 198Q162 192 166 176L178 182Q170 204 150 210Q130 204 122 182Z").Grown(1), Hue.Orange);
        p.Solid(Box(143, 198, 14, 14, 5), Hue.Gold);
        // The head goes last, to cover the top of the neck.
        Tilted(p, tilt, front => front.Sticker(head => Head(head, eyes, mouth)));
    }

    /// <summary>Draws turned about the neck.</summary>
    private static void Tilted(Paintbox p, float degrees, Action<Paintbox> drawing) =>
        p.Place(turned => turned.Place(drawing, -50, -70), 150, 170, 1, degrees);

    private static void Clipboard(Paintbox p)
    {
        p.Solid(Box(18, 8, 64, 84, 7), Hue.Wood);
        p.Solid(Box(24, 18, 52, 67, 3), Hue.White);
        p.Solid(Box(37, 3, 26, 17, 5), Hue.Steel);
        p.Line("M30 34L34 38L40 30M30 51L34 55L40 47", 3, Hue.Green.Mid);
        p.Line("M47 35H69M47 52H69M47 68H64", 3, Hue.Steel.Mid);
    }

    /// <summary>
    /// The handle is painted first, so that the white cone covers its upper end.
    /// </summary>
    private static void Megaphone(Paintbox p)
    {
        p.Solid(Stroke("M38 58L36 88", 12), Hue.Slate);
        p.Solid(Box(4, 38, 26, 24, 8), Hue.Red);
        p.Solid(Area("M24 36Q58 32 86 12V88Q58 68 24 64Z"), Hue.White);
        p.Solid(Oval(87, 50, 13, 40), Hue.Red);
        p.Flat(Oval(89, 50, 7, 30), Hue.Red.Dark);
    }
}
