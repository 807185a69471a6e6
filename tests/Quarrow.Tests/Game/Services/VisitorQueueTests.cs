/*
 * Checks how visitors stand in line for a service, and how the line copes with refusals, vanished
 * visitors, nightfall and stays that end. Where a line should only grow, the plaza has no units,
 * so nobody is served and the length depends on arrivals and departures alone. Night and the
 * change of day are brought about by writing GunSaat and KacinciGun, which the visitors and the
 * lines react to as the game plays on.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Soaking;

namespace Quarrow.Tests.Game.Services;

public class VisitorQueueTests
{
    [Fact]
    public void TheLineFillsItsSpotsAndTurnsTheNextAwayWithAComplaint()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 0);
        IReadOnlyList<insan> crowd = game.Wave(25);
        VisitorQueue queue = game.Send(crowd, DestinationKind.Wc).Queue;
        game.PlayUntil(() => crowd.Any(visitor => visitor.ComplaintBubble.Active), limit: 40);
        // The line has 24 spots for 25 visitors, so exactly one must be missing from it.
        insan refused = Assert.Single(crowd.Except(queue.insanlar));
        Assert.True(refused.ComplaintBubble.Active && refused.Trip != DestinationKind.Wc && !refused.IsHeld);

        game.Play(8);
        AssertInOrder(queue, 24);
        // One gap at the head and one further back; those behind have to move up until 22 stand in
        // order again.
        queue.insanlar[0].Node.Destroy();
        queue.insanlar[10].Node.Destroy();
        game.Play(3);
        AssertInOrder(queue, 22);
    }

    [Fact]
    public void NightEmptiesTheLineHeadFirstAndAMorningInTheMiddleOfThatBreaksNothing()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 0);
        IReadOnlyList<insan> crowd = game.Wave(14);
        VisitorQueue queue = game.Send(crowd, DestinationKind.Laundry).Queue;
        game.PlayUntil(() => queue.aktifsira == 14, limit: 40);
        insan[] line = [.. queue.insanlar];

        GameManager.GunSaat = GameManager.NightStart;
        game.Play(0.5f);
        // Between three and six of the 14 have left after half a second, so the line empties one
        // after another and not at a stroke.
        Assert.InRange(queue.aktifsira, 8, 11);
        // Whoever is left must be the tail of the old line in its old order: with 10 remaining,
        // that is line[4..].
        Assert.Equal(line[^queue.aktifsira..], queue.insanlar);
        Assert.True(line[0].reklamdangelenuyumayagidiyor || line[0].IsOnBeach);

        // The same day again, so that no stay ends.
        (GameManager.GunSaat, GameManager.KacinciGun) = (GameManager.DayLength, GameManager.KacinciGun - 1);
        game.Play(2);
        Assert.DoesNotContain(crowd, visitor => visitor.IsHeld);
        game.Send(crowd, DestinationKind.Laundry);
        game.Play(20);
        // The same visitors line up once more, which fails if the broken-off night left a spot
        // taken or a visitor held.
        AssertInOrder(queue, 14);
    }

    [Fact]
    public void StaysThatEndInFullLinesAfterASkippedNightBlockNothing()
    {
        using GameDriver game = ServiceDriving.Plaza(units: 5);
        IReadOnlyList<insan> crowd = game.Wave(27);
        VisitorQueue[] queues =
        [
            game.Send(crowd.Take(9), DestinationKind.Wc).Queue,
            game.Send(crowd.Skip(9).Take(9), DestinationKind.Laundry).Queue,
            game.Send(crowd.Skip(18), DestinationKind.Restaurant).Queue,
        ];
        game.PlayUntil(() => crowd.All(visitor => visitor.IsHeld), limit: 40);
        Assert.All(queues, queue => Assert.NotEmpty(queue.insanlar));

        (GameManager.GunSaat, GameManager.KacinciGun) = (GameManager.DayLength, GameManager.KacinciGun + 1);
        // The date moves on without a night being played, so stays end while visitors are still in
        // line; the limit gives them time to finish and go.
        game.PlayUntil(() => crowd.All(visitor => visitor.IsDestroyed), limit: 140);
        // Nine visitors went to each service and nine uses are counted for each, with none that
        // needed a rescue.
        Assert.Equal((9, 9, 9, 0), (Tally.Of(Tally.Wc), Tally.Of(Tally.Laundry), Tally.Of(Tally.Meal), Tally.Of(Tally.Rescue)));
        Assert.Empty(ServiceInvariants.Check());
    }

    /// <summary>
    /// Both the count and the positions must fit: the visitor at index n stands within 0.3 of spot
    /// n. Call it only after enough play for them to have walked there.
    /// </summary>
    private static void AssertInOrder(VisitorQueue queue, int length)
    {
        Assert.Equal(length, queue.aktifsira);
        Assert.All(queue.insanlar, (visitor, place) => Assert.True(visitor.Node.DistanceTo(queue.siralar[place]) < 0.3f));
    }
}
