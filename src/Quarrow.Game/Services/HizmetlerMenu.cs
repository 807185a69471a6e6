using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Shell.Guide;

namespace Quarrow.Game.Services;

/// <summary>The services menu: one tab for each service building. Purchases store themselves, so leaving a tab loses nothing.</summary>
public sealed class HizmetlerMenu : Component
{
    private const float FoldAwaySeconds = 0.25f;

    // By tab.
    private static readonly Vector3[] CameraTargets =
    [
        new(0, 93, 110),
        new(13.95f, 104.45f, 107.15f),
        new(21.01f, 86.75f, 116.29f),
        new(-10.75f, 95.21f, 94.89f),
        new(-20.5f, 91.17f, 111.87f),
    ];

    private readonly Dictionary<ServiceTab, MenuTab> tabs = [];

    /// <summary>The sheet around the menu, with its close button and the events of its closing.</summary>
    public required BuildingSheet Sheet { get; init; }

    /// <summary>The tabs that the menu has.</summary>
    public IReadOnlyDictionary<ServiceTab, MenuTab> Tabs => tabs;

    /// <summary>The tab in view, or null while the menu is closed or closing.</summary>
    public ServiceTab? OpenTab { get => Sheet.IsOpen ? field : null; private set; }

    /// <summary>Gives the menu a tab.</summary>
    public void AddTab(ServiceTab service, MenuTab tab)
    {
        tabs.Add(service, tab);
        tab.Page.Node.Hide();
        tab.Button.Clicked += () =>
        {
            // Once the menu is closing the camera is on its way back, and would leave a reopened menu behind.
            if (Sheet.IsOpen)
            {
                Open(service);
            }
        };
    }

    /// <summary>The routine that a service building runs when it is tapped.</summary>
    /// <param name="service">The building's tab.</param>
    /// <param name="step">The step of the tutorial, if any, at which the tap is let through.</param>
    /// <param name="marker">A marker over the building, which the tap hides.</param>
    /// <param name="waitsAfterPages">Whether a tap just after a page or a reward is refused.</param>
    public IEnumerable<Wait> AnswerTap(ServiceTab service, GuideStep? step = null, Node? marker = null, bool waitsAfterPages = true)
    {
        return BuildingTap.Answer(() => GameManager.TutorialDone || GuideManagerKamp.GuideNum == step, ShowTab, waitsAfterPages);

        void ShowTab()
        {
            Open(service);
            marker?.Hide();
        }
    }

    /// <summary>Opens the menu on a tab, or switches to it, and sends the camera to its building.</summary>
    public void Open(ServiceTab service)
    {
        (OpenTab, CameraHandler.gidilecekCameraPos) = (service, CameraTargets[(int)service]);
        ClickedGenel(service);
        Sheet.Open();
    }

    /// <summary>Closes the menu from one of its pages, which takes a little longer and keeps the camera until it is gone.</summary>
    internal void FoldAway()
    {
        if (Sheet.IsOpen)
        {
            Sheet.HoldsCameraWhileClosing = true;
            Sheet.Closed += LetCameraGo;
            Sheet.Close(FoldAwaySeconds);
        }

        void LetCameraGo()
        {
            Sheet.Closed -= LetCameraGo;
            Sheet.HoldsCameraWhileClosing = false;
        }
    }

    /// <summary>Shows one page, and brings the row of tabs and its badges up to date.</summary>
    private void ClickedGenel(ServiceTab selected)
    {
        foreach ((ServiceTab service, MenuTab tab) in tabs)
        {
            tab.Show(service == selected);
        }
    }
}
