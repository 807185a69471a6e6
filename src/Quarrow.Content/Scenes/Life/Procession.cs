using Quarrow.Game.Core.Ambience;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Keeps a few things drifting across the world from west to east. Each is removed on the far side.</summary>
internal sealed class Procession(Func<Node> make) : Component
{
    private const int Count = 3;

    /// <summary>Out of sight in the west; they end as far to the east.</summary>
    public required Vector3 Start { get; init; }

    public required float Speed { get; init; }

    /// <summary>How far one may keep to either side of the line.</summary>
    public float Breadth { get; init; }

    protected override void OnStart()
    {
        for (int i = 0; i < Count; i++)
        {
            Release((float)i / Count);
        }
    }

    protected override void Update()
    {
        if (Node.Children.Count < Count)
        {
            Release(0);
        }
    }

    private void Release(float shareGone)
    {
        float way = -2 * Start.X;
        Node drifter = make();
        drifter.LocalPosition = Start + new Vector3(way * shareGone, 0, Engine.CosmeticRandom.Float(-Breadth, Breadth));
        drifter.LocalRotation = Angles.Euler(0, 90, 0);
        drifter.Add(new Movement { movementVector = Vector3.UnitX * Speed });
        drifter.Add(new SetFalseSecond(way * (1 - shareGone) / Speed) { destroy = true });
        Node.Add(drifter);
    }
}
