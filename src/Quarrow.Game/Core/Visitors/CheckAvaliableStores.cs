namespace Quarrow.Game.Core.Visitors;

/// <summary>Keeps the list of the destination kinds that are open. The stroll always is.</summary>
public sealed class CheckAvaliableStores : Component
{
    private const float RebuildSeconds = 3;

    private static readonly DestinationKind[] Kinds = Enum.GetValues<DestinationKind>();

    private readonly List<DestinationKind> open = [DestinationKind.Stroll];

    // Due at once: by the first update every facility has entered itself.
    private float timer = RebuildSeconds;

    /// <summary>The open kinds, each once.</summary>
    public static IReadOnlyList<DestinationKind> AcilmisBolgeNums => Engine.Stage.Running<CheckAvaliableStores>()[0].open;

    /// <summary>Rebuilds the list.</summary>
    public void Data()
    {
        open.Clear();
        foreach (DestinationKind kind in Kinds)
        {
            if (kind == DestinationKind.Stroll || YerlerBolgelerTransforms.Instance[kind] is { IsOpen: true })
            {
                open.Add(kind);
            }
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer > RebuildSeconds)
        {
            Data();
            timer = 0;
        }
    }
}
