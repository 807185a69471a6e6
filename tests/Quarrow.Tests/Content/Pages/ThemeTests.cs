/*
 * Checks the shared page widgets for where a sheet comes to rest and leaves the screen, and for
 * which of several overlapping widgets receives a press.
 */
using Quarrow.Content;
using Quarrow.Content.Pages.Theme;
using Quarrow.Tests.Platform.Ui;

namespace Quarrow.Tests.Content.Pages;

public sealed class ThemeTests : WidgetFixture
{
    [Theory]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void SheetRisesNoHigherThan45PercentAndLeavesBeforeItIsHidden(float width, float height)
    {
        Device.ScreenSize = new Vector2(width, height);
        Sheet sheet = Screen.Add(new Sheet(Icons.Tent));

        Play(45);
        Engine.PrepareToDraw();
        // Y grows downwards, so rising at most 45% means a top edge at 55% or lower: 422.4 on a
        // screen 768 high. The upper limit fails a sheet that has not risen far enough.
        Assert.InRange(sheet.Frame.ScreenRect.Position.Y, (height * 0.55f) - 0.01f, height * 0.7f);

        sheet.Animator.SetBool("close", true);
        Play(10);
        Engine.PrepareToDraw();
        Assert.True(sheet.Header.Image.ScreenRect.Position.Y >= height);
    }

    [Fact]
    public void LockerAndDimmerKeepPressesFromWhatTheyCover()
    {
        UpgradeCard card = new(Icons.Comfort);
        Locker locker = card.Add(new Locker());
        Screen.Add(new Sheet(Icons.Tent) { new CardRow { card } });
        // One point is probed throughout, so only what lies over the card changes: first the
        // locker, then nothing, then the dialog's dimmer.
        Vector2 point = card.Button.ScreenRect.Centre;
        Assert.Same(locker, Engine.Ui.ButtonAt(point));

        locker.Hide();
        Assert.Same(card.Button, Engine.Ui.ButtonAt(point));

        Dialog dialog = Screen.Add(new Dialog(Icons.Quest));
        Assert.Same(dialog.Dimmer, Engine.Ui.ButtonAt(point));
    }
}
