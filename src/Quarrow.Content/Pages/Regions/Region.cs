using Quarrow.Content.Painting;
using Quarrow.Content.Scenes;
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
    public static Region Of(int age) => AgeContent.Of(age).Region;

    public static void Register(ContentLibrary library)
    {
        foreach (int age in Enumerable.Range(Ages.First, Ages.Last))
        {
            library.AddAsset(AgeGecis.PicturePath(age), () => Of(age).Picture);
        }
    }
}
