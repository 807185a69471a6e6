/*
 * Boots the static engine anew for each test, on a headless device with one canvas in the scene.
 * Derived tests add widgets to Screen, post input and call Play, which ticks the engine by
 * sixtieths of a second. Click plays its own frames.
 */
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;

namespace Quarrow.Tests.Platform.Ui;

/// <summary>An empty canvas on a screen of 1280 by 720, where a layout unit is a pixel.</summary>
public abstract class WidgetFixture
{
    protected WidgetFixture()
    {
        Engine.Boot(new PlatformServices { Device = Device }, new ContentLibrary());
        Screen = Engine.Stage.Scene.Add(new Canvas { ItemAnchor = Anchor.TopLeft });
    }

    /// <summary>
    /// Set by an initializer, because the constructor's body already boots with it.
    /// </summary>
    protected HeadlessDevice Device { get; } = new();

    protected Canvas Screen { get; }

    protected static void AssertAt(Widget widget, float x, float y, float width, float height)
    {
        Rect rect = widget.ScreenRect;
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(rect.Position), Vector2.Round(rect.Size)));
    }

    protected static void Play(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Tick(1f / 60);
        }
    }

    protected static void Click(float x, float y)
    {
        Engine.Input.PostPress(new Vector2(x, y));
        Engine.Input.PostRelease(new Vector2(x, y));
        Play(2);
    }
}
