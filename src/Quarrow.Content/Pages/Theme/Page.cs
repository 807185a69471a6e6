using Quarrow.Content.Painting;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>A canvas with a cream panel under a header. The widgets of its initialiser go into the <see cref="Body"/>.</summary>
public abstract class Page : Canvas
{
    protected Page(int layer, Icon icon, Hue hue)
        : base(layer)
    {
        Header = new Header(icon, hue);
        Body = new Column { Grow = 1 };
        Frame = Insert(0, new Panel(Skins.Panel) { Flow = Flow.Column, Padding = Skins.Panel.Border, Items = [Header, Body] });
    }

    /// <summary>The panel, which is what moves.</summary>
    public Panel Frame { get; }

    public Header Header { get; }

    public Column Body { get; }

    public Label Title => Header.Title;

    /// <summary>Hide it on a page that must be answered.</summary>
    public Button CloseButton => Header.CloseButton;

    /// <summary>Brings the page in when it is shown, and takes it out once the bool "close" is set.</summary>
    public abstract Animator Animator { get; }

    /// <summary>Adds to the body.</summary>
    public new T Add<T>(T child)
        where T : Node => Body.Add(child);
}
