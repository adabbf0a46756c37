/*
 * Tests music, playlists, volumes and the limit on sound effects through a real manager made by
 * SoundRig. Three short clips named a, b and c are registered, so a playlist can be written down
 * as a string of letters. Track tells which clip is in front, and Listen collects these names
 * while it waits for track changes.
 */
namespace Lumora.Game.Tests;

public sealed class SoundTests : EngineTest
{
    private readonly SoundTirelger _sound;

    public SoundTests() : base(SoundRig.Register)
    {
        _sound = SoundRig.CreateManager();
        // Each clip holds a tenth of a second of silence, short enough to run through many tracks
        // quickly.
        foreach (var name in new[] { "a", "b", "c" })
            Assets.Register(name, () => new AudioClip(name, new float[Audio.SampleRate / 10]));
    }

    /// <summary>
    /// Two sources take turns during cross-fades; the mixer's snapshot tells which one is in front.
    /// </summary>
    private string? Track =>
        _sound.Mixer!.Snapshot!.Name == "Music1" ? _sound._musicSource1.Clip?.Name : _sound._musicSource2.Clip?.Name;

    [Fact]
    public void AVolumeSetWhileMutedAppliesOnUnmuting()
    {
        _sound.MuteMusic = _sound.MuteSfx = true;
        (_sound.BgmVolume, _sound.SfxVolume) = (0.5f, 7f);
        Assert.Equal([-80f, -80f], Levels());

        _sound.MuteMusic = _sound.MuteSfx = false;
        Assert.Equal([-30f, 20f], Levels());

        float?[] Levels() => [_sound.Mixer!.GetDb("BgmVolume"), _sound.Mixer.GetDb("SfxVolume")];
    }

    [Fact]
    public void OnlyADifferentClipCrossFadesAndTheLowPassFollowsIt()
    {
        _sound.PlayMusic(SoundTirelger.GetClip("a"));
        TickSeconds(1f);
        // Asking for the playing clip again must not start a fade, so the snapshot stays on
        // Music1.
        _sound.PlayMusic(SoundTirelger.GetClip("a"));
        Assert.Equal("Music1", _sound.Mixer!.Snapshot!.Name);

        _sound.PlayMusic(SoundTirelger.GetClip("b"));
        Assert.Equal("b", Track);
        _sound.Lowpass(true);
        Assert.Equal("Music2Lowpass", _sound.Mixer.Snapshot.Name);
    }

    [Fact]
    public void APlaylistWrapsWaitsWhileMutedAndEndsWhenStopped()
    {
        _sound.PlayMusic("c", ["a", "b"]);
        Assert.Equal("cabca", Listen(5));

        // After five changes b is playing. It runs out during the mute and nothing follows;
        // unmuting moves on to c.
        _sound.MuteMusic = true;
        TickSeconds(1f);
        Assert.False(_sound.IsMusicPlaying);
        _sound.MuteMusic = false;
        Tick();
        Assert.Equal("c", Track);

        _sound.StopMusic();
        TickSeconds(1f);
        Assert.False(_sound.IsMusicPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ChanceNeverRepeatsATrackUnlessThereIsNoOther(int order)
    {
        _sound.PlayMusic((SoundTirelger.PlayingOrder)order, ["a", "b", "c"]);
        Assert.DoesNotMatch("aa|bb|cc", Listen(40));

        // With two entries of the same clip a repeat cannot be avoided, and playback must go on.
        _sound.PlayMusic(["a", "a"]);
        Assert.Equal("aaaaa", Listen(5));
    }

    [Fact]
    public void TheLimiterPassesFourAtOnceAndThenThreePerClipLength()
    {
        Assert.Equal(4, CountPlays());
        // The pause of 0.15 s is longer than the 0.1 s clip, yet only three more plays are let
        // through, not four.
        TickSeconds(0.15f);
        Assert.Equal(3, CountPlays());

        int CountPlays() => Enumerable.Range(0, 9).Count(_ =>
        {
            // Stopping first means IsPlaying reflects this attempt alone and not an earlier sound.
            _sound.StopSfx();
            _sound.PlaySfx("a");
            return _sound._sfxSource.IsPlaying;
        });
    }

    private string Listen(int tracks)
    {
        var (heard, changes) = ("", 0);
        _sound.OnPlaylistTrackChange += () => changes++;
        for (var i = 1; i <= tracks; i++)
        {
            // The track is read before waiting, so each name belongs to the clip that is about to
            // end.
            heard += Track;
            TickUntil(() => changes == i);
        }

        return heard;
    }
}
