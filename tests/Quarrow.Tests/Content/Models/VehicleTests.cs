/*
 * Covers how vehicle meshes simplify with distance, and how floating vehicles keep clear of each
 * other. The floating tests put boats or jet skis in a running camp, play frames, and then read
 * the model, which is the vehicle's first child. That child's local position is how far the model
 * has been pushed aside, while the vehicle node keeps its own place or course. Each played frame
 * is followed by PrepareToDraw before positions are read.
 */
using Quarrow.Content;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Content.Models;

public class VehicleTests
{
    [Fact]
    public void TinyVehiclesKeepTheColoursAndPlanThatTheyHaveFromAfar()
    {
        Engine.Boot(new PlatformServices(), GameContent.Create());
        // Sixty boats give each of the four looks room to turn up; the first model in a boat's
        // subtree supplies its mesh, and Distinct folds the repeats.
        Mesh[] boats = [.. Enumerable.Range(0, 60).Select(_ => Engine.Content.Create(VisitorResources.Boat).Subtree()
            .Select(node => node.Find<Model>()).First(model => model is not null)!.Mesh).Distinct()];
        Assert.Equal(4, boats.Length);
        IEnumerable<Mesh> jetSkis = Enumerable.Range(1, VisitorResources.Liveries).Select(number => Engine.Content.Load<Mesh>(VisitorResources.Livery(number)));
        IEnumerable<Mesh> cars = Enumerable.Range(1, 5).Select(number => Engine.Content.Create($"Traffic/Car{number}").Find<Model>()!.Mesh);
        foreach (Mesh mesh in boats.Concat(jetSkis).Concat(cars))
        {
            (Mesh distant, Mesh far) = (mesh.Plainer(1), mesh.Plainer(2));
            Assert.NotSame(distant, far);
            Assert.InRange(far.Indices.Count, 1, distant.Indices.Count * 4 / 5);
            Assert.Equal(Colours(distant), Colours(far));
            Vector3 size = distant.Max - distant.Min;
            // Each end of the box may drift by 2% of its size on that axis, so a mesh 10 long may
            // end up to 0.2 off at either end.
            foreach ((Vector3 a, Vector3 b) in new[] { (far.Min, distant.Min), (far.Max, distant.Max) })
            {
                Assert.InRange(MathF.Abs(a.X - b.X), 0, 0.02f * size.X);
                Assert.InRange(MathF.Abs(a.Y - b.Y), 0, 0.02f * size.Y);
                Assert.InRange(MathF.Abs(a.Z - b.Z), 0, 0.02f * size.Z);
            }
        }

        static Colour[] Colours(Mesh mesh) => [.. mesh.Paints.ToArray().Select(paint => paint.Colour).Distinct().OrderBy(colour => (colour.R, colour.G, colour.B, colour.A))];
    }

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
            // The smallest gap is kept over the whole run, because the boats are near each other
            // only in passing and the last frame would not show it.
            closest = Math.Min(closest, hulls[0].DistanceTo(hulls[1]));
        }

        // The lower bound asks that the hulls kept their distance, the upper one that they truly
        // met: boats that never set off would still be 80 apart.
        Assert.InRange(closest, 3.5f, 8);
        Assert.All(hulls, hull => Assert.InRange(hull.LocalPosition.Length(), 0, 0.05f));
    }

    [Fact]
    public void ParkedJetSkisFloatClearOfEachOtherAlsoAsOnesComeAndGo()
    {
        using var game = GameDriver.InCamp();
        // These places are far closer together than the 3.6 by 6.6 room used below, so the models
        // have to move apart to pass.
        List<Node> models = [.. new[] { 0f, 0.5f, 1 }.Select(x => Park(x))];
        Settle();
        models[1].Parent!.Destroy();
        // The destroyed one must leave the list as well, since the checks below read the position
        // and parent of each model in it.
        models.RemoveAt(1);
        models.Add(Park(0.2f));
        Settle();

        // Only the models may shift; each remaining vehicle must stand exactly at the X where it
        // was parked.
        Assert.All(models, model => Assert.True(model.Parent!.Position.X is 0 or 0.2f or 1, "the vehicle itself moved"));
        for (int i = 0; i < models.Count; i++)
        {
            for (int j = i + 1; j < models.Count; j++)
            {
                // Dividing by the room turns the gap into a share of it: side by side, 3.3 apart
                // gives about 0.92 and passes, while 3 gives about 0.83 and fails.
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

    [Fact]
    public void AJetSkiThatIsPutAwayNoLongerPushesTheOneItLayBeside()
    {
        using var game = GameDriver.InCamp();
        (Node staying, Node going) = (Park(0), Park(0));
        Play(10);
        // Without this the test could pass with no push at all, since a model that never moved
        // would also stay put later.
        Assert.NotEqual(Vector3.Zero, staying.LocalPosition);
        going.Parent!.Hide();
        Play(2);
        // Noted two frames after the hiding, so the last push is over; the exact comparison below
        // then allows neither further drift nor a return to the centre.
        Vector3 parted = staying.LocalPosition;
        Play(60);

        Assert.Equal(parted, staying.LocalPosition);

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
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
        // With its agent off, the vehicle does not navigate, so a shift of the model is not the
        // vehicle's own travel.
        Engine.Stage.Scene.Add(jetSki).Get<NavAgent>().Enabled = false;
        return jetSki.Children[0];
    }

    /// <summary>
    /// Sends a boat along X at speed 8 and returns its hull. The sign of toX sets the heading, 90
    /// for a target of 40 and -90 for -40, so toX must lie on the far side of zero from fromX.
    /// </summary>
    private static Node Launch(float fromX, float toX)
    {
        Node boat = Engine.Content.Create(VisitorResources.Boat);
        (boat.Get<Arabam>().Enabled, boat.Position, boat.Yaw) = (false, new(fromX, CampLayout.SeaLevel, 115), 90 * Math.Sign(toX));
        NavAgent agent = Engine.Stage.Scene.Add(boat).Get<NavAgent>();
        (agent.MaxSpeed, agent.Destination) = (8, boat.Position with { X = toX });
        return boat.Children[0];
    }
}
