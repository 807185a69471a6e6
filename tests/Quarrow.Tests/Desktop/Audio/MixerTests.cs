/*
 * Feeds a mixer small hand-made clips and checks the left channel of what it reads out. The one
 * mixer keeps its place between reads, so each read goes on where the last one ended.
 */
using Quarrow.Desktop.Audio;
using Quarrow.Platform.Audio;

namespace Quarrow.Tests.Desktop.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    /// <summary>
    /// At pitch 0.5 the clip is read at 0, 0.5, 1 and so on, with values in between averaged; the
    /// sixth, at 2.5, lies between the last frame and the first: (0.8 + 0.2) / 2 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, new[] { 0.2f, 0.4f, 0.8f, 0, 0, 0 })]
    [InlineData(true, 1, 0.5, new[] { 0.1f, 0.2f, 0.4f, 0.1f, 0.2f, 0.4f })]
    [InlineData(true, 0.5, 1, new[] { 0.2f, 0.3f, 0.4f, 0.6f, 0.8f, 0.5f })]
    public void AClipWaitsUntilItIsMadeThenPlaysWithItsSourcesSettings(bool loops, float pitch, float volume, float[] expected)
    {
        AudioClip clip = new("ramp", () => [0.2f, 0, 0.4f, 0, 0.8f, 0]);
        mixer.Play(new AudioSource { Clip = clip, Loops = loops, Pitch = pitch, Volume = volume });
        Assert.Equal([0, 0], ReadLeft(2));

        _ = clip.Samples;
        Assert.Equal(expected, [.. ReadLeft(2), .. ReadLeft(4)], (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Fact]
    public void SourcesAddUpAndEachFadesOutWhatItReplacesOrStops()
    {
        AudioClip steady = new("steady", () => [0.25f, 0.25f]);
        _ = steady.Samples;
        AudioSource first = new() { Clip = steady, Loops = true }, second = new() { Clip = steady, Loops = true };
        mixer.Play(first);
        mixer.Play(second);
        Assert.Equal(0.5f, ReadLeft(10)[^1]);

        mixer.Play(first);
        // Playing a source again replaces its sound: a second copy would give 0.75.
        Assert.Equal(0.5f, ReadLeft(1000)[^1]);

        mixer.Stop(second);
        float[] fading = ReadLeft(1000);
        // Still near 0.5 just after the stop, so the sound fades and is not cut.
        Assert.InRange(fading[1], 0.49f, 0.5f);
        Assert.Equal(0.25f, fading[^1]);
    }

    private float[] ReadLeft(int frames)
    {
        float[] output = new float[2 * frames];
        mixer.Read(output);
        return [.. output.Where((_, index) => index % 2 == 0)];
    }
}
