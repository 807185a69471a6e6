using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Content.Behaviours;

/// <summary>Writes on a widget each time it is shown, and again when the player changes the language.</summary>
internal sealed class InLanguage(Action write) : Component
{
    private LanguageCode language;

    protected override void OnEnable()
    {
        language = GameManager.Language;
        write();
    }

    protected override void BeforeDraw()
    {
        if (language != GameManager.Language)
        {
            OnEnable();
        }
    }
}
