/*
 * Composes the five region pictures from the scenery and things of this class. Each property calls
 * Picture once, when the class is initialised, and keeps the Icon; its own name goes along as the
 * picture's name, so renaming a property changes that too. Every drawing paints from back to
 * front: sky, distant land, water, near land, then what stands on it. Positions are tuned to that
 * order, since later layers hide the feet and cut edges of earlier ones. Nearer things have a
 * lower foot and usually a larger size.
 */
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;
using static Quarrow.Content.Painting.Hue;

namespace Quarrow.Content.Pages.Regions;

/// <summary>The five ages' pictures, each 480 by 300. The top corners and the foot stay quiet, for what is pinned there.</summary>
public static partial class RegionArt
{
    /// <summary>
    /// Two pale peaks flank a darker, taller one that is drawn over them, which makes it look
    /// nearer.
    /// </summary>
    public static Icon PineCove { get; } = Picture(nameof(PineCove), p =>
    {
        Sky(p, 0x45A8EE, 0x8AD4F6, 0xE4F6EE);
        Cloud(p, 70, 52, 0.9f);
        Cloud(p, 330, 40, 0.6f);
        Mountain(p, 96, 172, 110, 92, Of(0xB4CDE8, 0x9DBBDD, 0x86A5CF), snow: 0.36f);
        Mountain(p, 320, 172, 110, 88, Of(0xB4CDE8, 0x9DBBDD, 0x86A5CF), snow: 0.36f);
        Mountain(p, 208, 172, 128, 134, Of(0xA3B4D2, 0x8697BD, 0x68779F), snow: 0.42f);
        // The hills hide the mountains' feet and end at 172, two units below the horizon, so the
        // sea covers their straight lower edge.
        p.Fade(Area("M0 172V146Q60 124 130 152Q210 132 290 156Q340 150 380 172Z"), 130, 172, Rgb(0x58B283), Rgb(0x3F9A7B));
        Sea(p, 170, 0x7FDCE4, 0x2FB2D8, 0x1C82C4);
        Shore(p, "M-10 160Q150 156 250 184Q310 204 270 232Q220 250 190 274Q170 296 120 310H-10Z", Sand);
        // The grass lies inside the sand's outline, and the strip left free is the beach.
        p.Solid(Area("M-10 150Q130 146 226 180Q268 198 226 216Q160 234 130 262Q80 292-10 290Z"), Green);
        Shore(p, "M366 208L384 172L430 162L490 170V222Q420 230 366 208Z", Steel);
        p.Solid(Area("M380 174Q430 150 490 162V180Q430 188 380 174Z"), Green);
        // The lighthouse does not stand in the middle of a box, so Stand does not fit. The point
        // of its drawing 542 to the right of and 90 below the placed middle has to land on the
        // headland at 436, 170, so both are scaled by 0.62 and subtracted, giving about 100 and
        // 114.
        p.Place(IslandArt.Lighthouse, 436 - (542 * 0.62f), 170 - (90 * 0.62f), 0.62f);
        Grove(p, IslandArt.Pine, (112, 180, 0.66f), (160, 184, 0.52f), (66, 192, 0.86f), (200, 194, 0.42f), (18, 218, 1.15f));
        Camp(p, 186, 220, 0.52f, Teal);
        Camp(p, 108, 250, 0.82f, Orange);
        // A call of its own, after the tents, because this pine stands in front of them. Its foot
        // at 304 lies below the frame, which crops it.
        Grove(p, IslandArt.Pine, (24, 304, 0.9f));
        Flowers(p, SKColors.White, (62, 262), (76, 272), (152, 232), (58, 246));
        Stand(p, Sailboat, 340, 262, 0.62f);
        Gulls(p, 296, 92);
    });

    public static Icon PalmLagoon { get; } = Picture(nameof(PalmLagoon), p =>
    {
        Sky(p, 0x25B4F0, 0x84E2F5, 0xFFF6D2);
        Sun(p, 250, 62, 24, 0xFFFDE6);
        Cloud(p, 180, 84, 0.6f);
        Cloud(p, 340, 70, 0.7f);
        Sea(p, 150, 0x3CC4E4, 0x35DCD4, 0x8DF3D8);
        // Distant islands, drawn after the sea because they reach 151, one unit past the horizon
        // at 150.
        p.Fade(Area("M112 151Q118 104 136 106Q152 108 156 138Q170 122 184 151Z"), 100, 151, Rgb(0x74CFC0), Rgb(0x8FDCDC));
        SeaStack(p, 392, 166, 26, 92);
        SeaStack(p, 346, 162, 17, 56);
        SeaStack(p, 440, 168, 22, 50);
        // Shallow water round the island. It has to come before the jetty, the huts and the shore,
        // which stand in it or cover it.
        p.Flat(Oval(170, 246, 250, 62), Rgb(0xC4FBE4).WithAlpha(120));
        // The jetty comes before the huts and the island so that both hide its ends: one lies
        // under the sand at 250, 226 and the other behind the nearer hut at 340, 216.
        p.Solid(Stroke("M250 226L340 216", 7), Wood);
        Grove(p, StiltHut, (424, 226, 0.6f), (358, 244, 0.84f));
        Shore(p, "M-10 204Q110 186 220 206Q290 224 256 254Q200 286 110 290Q40 310-10 300Z", Of(0xFFFBE6, 0xFFEFC0, 0xF2D096));
        p.Solid(Area("M-10 200Q80 186 150 204Q130 228 70 234Q20 250-10 246Z"), Green);
        Grove(p, Palm, (128, 212, 0.98f));
        Stand(p, Palm, 48, 238, 1.62f);
        Camp(p, 186, 246, 0.76f, Pink);
        p.Solid(Figure.Star(96, 266, 9, 4).Grown(1.6f).Turned(18, 96, 266), Orange);
        Flowers(p, Red.Mid, (18, 232), (84, 222), (104, 214), (70, 212));
        Stand(p, Sailboat, 286, 178, 0.3f);
        // A ring, made by subtracting the hole. The hole sits 2 higher than the middle, which
        // leaves the near side thicker.
        p.Solid(Oval(410, 274, 19, 9) - Oval(410, 272, 8, 3), Red);
        Gulls(p, 296, 112);
    });

    public static Icon AutumnFjord { get; } = Picture(nameof(AutumnFjord), p =>
    {
        Sky(p, 0x7FA6DE, 0xD9CDE4, 0xFFDFA8);
        Sun(p, 258, 98, 20, 0xFFF4CE);
        Cloud(p, 300, 44, 0.65f);
        Mountain(p, 196, 168, 84, 92, Of(0xC6C2E0, 0xB0AED4, 0x9A9AC6), snow: 0.45f);
        Mountain(p, 312, 168, 80, 84, Of(0xC6C2E0, 0xB0AED4, 0x9A9AC6), snow: 0.45f);
        Sea(p, 166, 0xBCD8DC, 0x3F93B4, 0x22608F);
        // The near peaks come after the sea, unlike the two far ones whose feet it covers. This
        // one reaches from 284 to 556, so the frame cuts it off; the shores drawn later cover the
        // feet of both.
        Mountain(p, 420, 196, 136, 168, Of(0x96A0BE, 0x77819F, 0x596082), snow: 0.4f);
        Mountain(p, 70, 190, 146, 170, Of(0x96A0BE, 0x77819F, 0x596082), snow: 0.4f);
        // A waterfall on the left peak. It must follow that mountain and precede the left shore,
        // which hides its lower end at 186.
        p.Fade(Area("M96 84Q112 100 116 122Q136 134 140 186H126Q126 140 110 126Q108 102 96 84Z"), 84, 186, SKColors.White, Ice.Dark);
        Shore(p, "M290 200Q360 170 490 168V232Q380 236 290 200Z", Meadow);
        // Grove wants a drawing that takes only the paintbox, so the lambda fixes the leaf colour;
        // each colour of tree therefore needs its own call.
        Grove(p, q => Broadleaf(q, Gold), (344, 196, 0.4f), (462, 196, 0.62f));
        Grove(p, IslandArt.Pine, (376, 190, 0.42f), (432, 188, 0.5f));
        Grove(p, Cabin, (400, 218, 0.54f));
        Shore(p, "M-10 180Q110 170 196 198Q250 226 200 256Q150 296 60 310H-10Z", Steel);
        p.Solid(Area("M-10 172Q110 164 190 192Q232 216 190 242Q130 282-10 296Z"), Meadow);
        Grove(p, IslandArt.Pine, (62, 196, 0.66f));
        Grove(p, q => Broadleaf(q, Red), (104, 202, 0.62f), (20, 222, 0.92f));
        Grove(p, q => Broadleaf(q, Gold), (170, 206, 0.5f));
        Camp(p, 128, 252, 0.74f, Blue);
        Grove(p, q => Broadleaf(q, Orange), (42, 292, 1.02f));
        Stand(p, Sailboat, 300, 256, 0.56f);
        // Last, so that the leaves blow in front of everything.
        Drift(p, Orange.Mid, Gold.Mid);
    });

    public static Icon RedRockOasis { get; } = Picture(nameof(RedRockOasis), p =>
    {
        Sky(p, 0x4FB0D8, 0xFFD9A0, 0xFFAE6A);
        Sun(p, 250, 104, 34, 0xFFF6CC);
        Figure buttes = Area("M150 172L166 132H206L214 150H232L240 172ZM270 172L284 142H310L316 124H338L352 172Z");
        p.Fade(buttes, 120, 172, Rgb(0xE99A7C), Rgb(0xF8B584));
        // Starts at 168, above the buttes' lower edge at 172, so no sky shows between them and the
        // sand.
        p.Fade(Box(0, 168, 480, 132), 168, 300, Rgb(0xFFD596), Rgb(0xF2A862));
        Mesa(p, Area("M-10 190V74H66L76 82L84 128L104 134L108 98H126L134 150L168 190Z"));
        // Subtracting the second outline opens an arch through which the sky shows. The hole runs
        // to 200, past the rock's foot at 196, so the arch is open at the bottom.
        Mesa(p, Area("M322 196L344 150L348 112Q380 86 440 94L490 110V196Z") - Area("M372 200Q368 128 408 126Q446 128 442 200Z"));
        p.Fade(Area("M0 214Q90 178 200 196Q340 178 480 208V300H0Z"), 186, 300, Rgb(0xFFE0A6), Rgb(0xF5B46C));
        Figure pool = Area(
            "M184 228Q204 208 256 214Q300 200 352 212Q404 216 392 238Q372 246 362 260Q330 276 282 262Q226 268 216 248Q180 244 184 228Z");
        // The oasis is stacked from the outside in: meadow, a rim of sand 5 wider than the pool,
        // then the water. The rim and the water use the same outline, so a change to the pool
        // keeps them together.
        p.Solid(Area("M140 226Q170 194 250 200Q320 188 390 202Q440 216 416 246Q400 284 300 278Q210 288 186 260Q136 254 140 226Z"), Meadow);
        p.Flat(pool.Grown(5), Sand.Light);
        p.Fade(pool, 206, 270, Rgb(0x7DF0DC), Rgb(0x1FA9C8));
        p.Shine(Stroke("M236 226H276M300 238H350M250 246H280M310 221H334", 2), 0.7f);
        Grove(p, Reeds, (212, 262, 0.3f), (228, 268, 0.22f), (372, 262, 0.32f), (286, 210, 0.2f));
        // The list goes by position and not by depth, which does no harm while these palms are
        // apart; a nearer one that overlaps another has to come after it.
        Grove(p, Palm, (206, 210, 0.74f), (166, 222, 1.04f), (392, 220, 0.7f));
        Camp(p, 104, 256, 0.8f, Violet);
        Grove(p, Cactus, (30, 282, 0.9f), (448, 280, 0.7f));
        p.Solid(Area("M398 290L404 278L418 276L424 290Z").Grown(3), RedRock);
        Flowers(p, Pink.Mid, (184, 260), (172, 246), (404, 256));
        Gulls(p, 176, 62);
    });

    public static Icon BlossomVolcano { get; } = Picture(nameof(BlossomVolcano), p =>
    {
        Sky(p, 0x7C86E0, 0xE4B4EA, 0xFFDCCB);
        Sun(p, 140, 108, 22, 0xFFF2E6);
        Cloud(p, 372, 118, 0.6f);
        p.Fade(Disc(252, 50, 11) + Disc(266, 35, 15) + Disc(290, 26, 18) + Disc(318, 26, 13), 10, 60, SKColors.White, Rgb(0xF0CCE6));
        // The glow comes before the cone, so the mountain hides its lower part and the light seems
        // to rise from behind the crater.
        p.Glow(244, 64, 44, Rgb(0xFFC070));
        Figure cone = Area("M70 182Q190 150 222 66H266Q300 150 420 182Z");
        p.Fade(cone, 66, 182, Rgb(0x7566A8), Rgb(0x9C88C4));
        // Snow, shade and lava are clipped to the cone. The snow can therefore be a plain block
        // from 60 down to its ragged edge, and the shade a rough shape over the right side.
        p.Within(cone, () =>
        {
            p.Flat(Area("M190 60H300V112L278 104L266 122L252 104L238 124L226 104L208 116L190 108Z"), Rgb(0xFFF4FA));
            p.Flat(Area("M254 60Q262 140 310 186H430V60Z"), Navy.Dark.WithAlpha(56));
            p.Line("M240 68Q240 82 234 92M250 68L253 82", 4, Orange.Mid);
        });
        // Drawn outside the clip because half of the oval rises above the cone's flat top at 66.
        // It spans 221 to 267 and so covers that edge, which runs from 222 to 266.
        p.Solid(Oval(244, 66, 23, 5), Orange);
        Sea(p, 180, 0xE6C8EC, 0x6FB2E2, 0x4A7CCB);
        Shore(p, "M330 206Q390 172 490 176V238Q390 238 330 206Z", Green);
        Grove(p, q => Broadleaf(q, Pink), (462, 206, 0.62f), (362, 206, 0.42f));
        Stand(p, Pagoda, 412, 216, 1);
        Shore(p, "M-10 190Q120 182 206 212Q244 238 190 266Q130 300 50 310H-10Z", Of(0xA79CBA, 0x857A9E, 0x625A7E));
        p.Solid(Area("M-10 182Q110 174 192 206Q220 228 176 250Q110 288-10 294Z"), Green);
        // A hue of its own, close to white, sets this tree apart from the pink one in front, which
        // follows in the next call.
        Grove(p, q => Broadleaf(q, Of(0xFFFFFF, 0xFFDCEA, 0xF2A6C6)), (112, 208, 0.66f));
        Grove(p, q => Broadleaf(q, Pink), (44, 256, 1.42f));
        Camp(p, 138, 252, 0.72f, Gold);
        // Stands in open water between the two shores, where its reflection, reaching to about
        // 261, has room.
        Stand(p, Gateway, 296, 250, 0.62f);
        Flowers(p, Pink.Light, (24, 274), (72, 268), (92, 260));
        Drift(p, Pink.Light, SKColors.White);
    });
}
