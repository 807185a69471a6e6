using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;

namespace Quarrow.Game.Stations;

/// <summary>The swimming pier, which lets one visitor at a time jump. Its object is the middle of the swimming area.</summary>
public sealed class iskeleDenizCalistir : Component, IDestination
{
    /// <summary>The seconds from stepping onto the board to hitting the water.</summary>
    public const float JumpSeconds = 2.1f;

    /// <summary>How near its spot the head of the queue must be to jump.</summary>
    public const float HeadDistance = 1.15f;

    private const float PauseSeconds = 0.1f;

    private readonly List<insan> swimmers = [];
    private double? jumpStart;

    /// <summary>Raised when a jumper hits the water.</summary>
    public event Action? Splashed;

    /// <summary>Those who wait.</summary>
    public required VisitorQueue Queue { get; init; }

    /// <summary>The anchor that carries the jumper.</summary>
    public required Node _insanParent { get; init; }

    /// <summary>Where the jump ends, on the swimmers' surface.</summary>
    public required Node Splashdown { get; init; }

    /// <summary>The foot of the ladder, on the swimmers' surface.</summary>
    public required Node _iskeleMerdiven { get; init; }

    /// <summary>Where swimmers stand once they have climbed out.</summary>
    public required Node LadderTop { get; init; }

    /// <summary>What the swimmers leave.</summary>
    public required CashPile Pile { get; init; }

    /// <summary>The jumper, while a jump runs.</summary>
    public insan? _insan { get; private set; }

    /// <summary>How many are in the water.</summary>
    public int yuzenaktifinsan => swimmers.Count;

    /// <summary>How far the jump has come, from 0 to 1; 0 while nobody is on the anchor.</summary>
    public float JumpProgress => jumpStart is { } start ? Math.Min(1, (float)(Engine.Time - start) / JumpSeconds) : 0;

    /// <inheritdoc/>
    public bool IsOpen => true;

    /// <inheritdoc/>
    public Node? Expect(insan visitor) => Queue._gelineceknokta;

    /// <summary>Stops counting a swimmer that has climbed out.</summary>
    internal void SwimmerLeft(insan swimmer) => swimmers.Remove(swimmer);

    /// <inheritdoc/>
    protected override void OnStart() => YerlerBolgelerTransforms.Instance[DestinationKind.Sea] = this;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_insan is null && Queue.HeadIsReady)
        {
            Run(Jump(Queue.TakeHead()));
        }

        swimmers.RemoveAll(static swimmer => swimmer.IsDestroyed);
        Pile.Gather(yuzenaktifinsan);
    }

    private IEnumerable<Wait> Jump(insan jumper)
    {
        _insan = jumper;
        jumper._myanim.SetBool(FigureMotion.Swim, true);
        jumper._nav.Enabled = false;
        yield return Wait.Seconds(PauseSeconds);

        jumpStart = Engine.Time;
        Queue.SiraKaydir();
        if (Exists(jumper))
        {
            jumper.Mount(_insanParent);
            yield return Wait.Seconds(JumpSeconds);
        }

        jumpStart = null;
        if (Exists(jumper))
        {
            Land(jumper);
        }

        yield return Wait.Seconds(PauseSeconds);
        _insan = null;
    }

    private void Land(insan jumper)
    {
        jumper.BeginSwim(this);
        swimmers.Add(jumper);
        Engine.Save.SetInt(SaveKeys.Swims, Engine.Save.GetInt(SaveKeys.Swims) + 1);
        Wallet.EarnReputation();
        Tally.Count(Tally.Swim);
        Splashed?.Invoke();
    }
}
