using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The level, the bar to the next milestone and what waits at its end, on one plate.</summary>
public sealed class MilestoneMeter : Row
{
    /// <param name="extraReward">What some milestones bring besides pay and looks; crystals unless given.</param>
    public MilestoneMeter(Icon? extraReward = null)
        : base(6)
    {
        (Skin, Grow, Padding) = (Skins.Plate, 2.4f, new Insets(9, 4));
        Add(new Image(Icons.Level, 44));
        Label level = Add(new Label(TextStyles.Outlined(27)) { MaxLines = 1, MinWidth = 48 });
        ProgressBar bar = Add(new ProgressBar(Hue.Gold, 30) { Grow = 1 });
        bar.Caption.TextAnchor = Platform.Ui.Anchor.Right;
        bar.Caption.Margin = new Insets(12, 0);
        Parts = new MilestoneBar
        {
            _stationLevel = level,
            _maxmilestonetext = bar.Caption,
            MileStoneSlider = bar,
            Animator = bar.Animator,
            _effectslider = bar.Flash,
            odul1text = Reward(Icons.IncomeBonus),
            odul2text = Reward(extraReward ?? Icons.Crystals),
            odul3text = Reward(Icons.NewLook),
        };
    }

    /// <summary>Its parts, as the rules take them.</summary>
    public MilestoneBar Parts { get; }

    /// <summary>Adds a thin bar under the level, for the way to the highest level of all.</summary>
    public ProgressBar AddOverallBar() => Add(new ProgressBar(Hue.Gold, 7)
    {
        Floats = true,
        Width = 52,
        MinWidth = 0,
        Anchor = Platform.Ui.Anchor.BottomLeft,
        Margin = new Insets(58, 0, 0, 4),
    });

    private Image Reward(Icon icon)
    {
        Image image = Add(new Image(icon, 40));
        image.Attach(Motions.SpringIn(image));
        return image;
    }
}
