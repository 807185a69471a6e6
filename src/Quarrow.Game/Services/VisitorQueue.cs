using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services;

/// <summary>
/// The line in front of a facility. It takes in the visitors who come for it, turns away those it has no room for and
/// sends everybody off at night. Its owner only takes the head (<see cref="TakeHead"/>) and moves the rest up
/// (<see cref="SiraKaydir"/>).
/// </summary>
public sealed class VisitorQueue : Component
{
    private const float IntakePauseSeconds = 0.2f;
    private const float ReleaseSeconds = 0.1f;
    private const float StrayDistance = 3;
    private const float StraySeconds = 5;

    private readonly List<insan> waiting = [];

    /// <summary>The seconds since the last admission.</summary>
    private float sirafixer;

    /// <summary>The seconds for which the head has been far from its spot since the line last moved up.</summary>
    private float timerforcheckZero;

    /// <summary>The trip that brings visitors here.</summary>
    public required DestinationKind Kind { get; init; }

    /// <summary>The arrival point, around which visitors are picked up.</summary>
    public required Node _gelineceknokta { get; init; }

    /// <summary>The spots, the head's first.</summary>
    public required IReadOnlyList<Node> siralar { get; init; }

    /// <summary>How many may wait. There must be as many spots.</summary>
    public required int Capacity { get; init; }

    /// <summary>How near the head must be to its spot to be taken.</summary>
    public required float HeadGate { get; init; }

    /// <summary>The squared distance from the arrival point within which visitors are picked up.</summary>
    public float IntakeBound { get; init; } = 45;

    /// <summary>Whether it is a service building's: those in it count as busy, and those turned away complain.</summary>
    public bool IsService { get; init; }

    /// <summary>How far short of their spots visitors stop.</summary>
    public float StoppingDistance { get; init; }

    /// <summary>Whether a head that has strayed is called back to its spot.</summary>
    public bool NudgesHead { get; init; }

    /// <summary>What it writes to the log, if anything, for each visitor that the night sends off.</summary>
    public string? ReleaseNote { get; init; }

    /// <summary>Those who wait, head first.</summary>
    public IReadOnlyList<insan> insanlar => waiting;

    /// <summary>The spots handed out, which is also the spot of the next to come.</summary>
    public int aktifsira => waiting.Count;

    /// <summary>Whether the night's release is running.</summary>
    public bool geceislemibasladi { get; private set; }

    /// <summary>Whether somebody stands at the front, ready to be taken.</summary>
    public bool HeadIsReady => waiting is [{ IsDestroyed: false } head, ..] && head.Node.DistanceTo(siralar[0]) < HeadGate;

    private static bool IsNight => GameManager.GeceGunduz == DayPhase.Night;

    /// <summary>Takes the head out of the line. The caller holds it from now on, and ends with <see cref="insan.HandBack"/>.</summary>
    public insan TakeHead()
    {
        insan head = waiting[0];
        waiting.RemoveAt(0);
        return head;
    }

    /// <summary>Moves the line up: everybody heads for the spot of their place.</summary>
    public void SiraKaydir()
    {
        timerforcheckZero = 0;
        for (int place = 0; place < waiting.Count; place++)
        {
            waiting[place].TargetDestination = siralar[place].Position;
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (waiting.RemoveAll(static visitor => visitor.IsDestroyed) > 0)
        {
            SiraKaydir();
        }

        sirafixer += Engine.DeltaTime;
        if (sirafixer > IntakePauseSeconds)
        {
            FindClosestMusteri();
        }

        if (NudgesHead && waiting is [insan head, ..] && head.Node.DistanceTo(siralar[0]) > StrayDistance
            && (timerforcheckZero += Engine.DeltaTime) > StraySeconds)
        {
            head.WalkTo(siralar[0].Position);
        }

        if (IsNight && waiting.Count > 0 && !geceislemibasladi)
        {
            Run(GeceOldu());
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => geceislemibasladi = false;

    /// <summary>Turns those who stand to the one ahead, whichever way they came from.</summary>
    protected override void BeforeDraw()
    {
        for (int place = 1; place < waiting.Count; place++)
        {
            Node visitor = waiting[place].Node;
            if (waiting[place]._nav.ReachedEndOfPath)
            {
                float ahead = Angles.YawOf(siralar[place - 1].Position - siralar[place].Position);
                float yaw = visitor.Yaw;
                visitor.Yaw = yaw + (Angles.Between(yaw, ahead) * 0.15f);
            }
        }
    }

    /// <summary>The intake. It attends only to a visitor who is nearer than all it has looked at, wherever those were going.</summary>
    private void FindClosestMusteri()
    {
        ReadOnlySpan<Node> visitors = Engine.Stage.TaggedNow(Tags.Visitor);
        Vector3 centre = _gelineceknokta.Position;
        float bound = IntakeBound;
        for (int i = 0; i < visitors.Length; i++)
        {
            float distance = Vector3.DistanceSquared(visitors[i].Position, centre);
            if (distance >= bound)
            {
                continue;
            }

            bound = distance;
            if (visitors[i].Find<insan>() is not { } visitor || visitor.Trip != Kind)
            {
                continue;
            }

            if (IsNight || waiting.Count >= Capacity)
            {
                Refuse(visitor);
            }
            else
            {
                // Its new label takes it out of the list being walked.
                Admit(visitor);
                i--;
            }

            visitors = Engine.Stage.TaggedNow(Tags.Visitor);
        }
    }

    private void Admit(insan visitor)
    {
        visitor.TargetDestination = siralar[waiting.Count].Position;
        (visitor.Node.Tag, visitor.calisiyorum, visitor._nav.EndReachedDistance) = (Tags.Untagged, IsService, StoppingDistance);
        waiting.Add(visitor);
        sirafixer = 0;
    }

    private void Refuse(insan visitor)
    {
        visitor.FindNewLocation();
        if (IsService)
        {
            visitor.ComplaintBubble.Show();
        }
    }

    /// <summary>The night's release, head first.</summary>
    private IEnumerable<Wait> GeceOldu()
    {
        geceislemibasladi = true;
        Log.Info("gece oldu calisti 1");
        while (waiting.Count > 0)
        {
            if (TakeHead() is { IsDestroyed: false } head)
            {
                head.HandBack();
            }

            if (ReleaseNote is not null)
            {
                Log.Info(ReleaseNote);
            }

            yield return Wait.Seconds(ReleaseSeconds);
        }

        geceislemibasladi = false;
    }
}
