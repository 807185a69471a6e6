using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Core.Tents;

/// <summary>Adds a tent's beds to the camp's capacity. It belongs on an object that shows only once the tent is built.</summary>
public sealed class AcilmisCadirCounter : Component
{
    /// <inheritdoc/>
    protected override void OnStart() => GameManager.MaksimimKacKisi += Arabam.PartySize;
}
