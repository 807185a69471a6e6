namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>A soft room: delay lines that feed one another and lose their treble on each round.</summary>
internal sealed class Reverb
{
    private const double TailSeconds = 1.5;
    private const float Brightness = 0.45f;
    private const float BassCut = 0.03f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Lengths = [887, 1151, 1433, 1777, 2129, 2543, 3001, 3499];

    private readonly Line[] lines = [.. Lengths.Select(length => new Line(length))];
    private float bass;

    /// <summary>Adds the room to interleaved stereo samples. A loop starts with the echo of its own end.</summary>
    public static void Apply(float[] samples, float amount, bool loops)
    {
        Reverb room = new();
        for (int i = loops ? samples.Length - (2 * Tone.Frames(2 * TailSeconds)) : samples.Length; i < samples.Length; i += 2)
        {
            room.Echo(samples[i] + samples[i + 1]);
        }

        for (int i = 0; i < samples.Length; i += 2)
        {
            (float left, float right) = room.Echo(samples[i] + samples[i + 1]);
            samples[i] += left * amount;
            samples[i + 1] += right * amount;
        }
    }

    private (float Left, float Right) Echo(float input)
    {
        bass += BassCut * (input - bass);
        float sum = 0;
        foreach (Line line in lines)
        {
            line.Output += Brightness * ((line.Samples[line.Position] * line.Feedback) - line.Output);
            sum += line.Output;
        }

        // Reflecting about the mean spreads each echo over all lines without adding energy.
        float shared = ((input - bass) * 0.25f) - (2 * sum / lines.Length);
        foreach (Line line in lines)
        {
            line.Samples[line.Position] = line.Output + shared;
            line.Position = line.Position + 1 == line.Samples.Length ? 0 : line.Position + 1;
        }

        return (
            lines[0].Output - lines[3].Output + lines[4].Output - lines[7].Output,
            lines[1].Output - lines[2].Output + lines[5].Output - lines[6].Output);
    }

    private sealed class Line(int length)
    {
        public readonly float[] Samples = new float[length];
        public readonly float Feedback = (float)Math.Pow(0.001, length / (TailSeconds * Tone.Rate));
        public int Position;
        public float Output;
    }
}
