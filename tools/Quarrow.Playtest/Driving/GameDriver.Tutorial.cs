using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Ui;

namespace Quarrow.Playtest.Driving;

// Doing as the assistant says.
public sealed partial class GameDriver
{
    private const float ReadingSeconds = 0.8f;

    public GuideManagerKamp Guide => One<GuideManagerKamp>();

    /// <summary>Replaces what the name entry holds, and confirms it.</summary>
    public void NameCamp(string name = "Sunny")
    {
        FirstNameChooser page = One<FirstNameChooser>();
        Play(2);
        Fill(page._field, name);
        Click(page._btn);
        Play(ReadingSeconds);
    }

    /// <summary>Answers the tutorial's panel that is showing.</summary>
    public void AnswerAssistant()
    {
        Click(Guide.AnaGuides.Single(panel => panel.Node.IsShown).Button);
        Play(ReadingSeconds);
    }

    /// <summary>Clicks what a lesson points at: the marker over its building, then its offer, then the close button.</summary>
    public void FollowHand(GuideLesson lesson)
    {
        Click(!lesson.Sheet.IsOpen ? lesson.Marker.Subtree().OfType<Button>().Single()
            : lesson.Hand.IsShown ? lesson.Button
            : lesson.Sheet.CloseButton);
        Play(ReadingSeconds);
    }

    /// <summary>Plays the tutorial to its end from wherever it stands, if it runs at all.</summary>
    /// <exception cref="TimeoutException">Doing as the game says leads nowhere.</exception>
    public void PlayTutorial()
    {
        for (int clicks = 0; !GameManager.TutorialDone; clicks++)
        {
            if (clicks > 40)
            {
                throw new TimeoutException($"The tutorial is stuck at step {GuideManagerKamp.GuideNum}.");
            }

            Play(ReadingSeconds);
            TakeTutorialStep(Guide);
        }
    }

    private void TakeTutorialStep(GuideManagerKamp guide)
    {
        GuideLesson? lesson = new[] { guide.Tent, guide.Entrance, guide.Cleaning, guide.Wc }.SingleOrDefault(one => one.IsRunning);
        PopUp? front = PopUp.Showing.Count > 0 ? PopUp.Showing[^1] : null;
        if (front?.Node == guide._nameArea)
        {
            NameCamp();
        }
        else if (front == guide.AnaGuideParent)
        {
            AnswerAssistant();
        }
        else if (lesson is not null && (front is null || front == lesson.Sheet))
        {
            FollowHand(lesson);
        }
        else
        {
            AnswerPopUp();
        }
    }
}
