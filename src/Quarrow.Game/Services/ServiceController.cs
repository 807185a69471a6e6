using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services;

/// <summary>Runs a building of five units behind one queue: shows those that are built, and gives each its turn at the head.</summary>
public abstract class ServiceController : Component, IDestination
{
    /// <summary>How near the head must be to the first spot for a unit to take it.</summary>
    protected const float HeadGate = 1.85f;

    private const float TurnSeconds = 0.3f;

    private int unitsShown = -1;

    /// <summary>The unit whose turn it is, counted from 1.</summary>
    private int girisVerici;

    /// <summary>The seconds since the turn last moved.</summary>
    private float timergiris;

    /// <summary>The units, in the order of building.</summary>
    public required IReadOnlyList<ServiceUnit> Units { get; init; }

    /// <summary>The queue's spots, the head's first: 24, and 30 for the restaurant.</summary>
    public required IReadOnlyList<Node> siralar { get; init; }

    /// <summary>The queue.</summary>
    public VisitorQueue Queue => field ??= CreateQueue();

    /// <inheritdoc/>
    public virtual bool IsOpen => Built > 0;

    /// <summary>How many units are built.</summary>
    protected abstract int Built { get; }

    /// <summary>Over how many units the turn runs.</summary>
    protected virtual int TurnLength => Built;

    /// <inheritdoc/>
    public Node Expect(insan visitor) => Queue._gelineceknokta;

    /// <summary>Makes the queue, with the building's values.</summary>
    protected abstract VisitorQueue CreateQueue();

    /// <summary>Shows the built units, and placeholders for the rest.</summary>
    protected virtual void Kasalariac()
    {
        unitsShown = Built;
        for (int i = 0; i < Units.Count; i++)
        {
            Units[i].Node.Active = i < unitsShown;
            Units[i].Placeholder?.Active = i >= unitsShown;
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Attach(Queue);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        YerlerBolgelerTransforms.Instance[Queue.Kind] = this;
        Kasalariac();
        foreach (ServiceUnit unit in Units)
        {
            unit.ModelleriAc();
            unit.Hizmet.MilestoneReached += unit.ModelleriAc;
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (unitsShown != Built)
        {
            Kasalariac();
        }

        if ((timergiris += Engine.DeltaTime) > TurnSeconds)
        {
            (girisVerici, timergiris) = (girisVerici < TurnLength ? girisVerici + 1 : 1, 0);
        }

        for (int i = 0; i < Units.Count; i++)
        {
            if (i + 1 == girisVerici && Units[i].IsFree && Queue.HeadIsReady)
            {
                Units[i].insanAtamasi(Queue.TakeHead());
            }

            if (Units[i].Calisiyor())
            {
                Queue.SiraKaydir();
            }
        }
    }
}
