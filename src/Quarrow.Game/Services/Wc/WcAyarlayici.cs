using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Shell.Guide;

namespace Quarrow.Game.Services.Wc;

/// <summary>Runs the WC.</summary>
public sealed class WcAyarlayici() : WashhouseController(DestinationKind.Wc)
{
    /// <inheritdoc/>
    protected override int Built => GameManager.WcSayisi;

    /// <inheritdoc/>
    public override void Tapped() => Run(hizmetlerui.AnswerTap(ServiceTab.Wc, GuideStep.Wc));
}
