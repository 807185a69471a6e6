/*
 * Measures the samples of registered sounds: short effects must begin and end near zero, and long
 * loops must run from their end into their start without a jump. Each test loads clips by name
 * from a fresh content library that SoundLibrary has filled. Samples hold left and right in turn,
 * so a frame is two values.
 */
using Quarrow.Content.Sounds;
using Quarrow.Platform.Audio;

namespace Quarrow.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EffectsAreShortAudibleAndStartAndEndInSilence()
    {
        string[] effects =
            ["buy", "earncash", "buble", "clickn", "jetonspend", "crystalget", "shine", "crystalcollect", "clickring", "clickring2"];
        Assert.All(effects, name =>
        {
            float[] samples = Load(name);
            Assert.InRange(Seconds(samples), 0.05, 2);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.5);
            Assert.All([.. samples[..2], .. samples[^2..]], (float edge) => Assert.InRange(edge, -0.001, 0.001));
        });
    }

    [Theory]
    [InlineData("music", 60)]
    [InlineData("seaKus", 30)]
    public void LoopsNeitherClipNorClickNorFallSilent(string name, double shortestSeconds)
    {
        float[] samples = Load(name);

        Assert.True(Seconds(samples) >= shortestSeconds);
        Assert.InRange(samples.Max(Math.Abs), 0.3, 0.95);
        Assert.InRange(samples.Average(), -0.001, 0.001);
        // SampleRate values are half a second, since each frame takes two.
        Assert.All(samples.Chunk(AudioClip.SampleRate), halfSecond => Assert.True(halfSecond.Max() > 0.02));
        for (int channel = 0; channel < 2; channel++)
        {
            // The largest step between neighbouring frames of this channel near the end; on the
            // left, back = 1 compares ^2 with ^4. The jump from last frame to first may be half as
            // large again.
            float largestStepBefore = Enumerable.Range(1, 200)
                .Max(back => Math.Abs(samples[^((2 * back) - channel)] - samples[^((2 * back) + 2 - channel)]));
            Assert.InRange(Math.Abs(samples[channel] - samples[^(2 - channel)]), 0, largestStepBefore * 1.5);
        }
    }

    private static double Seconds(float[] samples) => samples.Length / 2.0 / AudioClip.SampleRate;

    private static float[] Load(string name)
    {
        ContentLibrary library = new();
        SoundLibrary.Register(library);
        return library.Load<AudioClip>($"Music/{name}").Samples;
    }
}
