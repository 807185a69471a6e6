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

    [Fact]
    public void ParkedJetSkisFloatClearOfEachOtherAlsoAsOnesComeAndGo()
    {
        using var game = GameDriver.InCamp();
        List<Node> models = [.. new[] { 0f, 0.5f, 1 }.Select(x => Park(x))];
        Settle();
        models[1].Parent!.Destroy();
        models.RemoveAt(1);
        models.Add(Park(0.2f));
        Settle();

        Assert.All(models, model => Assert.True(model.Parent!.Position.X is 0 or 0.2f or 1, "the vehicle itself moved"));
        for (int i = 0; i < models.Count; i++)
        {
            for (int j = i + 1; j < models.Count; j++)
            {
                Vector3 apart = (models[i].Position - models[j].Position) / new Vector3(3.6f, 1, 6.6f);
                Assert.True(apart.Length() > 0.9f, $"jet skis {i} and {j} lie {apart} rooms apart");
            }
        }

        void Settle()
        {
            for (int frame = 0; frame < 240; frame++)
            {
                game.PlayFrame();
                Engine.PrepareToDraw();
            }
        }
    }

    // Its model, which is what floats clear.
    private static Node Park(float x)
    {
        Node jetSki = Engine.Content.Create(VisitorResources.JetSki);
        (jetSki.Get<Arabam>().Enabled, jetSki.Position) = (false, new(x, CampLayout.SeaLevel, 115));
        Engine.Stage.Scene.Add(jetSki).Get<NavAgent>().Enabled = false;
        return jetSki.Children[0];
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
