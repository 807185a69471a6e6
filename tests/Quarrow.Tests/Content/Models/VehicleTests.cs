using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Content.Models;

public class VehicleTests
{
    [Fact]
    public void BoatsThatMeetHeadOnPassEachOtherAndEndUpOverTheirOwnPlaces()
    {
        using var game = GameDriver.InCamp();
        Node[] hulls = [Launch(-40, 40), Launch(40, -40)];
        float closest = float.MaxValue;
        for (int frame = 0; frame < 600; frame++)
        {
            game.PlayFrame();
            Engine.PrepareToDraw();
            closest = Math.Min(closest, hulls[0].DistanceTo(hulls[1]));
        }

        Assert.InRange(closest, 3.5f, 8);
        Assert.All(hulls, hull => Assert.InRange(hull.LocalPosition.Length(), 0, 0.05f));
    }

    private static Node Launch(float fromX, float toX)
    {
        Node boat = Engine.Content.Create(VisitorResources.Boat);
        (boat.Get<Arabam>().Enabled, boat.Position, boat.Yaw) = (false, new(fromX, CampLayout.SeaLevel, 115), 90 * Math.Sign(toX));
        NavAgent agent = Engine.Stage.Scene.Add(boat).Get<NavAgent>();
        (agent.MaxSpeed, agent.Destination) = (8, boat.Position with { X = toX });
        return boat.Children[0];
    }
}
