using Quarrow.Content.Painting;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Regions;

/// <summary>The place of one age, as the pages show it.</summary>
/// <param name="_bolgeismibuyuk">Its name, in capitals.</param>
/// <param name="Picture">Its picture.</param>
/// <param name="Ribbon">The colour behind its name.</param>
public sealed record Region(Func<Lang, string> _bolgeismibuyuk, Icon Picture, Hue Ribbon)
{
    private static readonly Region[] All =
    [
        new(l => l.RegionPineCove, RegionArt.PineCove, Hue.Green),
        new(l => l.RegionPalmLagoon, RegionArt.PalmLagoon, Hue.Teal),
        new(l => l.RegionAutumnFjord, RegionArt.AutumnFjord, Hue.Amber),
        new(l => l.RegionRedRockOasis, RegionArt.RedRockOasis, Hue.Red),
        new(l => l.RegionBlossomVolcano, RegionArt.BlossomVolcano, Hue.Pink),
    ];

    public static Region Of(int age) => All[age - Ages.First];

    public static void Register(ContentLibrary library)
    {
        foreach (int age in Enumerable.Range(Ages.First, Ages.Last))
        {
            library.AddAsset(AgeGecis.PicturePath(age), () => Of(age).Picture);
        }
    }
}
