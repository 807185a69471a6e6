using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Shell.Guide;

/// <summary>The marker over the first tent group, which goes once that has a tent.</summary>
/// <param name="_cadir">The group.</param>
public sealed class ilkCadirGuideMor(CadirGroup _cadir) : Component
{
    /// <inheritdoc/>
    protected override void Update() => Node.Active = _cadir.AcilanCadirlar == 0;
}
