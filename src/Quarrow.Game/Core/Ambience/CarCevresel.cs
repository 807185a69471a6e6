namespace Quarrow.Game.Core.Ambience;

/// <summary>A passing car: it drives straight to the end of its lane and is removed there.</summary>
public sealed class CarCevresel : Component
{
    /// <summary>Units a second.</summary>
    public const float Speed = 10;

    private const float ExitReach = 5;

    /// <summary>The end of its lane.</summary>
    public required Node _cikis { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        float step = Speed * Engine.DeltaTime;
        Node.Position = Vector3.Lerp(Node.Position, _cikis.Position, step / Math.Max(Node.DistanceTo(_cikis), step + float.Epsilon));
        if (Node.DistanceTo(_cikis) < ExitReach)
        {
            Node.Destroy();
        }
    }
}
