/*
 * Checks rides by measuring positions. One test builds a ride set, moves five of its seats through
 * a progress from 0 to 1 and follows the rider's feet and head. The other opens a station's page
 * in a full camp and measures where the ride falls on the screen.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

public sealed class InlandRideTests
{
    [Theory]
    [InlineData(typeof(MountainBikeSet), 5)]
    [InlineData(typeof(ZiplineSet), 14)]
    [InlineData(typeof(MountainClimbSet), 24)]
    [InlineData(typeof(BungeeSet), 16)]
    public void RidersGoSmoothlyFromTheQueueUpAndBackDown(Type ride, float height)
    {
        const int Steps = 1000;
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        var set = (RideSet)Activator.CreateInstance(ride, Palette.PineCove)!;
        foreach (SeatRig seat in Enumerable.Range(0, 5).Select(set.Seat))
        {
            Engine.Stage.Scene.Add(seat.Root);
            (Vector3 Feet, Vector3 Head)[] way = [.. Enumerable.Range(0, Steps + 1).Select(step =>
            {
                // Move shifts the one anchor, so each pose is copied out before the next step.
                // Step 250 gives a progress of 0.25.
                seat.Move((float)step / Steps);
                return (seat.Anchor.Position, seat.Anchor.ToWorld(new Vector3(0, FigureSize.Height, 0)));
            })];
            seat.Move(0);

            Assert.InRange(Vector3.Distance(way[0].Feet, set.Layout.Queue[0].Position), 0, 15);
            // A seat's own end, where it has one, goes before the layout's.
            Assert.InRange(Vector3.Distance(way[^1].Feet, (seat.End ?? set.Layout.End).Position), 0, 11);
            Assert.All([way[0], way[^1]], end => Assert.True(end.Feet.Y < 2 && end.Head.Y > end.Feet.Y + 3.5f, "upright and down"));
            Assert.True(way.Max(pose => pose.Feet.Y) > height);
            // The head is tested as well, for a rider who hangs upside down: it must stay at least
            // 1.45 above the ground level.
            Assert.True(way.Min(pose => Math.Min(pose.Feet.Y, pose.Head.Y - 1.5f)) > CampLayout.GroundLevel - 0.05f);
            Assert.InRange(way.Zip(way.Skip(1), (a, b) => Vector3.Distance(a.Head, b.Head)).Max(), 0, 0.6f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void TheWholeRideShowsAboveItsPage(int number)
    {
        using GameDriver game = GameDriver.InCamp(Presets.Full);
        game.Play(3);
        game.TapStation(number);
        game.Play(2);

        // Nodes without a model add no rows; if none had one, Min would throw.
        float[] rows =
        [
            .. from node in game.Station(number).Looks[^1].Subtree()
               from corner in node.Find<Model>()?.Mesh.Vertices ?? []
               select Camera.Main!.ToScreen(node.ToWorld(corner.Position)).Y / Engine.Device.ScreenSize.Y,
        ];
        // On a screen 2000 high, the ride must lie between 140 and 1120.
        Assert.True(rows.Min() > 0.07f && rows.Max() < 0.56f, $"it takes from {rows.Min():P0} to {rows.Max():P0} of the height");
    }
}
