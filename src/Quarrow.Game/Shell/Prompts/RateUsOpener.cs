using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Shell.Prompts;

/// <summary>Asks for a rating once the player has played a while and served some visitors, but never over another page.</summary>
public sealed class RateUsOpener : Component
{
    private const float QuietSeconds = 100;
    private const int VisitorsBefore = 20;

    private float timer;

    /// <summary>The dialog.</summary>
    public required PopUp _rater { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer <= QuietSeconds || GameManager.PageAcildi)
        {
            return;
        }

        if (GameManager.Rated >= 1)
        {
            Node.Hide();
        }
        else if (GameManager.Rated == 0 && GameManager.HizmetverileninsanSayisi > VisitorsBefore)
        {
            _rater.Open();
            timer = 0;
        }
    }
}
