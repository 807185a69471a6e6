using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Models.Rides;

/// <summary>One lane of the climbing wall at one look level. Its points are from the middle of the foot of its face.</summary>
/// <param name="Seat">The seat, from 0 in the middle outwards.</param>
/// <param name="Level">The look level.</param>
public readonly record struct WallRoute(int Seat, int Level)
{
    public const float Width = 4.8f;

    /// <summary>How much higher each hold is than the one before, on the other side.</summary>
    public const float Rise = 0.8f;

    /// <summary>Where its foot is, from the middle of the plot.</summary>
    public Vector3 Foot => new(FromMiddle * (Seat % 2 == 0 ? Width : -Width), 0.4f, -3);

    /// <summary>The moves to the top.</summary>
    public int Moves => 6 + (2 * Level) - (2 * FromMiddle);

    public int Holds => Moves + 5;

    public float Height => (Moves * Rise) + 5.4f;

    /// <summary>Where the rope hangs from.</summary>
    public Vector3 Pulley => new(0, Height + 0.3f, 0.9f);

    private int FromMiddle => (Seat + 1) / 2;

    /// <summary>The even holds are for the climber's left side.</summary>
    public Vector3 Hold(int number) =>
        new((number % 2 == 0 ? -1 : 1) * (1 + (0.25f * Noise.Hash(number, Seat, 5))), 0.1f + (number * Rise), 0);
}
