/*
 * Runs the HUD audit on a live camp, first at rest and then with one fault after another brought
 * in. The dialog and the cover are hidden again before the next fault is made, so that each check
 * meets its own. The audit judges the layout as it is now but the world's labels as the last
 * picture left them, so the order of changing, drawing and auditing matters.
 */
using Quarrow.Content;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Theme;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Platform.Ui.Drawing;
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

        // Without its margin the dialog reaches up into the band.
        tall.Frame.Margin = 0;
        Assert.Contains(HudAudit.Faults(), fault => fault.StartsWith("A page covers the HUD", StringComparison.Ordinal));
        tall.Hide();

        // A chip that the last picture did not know of lies over a label of the world; once drawn, the label gives way.
        WorldCanvas sign = Engine.Ui.Canvases.OfType<WorldCanvas>().First(world => world.ScreenRect is { Size.X: > 4, Position.X: > 0, Position.Y: > 0 });
        Rect place = sign.ScreenRect;
        Canvas cover = Engine.Stage.Scene.Add(new Canvas { ItemAnchor = Anchor.TopLeft });
        // ScreenRect is in pixels and layout in units, so dividing by Density puts the cover
        // exactly over the sign.
        cover.Add(new Widget
        {
            Width = place.Size.X / Canvas.Density,
            Height = place.Size.Y / Canvas.Density,
            Margin = new Insets(place.Position.X / Canvas.Density, place.Position.Y / Canvas.Density, 0, 0),
            KeepsClear = true,
        });
        Assert.Contains(HudAudit.Faults(), fault => fault.StartsWith("A label of the world shows under the HUD", StringComparison.Ordinal));
        // Drawing is what makes the label give way, so a surface that paints nothing will do.
        Engine.Ui.Draw(new NoSurface());
        Assert.DoesNotContain(HudAudit.Faults(), fault => fault.StartsWith("A label of the world", StringComparison.Ordinal));
        cover.Hide();

        Row buttons = Engine.Stage.Root.Subtree().OfType<MainScreen>().Single().toparea;
        // The top margin pushes the buttons down into another part.
        buttons.Margin = new Insets(0, 20, 0, 0);
        Assert.Contains(HudAudit.Faults(), fault => fault.StartsWith("Two parts of the HUD overlap", StringComparison.Ordinal));
    }

    private sealed class NoSurface : IWidgetSurface
    {
        public void Draw(in Picture picture, Rect source, Rect target, in Matrix3x2 transform, Colour tint)
        {
        }
    }
}
