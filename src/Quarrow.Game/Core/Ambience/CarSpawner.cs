namespace Quarrow.Game.Core.Ambience;

/// <summary>Starts a car every few seconds on one of two straight lanes.</summary>
public sealed class CarSpawner : Component
{
    /// <summary>Seconds since the last car.</summary>
    private float spawntimer;

    /// <summary>The seconds between the last car and the next.</summary>
    private float maxtimer;

    /// <summary>The resource paths of the five kinds of car.</summary>
    public required IReadOnlyList<string> _Car { get; init; }

    /// <summary>Where the two lanes begin. Cars face backwards along the spawner's Z on the first, and forwards on the second.</summary>
    public required IReadOnlyList<Node> _gelis { get; init; }

    /// <summary>Where the two lanes end.</summary>
    public required IReadOnlyList<Node> _cikis { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        spawntimer += Engine.DeltaTime;
        if (spawntimer > maxtimer)
        {
            (spawntimer, maxtimer) = (0, Engine.CosmeticRandom.Float(2, 10));
            Spawn(Engine.CosmeticRandom.Pick(_Car), lane: Engine.CosmeticRandom.Int(0, 2));
        }
    }

    private void Spawn(string template, int lane)
    {
        Node car = Engine.Content.Create(template);
        car.Add(new CarCevresel { _cikis = _cikis[lane] });
        (car.LocalPosition, car.LocalRotation) = (Node.ToLocal(_gelis[lane].Position), Angles.Euler(0, lane == 0 ? 180 : 0, 0));
        Node.Add(car);
    }
}
