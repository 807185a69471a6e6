using Quarrow.Content.Animations.People;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Rides;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>
/// Moves one seat's cart. The seats start in any order but share one pair of rails, so a seat that is boarded trades places and
/// paint with the first cart in the line, and no cart runs into the one ahead.
/// </summary>
/// <param name="place">Its place in the line at first.</param>
/// <param name="look">The cart, whose parent is the middle of the plot.</param>
/// <param name="hands">The rider's hands.</param>
public sealed class RollerCart(int place, Model look, Handholds hands) : Component
{
    private const float LeavesAt = 0.04f;
    private const float ArrivesAt = 0.985f;
    private const float ShuntSpeed = 10;
    private const float LongestPause = 0.5f;

    // Negative while it is in the line.
    private float distance = -place * RollerCourse.CartPitch;
    private float wanted = -place * RollerCourse.CartPitch;
    private float boardedAt;
    private float progress;
    private double lastMoved;

    public required RollerCourse Course { get; set; }

    private Model Look => look;

    public void Move(float now)
    {
        if (!IsRunning)
        {
            Place();
            return;
        }

        IReadOnlyList<RollerCart> carts = Engine.Stage.Running<RollerCart>();
        float running = Ramp.Linear(LeavesAt, ArrivesAt, now);
        if (Engine.Time - lastMoved > LongestPause)
        {
            // Nothing was drawn for a while, so where it was last seen means nothing.
            (distance, progress, boardedAt) = (now > 0 ? Course.DistanceAfter(running) : -place * RollerCourse.CartPitch, now, 0);
        }

        if (now < progress)
        {
            (distance, progress) = (distance - Course.Length, 0);
        }

        if (now > 0 && progress == 0)
        {
            TakeFirstPlace(carts);
        }

        wanted = now > 0
            ? Course.DistanceAfter(running) + (boardedAt * Ramp.Smooth(0.2f, 0, now))
            : Math.Min(0, distance + (ShuntSpeed * (float)(Engine.Time - lastMoved)));
        (progress, lastMoved) = (now, Engine.Time);

        // As many rounds as carts, so that room made at the front reaches the back within one picture. Each is placed once,
        // where the last round has left it.
        if (carts[^1] != this)
        {
            return;
        }

        ReadOnlySpan<RollerCart> line = Engine.Stage.RunningNow<RollerCart>();
        for (int turn = 0; turn < line.Length * line.Length; turn++)
        {
            line[turn % line.Length].Advance(line);
        }

        for (int i = 0; i < carts.Count; i++)
        {
            carts[i].Place();
        }
    }

    private void TakeFirstPlace(IReadOnlyList<RollerCart> carts)
    {
        for (int i = 0; i < carts.Count; i++)
        {
            if (carts[i] is { progress: 0 } other && other.distance > distance)
            {
                (distance, other.distance, other.wanted) = (other.distance, distance, distance);
                (look.Mesh, other.Look.Mesh) = (other.Look.Mesh, look.Mesh);
            }
        }

        boardedAt = distance;
    }

    // The room ahead only ever shrinks, so once a cart has none it looks no further.
    private void Advance(ReadOnlySpan<RollerCart> carts)
    {
        float step = wanted - distance;
        for (int i = 0; i < carts.Length && step > 0; i++)
        {
            if (carts[i] != this)
            {
                float ahead = (carts[i].distance - distance + (2 * Course.Length)) % Course.Length;
                step = ahead < 0.01f ? step : Math.Min(step, ahead - RollerCourse.CartPitch);
            }
        }

        distance += Math.Max(0, step);
    }

    private void Place()
    {
        (look.Node.LocalPosition, look.Node.LocalRotation) = Course.At(distance);

        // Hands go up over the crest, and are back on the bar before the rider holds still for the rest of the way.
        float raised = Ramp.Smooth(Course.Crest - 4, Course.Crest + 1, distance) * Ramp.Smooth(0.63f, 0.6f, progress);
        hands.Left.LocalPosition = Vector3.Lerp(RollerShapes.Bar, new(1.5f, 3.1f, 0.4f), raised);
        hands.Right.LocalPosition = hands.Left.LocalPosition.Mirrored();
    }
}
