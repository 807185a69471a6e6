using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The buttons around the camp: the pages along the bottom, and the age change under the count that leads to it.</summary>
public sealed class MainScreen : Canvas
{
    public const float ButtonSize = 64;

    private readonly List<MainPage> inBottomBar = [];

    public MainScreen()
        : base(Layers.Hud)
    {
        Padding = new Insets(12, 10);
        bottomarea = Add(new Row(8) { Anchor = Platform.Ui.Anchor.BottomLeft, KeepsClear = true });
        Attach(new MakesWayForSheets(bottomarea));
        toparea = Add(new Row(12) { Anchor = Platform.Ui.Anchor.TopRight, Margin = new Insets(0, 56, 0, 0), KeepsClear = true });
        Buttons = Attach(new MainPageButtonsVb());
    }

    /// <summary>The bottom button bar, which the tutorial hides.</summary>
    public Row bottomarea { get; }

    /// <summary>The top button bar, which the tutorial hides.</summary>
    public Row toparea { get; }

    public MainPageButtonsVb Buttons { get; }

    /// <summary>Gives a page its button, and returns that for a badge or a pointing hand to be added to.</summary>
    public IconButton Plug(MainPage page, Icon icon, PopUp popUp)
    {
        IconButton button = new(icon, Hue.Cream, ButtonSize) { Name = $"{page} button" };
        Buttons.Bind(page, button, popUp);
        if (page == MainPage.Ages)
        {
            return toparea.Add(button);
        }

        inBottomBar.Add(page);
        return bottomarea.Insert(inBottomBar.Count(other => other < page), button);
    }
}
