using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>Dresses a widget each time it is shown and when the language changes, for words and pictures that no rule decides.</summary>
internal sealed class WhenShown(Action dress) : Component
{
    private LanguageCode language;

    protected override void OnEnable()
    {
        language = GameManager.Language;
        dress();
    }

    protected override void BeforeDraw()
    {
        if (language != GameManager.Language)
        {
            OnEnable();
        }
    }
}
