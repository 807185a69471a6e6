/*
 * Drives a running game with random input, one act per call of Act followed by a random pause. The
 * constructor lays out the acts by weight, and most of them take their target from AButton or
 * ABuilding, which offer candidates to OneOf; that keeps those on screen and falls back to a
 * random point. All choices come from one seeded source, so adding or reordering a draw changes
 * everything that a given seed does afterwards.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Input;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Does whatever a mouse and a keyboard can, at random, and mostly to real buttons and buildings.</summary>
public sealed class Monkey
{
    private static readonly string[] Typings = ["a", "Qu", "  ", "<b>", "ıİß", "캠프", "1234", "'; --", "🏕"];
    /// <summary>
    /// Seconds away from the game. The negative one returns an hour before it left, as when the
    /// device's clock is set back.
    /// </summary>
    private static readonly double[] Absences = [0, 5, 200, 4000, 100_000, -3600];

    private readonly GameDriver game;
    private readonly RandomSource random;
    private readonly Action[] acts;

    /// <summary>
    /// The seed is complemented, so 0 becomes -1, and these draws differ from those of a source
    /// given the plain seed.
    /// </summary>
    public Monkey(GameDriver game, int seed)
    {
        (this.game, random) = (game, new RandomSource(~seed));
        (int Weight, Action Act)[] odds =
        [
            (90, () => game.Click(AButton())),
            (50, () => game.Click(ABuilding())),
            (15, () => game.Click(Anywhere())),
            (15, DoubleClick),
            (20, () => game.Hold(AButton(), random.Float(0.1f, 1.5f))),
            (10, () => game.Drag(Anywhere(), Anywhere(), random.Float(0.05f, 0.6f))),
            (8, () => game.Drag(AButton(), AButton(), random.Float(0.05f, 0.3f))),
            (8, () => game.Scroll(Anywhere(), random.Int(-6, 4))),
            (6, () => game.Press(random.Pick(Enum.GetValues<Key>()))),
            (8, () => game.Type(random.Pick(Typings))),
            (6, InterruptHold),
            (3, SkipTheNight),
            (1, Restart),
        ];
        // Each act is repeated as often as its weight, 240 entries in all, so that a plain pick
        // follows the odds: 90 in 240 for a click on a button, 1 in 240 for a restart.
        acts = [.. odds.SelectMany(odd => Enumerable.Repeat(odd.Act, odd.Weight))];
    }

    /// <summary>Does one thing, and then waits anything from no time to two seconds.</summary>
    public void Act()
    {
        random.Pick(acts)();
        // The cube favours short waits: a draw of 0.5 gives 0.25 seconds, and 0.9 gives about
        // 1.46.
        game.Play(2 * MathF.Pow(random.Float(0, 1), 3));
    }

    private Vector2 Anywhere() => Engine.Device.ScreenSize * new Vector2(random.Float(0, 1), random.Float(0, 1));

    // Now and then one that something covers, to see that the cover holds.
    private Vector2 AButton()
    {
        bool coveredToo = random.Int(0, 4) == 0;
        // The list of buttons is taken at once, but the filter and the centres are worked out
        // later, when OneOf walks the query after preparing the frame, so they go by the current
        // layout.
        return OneOf(
            from button in Engine.Ui.Canvases.SelectMany(canvas => canvas.Subtree()).OfType<Button>().ToList()
            where button.IsShown && (coveredToo || Engine.Ui.ButtonAt(button.ScreenRect.Centre) == button)
            select button.ScreenRect.Centre);
    }

    private Vector2 ABuilding() => OneOf(
        Engine.Stage.Running<BoxCollider>().Where(box => box.TakesTaps).Select(box => game.ScreenPointOf(box.WorldCentre)));

    private Vector2 OneOf(IEnumerable<Vector2> points)
    {
        // Must come before the points are walked: the queries passed in are lazy and read
        // positions from the prepared layout.
        Engine.PrepareToDraw();
        Vector2[] onScreen = [.. points.Where(new Rect(Vector2.Zero, Engine.Device.ScreenSize).Contains)];
        // With no candidate on screen a random point is used, so callers get a point in any case.
        return onScreen.Length > 0 ? random.Pick(onScreen) : Anywhere();
    }

    private void DoubleClick()
    {
        // Picked once for both clicks, so the second lands on the same spot even if the first has
        // brought something else there.
        Vector2 point = AButton();
        game.Click(point);
        game.Play(random.Float(0, 0.2f));
        game.Click(point);
    }

    private void InterruptHold()
    {
        // The press is posted without a release, so Back and the loss of focus both arrive while
        // the button is held. The closing frame gives the game a chance to take them in.
        Engine.Input.PostPress(AButton());
        game.Play(random.Float(0.05f, 0.4f));
        game.Press(Key.Back);
        Engine.Input.PostFocusLost();
        game.PlayFrame();
    }

    private void SkipTheNight()
    {
        // The offer is made directly and not through a button, so the conditions are checked here:
        // in camp, past the tutorial and with no page open.
        if (game.IsInCamp && GameManager.TutorialDone && !GameManager.PageAcildi)
        {
            RewardAdsManager.Instance.Offer(RewardOffer.NightSkip);
            game.AcceptOffer();
        }
    }

    // Seldom, for each restart takes the day back to its morning and cuts the tutorial short.
    private void Restart()
    {
        // A draw other than 0 or 1 leaves this null, and the act does nothing. The call below then
        // skips its arguments too, so no absence is drawn from the random source.
        Action<double, bool>? leave = random.Int(0, 5) switch { 0 => game.Restart, 1 => game.Crash, _ => null };
        leave?.Invoke(random.Pick(Absences), true);
    }
}
