/*
 * Drives the camp's camera with simulated input and checks where it ends up. Each test starts its
 * own camp through `GameDriver.InCamp`, sends drags, wheel notches or taps at screen points, plays
 * some seconds, then reads `Camera.Main` through `View`. The building test also goes through
 * static state, `CameraHandler` and `GameManager.PageAcildi`, which the nested `Building`
 * component sets going when it is tapped.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.Presentation;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private static Camera View => Camera.Main!;

    [Fact]
    public void ADragPullsTheGroundAlongGlidesOnAndStaysWithinBounds()
    {
        using GameDriver game = GameDriver.InCamp();
        game.Play(0.5f);
        game.Drag(Middle, Middle + new Vector2(100, 0), 0.1f);
        float released = View.Node.Position.X;
        game.Play(1);
        float rested = View.Node.Position.X;
        game.Play(1);

        // A hundred pixels are about 21 units of ground.
        Assert.InRange(released, -15, -3);
        // Dragging right moves the camera towards negative X. It has to coast at least 5 units
        // further after release, and the exact comparison below requires the glide to be over
        // within one second.
        Assert.InRange(rested, -40, released - 5);
        Assert.Equal(rested, View.Node.Position.X);

        for (int i = 0; i < 6; i++)
        {
            // At about 21 units per hundred pixels each pull is worth some 105 units, so six of
            // them press the camera against its left bound.
            game.Drag(Middle, Middle + new Vector2(500, 0), 1);
            game.Play(0.1f);
        }

        Assert.Equal(game.One<CameraHandler>().minX, View.Node.Position.X, 0.5);
    }

    [Theory]
    [InlineData(1, 19)]
    [InlineData(2, 20)]
    [InlineData(3, 25)]
    public void TheWheelZoomsBetweenTenAndTheGraphicsLevelsLimit(int level, float widest)
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("grafikayar", level));
        // The order matters: zooming in ends at 10, and the zoom out then starts from there. Forty
        // notches overshoot either limit, so the exact comparison tests the clamp.
        foreach ((int notches, float expected) in new[] { (1, 10f), (-1, widest) })
        {
            for (int i = 0; i < 40; i++)
            {
                game.Scroll(Middle, notches);
            }

            game.Play(1);
            Assert.Equal(expected, View.FieldOfView);
        }
    }

    [Fact]
    public void OnlyACleanTapOpensABuildingAndTheCameraFliesThereAndBack()
    {
        using GameDriver game = GameDriver.InCamp();
        // Placed on the ray through the screen's centre, so that a press at `Middle` lands on the
        // building's collider.
        Node building = Engine.Stage.Scene.Add(new Node { LocalPosition = View.RayThrough(Middle).AtHeight(60) });
        building.Attach(new BoxCollider { Size = new Vector3(30) });
        building.Attach(new Building());

        game.Tap(building.Position);
        Assert.False(GameManager.PageAcildi, "The scene has only just begun.");
        game.Play(0.5f);
        game.Drag(Middle, Middle + new Vector2(20, 0));
        game.Play(1);
        Assert.False(GameManager.PageAcildi, "That was a drag.");

        Vector3 before = View.Node.Position;
        game.Tap(building.Position);
        // Dragging while the page is open must not pull the camera off its flight; the second it
        // takes also gives the flight time to arrive.
        game.Drag(Middle, Vector2.Zero, 1);
        game.Play(0.1f);
        Assert.Equal((true, 22f), (GameManager.PageAcildi, View.FieldOfView));
        Assert.Equal(0, Vector3.Distance(Building.CameraPoint, View.Node.Position), 0.01);

        // `Building` only opens a page, so the test does the closing itself: it clears the flag
        // and hides the popup. The camera then has to return to the exact position it left.
        CameraHandler.BolgeTiklandi = false;
        PopUp.Showing.Single().Node.Hide();
        game.Play(0.5f);
        Assert.Equal((before, 20f), (View.Node.Position, View.FieldOfView));
    }

    private sealed class Building : Component
    {
        public static Vector3 CameraPoint => new(5, 100, 120);

        /// <summary>
        /// The condition handed to `BuildingTap.Answer` is constantly true, so whether a page opens
        /// depends on the tap and the game's state alone.
        /// </summary>
        protected override void OnCreate() => Node.Get<BoxCollider>().Tapped +=
            () => Run(BuildingTap.Answer(() => true, ShowPage));

        private void ShowPage()
        {
            Node.Add(new Node { new PopUp() });
            CameraHandler.gidilecekCameraPos = CameraPoint;
        }
    }
}
