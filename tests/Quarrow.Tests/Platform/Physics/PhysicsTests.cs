/*
 * Checks taps on box colliders and the reports of triggers. Each test boots the engine, places
 * boxes of size 4 and lets handlers write what happens into one list, whose content and order are
 * then compared. Input is queued first and takes effect in the tick that follows.
 */
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Platform.Physics;

public sealed class PhysicsTests
{
    private readonly List<string> seen = [];

    public PhysicsTests() => Engine.Boot(new PlatformServices(), new ContentLibrary());

    [Fact]
    public void ATapGoesToTheNearestBoxThatThePressBeganOnUnlessFocusIsLost()
    {
        Engine.Stage.Scene.Add(new Node { LocalPosition = new Vector3(0, 0, 100), Yaw = 180 }).Attach(new Camera());
        Box(new Vector3(10, 0, -5)).Tapped += () => seen.Add("far");
        // Added second, so the nearer box must win by distance and not by order; the line of sight
        // passes through both.
        Box(new Vector3(10, 0, 0)).Tapped += () => seen.Add("near");

        // Ten units to the right, a hundred away, at 20 degrees over 720 pixels: 204 pixels from the middle.
        Vector2 onBoxes = new(640 + 204, 360);
        Engine.Input.PostPress(onBoxes);
        Engine.Input.PostRelease(Vector2.Zero);
        Engine.Input.PostPress(Vector2.Zero);
        Engine.Input.PostRelease(onBoxes);
        Engine.Input.PostPress(onBoxes);
        Engine.Input.PostFocusLost();
        Engine.Tick(0.3f);

        Assert.Equal(["near"], seen);
    }

    [Fact]
    public void AFallingBodyEntersAndLeavesATriggerOnce()
    {
        // The volume spans y from -12 to -8 and the ball from -2 to 2, so they meet after a fall
        // of 6 and part after 14.
        BoxCollider volume = Box(new Vector3(0, -10, 0));
        Trigger trigger = volume.Node.Attach(new Trigger(volume, "ball"));
        Node ball = Box(Vector3.Zero).Node;
        ball.Tag = "ball";
        ball.Attach(new Body());
        // The time is formatted in the current culture, which may write a comma, hence the
        // replacement.
        trigger.Entered += _ => seen.Add($"in {Engine.Time:0.0}".Replace(',', '.'));
        trigger.Left += _ => seen.Add($"out {Engine.Time:0.0}".Replace(',', '.'));

        for (int frame = 0; frame < 200; frame++)
        {
            Engine.Tick(0.01f);
        }

        // It has fallen 6 after 1.11 s and 14 after 1.69 s.
        Assert.Equal(["in 1.1", "out 1.7"], seen);
    }

    [Fact]
    public void AnObjectTaggedWhileATriggerReportsAnotherIsWatchedInTheSameStep()
    {
        BoxCollider volume = Box(Vector3.Zero);
        Trigger trigger = volume.Node.Attach(new Trigger(volume, "ball"));
        Node first = Box(Vector3.Zero).Node;
        first.Tag = "ball";
        trigger.Entered += node =>
        {
            seen.Add(node == first ? "first" : "second");
            // Only the first box may add another, or each report would bring about the next.
            if (node == first)
            {
                Box(Vector3.One).Node.Tag = "ball";
            }
        };

        Engine.Tick(0.03f);

        Assert.Equal(["first", "second"], seen);
    }

    private static BoxCollider Box(Vector3 position) =>
        Engine.Stage.Scene.Add(new Node { LocalPosition = position }).Attach(new BoxCollider { Size = new Vector3(4) });
}
