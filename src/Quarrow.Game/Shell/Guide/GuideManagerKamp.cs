using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Animation;

namespace Quarrow.Game.Shell.Guide;

/// <summary>The tutorial: the assistant speaks in seven panels, and between them the player makes four purchases.</summary>
public sealed partial class GuideManagerKamp : Component
{
    /// <summary>The assistant's int parameter, which selects one of her poses, 1 to 6.</summary>
    public const string PoseParameter = "poz";

    /// <summary>The pose in which she says hello and goodbye.</summary>
    public const int WavingPose = 6;

    private const float ReleaseSeconds = 0.2f;
    private const float FinishSeconds = 0.5f;

    /// <summary>The panel that was shown last.</summary>
    private int panel;
    private GuideLesson? currentLesson;

    /// <summary>The tutorial's step.</summary>
    public static GuideStep GuideNum { get; set; }

    /// <summary>The backdrop, which holds the assistant and her panels.</summary>
    public required PopUp AnaGuideParent { get; init; }

    /// <summary>The seven panels, in order.</summary>
    public required IReadOnlyList<GuidePanel> AnaGuides { get; init; }

    /// <summary>The assistant's animator.</summary>
    public required Animator newguy { get; init; }

    /// <summary>The camp-name entry.</summary>
    public required Node _nameArea { get; init; }

    /// <summary>The main screen's bottom button bar.</summary>
    public required Node bottomarea { get; init; }

    /// <summary>The main screen's top button bar.</summary>
    public required Node toparea { get; init; }

    /// <summary>The cover over the tabs of the services menu.</summary>
    public required Node HizmetlericonLockerBtns { get; init; }

    /// <summary>Building the first tent.</summary>
    public required GuideLesson Tent { get; init; }

    /// <summary>Training the receptionists.</summary>
    public required GuideLesson Entrance { get; init; }

    /// <summary>Training the cleaners.</summary>
    public required GuideLesson Cleaning { get; init; }

    /// <summary>Building a WC.</summary>
    public required GuideLesson Wc { get; init; }

    /// <summary>Lets the assistant begin.</summary>
    public void OpenGuide() => Say(0);

    internal static void Reset() => GuideNum = GuideStep.NotStarted;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        PreparePopUps();

        // A camp that has a name is past the tutorial, wherever the steps stood when it was left.
        if (!GameManager.TutorialDone && Engine.Save.Has(SaveKeys.CampName))
        {
            MarkDone();
        }

        if (GameManager.TutorialDone)
        {
            AnaGuideParent.Node.Destroy();
            return;
        }

        BindSteps();
        GuideNum = GuideStep.NotStarted;
        CameraHandler.BolgeTiklandi = true;
        _nameArea.Show();
        bottomarea.Active = toparea.Active = Tent.Marker.Active = false;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!GameManager.TutorialDone)
        {
            Glide();
            currentLesson?.WaiveIfImpossible();
        }

        OfferNewZone();
    }

    private static void MarkDone() => Engine.Save.SetInt(SaveKeys.TutorialDone, GameManager.GuideDone = 1);

    private void BindSteps()
    {
        Action[] answers = [Guide1, Guide2, Guide3, Guide4, Guide5, Guide6, Finish];
        foreach ((GuidePanel asked, Action answer) in AnaGuides.Zip(answers))
        {
            asked.Button.Clicked += () =>
            {
                if (AnaGuideParent.IsOpen)
                {
                    SoundManager.Click();
                    answer();
                }
            };
        }

        Tent.Left += Guide1Cikildi;
        Entrance.Left += Guide3Cikildi;
        Cleaning.Left += Guide4Cikildi;
        Wc.Left += Guide5Cikildi;
        AnaGuideParent.Closed += () => CameraHandler.BolgeTiklandi = false;
    }

    /// <summary>The welcome is answered.</summary>
    private void Guide1()
    {
        HizmetlericonLockerBtns.Show();
        Teach(Tent, GuideStep.FirstTent);
    }

    /// <summary>The tent page is left.</summary>
    private void Guide1Cikildi()
    {
        GuideNum = GuideStep.FirstBoat;
        Run(DelaylaKayik());
        Say(1);
    }

    /// <summary>The news of the first boat is answered.</summary>
    private void Guide2()
    {
        GuideNum = GuideStep.Entrance;
        Say(2);
    }

    /// <summary>The request to train the receptionists is answered.</summary>
    private void Guide3() => Teach(Entrance, GuideStep.Entrance);

    /// <summary>The entrance's page is left.</summary>
    private void Guide3Cikildi() => Say(3);

    /// <summary>The request to train the cleaners is answered.</summary>
    private void Guide4() => Teach(Cleaning, GuideStep.Cleaning);

    /// <summary>The cleaning page is left.</summary>
    private void Guide4Cikildi() => Say(4);

    /// <summary>The request for a WC is answered.</summary>
    private void Guide5() => Teach(Wc, GuideStep.Wc);

    /// <summary>The WC's page is left.</summary>
    private void Guide5Cikildi()
    {
        GuideNum = GuideStep.Closing;
        Say(5);
    }

    /// <summary>The last advice is answered.</summary>
    private void Guide6()
    {
        HizmetlericonLockerBtns.Hide();
        Say(6);
    }

    /// <summary>The goodbye is answered: the camp is the player's, and a wave of jet skis comes to open it.</summary>
    private void Finish()
    {
        MarkDone();
        AnaGuideParent.Closed += AnaGuideParent.Node.Destroy;
        AnaGuideParent.CloseQuietly(FinishSeconds);
        CameraHandler.kayitliCameraPos = CameraHandler.Overview;
        bottomarea.Active = toparea.Active = true;
        MainPageButtonsVb.Current?.questguidehand?.Show();
        GemiManager.Instance.Reklamizlendi();
    }

    private void Say(int next)
    {
        AnaGuides[panel].Node.Hide();
        AnaGuides[panel = next].Node.Show();
        AnaGuideParent.Open();
        newguy.SetInt(PoseParameter, panel == 0 ? WavingPose : panel);
    }

    private void Teach(GuideLesson lesson, GuideStep step)
    {
        (GuideNum, currentLesson) = (step, lesson);
        lesson.Begin();
        AnaGuideParent.CloseQuietly(ReleaseSeconds);
    }
}
