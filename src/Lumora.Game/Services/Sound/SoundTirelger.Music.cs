/*
 * Plays music on two sources that take turns: CrossFadeTo flips _activeFirstMusicSource, starts
 * the clip on the source now active and moves the mixer to its snapshot. For a playlist, OnFrame
 * raises OnPlaylistTrackChange once neither source plays, and ChangeTrack, subscribed while the
 * playlist is active, picks the next track. _mode ties these together, and muting alters it as
 * well.
 */
namespace Lumora.Services;

// Two sources that cross-fade through the mixer's snapshots, and playlists.
internal sealed partial class SoundTirelger
{
    [Serialized] internal required AudioSource _musicSource1;
    [Serialized] internal required AudioSource _musicSource2;
    [Serialized] internal float _transitionTime = 1.5f;
    [Serialized] internal float _lowpassTime = 0.4f;
    [Serialized] internal PlayingOrder _playlistPlayingOrder;

    private List<string> _playlist = [];
    private int _playlistPointer;
    private PlayMode _mode;
    private bool _activeFirstMusicSource;
    private bool _lowpass;

    public delegate void TrackChangeHandler();

    public event TrackChangeHandler? OnPlaylistTrackChange;

    public enum PlayingOrder
    {
        Default = 0,
        Random = 1,
        Shuffle = 2,
    }

    [Flags]
    private enum PlayMode : byte
    {
        Silence = 0,
        PlayingMusic = 1,
        PlaylistActive = 2,
        NeedMusicSwitch = PlayingMusic | PlaylistActive,
    }

    public bool IsMusicPlaying => _musicSource1.IsPlaying || _musicSource2.IsPlaying;
    public float TransitionTime { get => _transitionTime; set => _transitionTime = value; }

    private AudioSource AudibleSource => _activeFirstMusicSource ? _musicSource1 : _musicSource2;

    public void PlayMusic(AudioClip? clip)
    {
        // Set here as well as in CrossFadeTo, which returns early if the clip is already playing;
        // a former playlist track would otherwise end instead of looping.
        _musicSource1.Loop = _musicSource2.Loop = true;
        // Must precede CrossFadeTo, which decides on looping by the PlaylistActive flag.
        LeavePlaylist();
        CrossFadeTo(clip);
    }

    /// <summary>
    /// A single track is looped as plain music, and a null or empty list leaves the current music
    /// alone. Longer lists are copied, so shuffling does not reorder the caller's array.
    /// </summary>
    public void PlayMusic(string[]? playlist)
    {
        if (playlist is [var only])
            PlayMusic(GetClip(only));
        else if (playlist is [_, ..])
            StartPlaylist([.. playlist]);
    }

    public void PlayMusic(string? first, string[]? playlist)
    {
        // An empty first track starts nothing, even when the playlist has entries.
        if (!string.IsNullOrEmpty(first))
            PlayMusic([first, .. playlist ?? []]);
    }

    public void PlayMusic(PlayingOrder order, string[]? playlist)
    {
        _playlistPlayingOrder = order;
        PlayMusic(playlist);
    }

    public void PlayMusic(PlayingOrder order, string? first, string[]? playlist)
    {
        _playlistPlayingOrder = order;
        PlayMusic(first, playlist);
    }

    public void StopMusic()
    {
        LeavePlaylist();
        _musicSource1.Stop();
        _musicSource2.Stop();
    }

    public void Lowpass(bool enable)
    {
        if (_lowpass == enable)
            return;

        _lowpass = enable;
        MoveMixer(enable, _lowpassTime);
    }

    protected override void OnFrame()
    {
        // Needs both flags, so plain music and a muted playlist never ask for another track.
        if (_mode == PlayMode.NeedMusicSwitch && !IsMusicPlaying)
            OnPlaylistTrackChange?.Invoke();
    }

    private void CrossFadeTo(AudioClip? clip)
    {
        if (AudibleSource.Clip == clip && AudibleSource.IsPlaying)
            return;

        // The old source is not stopped; the snapshot transition fades it out while the new one
        // starts.
        _activeFirstMusicSource = !_activeFirstMusicSource;
        AudibleSource.Clip = clip;
        AudibleSource.Loop = !_mode.HasFlag(PlayMode.PlaylistActive);
        AudibleSource.Play();
        MoveMixer(lowpass: false, _transitionTime);
        _mode |= PlayMode.PlayingMusic;
    }

    private void MoveMixer(bool lowpass, float seconds)
    {
        var name = (_activeFirstMusicSource, lowpass) switch
        {
            (true, false) => "Music1",
            (true, true) => "Music1Lowpass",
            (false, false) => "Music2",
            (false, true) => "Music2Lowpass",
        };
        // A missing mixer or snapshot skips the fade without an error.
        Mixer?.FindSnapshot(name)?.TransitionTo(seconds);
    }

    private void StartPlaylist(List<string> playlist)
    {
        // Unsubscribes any earlier playlist first, so ChangeTrack is not attached twice and cannot
        // skip tracks. The pointer of -1 makes the first step land on 0.
        LeavePlaylist();
        (_playlist, _playlistPointer) = (playlist, -1);
        _musicSource1.Loop = _musicSource2.Loop = false;
        _mode |= PlayMode.PlaylistActive;
        OnPlaylistTrackChange += ChangeTrack;
        // Shuffled before the first track, since ChangeTrack only reshuffles on a wrap.
        if (_playlistPlayingOrder == PlayingOrder.Shuffle)
            _playlist.Shuffle();
        ChangeTrack();
    }

    private void LeavePlaylist()
    {
        _mode &= ~PlayMode.PlaylistActive;
        OnPlaylistTrackChange -= ChangeTrack;
    }

    private void ChangeTrack()
    {
        if (_playlistPlayingOrder == PlayingOrder.Random)
        {
            _playlistPointer = DrawOtherIndex();
        }
        else if (++_playlistPointer >= _playlist.Count)
        {
            _playlistPointer = 0;
            if (_playlistPlayingOrder == PlayingOrder.Shuffle)
                Reshuffle();
        }

        CrossFadeTo(GetClip(_playlist[_playlistPointer]));
    }

    private int DrawOtherIndex()
    {
        int index;
        // Draws again on hitting the current track; the count check lets a list of one end the
        // loop.
        do
            index = Rng.Range(0, _playlist.Count);
        while (index == _playlistPointer && _playlist.Count > 1);
        return index;
    }

    /// <summary>No track repeats across the wrap, unless the list holds no other.</summary>
    private void Reshuffle()
    {
        var last = _playlist[^1];
        // If all entries are the same path, the loop below could never find a different first
        // track.
        if (_playlist.TrueForAll(path => path == last))
            return;

        do
            _playlist.Shuffle();
        while (_playlist[0] == last);
    }
}
