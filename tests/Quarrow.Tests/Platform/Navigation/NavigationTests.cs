/*
 * Checks walkable surfaces, the paths found over them and the agents that follow those paths. The
 * surface tests query a small cove and a random forest directly. The agent tests boot the engine,
 * put the cove into the scene's map under the land kind, attach an agent, and then set its
 * properties and tick. The cove is shared between tests and must stay unchanged, so the test that
 * swaps surfaces replaces the map's entry instead.
 */
using Quarrow.Platform.Navigation;

namespace Quarrow.Tests.Platform.Navigation;

public class NavigationTests
{
    private const float Land = 0.45f;
    private const float Water = -1.5f;

    // A field with a wall across its middle, a pier, and a pool that reaches under the pier.
    private static readonly NavSurface Cove = new(
        new NavArea(Land)
        {
            Outlines = [NavArea.Rectangle(Vector2.Zero, new(100, 100))],
            Corridors = [new([new(0, 45), new(0, 70)], 4)],
            Obstacles = [NavArea.Rectangle(new(10, 0), new(60, 2))],
            Clearance = 1,
        },
        new NavArea(Water) { Outlines = [NavArea.Rectangle(new(0, 75), new(30, 30))] });

    [Fact]
    public void PointsBelongToTheAreaNearestTheirHeightAndStayInIt()
    {
        // Height decides between pier and pool, which overlap from z = 60 to 70: 0.58 is closest
        // to the land's 0.45, while -1 is 0.5 from the water and 1.45 from the land.
        Vector3 deck = new(0, 0.58f, 65), under = new(0, -1, 65);
        Assert.Equal(deck with { Y = Land }, Cove.Nearest(deck));
        Assert.Equal(under with { Y = Water }, Cove.Nearest(under));
        Assert.True(Cove.Connected(deck, new(-40, 0, -40)));
        Assert.False(Cove.Connected(deck, under));
        Assert.Equal(0, Vector3.Distance(new(5, Water, 60), Cove.NearestReachable(under, new(5, Land, 0))), 0.001f);
        Assert.Equal(new Vector3(-50, Land, 0), Cove.Nearest(new(-900, 0, 0)));
        // The wall reaches to z = 1 and the clearance of 1 moves its edge to 2, so 1.9 is blocked
        // and 2.1 is free.
        Assert.False(Cove.Contains(new(10, Land, 1.9f)));
        Assert.True(Cove.Contains(new(10, Land, 2.1f)));
    }

    [Fact]
    public void WaysThroughAForestStayOnTheSurfaceAndNearTheStraightLine()
    {
        var random = new RandomSource(5);
        Vector2 Anywhere() => new(random.Float(-100, 100), random.Float(-100, 100));
        var area = new NavArea(0) { Outlines = [NavArea.Circle(Vector2.Zero, 110, 40)], Clearance = 0.8f };
        area.Obstacles.AddRange(Enumerable.Range(0, 200).Select(i =>
            NavArea.Rectangle(Anywhere(), new(random.Float(1, 9), random.Float(1, 5)), i % 2 * random.Float(0, 90))));
        var forest = new NavSurface(area);
        var finder = new PathFinder();
        List<Vector3> way = [];
        (float walked, float straight) = (0, 0);
        for (int i = 0; i < 300; i++)
        {
            // Every other way starts on a corner of a triangle, where a funnel is most easily confused.
            (Vector2 a, Vector2 b) = (Anywhere(), Anywhere());
            // Points come from a square whose corners lie about 141 from the middle, beyond the
            // circle's 110, and may fall on obstacles too, so the finder must bring both ends onto
            // the surface.
            Vector3 from = i % 2 == 0 ? new(a.X, 0, a.Y) : forest.Faces.ElementAt(i)[0], to = new(b.X, 0, b.Y);
            finder.Find(forest, from, to, way);
            Assert.Equal(forest.NearestReachable(from, to), way[^1]);
            straight += Vector3.Distance(way[0], way[^1]);
            foreach ((Vector3 start, Vector3 end) in way.Zip(way.Skip(1)))
            {
                walked += Vector3.Distance(start, end);
                Assert.All(Enumerable.Range(0, 30), step => Assert.True(forest.Contains(Vector3.Lerp(start, end, step / 30f))));
            }
        }

        Assert.InRange(walked / straight, 1, 1.04);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnAgentGoesRoundTheNearEndOfAWallAndLandsExactlyWithoutGarbage(float spread)
    {
        NavAgent agent = Put(new(0, 7, -30));
        agent.Spread = spread;
        foreach (Vector3 goal in new Vector3[] { new(0, Land, 30), new(0, Land, -30), new(0, Land, 30) })
        {
            (float seconds, bool strayed, long before) = (0, false, GC.GetAllocatedBytesForCurrentThread());
            do
            {
                agent.Destination = goal;
                Engine.Tick(0.02f);
                strayed |= !Cove.Contains(agent.Node.Position);
                seconds += 0.02f;
            }
            while (!agent.ReachedEndOfPath && seconds < 20);

            bool warm = Engine.Time > 20;
            // Each trip takes 9.125 to 10 s, so the clock is past 20 only after the third, which
            // repeats the first. The count is read before the assertions below, as they may
            // allocate.
            Assert.True(!warm || GC.GetAllocatedBytesForCurrentThread() == before);
            Assert.Equal((goal, Vector3.Zero, false), (agent.Node.Position, agent.Velocity, strayed));
            // With clearance, the wall's near end is at x = -21. The way there is 35, past it 4
            // and on to the goal 35, together 74, or 9.25 s at speed 8. Round the far end it would
            // be about 103.
            Assert.InRange(seconds, 73 / 8f, 80 / 8f);
        }
    }

    [Fact]
    public void TheThreeSwitchesAreIndependent()
    {
        NavAgent agent = Put(new(0, 7, -30));
        foreach ((bool on, bool moves) in new[] { (false, true), (true, false) })
        {
            (agent.Enabled, agent.CanMove, agent.Destination) = (on, moves, new(20, 0, -30));
            Engine.Tick(0.5f);
            // Even the height stays at 7: an agent that is off or may not move is not set down on
            // the land.
            Assert.Equal((new Vector3(0, 7, -30), Vector3.Zero), (agent.Node.Position, agent.Velocity));
        }

        agent.CanMove = true;
        Engine.Tick(0.5f);
        Assert.Equal(8, agent.Velocity.X, 0.01f);
        Assert.Equal(90, agent.Node.Yaw, 1f);

        (agent.CanSearch, agent.Destination) = (false, new(-20, 0, -30));
        Play(4);
        // Without searching it finishes the old path to x = 20, yet reports no end, because the
        // new destination lies elsewhere.
        Assert.Equal((new Vector3(20, Land, -30), false), (agent.Node.Position, agent.ReachedEndOfPath));

        (agent.CanSearch, agent.EndReachedDistance) = (true, 3);
        Play(6);
        Assert.True(agent.ReachedEndOfPath);
        Assert.Equal(-17, agent.Node.Position.X, 0.2f);
    }

    [Fact]
    public void AnAgentAdoptsAWrittenPositionAndAReplacedSurface()
    {
        NavAgent agent = Put(new(0, 0, -30));
        agent.Destination = new(5, 0, -30);
        Play(2);
        agent.Node.Position = new(8, -1, 80);
        Play(4);
        // The written place is in the pool, from which the goal on land cannot be reached, so the
        // agent stops at the point of the pool nearest to it.
        Assert.Equal(0, Vector3.Distance(new(5, Water, 60), agent.Node.Position), 0.001f);

        NavMap.Current![NavKind.Land] = new NavSurface(new NavArea(2) { Corridors = [new([new(5, 60), new(5, -60)], 2)] });
        // From z = 60 to -30 is 90, which takes 11.25 s at speed 8.
        Play(13);
        Assert.Equal(new Vector3(5, 2, -30), agent.Node.Position);
    }

    private static NavAgent Put(Vector3 position)
    {
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        Engine.Stage.Scene.Attach(new NavMap { [NavKind.Land] = Cove });
        return Engine.Stage.Scene.Add(new Node { Position = position }).Attach(new NavAgent(NavKind.Land));
    }

    private static void Play(int seconds)
    {
        for (int i = 0; i < 2 * seconds; i++)
        {
            Engine.Tick(0.5f);
        }
    }
}
