/*
 * Models the bike park and the parts of a bike. Frame and the axles share an origin on the ground,
 * and Wheel is made about its own axle, so wheels can turn apart from the frame. Park hands the
 * scenery to the look, level by level. Track, walls, pennants, bulbs and hoop take their places
 * from BikeTrail and follow its curve, but lodge, podium, starting line and most lamps have fixed
 * coordinates and must be moved by hand if the trail changes.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Rides.BikeTrail;
using static Quarrow.Content.Models.Rides.RideFittings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The bike park, from the middle of its plot, and its bikes.</summary>
public static class BikeShapes
{
    /// <summary>
    /// Both axles stand at this height, so the tyres just touch the ground at y 0.
    /// </summary>
    public const float WheelRadius = 0.74f;

    /// <summary>The rider's origin above the ground.</summary>
    public const float RiderHeight = 0.35f;

    public static Vector3 RearAxle => new(0, WheelRadius, -0.85f);

    public static Vector3 FrontAxle => new(0, WheelRadius, 1.6f);

    /// <summary>A wheel about the X axis, whose broad spokes show it turning.</summary>
    public static Shape Wheel(int sides) =>
        (Lathe(Palette.Ink, sides, (0.48f, 0), (WheelRadius, -0.15f), (WheelRadius, 0.15f), (0.48f, 0))
            + Tile(1.05f, 0.16f, Palette.Cream).TwoSided() + Tile(0.16f, 1.05f, Palette.Gold).TwoSided()).RotateZ(90);

    public static Shape Frame(Colour paint)
    {
        // Crank, grip and saddle are measured from the rider's origin, so they are raised to the
        // bike's; the head is already measured from the ground.
        Vector3 up = new(0, RiderHeight, 0);
        (Vector3 crank, Vector3 grip) = (FigureSize.Crank + up, FigureSize.Handlebar + up);
        (Vector3 saddle, Vector3 head) = (new Vector3(0, FigureSize.SaddleHeight - 0.2f, -0.1f) + up, new(0, 1.75f, 1.3f));
        // The saddle point is 0.2 below the seat height because the seat itself, 0.2 thick, is put
        // on top of it.
        return Shape.Combine(new[] { (RearAxle, saddle), (RearAxle, crank), (crank, saddle), (crank, head), (saddle, head) }
                .Select(tube => Stick(tube.Item1, tube.Item2, paint, 0.17f)))
            + Stick(FrontAxle, grip with { X = 0 }, paint, 0.17f)
            + Stick(grip * new Vector3(1.15f, 1, 1), grip * new Vector3(-1.15f, 1, 1), Palette.Ink, 0.11f)
            + Frustum(0.3f, 0.6f, 0.45f, 0.8f, 0.2f, Palette.Ink).WithoutUnderside().Move(saddle);
    }

    /// <summary>
    /// The first argument of From is the lowest level that has the piece. The shape is built before
    /// the call, so helpers run at lower levels too.
    /// </summary>
    public static void Park(RideLook look)
    {
        Palette palette = look.Palette;
        // Step 35, midway between lip and landing. Pond and hoop both set its height to 0 to stand
        // on the ground.
        Vector3 gap = At((Lip + Landing) / 2);
        look.From(1, Trail(look), Pond(8.5f, 11, palette).At(gap with { Y = 0 }, 22), QueueLane(20, look).Move(-1, 0, 14.2f));
        look.From(1, StartLine(look));
        look.From(1, Tree(palette, 1).At(new(-7, 0, -14), 0, 0.9f), Shrub(palette, 2).Move(5, 0, 0));
        look.From(1, Shrub(palette, 3).Move(-20.5f, 0, 12));
        look.From(1, Shape.Many(3, i =>
            Furniture.HayBale(palette).Far.At(new(-10 - (i * 3.1f), 0, 13 - (i * i * 0.45f)), i * -18, 0.8f)));
        look.From(1, Flowers(palette, (-2, 1.2f), (-6.5f, 13.5f), (15, 11)));
        look.From(2, Shape.Many(5, i => Pennant(4.5f, Palette.Brights[i], 2.2f).Move(Edge(14 + (i * 4)))));
        // One plot, two uses: a tree at level 1, then the lodge from level 2, with its upper floor
        // from level 4.
        look.From(1, look.Level < 2
            ? Tree(palette, 4).Move(-15, 0, -12) : Lodge(look, upperFloor: look.Level >= 4).Move(-15.5f, 0, -12.5f));
        // The bulbs further down repeat these two ranges: steps 44 to 54 for the first six, then
        // 19 to 29, so change both together.
        look.From(3, Wall(look, 44, 54), Wall(look, 19, 29));
        look.From(4, Podium(look).Move(-9.5f, 0, 0.6f));
        look.From(4, Bulbs(Enumerable.Range(0, 12)
            .Select(i => Edge(i < 6 ? 44 + (i * 2) : 7 + (i * 2)) + new Vector3(0, 2.1f, 0))));
        look.From(4, Hoop(look).At(gap with { Y = 0 }, Angles.YawOf(At(Landing) - At(Lip)) + 18));
        // Stands on the podium's middle block, whose place and height of 1.4 are repeated here.
        look.From(5, Trophy().At(new(-9.5f, 1.4f, 0.6f), 0, 1.15f));
        look.LampFrom(1, new(-19.5f, 0, 9.5f));
        look.LampFrom(1, new(-4.5f, 0, 2));
        look.LampFrom(1, new(18, 0, 10), 5.5f);
        look.Lights.Add(At(22) + new Vector3(-3, 3, 0));
        look.LampFrom(2, new(-10.5f, 0, -10.5f));
        look.LampFrom(3, Edge(25) + new Vector3(0.4f, -1, -0.6f), 5);
    }

    /// <summary>
    /// A point just outside the track on the rider's right, which is the outer side as the trail
    /// circles to the left. The 0.45 keeps it on the kerb, which is 0.55 wide.
    /// </summary>
    private static Vector3 Edge(int step) => At(step, -HalfWidth(step) - 0.45f);

    /// <summary>The bank of earth: from left to right a slope of two rows, a kerb, the track, a kerb and a slope.</summary>
    private static Shape Trail(RideLook look)
    {
        Palette palette = look.Palette;
        Colour dirt = palette.Path.Mix(Colour.Hex(0xA65F35), 0.6f);
        // Rounding turns the fractions back into whole columns and steps, where a plain cast could
        // drop to the one below. Step 60 wraps to step 0 and closes the loop. Faces lying flat on
        // the ground are then dropped, which opens the gap.
        return Surface(7, Steps, (u, v) => Point((int)MathF.Round(u * 7), (int)MathF.Round(v * Steps)), ColourOf)
            .Where((centre, _) => centre.Y > 0.001f).Jitter(0.03f);

        // Eight points cross the bank. Rank counts outwards from the track: 0 its edge, 1 the
        // kerb's outer edge, 2 partway down the slope, 3 the foot. Column 5, for instance, is rank
        // 1 on the right.
        static Vector3 Point(int column, int step)
        {
            (int rank, float side) = column < 4 ? (3 - column, 1f) : (column - 4, -1f);
            float half = HalfWidth(step);
            Vector3 brink = At(step, side * (half + (rank == 0 ? 0 : 0.55f)));
            if (rank < 2)
            {
                // Between lip and landing the points drop to the ground. Only the rows from 32 to
                // 33 and from 37 to 38 still have height, and they form the gap's two end faces.
                return step is > Lip and < Landing ? brink with { Y = 0 } : brink;
            }

            // Higher banks spread wider. With a brink at 4 and no noise, the foot lies 0.4 + 2.2 =
            // 2.6 out and the middle row 1.56 out. The step is wrapped so that the noise matches
            // where the loop closes.
            float spread = (0.4f + (brink.Y * 0.55f)) * (rank == 2 ? 0.6f : 1) * (1 + (0.25f * Noise.Hash(step % Steps, column)));
            Vector3 slope = At(step, side * (half + 0.55f + spread)) with { Y = rank == 2 ? brink.Y * 0.55f : 0 };
            return step is > Lip and < Landing ? slope with { Y = 0 } : slope;
        }

        // Columns here are faces between points: 3 is the track, 2 and 4 the kerbs, the rest
        // slopes. The gap comes first because its end faces would otherwise be painted as track
        // and kerb. Climbing pieces of dirt are lighter: a rise of 0.5 shades by 1.11.
        Colour ColourOf(int column, int step) => column switch
        {
            _ when step is >= Lip and < Landing => palette.Rock,
            3 when step is Lip - 1 or Lip - 2 or Landing =>
                look.Level < 3 ? palette.Wood.Shade(1.15f) : step % 2 == 0 ? look.Paint : look.Stripe,
            3 => dirt.Shade(1 + ((At(step + 1).Y - At(step).Y) * 0.22f)),
            2 or 4 => look.Level < 2 ? dirt.Shade(0.8f) : step % 2 == 0 ? look.Paint : Palette.Cream,
            0 or 6 when At(step).Y > 3 && Noise.Hash(step / 2, column) > -0.3f => palette.Rock,
            _ => palette.GrassDeep.Mix(palette.Grass, column is 1 or 5 ? 0.6f : 0.15f),
        };
    }

    /// <summary>Boards round the outside of a turn.</summary>
    private static Shape Wall(RideLook look, int from, int to) => Surface(
        to - from, 1,
        (u, v) => Vector3.Lerp(Edge(from + (int)MathF.Round(u * (to - from))), At(float.Lerp(from, to, u), -3.35f)
            + new Vector3(0, 1.6f, 0), v),
        (board, _) => board % 2 == 0 ? look.Paint : look.Stripe).TwoSided();

    /// <summary>The chequered line, and the sign behind the stalls.</summary>
    private static Shape StartLine(RideLook look)
    {
        float height = 3.6f + (look.Level * 0.35f);
        // Centred on z 7.5, where the trail starts, and 0.05 above its surface at 0.08 so that it
        // shows.
        Shape line = Surface(2, 8, (u, v) => new Vector3(1 + (u * 1.9f), 0.13f, 11.4f - (v * 7.8f)), Chequer);
        Shape flag = Surface(3, 2, (u, v) => new Vector3(u * 2.1f, height + 0.6f + (v * 1.4f), 0), Chequer)
            .Sway(point => point.X / 2)
            + Post(height + 2.1f, look.Frame, 0.26f);
        Shape sign = Post(height, look.Frame, 0.45f).Move(0, 0, -0.5f) + Badge(RideEmblems.Bike(), look).Up(height);
        return line + flag.Move(2, 0, 2.4f) + sign.Move(8, 0, 0.8f);

        static Colour Chequer(int column, int row) => (column + row) % 2 == 0 ? Palette.Ink : Palette.Cream;
    }

    /// <summary>
    /// The side blocks' offset of 1.85 is half of 2 plus half of 1.7, so the three just touch.
    /// </summary>
    private static Shape Podium(RideLook look) =>
        Block(2, 1.4f, 2, look.Stripe) + Block(1.7f, 0.9f, 2, look.Paint).Move(-1.85f, 0, 0)
            + Block(1.7f, 0.6f, 2, look.Paint).Move(1.85f, 0, 0);

    /// <summary>The ring through which riders jump. The grandest burns.</summary>
    private static Shape Hoop(RideLook look)
    {
        const float Radius = 4.3f, Height = 7.4f;
        Shape ring = Torus(Radius, 0.36f, look.Paint, 14, 3).Wedges(14, look.Paint, look.Stripe);
        // Flames appear only at the top level. Each is raised to the ring's radius, then turned by
        // its share of the circle, with heights alternating between 1.3 and 2.
        Shape flames = Shape.Many(look.Level < RideLook.Levels ? 0 : 14, i => Cone(0.62f, 1.3f + (i % 2 * 0.7f), Colour.White, 3)
            .WithoutUnderside().Gradient(Palette.Gold, Colour.Hex(0xFF4F1F)).Sway(0, 1.5f).Up(Radius + 0.1f)
            .RotateZ(i * 360f / 14));
        // Only the ring needs standing up, as the flames are already placed upright. The beams end
        // at 3.7 across and 2.3 below the centre, about 4.36 from it, which is on the ring.
        return (ring.RotateX(90) + flames).Glow(0.8f).Up(Height)
            + Beam(new(4.6f, 0, 0), new(3.7f, Height - 2.3f, 0), 0.4f, look.Frame).MirrorX();
    }
}
