namespace Quarrow.Game.Core.Ambience;

/// <summary>Sends the cars of a pool down the road, one every few seconds.</summary>
public sealed class BosArabaSpawner : Component
{
    /// <summary>Seconds since the last car.</summary>
    private float timerspawner;

    /// <summary>The seconds between the last car and the next.</summary>
    private int randomizertimer = DrawWait();

    /// <summary>The pool, of two cars or more. The first is never sent.</summary>
    public required IReadOnlyList<BosAraba> arabalar { get; init; }

    /// <summary>Where the cars drive to.</summary>
    public required Node exitarea { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        timerspawner += Engine.DeltaTime;
        if (timerspawner > randomizertimer)
        {
            (timerspawner, randomizertimer) = (0, DrawWait());
            BosAraba car = arabalar[Engine.CosmeticRandom.Int(1, arabalar.Count)];
            car.Node.Show();
            car.Agent.Destination = exitarea.Position;
        }
    }

    private static int DrawWait() => Engine.CosmeticRandom.Int(1, 15);
}
