using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The countdown over a station's building site. A click on it counts as a tap on the station.</summary>
public sealed class ConstructionSign : WorldCanvas
{
    private readonly Button button;

    public ConstructionSign()
    {
        LeastZoom = 0.85f;
        button = Add(new Button { Items = [Bar, new Image(Icons.Hammer, 50) { Anchor = Platform.Ui.Anchor.Left }] });
    }

    public ProgressBar Bar { get; } =
        new(Hue.Amber, 30) { Width = 140, Margin = new Insets(34, 0, 0, 0), Anchor = Platform.Ui.Anchor.Right };

    public void Follow(OyuncakManager station)
    {
        button.Clicked += station.Tapped;
        station._mylocker.Refreshed += () => Bar.Caption.Text = station._mylocker.Countdown;
    }
}
