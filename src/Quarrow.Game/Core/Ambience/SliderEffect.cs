using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Lights a flash for a moment whenever a slider moves.</summary>
public sealed class SliderEffect : Component
{
    private const float FlashSeconds = 0.1f;

    /// <summary>The value last seen.</summary>
    private float range;

    private float timer;

    /// <summary>The slider that is watched.</summary>
    public required Slider _myslider { get; init; }

    /// <summary>The flash.</summary>
    public required Node _effect { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        // A flash under way runs out even if the value has gone back, or it would stay lit.
        if (timer == 0 && _myslider.Value.Equals(range))
        {
            return;
        }

        timer += Engine.DeltaTime;
        _effect.Active = timer <= FlashSeconds;
        if (timer > FlashSeconds)
        {
            (timer, range) = (0, _myslider.Value);
        }
    }
}
