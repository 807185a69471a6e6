using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Localisation;

/// <summary>The choice of language on the first start, which leads on to the camp.</summary>
public sealed class LanguageChooseStart : Component
{
    /// <summary>The loading overlay, shown once a language is chosen.</summary>
    public required Node _ldng { get; init; }

    /// <summary>Chooses English.</summary>
    public void Eng() => Choose(LanguageCode.English);

    /// <summary>Chooses Spanish.</summary>
    public void SP() => Choose(LanguageCode.Spanish);

    /// <summary>Chooses Korean.</summary>
    public void KR() => Choose(LanguageCode.Korean);

    /// <summary>Chooses French.</summary>
    public void FR() => Choose(LanguageCode.French);

    /// <summary>Chooses Turkish.</summary>
    public void TR() => Choose(LanguageCode.Turkish);

    /// <summary>Chooses German.</summary>
    public void GR() => Choose(LanguageCode.German);

    /// <summary>Chooses a language and goes on to the camp.</summary>
    public void Choose(LanguageCode language)
    {
        Lang.Choose(language);
        SoundManager.instance.RandomizeSfx(SoundManager._click);

        // The first age on a first start; a later one when an older save has lost its language.
        Engine.Stage.LoadInBackground(SceneNames.Camp(GameManager.AgeNumarasi));
        _ldng.Show();
    }
}
