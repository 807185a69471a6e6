using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Online;

/// <summary>The pieces that the leaderboard and the cloud save share.</summary>
internal static class OnlineParts
{
    /// <summary>An icon and a line of small print.</summary>
    public static Row Remark(Icon icon, Func<Lang, string> words, TextStyle? style = null) => new(8)
    {
        Anchor = Anchor.Centre,
        ItemAnchor = Anchor.Centre,
        Items = [new Image(icon, 30), new Label(style ?? TextStyles.Note) { MaxLines = 2 }.Saying(words)],
    };

    /// <summary>Says that nothing leaves this computer; hidden unless that is so.</summary>
    public static Row LocalRemark()
    {
        Row remark = Remark(Icons.QualityMedium, words => words.OnThisComputer);
        remark.Active = Engine.Services.Server.IsOnThisComputer;
        return remark;
    }

    public static Image Spinner(float size)
    {
        Image ring = new(Icons.Busy, size) { Anchor = Anchor.Centre };
        ring.Attach(Turning.Steadily(ring, 360));
        return ring;
    }
}
