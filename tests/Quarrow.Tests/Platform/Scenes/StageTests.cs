/*
 * Drives the engine's stage through whole ticks and checks the order in which nodes and components
 * come to life, run, draw and end. Small components at the bottom write their calls into the list
 * of steps or count them, and AssertSteps compares that list and empties it. Engine is static, so
 * the constructor boots it anew for each test and no stage carries over. Calls such as Show or
 * Destroy take effect between ticks, while Tick runs updates and routines and PrepareToDraw runs
 * the drawing step.
 */
using Quarrow.Platform.Saving;

namespace Quarrow.Tests.Platform.Scenes;

public sealed class StageTests
{
    private const float Frame = 1f / 60;
    /// <summary>
    /// Shared with the components of one test, in the order of their calls.
    /// </summary>
    private readonly List<string> steps = [];

    public StageTests() => Engine.Boot(new PlatformServices(), new ContentLibrary());

    [Fact]
    public void ANewSceneCreatesEverythingBeforeAnythingStartsAndLateComersCatchUpWhenShown()
    {
        // Hidden before the scene opens, so its probe is not even created, whereas the disabled
        // probe under a shown node is created but not enabled.
        Node hidden = new() { new Probe("hidden", steps) };
        hidden.Hide();
        Probe disabled = new("off", steps) { Enabled = false };
        Engine.Stage.Open(new Node { new Node { new Probe("a", steps) }, hidden, new Node { disabled, new Probe("b", steps) } });
        Engine.Tick(Frame);
        // Creating and enabling go through the whole tree first, and only then does a start.
        // Anything created can thus be found by the OnStart of any other component in the new
        // scene.
        AssertSteps("a create, a enable, off create, b create, b enable, a start, b start, a update, b update");

        hidden.Show();
        disabled.Enabled = true;
        // Showing and enabling act at once, without a tick, but the start waits for the next one.
        AssertSteps("hidden create, hidden enable, off enable");
        Engine.Tick(Frame);
        // Updates follow the order of creation: off was created between a and b and takes that
        // place, while hidden was created last and comes last.
        AssertSteps("hidden start, off start, a update, off update, b update, hidden update");
    }

    [Fact]
    public void RoutinesResumeByDueTimeAndEndWithTheirObjectButDelayedCallsSurviveHiding()
    {
        Actor page = Engine.Stage.Scene.Add(new Node()).Attach(new Actor());
        Actor other = Engine.Stage.Scene.Add(new Node()).Attach(new Actor());
        // Waiting for NaN seconds must not hang the routine or upset the order by due time; it
        // resumes in the first tick.
        other.Begin(Say("no number", float.NaN));
        other.Begin(Say("late", 0.015f));
        other.Begin(Say("early", 0.01f));
        // Begin runs a routine up to its first wait immediately, so "at once" is logged before any
        // tick.
        page.Begin(Close());
        page.Begin(Say("never", 0.1f));
        page.Later(0.1f, () => steps.Add("delayed"));

        // One frame is about 0.0167 s, so the waits of 0.01, 0.015 and 0.016 s all fall due in it.
        // They resume in that order, although "late" was begun before "early".
        Engine.Tick(Frame);
        // Showing the page again must not revive the routines that ended when it was hidden.
        page.Node.Show();
        // Goes past 0.1 s, where both the lost "never" and the delayed call would be due; only the
        // delayed call comes.
        Engine.Tick(0.2f);

        AssertSteps("at once, no number, early, late, after hiding, delayed");

        IEnumerable<Wait> Say(string word, float seconds)
        {
            yield return Wait.Seconds(seconds);
            steps.Add(word);
        }

        IEnumerable<Wait> Close()
        {
            steps.Add("at once");
            yield return Wait.Seconds(0.016f);
            // Hides the routine's own object while it runs. The code up to the next yield still
            // completes, but nothing after it.
            page.Node.Hide();
            steps.Add("after hiding");
            yield return Wait.NextFrame;
            steps.Add("never");
        }
    }

    [Theory]
    [InlineData(0.1f, 3, 5)]
    [InlineData(60f, 15, 25)]
    public void ALongTickIsSplitIntoShortFramesAndItsCatchUpIsCapped(float seconds, int frames, int physicsSteps)
    {
        Actor actor = Engine.Stage.Scene.Add(new Node()).Attach(new Actor());
        Engine.Tick(seconds);
        Assert.Equal(frames, actor.Frames);
        // Frames must match exactly, but physics steps may be one short: 4 or 5 for the first
        // case, 24 or 25 for the second.
        Assert.InRange(actor.PhysicsSteps, physicsSteps - 1, physicsSteps);
    }

    [Fact]
    public void RunningListsAndSharedObjectsBelongToOneStage()
    {
        Actor actor = Engine.Stage.Scene.Add(new Node()).Attach(new Actor());
        // The first call makes the object and later ones return the same, until another stage is
        // booted.
        List<int> shared = Engine.Stage.Shared<List<int>>();
        Assert.Same(shared, Engine.Stage.Shared<List<int>>());
        Assert.Equal([actor], Engine.Stage.RunningNow<Actor>().ToArray());
        actor.Enabled = false;
        Assert.Empty(Engine.Stage.Running<Actor>());
        actor.Enabled = true;

        // A new stage starts with nothing running, although the old actor was neither disabled nor
        // destroyed.
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        Assert.Empty(Engine.Stage.Running<Actor>());
        Assert.NotSame(shared, Engine.Stage.Shared<List<int>>());
    }

    [Fact]
    public void TagsListShownObjectsInAStableOrderAndDestroyingTakesTheChildren()
    {
        Node boat = Engine.Stage.Scene.Add(new Node());
        Node[] guests = [.. Enumerable.Range(0, 3).Select(_ => boat.Add(new Node { Tag = "guest" }))];
        Actor rower = guests[1].Attach(new Actor());
        // One guest loses the tag and another is hidden, so each condition for being listed is
        // missing once.
        guests[0].Tag = "held";
        guests[2].Hide();
        // A node can be enumerated, so xUnit might compare nodes by their contents, and childless
        // ones would pass for one another. Comparing references rules that out.
        Assert.Equal([guests[1]], Engine.Stage.Tagged("guest"), ReferenceEqualityComparer.Instance);

        guests[2].Show();
        // The first guest gets its tag back last and is still listed first, so the order does not
        // depend on when a node rejoins.
        guests[0].Tag = "guest";
        Assert.Equal(guests, Engine.Stage.Tagged("guest"), ReferenceEqualityComparer.Instance);

        boat.Destroy();
        Engine.Tick(Frame);
        Assert.Empty(Engine.Stage.Tagged("guest"));
        Assert.False(Component.Exists(rower));
        // The rower was destroyed with the boat before its first tick, so it must not have had a
        // single update.
        Assert.Equal(0, rower.Frames);
    }

    [Fact]
    public void WhatIsDestroyedHearsOfItOnceFillsNoSeatAndTakesNewcomersWithIt()
    {
        Node seat = Engine.Stage.Scene.Add(new Node());
        Node gone = Engine.Stage.Scene.Add(new Node { new Fleeting(steps) });
        // Fleeting destroys its node again from OnDisable, during this very call, and must still
        // hear of the destruction once. No tick is needed for it.
        gone.Destroy();
        AssertSteps("destroyed");

        // A destroyed node is not taken in by a living parent.
        gone.SetParent(seat);
        Assert.Empty(seat.Children);
        // The other way round, a living node put under a destroyed one is destroyed as well.
        seat.SetParent(gone);
        Assert.True(seat.IsDestroyed);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndTheChildThenFollows()
    {
        Node seat = Engine.Stage.Scene.Add(new Node { LocalPosition = new Vector3(10, 0, 0), Yaw = 90 });
        Node guest = Engine.Stage.Scene.Add(new Node { LocalPosition = new Vector3(12, 1, 0), Yaw = 30 });

        guest.SetParent(seat);
        // The guest stands (2, 1, 0) from the seat in the world. Turning by 90 degrees about Y
        // takes (0, 1, 2) to (2, 1, 0), so the former is its place as the seat sees it.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 2), guest.LocalPosition), 0.001);
        // Yaw is measured in the world here, as it stays at 30 under a parent turned by 90.
        Assert.Equal(30, guest.Yaw, 0.001);

        seat.Yaw = 180;
        // Half a turn takes the local (0, 1, 2) to (0, 1, -2), and the seat at x = 10 is added.
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 1, -2), guest.Position), 0.001);
    }

    // A chain of four below the scene, some of whose matrices have been read, then one of them or two of them moved, and
    // perhaps one in the middle read again before the last: that one is then up to date while those below it are not.
    [Theory]
    [InlineData(0, -1, -1)]
    [InlineData(1, -1, -1)]
    [InlineData(3, -1, -1)]
    [InlineData(0, 2, -1)]
    [InlineData(2, 3, -1)]
    [InlineData(0, -1, 1)]
    [InlineData(0, -1, 2)]
    [InlineData(1, 3, 2)]
    public void AMatrixOnceReadFollowsWhicheverOfItsAncestorsMoves(int moved, int alsoMoved, int readBetween)
    {
        Node[] chain = new Node[4];
        Node parent = Engine.Stage.Scene;
        for (int i = 0; i < chain.Length; i++)
        {
            parent = chain[i] = parent.Add(new Node { LocalPosition = new Vector3(i + 1, 0, 0), Yaw = 20 * i });
        }

        // Reading makes the matrices up to date before the move; without it, a failure to notice
        // the move could not show.
        _ = chain[^1].WorldMatrix;
        _ = chain[1].WorldMatrix;
        // An index of -1 means that no second node is moved, or below, that none is read in
        // between.
        foreach (int i in (int[])[moved, alsoMoved])
        {
            if (i >= 0)
            {
                chain[i].LocalPosition += new Vector3(0, 2, 1);
                chain[i].LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
            }
        }

        if (readBetween >= 0)
        {
            _ = chain[readBetween].WorldMatrix;
        }

        // Works the matrix out afresh from the local poses, starting from the identity, as the
        // scene itself is not moved. System.Numerics uses row vectors, so the child's matrix
        // stands on the left of its parent's.
        Matrix4x4 expected = Matrix4x4.Identity;
        foreach (Node node in chain)
        {
            Matrix4x4 local = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local.Translation = node.LocalPosition;
            expected = local * expected;
        }

        // Compared without tolerance, so the engine has to multiply in the same order as the loop
        // above.
        Assert.Equal(expected, chain[^1].WorldMatrix);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void DestroyingSomeOrManyAtOnceLeavesTheOthersInTheirStepsAndOrder(int destroyed)
    {
        const int Count = 90;
        Painter[] painters = [.. Enumerable.Range(0, Count).Select(i => Engine.Stage.Scene.Add(new Node()).Attach(new Painter($"{i}", steps)))];
        (painters[5].Resting, painters[8].Resting) = (true, true);
        // Everyone draws in this first picture, and painters 5 and 8 leave the drawing step as
        // they do so.
        Engine.PrepareToDraw();
        steps.Clear();

        // Every other one goes, among them one that rests from drawing.
        int[] gone = [.. Enumerable.Range(0, destroyed).Select(i => (i * 2) + 1)];
        // The indices are 1, 3, 5 or 1 to 79, so the resting painter 5 goes in both cases and the
        // resting 8 stays.
        Array.ForEach(gone, i => painters[i].Node.Destroy());
        Engine.Tick(Frame);
        Engine.PrepareToDraw();
        int[] left = [.. Enumerable.Range(0, Count).Except(gone)];
        // Resting affects drawing only: painter 8 still updates but does not draw.
        AssertSteps(string.Join(", ", left.Select(i => $"{i} update").Concat(left.Where(i => i != 8).Select(i => $"{i} draw"))));

        // The one that rests and stays comes back at its place.
        painters[8].Resting = false;
        painters[8].PreparesToDrawAgain();
        Engine.PrepareToDraw();
        AssertSteps(string.Join(", ", left.Select(i => $"{i} draw")));
    }

    [Fact]
    public void AFaultInOneComponentDoesNotStopTheOthersAndThePlayerIsToldOnce()
    {
        // Boots again, as the constructor's services do not ask to survive faults.
        Engine.Boot(new PlatformServices { SurvivesFaults = true, LogLocation = "the.log" }, new ContentLibrary());
        Engine.Stage.Scene.Add(new Node { new Faulty(), new Probe("b", steps) });
        // A tick this long is three frames, so the faulty update has more than one chance to
        // throw, yet a single notice is expected.
        Engine.Tick(0.1f);
        Assert.Contains("b update", steps);
        Assert.Equal([new SaveNotice(SaveNoticeKind.UnexpectedError, "the.log")], Engine.Save.Notices);
    }

    [Fact]
    public void AClickWithinOneTickIsSeenAsAPressAndThenAReleaseAndAShakeIsNoMove()
    {
        // Both events arrive before the tick. The first tick must show the press alone and the
        // second the release, or a quick click would be missed.
        Engine.Input.PostPress(new Vector2(100, 100));
        Engine.Input.PostRelease(new Vector2(102, 101));
        Engine.Tick(Frame);
        Assert.True(Engine.Input is { Pressed: true, Held: true, Released: false });
        Engine.Tick(Frame);
        // The release came two pixels right and one down, too little to count as a move, so the
        // pointer remains where it was pressed.
        Assert.True(Engine.Input is { Pressed: false, Held: false, Released: true, Pointer: { X: 100, Y: 100 } });
    }

    [Fact]
    public void WhatLeavesTheDrawingStepRejoinsAtItsPlaceEvenDuringAPicture()
    {
        Painter[] painters = [.. "abcd".Select(name => Engine.Stage.Scene.Add(new Node()).Attach(new Painter(name.ToString(), steps)))];
        (painters[1].Resting, painters[3].Resting) = (true, true);
        Engine.PrepareToDraw();
        AssertSteps("a draw, b draw, c draw, d draw");

        // c wakes one before it, which waits for the next picture, and one after it, which draws in this one.
        painters[2].Wakes = [painters[1], painters[3]];
        Engine.PrepareToDraw();
        AssertSteps("a draw, c draw, d draw");
        Engine.PrepareToDraw();
        AssertSteps("a draw, b draw, c draw, d draw");
    }

    /// <summary>
    /// Emptying the list makes each call check only what happened since the one before.
    /// </summary>
    private void AssertSteps(string expected)
    {
        Assert.Equal(expected, string.Join(", ", steps));
        steps.Clear();
    }

    private sealed class Probe(string name, List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void Update() => steps.Add($"{name} update");
    }

    private sealed class Painter(string name, List<string> steps) : Component
    {
        public bool Resting { get; set; }

        public Painter[] Wakes { get; set; } = [];

        /// <summary>
        /// Puts a painter that dropped out back into the drawing step from outside.
        /// </summary>
        public void PreparesToDrawAgain() => PreparesToDraw = true;

        protected override void Update() => steps.Add($"{name} update");

        protected override void BeforeDraw()
        {
            steps.Add($"{name} draw");
            // Decides after each drawing whether to take part in the next, so a painter told to
            // rest still draws once more.
            PreparesToDraw = !Resting;
            foreach (Painter other in Wakes)
            {
                (other.Resting, other.PreparesToDraw) = (false, true);
            }

            // Cleared so that the others are woken once and not in every later picture.
            Wakes = [];
        }
    }

    private sealed class Fleeting(List<string> steps) : Component
    {
        /// <summary>
        /// Runs while the node is being destroyed and asks for the same again.
        /// </summary>
        protected override void OnDisable() => Node.Destroy();

        protected override void OnDestroy() => steps.Add("destroyed");
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Opens the component's routines and delayed calls to the tests and counts its frames and
    /// physics steps.
    /// </summary>
    private sealed class Actor : Component
    {
        public int Frames { get; private set; }

        public int PhysicsSteps { get; private set; }

        public void Begin(IEnumerable<Wait> routine) => Run(routine);

        public void Later(float seconds, Action action) => After(seconds, action);

        protected override void Update() => Frames++;

        protected override void PhysicsStep() => PhysicsSteps++;
    }
}
