using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Stations;

/// <summary>Sends visitors to the free activity spots, one to a spot.</summary>
public sealed class BosEtkinlikManager : Component, IDestination
{
    /// <inheritdoc/>
    public bool IsOpen => true;

    /// <summary>Reserves a free spot, drawn at random, for a visitor and returns it; null if none is free.</summary>
    public static Node? BosCagirmaTopla(insan visitor)
    {
        IReadOnlyList<Node> free = Engine.Stage.Tagged(BosCagirma.FreeTag);
        if (free.Count == 0)
        {
            return null;
        }

        Node spot = Engine.Random.Pick(free);
        spot.Get<BosCagirma>().Reserve(visitor);
        return spot;
    }

    /// <inheritdoc/>
    public Node? Expect(insan visitor) => BosCagirmaTopla(visitor);

    /// <inheritdoc/>
    protected override void OnStart() => YerlerBolgelerTransforms.Instance[DestinationKind.FreeSpot] = this;
}
