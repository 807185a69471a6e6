using Quarrow.Content.Pages.Hud;

namespace Quarrow.Content.Pages.Menus;

/// <summary>The pages about the game as a whole, each plugged into the main screen.</summary>
/// <param name="Permanent">The permanent upgrades, which the headquarters opens too.</param>
/// <param name="Settings">The settings menu.</param>
public sealed record MenuPages(Node Permanent, SettingsPage Settings)
{
    public static MenuPages AddTo(Node scene, MainScreen screen, int age)
    {
        QuestsPage.AddTo(scene, screen);
        AgePage.AddTo(scene, screen, age);
        QuitDialog.AddTo(scene);
        return new MenuPages(PermanentPage.AddTo(scene, screen), new SettingsPage(scene, screen));
    }
}
