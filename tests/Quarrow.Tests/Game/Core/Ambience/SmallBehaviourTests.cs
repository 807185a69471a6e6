/*
 * Checks four small scene behaviours without the rest of the game: a timed hide, a slider's flash,
 * a distance joint and the delayed build of the ground. xUnit makes a new instance for each test,
 * so each one boots the engine with an empty scene. Time passes only through ticks of 0.01 s, made
 * directly or by way of Play.
 */
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Game.Core.Ambience;

public sealed class SmallBehaviourTests
{
    private const float Frame = 0.01f;

    private readonly Node scene;

    public SmallBehaviourTests()
    {
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        scene = Engine.Stage.Open([]);
    }

    [Fact]
    public void ATimedHideCountsAfreshEachTimeAndATimedRemovalIsFinal()
    {
        Node hidden = scene.Add(new Node { new SetFalseSecond(1) });
        Node removed = scene.Add(new Node { new SetFalseSecond(1) { destroy = true } });
        for (int showing = 0; showing < 2; showing++)
        {
            hidden.Show();
            Play(0.9f);
            Assert.True(hidden.Active);
            Play(0.2f);
            Assert.Equal((false, false, true), (hidden.Active, hidden.IsDestroyed, removed.IsDestroyed));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void ASliderFlashesOnAChangeAndGoesOutEvenIfTheValueComesBack(float then)
    {
        Slider slider = new();
        Node flash = scene.Add(new Node { Active = false });
        scene.Add(new SliderEffect { _myslider = slider, _effect = flash });
        Play(1);
        Assert.False(flash.Active);
        slider.Value = 5;
        Play(0.05f);
        Assert.True(flash.Active);
        // With 5 the value stays, with 0 it changes again while the flash is lit. Either way the
        // flash is out 0.13 s after the first change.
        slider.Value = then;
        Play(0.08f);
        Assert.False(flash.Active);
    }

    [Fact]
    public void AJointLetsABodySettleBelowItsAnchorAndSurvivesOneThatSitsOnIt()
    {
        (Body hung, Body pinned) = (Tie(new Vector3(3, 0, 4)), Tie(Vector3.Zero));
        Engine.Tick(Frame);
        // At zero distance there is no direction to pull in, and a NaN from dividing by it would
        // fail here.
        Assert.Equal(-0.981f / 1.1f, pinned.Velocity.Y, 3);
        Play(10);
        // (3, 0, 4) lies 5 from the anchor, as 9 + 16 = 25, and the body keeps that distance on
        // its way to the point straight below.
        Assert.InRange(Vector3.Distance(new Vector3(0, -5, 0), hung.Node.Position), 0, 0.05f);

        Body Tie(Vector3 place)
        {
            Body body = new() { Falls = false };
            scene.Add(new Node { body, new DistanceJoint3D(body, scene) }).Position = place;
            return body;
        }
    }

    [Fact]
    public void EachRequestRenewsTheGroundASecondLater()
    {
        NavSurface ground = new(new NavArea(0) { Outlines = [NavArea.Circle(Vector2.Zero, 9)] });
        NavMap map = scene.Attach(new NavMap());
        int built = 0;
        // The condition holds at each call; it is there to count the builds.
        LocalNavMeshBuilder builder = scene.Attach(new LocalNavMeshBuilder(map) { _surface = () => ++built > 0 ? ground : null! });
        Play(0.5f);
        builder.ReBake();
        // At 0.9 s neither build is due. By 1.6 s both are: one from the start, one from the
        // request at 0.5 s.
        Play(0.4f);
        Assert.Null(map[NavKind.Land]);
        Play(0.7f);
        Assert.Equal((2, ground), (built, map[NavKind.Land]));
    }

    private static void Play(float seconds)
    {
        // Rounding keeps a quotient just below a whole number from losing a frame: 0.9 s is 90
        // ticks.
        for (int frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Engine.Tick(Frame);
        }
    }
}
