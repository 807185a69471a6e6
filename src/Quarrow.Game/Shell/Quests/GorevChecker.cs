using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Shell.Quests;

/// <summary>Looks every so often whether the quest can be collected, and tells the player on the main screen.</summary>
public sealed class GorevChecker : Component
{
    private const float SecondsBetweenChecks = 10;

    /// <summary>Seconds since the last check.</summary>
    private float checktimer;

    /// <summary>The quests page.</summary>
    public required GorevUi _gorevui { get; init; }

    /// <summary>The check mark on the quests button.</summary>
    public required Node _gorevcheck { get; init; }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _gorevui.Collected += _gorevcheck.Hide;
        _gorevui.GetDatasLive();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if ((checktimer += Engine.DeltaTime) <= SecondsBetweenChecks)
        {
            return;
        }

        checktimer = 0;
        _gorevcheck.Active = _gorevui.Quest is { IsDone: true };
        if (_gorevcheck is { Active: true, IsShown: false })
        {
            infosShower.Giveinfo(Lang.Get.infoboxgorevtamamlandi, ToastKind.Quest);
        }
    }
}
