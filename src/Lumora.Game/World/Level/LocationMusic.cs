/*
 * Lets one track at a time be waited for: Play drops every pending load routine, then starts the
 * one for the named track, which hands the loaded clip to SoundTirelger. The routines run on this
 * component, while each MusicReference keeps its own handle, so a track played again need not be
 * loaded anew. OnDestroy stops the routines and releases the handles.
 */
namespace Lumora.World;

/// <summary>A level's music by name. A track is loaded when it is first asked for, and released with the level.</summary>
internal sealed class LocationMusic : Component
{
    [Serialized] internal List<MusicReference> _musicReferences = [];

    public void Play(string? name)
    {
        StopAll(release: false);
        _musicReferences.Find(music => music.Name == name)?.Play(this);
    }

    /// <summary>Stops waiting for tracks. What is playing goes on: only the sound manager changes that.</summary>
    public void StopAll(bool release)
    {
        foreach (var music in _musicReferences)
        {
            music.Stop(this);
            if (release)
                music.Release();
        }
    }

    protected override void OnDestroy() => StopAll(release: true);

    internal sealed class MusicReference
    {
        private const float RetrySeconds = 5f;

        [Serialized] internal required string _name;
        [Serialized] internal required ContentReference _reference;

        private LoadHandle<AudioClip>? _handle;
        private Routine? _loadRoutine;

        public string Name => _name;

        public void Play(Component starter)
        {
            if (_loadRoutine is not { IsRunning: true })
                _loadRoutine = starter.StartRoutine(PlayRoutine());
        }

        public void Stop(Component starter) => starter.TryKillRoutine(ref _loadRoutine);

        public void Release() => _handle?.Release();

        private IEnumerable<Wait> PlayRoutine()
        {
            while (true)
            {
                if (_handle is not { IsValid: true })
                    _handle = _reference.LoadAssetAsync<AudioClip>();
                if (!_handle.IsDone)
                    yield return _handle;
                if (_handle.Succeeded)
                    break;

                // A failed load gives up its handle, and after five real seconds the loop starts
                // again and loads anew if the handle is no longer valid.
                Release();
                yield return Wait.RealSeconds(RetrySeconds);
            }

            SoundTirelger.Instance?.PlayMusic(_handle.Value!);
        }
    }
}
