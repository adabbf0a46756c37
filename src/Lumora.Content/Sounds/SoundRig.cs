/*
 * Describes the mixer as a tree of groups and builds the one object that plays through it.
 * Register only hands CreateMixer over under the mixer's name, so it has to run before
 * CreateManager, which asks for the mixer by that name. CreateManager then puts a listener and one
 * source for each playing group on a single root object. The group paths link the two halves: a
 * path used for a source must be one that CreateMixer has added.
 */
namespace Lumora.Content;

/// <summary>The mixer, and the sound manager that plays into it.</summary>
internal static class SoundRig
{
    private const float Silent = -80f;
    private const float MuffledHz = 700f;
    private const string Music1 = "Master/BGM/Music1";
    private const string Music2 = "Master/BGM/Music2";

    /// <summary>
    /// A missing mixer or a missing group both come out as null, so callers must cope with having
    /// no group.
    /// </summary>
    public static AudioGroup? SfxGroup =>
        Assets.Load<AudioMixer>(SoundTirelger.MixerName)?.FindGroup(SoundTirelger.SfxGroupPath);

    public static void Register() => Assets.Register(SoundTirelger.MixerName, CreateMixer);

    /// <summary>For the first scene. It stands at the root, and so outlives that scene.</summary>
    public static SoundTirelger CreateManager()
    {
        var mixer = Assets.Require<AudioMixer>(SoundTirelger.MixerName);
        var root = new SceneObject(nameof(SoundTirelger));
        AudioSource Source(string path) => root.Add(new AudioSource { Group = mixer.FindGroup(path) });

        return root.Add(new SoundTirelger
        {
            _mixer = mixer,
            _listener = root.Add(new AudioListener()),
            _musicSource1 = Source(Music1),
            _musicSource2 = Source(Music2),
            _sfxSource = Source(SoundTirelger.SfxGroupPath),
            _duckBgmSource = Source(SoundTirelger.SfxDuckMusicGroupPath),
            _duckAllSource = Source(SoundTirelger.SfxDuckAllGroupPath),
        });
    }

    private static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer(SoundTirelger.MixerName);
        var (bgm, sfx) = (mixer.AddGroup("Master/BGM"), mixer.AddGroup("Master/SFX"));
        mixer.ExposeVolume(SoundTirelger.MasterVolumeName, mixer.Master);
        mixer.ExposeVolume(SoundTirelger.BgmVolumeName, bgm);
        mixer.ExposeVolume(SoundTirelger.SfxVolumeName, sfx);

        // This group is made before the others because duckMusic, the plain effects and the music
        // all name it as what lowers them.
        var duckAll = mixer.AddGroup(SoundTirelger.SfxDuckAllGroupPath);
        var duckMusic = mixer.AddGroup(SoundTirelger.SfxDuckMusicGroupPath).DuckedBy(duckAll, -10f);
        mixer.AddGroup(SoundTirelger.SfxGroupPath).DuckedBy(duckAll, -10f);
        mixer.AddGroup(SoundTirelger.MusicGroupPath);
        bgm.DuckedBy(duckMusic, -9f).DuckedBy(duckAll, -15f);

        // The first snapshot is where the mixer starts, and the first music fades in on the first source.
        var (first, second) = (mixer.AddGroup(Music1), mixer.AddGroup(Music2));
        // A snapshot is named after the music it leaves audible, so this one silences the first
        // group. Were Music1 added ahead of it, the first music would begin at full volume with no
        // fade.
        mixer.AddSnapshot("Music2").WithVolume(first, Silent);
        mixer.AddSnapshot("Music1").WithVolume(second, Silent);
        mixer.AddSnapshot("Music2Lowpass").WithVolume(first, Silent).WithLowPass(bgm, MuffledHz);
        mixer.AddSnapshot("Music1Lowpass").WithVolume(second, Silent).WithLowPass(bgm, MuffledHz);
        return mixer;
    }
}
