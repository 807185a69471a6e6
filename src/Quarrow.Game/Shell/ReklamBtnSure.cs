using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell;

/// <summary>Takes an offer's icon away once it has stood for a while. Time spent on a page does not count.</summary>
public sealed class ReklamBtnSure : Component
{
    /// <summary>The seconds for which the icon stands.</summary>
    private const float maxvalue = 20;

    /// <summary>The bar, whose value is the seconds that have passed.</summary>
    public required Slider _slider { get; init; }

    /// <inheritdoc/>
    protected override void OnEnable() => (_slider.Maximum, _slider.Value) = (maxvalue, 0);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!GameManager.PageAcildi && (_slider.Value += Engine.DeltaTime) > maxvalue)
        {
            Node.Hide();
        }
    }
}
