using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The sheet that the service buildings share, with a tab for each in its header.</summary>
public sealed class ServicesMenu
{
    private readonly Sheet sheet = new(Icons.Desk, Tones.Neutral, width: 1180);

    public ServicesMenu(Node scene) => Menu = sheet.Attach(new HizmetlerMenu { Sheet = sheet.AddClosedTo(scene) });

    public HizmetlerMenu Menu { get; }

    /// <summary>The title, which the open tab writes.</summary>
    public Label Title => sheet.Title;

    public Row TabRow => sheet.Header.Extras;

    /// <summary>Gives a page a close of its own: a handle on the sheet's upper edge, there while the page is in view.</summary>
    public void AddHandle(ServicePage page, Action close)
    {
        IconButton handle = new(Icons.Fold, Tones.Neutral, 36)
        {
            Name = "Handle",
            Width = 72,
            Floats = true,
            Anchor = Anchor.Top,
            Margin = new Insets(0, -22, 0, 0),
            Active = false,
            OnClick = close,
        };
        sheet.Header.Add(handle);

        // The tutorial leads the player to the menu's close button, and waits for that one.
        sheet.Attach(new EachPicture(() => handle.Active = page.IsRunning && GameManager.TutorialDone));
    }

    /// <summary>Adds a tab after those already there.</summary>
    public void AddTab(ServiceTab service, Icon icon, ServicePage page, StatRow figures, CardRow cards)
    {
        sheet.Add(new Column(sheet.Body.Gap)
        {
            Grow = 1,
            Items = [figures, cards],
            Behaviours = [page, new WhenShown(() => sheet.Header.Image.Icon = icon)],
        });
        TabButton tab = sheet.AddTab(icon);
        Menu.AddTab(service, new MenuTab(page, tab, tab.Animator, tab.Badge, tab.Badge.Label));
    }
}
