namespace Quarrow.Game.Core.Visitors;

/// <summary>The camp's places: the facility, and through it the arrival point, of each destination kind.</summary>
public sealed class YerlerBolgelerTransforms : Component
{
    private readonly IDestination?[] places = new IDestination?[Enum.GetValues<DestinationKind>().Length];

    /// <summary>The one in the camp. It can be reached from any start step on.</summary>
    public static YerlerBolgelerTransforms Instance => Engine.Stage.Running<YerlerBolgelerTransforms>()[0];

    /// <summary>The facility of a kind, or null where the camp has none. The stroll needs none.</summary>
    public IDestination? this[DestinationKind kind]
    {
        get => places[(int)kind];
        set => places[(int)kind] = value;
    }
}
