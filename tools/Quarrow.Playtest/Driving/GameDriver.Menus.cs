using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell;

namespace Quarrow.Playtest.Driving;

// The pages of the main screen.
public sealed partial class GameDriver
{
    /// <summary>Clicks a page's button, waits for the page to spring in, and returns its rules.</summary>
    public IReadOnlyList<T> OpenMenu<T>(MainPage page)
    {
        Click(One<MainPageButtonsVb>().ButtonOf(page));
        Play(SpringSeconds);
        return All<T>();
    }

    /// <summary>Clicks the close button of the page on top, and waits until it has gone.</summary>
    public GameDriver CloseMenu()
    {
        Click(PopUp.Showing[^1].CloseButton!);
        Play(SpringSeconds);
        return this;
    }
}
