using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Services;

/// <summary>The pop-ups that point a new player at a building, each once in a save's life.</summary>
internal static class BuildingHint
{
    /// <summary>
    /// Shows a pop-up, if this is the first age, the tutorial is done, no page is open and it was never shown. At a launch
    /// it waits for the offline earnings, which are still being worked out before their page opens.
    /// </summary>
    public static void ShowOnce(Node? popUp, string shownKey)
    {
        if (popUp is not null && GameManager.AgeNumarasi == Ages.First && GameManager.TutorialDone && !GameManager.PageAcildi
            && OfflineEarnings.Acilmatamamlandi && !Engine.Save.Has(shownKey))
        {
            Engine.Save.SetBool(shownKey, true);
            popUp.Show();
        }
    }
}
