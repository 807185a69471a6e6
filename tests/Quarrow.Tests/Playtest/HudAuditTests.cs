using Quarrow.Content;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Shots;

namespace Quarrow.Tests.Playtest;

public sealed class HudAuditTests
{
    [Fact]
    public void ACampAtRestIsCleanAndAPageOrButtonOverTheTopBarIsFound()
    {
        using GameDriver game = GameDriver.InCamp();
        game.Settle();
        Assert.Empty(HudAudit.Faults());

        // A tall dialog keeps below the band.
        Dialog tall = new(Icons.Tent, width: 1100);
        tall.Add(new Widget { Height = 520 });
        Engine.Stage.Scene.Add(tall);
        game.Settle();
        Assert.Empty(HudAudit.Faults());

        tall.Frame.Margin = 0;
        Assert.Contains(HudAudit.Faults(), fault => fault.StartsWith("A page covers the HUD", StringComparison.Ordinal));
        tall.Hide();

        Row buttons = Engine.Stage.Root.Subtree().OfType<MainScreen>().Single().toparea;
        buttons.Margin = new Insets(0, 20, 0, 0);
        Assert.Contains(HudAudit.Faults(), fault => fault.StartsWith("Two parts of the HUD overlap", StringComparison.Ordinal));
    }
}
