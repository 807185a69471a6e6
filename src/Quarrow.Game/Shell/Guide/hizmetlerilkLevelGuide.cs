using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Platform.Physics;

namespace Quarrow.Game.Shell.Guide;

/// <summary>Reminds the player of a service building's early levels whenever the next one is affordable.</summary>
public sealed class hizmetlerilkLevelGuide : Component
{
    private const int FirstLevel = 2;
    private const int LevelThatNeedsNoHint = 20;

    /// <summary>The seconds from one look at the price to the next.</summary>
    private const float maxtimer = 60;

    /// <summary>The seconds since the last look, or since the last tap on the building.</summary>
    private float timer;

    /// <summary>The building's model.</summary>
    public required HizmetlerParent _hizmet { get; init; }

    /// <summary>The box that takes the building's taps.</summary>
    public required BoxCollider TapBox { get; init; }

    /// <summary>The small hint above the building.</summary>
    public required Node _kucuktiklama { get; init; }

    /// <summary>The hint on the building's page.</summary>
    public required Node _uiGuidesi { get; init; }

    /// <inheritdoc/>
    protected override void OnCreate() => TapBox.Tapped += () => (timer, _kucuktiklama.Active) = (0, false);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_hizmet.Level >= LevelThatNeedsNoHint)
        {
            // Nothing would take the hints away later.
            Enabled = _kucuktiklama.Active = _uiGuidesi.Active = false;
        }
        else if ((timer += Engine.DeltaTime) > maxtimer && _hizmet.Level >= FirstLevel)
        {
            double price = 2 * GameManager.AgeNumarasi * ZelkPow.Pow(1.0611f, _hizmet.Level);
            _kucuktiklama.Active = _uiGuidesi.Active = GameManager.Para > price && GameManager.TutorialDone;
            timer = 0;
        }
    }
}
