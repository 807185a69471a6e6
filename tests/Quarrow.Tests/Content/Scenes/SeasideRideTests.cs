/*
 * Checks the roller coaster and the climbing wall, mostly by setting their progress by hand and
 * measuring the poses. The course and the climber are tried alone at given levels, and five carts
 * share a scene and run on the engine's clock. The last test plays a full camp and checks that its
 * seats and carts have taken the highest level tested here.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Rides;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

public sealed class SeasideRideTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ARiderClearsTheGroundAndEveryOtherStretchOfTheRails(int level)
    {
        RollerCourse course = new(level);
        float[] distances = [.. Enumerable.Range(0, (int)course.Length).Select(distance => (float)distance)];

        Assert.All(distances, distance => Assert.True(course.At(distance).Position.Y > 0.25f));
        // The remainder gives the shorter way round the closed course. On a course of 100,
        // distances 98 and 3 differ by 95, which becomes -5, so they count as neighbours and are
        // skipped. Other stretches must stay 2.6 clear of a point 3 off the rider's rails.
        Assert.Empty(
            from rider in distances
            from rails in distances
            where Math.Abs(MathF.IEEERemainder(rider - rails, course.Length)) > 12
            where Vector3.Distance(course.Beside(rider, 0, 3), course.Beside(rails, 0, 0)) < 2.6f
            select (rider, rails));
    }

    [Fact]
    public void CartsLeaveFromThePlatformKeepApartAndComeHome()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        SeatRig[] seats = [.. Enumerable.Range(0, 5).Select(new RollerSet(Palette.PineCove).Seat)];
        Array.ForEach(seats, seat => Engine.Stage.Scene.Add(seat.Root));
        Vector3 head = RollerSet.Plan.Queue[0].Position;

        // Out of order, and closer together than the carts are long.
        float[] starts = [1.6f, 6, 1.3f, 9, 1];
        bool[] wasUp = new bool[5];
        // A ride lasts 16, so the last cart, which starts at 9, is home at 25, within the 30
        // played.
        for (double begun = Engine.Time; Engine.Time - begun < 30; game.PlayFrame())
        {
            // At 9.6 the cart that started at 1.6 is at (9.6 - 1.6) / 16 = 0.5.
            float[] progress = [.. starts.Select(start => (float)(Engine.Time - begun - start) / 16)];
            foreach ((int i, SeatRig seat) in seats.Index())
            {
                // Before its start and after its end a cart is held at progress 0.
                seat.Move(progress[i] is > 0 and < 1 ? progress[i] : 0);
            }

            // A second loop is needed, so that all carts are in this frame's place before
            // distances are taken.
            foreach ((int i, Vector3 cart) in seats.Select(seat => seat.Anchor.Position).Index())
            {
                wasUp[i] |= cart.Y > 8;
                // The condition reads as "if just started, then near the head of the queue"; at
                // other times it passes.
                Assert.True(progress[i] is not (> 0 and < 0.01f) || Vector3.Distance(cart, head) < 9, "boards the first cart");
                Assert.True(progress[i] is not (> 0.99f and < 1) || cart.Y < 2.5f, "is back down in time");
                // Only earlier seats are compared, which covers each pair once a frame, waiting
                // carts included.
                Assert.All(seats[..i], other => Assert.True(Vector3.Distance(other.Anchor.Position, cart) > 2.8f));
            }
        }

        Assert.DoesNotContain(false, wasUp);
        Assert.All(seats, seat => Assert.InRange(Vector3.Distance(seat.Anchor.Position, head), 0, 15));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(3, 5)]
    public void AClimberReachesTheTopAndTheMatWithoutOverstretching(int seat, int level)
    {
        WallClimb climb = new(new WallRoute(seat, level), default(Place));
        Handholds limbs = climb.Anchor.Get<Handholds>();
        Vector3 hips = new(0, FigureSize.HipHeight, 0);
        float highest = 0;
        for (float progress = 0; progress < 1; progress += 0.002f)
        {
            climb.Move(progress);
            highest = Math.Max(highest, climb.Anchor.LocalPosition.Y);
            // Both points are in the anchor's space. The upper limit is the reach of an arm, the
            // lower keeps the hand out of the shoulder.
            Assert.InRange(Vector3.Distance(limbs.Left.LocalPosition, hips + FigureSize.Shoulder), 0.3f, 1.8f);
            Assert.InRange(Vector3.Distance(limbs.Right.LocalPosition, hips + FigureSize.Shoulder.Mirrored()), 0.3f, 1.8f);
            Assert.InRange(Vector3.Distance(limbs.Feet!.Value.Left.LocalPosition, hips + FigureSize.Hip), 0.3f, 1.9f);
        }

        // On a route 20 high, a figure 4 tall must bring its feet to between 14 and 16.
        Assert.InRange(climb.Route.Height - highest - FigureSize.Height, 0, 2);
        Assert.Equal(0, climb.Anchor.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AClimberWhoWaitsIsPosedAnewWhenTheWallGrows()
    {
        WallClimb climb = new(new WallRoute(0, 1), default(Place));
        WallClimb grown = new(new WallRoute(0, 5), default(Place));
        climb.Move(0.4f);
        climb.Route = grown.Route;
        // The progress is the same as before, so a climb that ignored a repeated value would keep
        // its pose from the lower wall.
        climb.Move(0.4f);
        grown.Move(0.4f);

        Assert.Equal(0, Vector3.Distance(grown.Anchor.LocalPosition, climb.Anchor.LocalPosition), 0.001f);
    }

    [Fact]
    public void TheCourseGrowsWithTheLookThatIsShown()
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        game.Play(1);

        Assert.All(game.Station(RideKind.DuvarTirmanisi.NumKac)._AcilanObjeler, seat => Assert.Equal(5, ((WallClimb)seat).Route.Level));
        // Carts are compared by the length of their course, with a fresh one of level 5 as the
        // measure.
        Assert.All(game.All<RollerCart>(), cart => Assert.Equal(new RollerCourse(5).Length, cart.Course.Length));
    }
}
