/*
 * Checks playback timing and mixing without a sound device. Tests spawn sources, usually looping
 * through Loop into a named mixer group, then call Hear, which ticks the engine and renders the
 * matching samples. Output is interleaved stereo, so the last sample is the right channel and the
 * one before it the left. Constant-level clips let a group's gain be read straight from a single
 * sample.
 */
namespace Lumora.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly AudioMixer _mixer = new();

    [Fact]
    public void IsPlayingFollowsTheClockWithNoDeviceAndNothingIsSynthesised()
    {
        // The factory throws, so any attempt to make the samples fails the test.
        var clip = new AudioClip("Never heard", 1f, () => throw new InvalidOperationException());
        var source = Spawn(new AudioSource { Clip = clip, Pitch = 2f });
        Time.Scale = 0f;
        source.Play(delay: 0.25f);
        // One second at pitch 2 lasts 0.5 seconds, plus the 0.25 delay: 45 ticks, even with game
        // time stopped.
        Assert.Equal(45, TickUntil(() => !source.IsPlaying));

        source.Loop = true;
        source.Play();
        TickSeconds(3f);
        Assert.True(source.IsPlaying);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsAddUpEndAndNeverClip()
    {
        var source = Spawn(new AudioSource { Volume = 0.5f });
        source.PlayOneShot(Level(0.4f, 0.1f));
        source.PlayOneShot(Level(0.2f, 0.3f));
        // Both shots sound, so (0.4 + 0.2) times the volume 0.5 is 0.3. By 0.15 seconds the first
        // has ended, leaving 0.1; by 0.35 both have.
        Assert.Equal(0.3f, Hear(0.05f)[^1], 3);
        Assert.Equal(0.1f, Hear(0.1f)[^1], 3);
        Assert.Equal(0f, Hear(0.2f)[^1]);

        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Tone(440f, 1f));
        // A hundred tones at half volume would add up to 50, yet the peak must stay loud and
        // within 1.
        Assert.InRange(Peak(Hear(0.2f)), 0.9f, 1f);
    }

    [Fact]
    public void AnExposedVolumeScalesEverythingBelowItsGroup()
    {
        Loop(Level(0.5f), "Master/SFX/Effects");
        // Loop has to come first, as adding the Effects group also creates the SFX parent looked
        // up here.
        _mixer.ExposeVolume("Sfx", _mixer.FindGroup("Master/SFX")!);

        // Minus 20 dB is a tenth of the amplitude, so 0.5 becomes 0.05.
        _mixer.SetDb("Sfx", -20f);
        Assert.Equal(0.05f, Hear(0.1f)[^1], 3);
        _mixer.SetDb("Sfx", Audio.SilenceDb);
        Assert.Equal(0f, Hear(0.1f)[^1]);
        Assert.Equal((-80f, null), (_mixer.GetDb("Sfx"), _mixer.GetDb("Other")));
    }

    [Fact]
    public void SnapshotsCrossFadeWithoutADip()
    {
        var (first, second) = (_mixer.AddGroup("Master/First"), _mixer.AddGroup("Master/Second"));
        // The first snapshot added is in force without a transition, so the second group starts
        // silent.
        _mixer.AddSnapshot("One").WithVolume(second, Audio.SilenceDb);
        var two = _mixer.AddSnapshot("Two").WithVolume(first, Audio.SilenceDb);
        Loop(new AudioClip("Left", [0.5f, 0f], channels: 2), first.Path);
        Loop(new AudioClip("Right", [0f, 0.5f], channels: 2), second.Path);
        Assert.Equal([0.5f, 0f], Hear(0.1f)[..2]);

        two.TransitionTo(1f);
        // Halfway, both sides are at 0.5 times the square root of one half, about 0.354: equal
        // power, where a linear fade would give 0.25.
        Assert.All(Hear(0.5f)[^2..], sample => Assert.Equal(0.354f, sample, 2));
        Assert.Equal([0f, 0.5f], Hear(0.6f)[^2..]);
    }

    [Theory]
    [InlineData(100f, 0.45f, 0.5f)]
    [InlineData(8000f, 0f, 0.02f)]
    public void TheLowPassKeepsOnlyLowTones(float frequency, float min, float max)
    {
        _mixer.AddSnapshot("Muffled").WithLowPass(_mixer.Master, 800f);
        Loop(Tone(frequency, 0.5f), "Master");
        // Discarded, so that the filter has settled before the peak is measured.
        Hear(0.1f);
        Assert.InRange(Peak(Hear(0.1f)), min, max);
    }

    [Fact]
    public void MusicDucksUnderAHeardEffectAndComesBack()
    {
        var effects = _mixer.AddGroup("Master/SFX/Fanfare");
        _mixer.AddGroup("Master/Music").DuckedBy(effects, -20f);
        _mixer.ExposeVolume("Sfx", effects.Parent!);
        Loop(Level(0.5f), "Master/Music");
        var source = Spawn(new AudioSource { Group = effects });

        source.PlayOneShot(Level(0.1f, 0.3f));
        // The music falls to a tenth, 0.05, and the effect adds 0.1.
        Assert.Equal(0.15f, Hear(0.2f)[^1], 3);
        Assert.Equal(0.5f, Hear(1f)[^1], 3);

        // With its parent group silent the effect cannot be heard, so it must not duck the music.
        _mixer.SetDb("Sfx", Audio.SilenceDb);
        source.PlayOneShot(Level(0.1f, 0.3f));
        Assert.Equal(0.5f, Hear(0.2f)[^1], 3);
    }

    [Fact]
    public void ASpatialSoundPansAndFades()
    {
        Spawn(new AudioListener());
        var source = Spawn(new AudioSource { Clip = Level(0.5f), Loop = true, PlayOnEnable = true, Spatial = 1f });
        source.Transform.Position = Vector3.Right * 4f;
        var near = Hear(0.1f);
        // Four units to the right, the right channel is at full level and the left is weaker but
        // not silent.
        Assert.True(near[^1] == 0.5f && near[^2] is > 0f and < 0.25f);

        source.Transform.Position = Vector3.Right * source.MaxDistance;
        Assert.Equal(0f, Hear(0.1f)[^1]);
    }

    [Fact]
    public void AClipStillBeingMadeIsHeardFromItsStartOnceReady()
    {
        var samples = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Slow", 1f, () => samples.Task.Result);
        // Output is on only while the source starts, as that is what sets the clip's samples being
        // made; the factory then blocks until the task below is completed.
        Audio.HasOutput = true;
        Loop(clip, "Master");
        Audio.HasOutput = false;
        Assert.Equal(0f, Peak(Hear(0.2f)));

        samples.SetResult([0.25f, .. new float[Audio.SampleRate - 1]]);
        TickUntil(() => clip.Samples is not null);
        // Only the very first sample is loud, so hearing it shows that the time spent waiting was
        // not skipped.
        Assert.Equal(0.25f, Hear(0.1f)[0]);
    }

    private static AudioClip Level(float level, float seconds = 1f) =>
        new("Level", [.. Enumerable.Repeat(level, (int)(seconds * Audio.SampleRate))]);

    /// <summary>
    /// One second holds a whole number of cycles at whole frequencies, so a looped tone has no
    /// click at the seam.
    /// </summary>
    private static AudioClip Tone(float frequency, float level) => new("Tone",
        [.. Enumerable.Range(0, Audio.SampleRate).Select(i => level * MathF.Sin(MathF.Tau * frequency * i / Audio.SampleRate))]);

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Ticks and pulls samples in step, as a device would.</summary>
    private static float[] Hear(float seconds)
    {
        const int perTick = Audio.SampleRate / Time.TicksPerSecond * Audio.Channels;
        var samples = new float[MathX.RoundToInt(seconds * Time.TicksPerSecond) * perTick];
        for (var at = 0; at < samples.Length; at += perTick)
        {
            // Tick before rendering, so that changes made by the test or the tick are in the
            // samples pulled for it.
            Tick();
            Audio.Render(samples.AsSpan(at, perTick));
        }

        return samples;
    }

    /// <summary>
    /// A group path that already exists gives the existing group, so snapshots and exposed volumes
    /// set on it apply to this source.
    /// </summary>
    private void Loop(AudioClip clip, string group) =>
        Spawn(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Group = _mixer.AddGroup(group) });
}
