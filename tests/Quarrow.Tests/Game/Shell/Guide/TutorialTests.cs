/*
 * Plays the opening guide from the first name prompt to the end of the lessons and checks what it
 * lets the player do. Each test works on one GameDriver, which sends clicks, keys and played
 * seconds into a running camp; results are then read from the save, the pages or static game
 * state. The lessons run in a fixed order, and a step can start only after the assistant's panels
 * before it have been answered. Naming the camp comes first, since the lessons begin after it.
 */
using Quarrow.Content.Pages.Buildings;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Input;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Shell.Guide;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts in its own fresh
    /// camp and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.InCamp(new DriverOptions());

    /// <summary>
    /// Rounded to whole units, so that a camera that has come to rest can be compared exactly with
    /// integer positions.
    /// </summary>
    private static Vector3 CameraPosition => Vector3.Round(Camera.Main!.Node.Position);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANameNeedsTwoToSixCharactersAndGoesOnTheSign()
    {
        // The emoji is one visible character but two UTF-16 units, so a check on string.Length
        // alone would accept it.
        foreach (string refused in new[] { "", "A", "🏕" })
        {
            game.NameCamp(refused);
            game.Press(Key.Enter);
            Assert.False(game.Save.Has("PlayerBusinessName"));
        }

        // Ten characters go in and the first six are kept. The tag counts towards the six and
        // reaches the sign as plain characters.
        game.NameCamp("<b>Seaside");
        Assert.Equal("<b>Sea", game.Save.GetString("PlayerBusinessName"));
        Assert.Equal("<b>Sea", Engine.Stage.Scene.Subtree().OfType<NameSign>().Single().Subtree().OfType<Label>().Single().Text);
        Assert.True(game.Guide.AnaGuides[0].Node.IsShown);
    }

    [Fact]
    public void TypingKeepsItsOrderWithinAFrameAndThePressOfAConfirmThatCannotBePressedKeepsTheField()
    {
        FirstNameChooser page = game.One<FirstNameChooser>();
        game.Play(2);
        game.Click(page._field);
        // Text and keys are posted before one single frame. Handling all text before the keys
        // would give "abcx" less three, which is "a"; in posted order only "x" is left.
        Engine.Input.PostText("abc");
        Enumerable.Range(0, 3).ToList().ForEach(_ => Engine.Input.PostKey(Key.Backspace));
        Engine.Input.PostText("x");
        game.PlayFrame();
        // One character is too short to confirm, so this press must neither close the page nor
        // take the focus: "yz" still lands in the field.
        game.Click(page._btn);
        game.Type("yz");
        Assert.Equal("xyz", page._field.Text);

        game.Click(page._btn);
        Assert.Equal("xyz", game.Save.GetString("PlayerBusinessName"));
    }

    [Fact]
    public void HoldingEveryButtonOfEveryPageBuysJustWhatTheLessonAsksFor()
    {
        GuideManagerKamp guide = game.Guide;
        game.NameCamp();
        (GuideLesson Lesson, Vector3 Camera, int Panels)[] steps =
        [
            (guide.Tent, new(0, 212, 300), 1), (guide.Entrance, new(0, 211, 227), 2),
            (guide.Cleaning, new(21, 211, 227), 1), (guide.Wc, new(15, 205, 192), 1),
        ];
        foreach ((GuideLesson lesson, Vector3 camera, int panels) in steps)
        {
            Enumerable.Range(0, panels).ToList().ForEach(_ => game.AnswerAssistant());
            // A drag must not move the camera during a lesson, so one second later it has to stand
            // exactly at the step's position.
            game.Drag(new Vector2(100, 400), new Vector2(500, 500));
            game.Play(1);
            Assert.Equal(camera, CameraPosition);

            game.FollowHand(lesson);
            Assert.False(lesson.Sheet.CloseButton.IsShown);
            Button[] buttons = [.. lesson.Sheet.Node.Subtree().OfType<Button>().Where(button => button.IsShown)];
            // The buttons are gone through twice because a purchase can enable another. The filter
            // runs lazily, so IsShown is read again just before each button is held.
            foreach (Button button in buttons.Concat(buttons).Where(button => button.IsShown))
            {
                game.Hold(button, 1);
            }

            Assert.True(lesson.Page.IsRunning);
            game.FollowHand(lesson);
        }

        // After all that holding there is one tent at level 0, and the three later pages stand at
        // levels 2, 2 and 1.
        Assert.Equal((1, 0), (game.Group(1).AcilanCadirlar, game.Group(1).Level));
        Assert.Equal([2, 2, 1], steps.Skip(1).Select(step => step.Lesson.Page.Level));
        Assert.Equal((1, 1, 0f), (GameManager.WcSayisi, game.Save.GetInt("adsupgkac"), GameManager.GunSaat));
        Assert.False(guide.bottomarea.IsShown);

        game.AnswerAssistant();
        game.AnswerAssistant();
        Assert.Equal(1, game.Save.GetInt("AllGuidesDone"));
        Assert.True(guide.bottomarea.IsShown && guide.toparea.IsShown && BuildingTap.CampIsFree);
        game.PlayUntil(() => game.All<Arabam>().Count(vehicle => vehicle.jetski) == 12, limit: 10);
        game.TapEntrance();
        Assert.True(game.SwitchTo(ServiceTab.Laundry).IsRunning);
    }

    [Fact]
    public void TheFirstBoatWaitsForItsTentAndTheCameraFollowsIt()
    {
        GuideManagerKamp guide = game.Guide;
        game.NameCamp();
        game.AnswerAssistant();
        game.FollowHand(guide.Tent);
        game.Click(guide.Tent.Button);
        // The clock is set back before the tent's page closes, and the boat must still bring its
        // three visitors within the limit.
        game.Clock.Advance(-3);
        game.Click(guide.Tent.Sheet.CloseButton);

        game.PlayUntil(() => GameManager.AktifKacKisi == 3, limit: 90);
        // The camera keeps a fixed offset from the boat: height 177 whatever the boat's own
        // height, and 207 further along Z.
        Assert.Equal(Vector3.Round(guide.kayik!.Node.Position with { Y = 177 } + new Vector3(0, 0, 207)), CameraPosition);
    }

    [Fact]
    public void ARestartAsksForTheNameAgainOnlyIfThereIsNone()
    {
        // Nothing has been named yet, so the name is asked for again. After the crash below the
        // name is in the save, and the camp opens without a prompt.
        game.Restart();
        game.PlayUntilCamp();
        game.NameCamp();
        game.AnswerAssistant();
        game.Crash();
        game.Settle(3);
        Assert.True(GameManager.TutorialDone && GameManager.GunSaat > 2 && BuildingTap.CampIsFree);

        // No tent was bought before the crash, so its marker still points the way, until the offer
        // is clicked.
        Assert.True(game.Guide.Tent.Marker.IsShown);
        game.Click(game.TapGroup(1).TentOffer.Button);
        game.PlayFrame();
        Assert.False(game.Guide.Tent.Marker.IsShown);
    }
}
