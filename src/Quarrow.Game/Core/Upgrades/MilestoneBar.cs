using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>A page's level, its way to the next milestone and the rewards that wait there.</summary>
public sealed class MilestoneBar
{
    /// <summary>The state that celebrates a milestone.</summary>
    public const string MilestoneState = "Base Layer.SliderMilestoneAnimation";

    /// <summary>The level.</summary>
    public required Label _stationLevel { get; init; }

    /// <summary>The level of the next milestone.</summary>
    public required Label _maxmilestonetext { get; init; }

    /// <summary>The levels gained since the last milestone.</summary>
    public required Slider MileStoneSlider { get; init; }

    /// <summary>Plays <see cref="MilestoneState"/>.</summary>
    public required Animator Animator { get; init; }

    /// <summary>A flash for each level bought, which hides itself.</summary>
    public required Node _effectslider { get; init; }

    /// <summary>The icon of the higher pay, which every milestone brings.</summary>
    public required Node odul1text { get; init; }

    /// <summary>The icon of the extra: crystals, or a station's new seat.</summary>
    public required Node odul2text { get; init; }

    /// <summary>The icon of a new look.</summary>
    public required Node odul3text { get; init; }

    /// <summary>Writes the two levels and shows the icons of the rewards.</summary>
    public void Show(int level, int target, (bool Extra, bool Look) rewards)
    {
        (_stationLevel.Text, _maxmilestonetext.Text) = ($"{level}", $"{target}");
        Odulicons(rewards);
    }

    /// <summary>Moves the bar one frame's way toward a value: quickly near the start, so that it runs back after a milestone.</summary>
    public void Glide(int gained)
    {
        float reach = (gained < 6 ? 60 : 10) * Engine.DeltaTime;
        MileStoneSlider.Value = Math.Clamp(gained, MileStoneSlider.Value - reach, MileStoneSlider.Value + reach);
    }

    /// <summary>Shows the icons of the next milestone's rewards.</summary>
    private void Odulicons((bool Extra, bool Look) rewards) =>
        (odul1text.Active, odul2text.Active, odul3text.Active) = (true, rewards.Extra, rewards.Look);
}
