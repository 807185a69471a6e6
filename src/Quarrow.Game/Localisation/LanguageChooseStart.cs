using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Localisation;

/// <summary>The choice of language on the first start, which leads on to the camp.</summary>
public sealed class LanguageChooseStart : Component
{
    /// <summary>The loading overlay, shown once a language is chosen.</summary>
    public required Node _ldng { get; init; }

    /// <summary>Chooses a language and goes on to the camp.</summary>
    public void Choose(LanguageCode language)
    {
        Lang.Choose(language);
        SoundManager.Click();

        // The first age on a first start; a later one when an older save has lost its language.
        Engine.Stage.LoadInBackground(SceneNames.Camp(GameManager.AgeNumarasi));
        _ldng.Show();
    }
}
