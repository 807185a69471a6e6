/*
 * Draws flying icons from a fixed pool of images while a CounterFlight moves. A launch emits a
 * burst, and Update then adds single pieces for as long as the flight emits. Emit wakes idle
 * pieces and gives each a start, a leap and a lifetime; BeforeDraw places them from their
 * progress, and Update hides the finished ones, which returns them to the pool.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Hud;

/// <summary>The coins or crystals that a flight gives off: each leaps out of the emitter and curves into the counter.</summary>
public sealed class Shower : Component
{
    /// <summary>
    /// One launch fits: while its burst of 8 is in the air, for 0.95 seconds at most, the trickle
    /// adds about ten more.
    /// </summary>
    private const int Capacity = 20;
    private const int OpeningBurst = 8;
    private const float SecondsBetween = 0.09f;

    private readonly Piece[] pieces;
    private readonly CounterFlight flight;
    private double lastEmitted;

    /// <param name="canvas">The canvas to draw on.</param>
    /// <param name="icon">What flies.</param>
    /// <param name="flight">The emitter.</param>
    public Shower(Canvas canvas, Icon icon, CounterFlight flight)
    {
        this.flight = flight;
        // The margin of -22 is half of the 44 size, so a piece's offset marks its centre and not
        // its corner.
        pieces = [.. Enumerable.Range(0, Capacity).Select(_ =>
            new Piece(canvas.Add(new Image(icon, 44) { Floats = true, Anchor = Anchor.TopLeft, Margin = -22, Active = false })))];
        flight.Launched += () => Emit(OpeningBurst, reach: 190);
    }

    protected override void Update()
    {
        // A burst sets lastEmitted too, so the trickle starts only after a full gap. One update
        // emits one piece at most, however long the frame was.
        if (flight.Emits && Engine.Time - lastEmitted > SecondsBetween)
        {
            Emit(1, reach: 90);
        }

        foreach (Piece piece in pieces)
        {
            if (piece.Image.Active && piece.Progress >= 1)
            {
                piece.Image.Hide();
            }
        }
    }

    protected override void BeforeDraw()
    {
        foreach (Piece piece in pieces)
        {
            if (piece.Image.Active)
            {
                float along = piece.Progress;
                // The leap slows down while the pull to the counter speeds up: halfway, 1 - 0.5^4
                // gives 94% of the leap, but 0.5^3 only 12.5% of the way to the target. The target
                // is read at each draw, so a moving counter is still hit.
                Vector2 leapt = piece.Start + (piece.Leap * (1 - MathF.Pow(1 - along, 4)));
                piece.Image.Offset = Vector2.Lerp(leapt, flight.Target.ScreenRect.Centre / Canvas.Density, along * along * along);
                // Grows from nothing until about 0.13 of the way, where both terms meet, then
                // shrinks to 0.7 at the counter.
                piece.Image.Scale = Math.Min(along * 8, 1.1f - (0.4f * along));
                piece.Image.Angle = piece.Leap.X * (1 - along);
            }
        }
    }

    private void Emit(int count, float reach)
    {
        lastEmitted = Engine.Time;
        RandomSource random = Engine.CosmeticRandom;
        foreach (Piece piece in pieces)
        {
            // The count drops only for idle pieces, because && skips it for busy ones. If too few
            // are idle, the rest of the count is dropped.
            if (!piece.Image.Active && count-- > 0)
            {
                (float sin, float cos) = MathF.SinCos(random.Float(0, MathF.Tau));
                (piece.Start, piece.Leap) = (flight.Position / Canvas.Density, new Vector2(cos, sin) * reach * random.Float(0.2f, 0.6f));
                (piece.Born, piece.Seconds) = (Engine.Time, random.Float(0.65f, 0.95f));
                piece.Image.Show();
            }
        }
    }

    private sealed class Piece(Image image)
    {
        public Image Image => image;

        public Vector2 Start { get; set; }

        public Vector2 Leap { get; set; }

        public double Born { get; set; }

        public float Seconds { get; set; }

        /// <summary>
        /// Passes 1 if nothing hides the piece in time. It means nothing before Emit has set Born
        /// and Seconds, so it is read only for active pieces.
        /// </summary>
        public float Progress => (float)(Engine.Time - Born) / Seconds;
    }
}
