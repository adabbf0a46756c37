/*
 * Renders clips to samples and measures those, so the tests hold whatever synthesis made them.
 * Clips are found by reflection over the sound classes, and both sweeps pass through one helper
 * that checks length, finiteness and loudness before their own check.
 */
namespace Lumora.Content.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void NotesAreInTune(string note, float hertz)
    {
        var samples = Synth.Mix([Synth.Note(Wave.Triangle, note, 2f)], 2f);

        // Each upward crossing of zero is one period, so the count over two seconds is halved to
        // give hertz.
        Assert.Equal(hertz, samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0f && pair.Second > 0f) / 2f, 1f);
    }

    [Fact]
    public void EverySoundIsAudibleUnclippedAndAsLongAsItSaysAndEndsWithoutAClick() => Assert.All(ClipsOf(typeof(Sfx)), clip =>
    {
        var samples = SoundSamples(clip);
        Assert.InRange(MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])), 0f, 0.01f);
    });

    [Fact]
    public void NoLoopHasASeam() => Assert.All(ClipsOf(typeof(Music)), clip =>
    {
        // Where two channels are interleaved, the second sample from the end belongs to the same
        // channel as the first.
        var samples = SoundSamples(clip);
        Assert.Equal(samples[^2], samples[0], 0.03f);
    });

    [Fact]
    public void TheLoopsHeardLongestDoNotRepeatWithinHalfAMinute() =>
        Assert.All([Music.Island, Music.Cave], clip => Assert.True(clip.Length >= 30f));

    private static IEnumerable<AudioClip> ClipsOf(Type set) =>
        set.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>();

    private static float[] SoundSamples(AudioClip clip)
    {
        var samples = clip.MakeSamples();
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / Audio.SampleRate, 0.001f);
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        return samples;
    }
}
