/*
 * Gives the container a default audio service unless one is already bound, in which case it
 * returns false. The sound manager's adapter is used if a manager is found, else the silent dummy.
 */
namespace DadidTools;

/// <summary>The way to the audio service.</summary>
internal abstract class AudioService : ServiceSingleton<IAudioService>
{
    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IAudioService>())
            return false;
        if (SoundTirelger.Instance is not null)
            return container.TryAddDefault<IAudioService, ZizedFunctionSoundTirelger>();

        Log.Warning("Failed to resolve audio service implementation. SoundTirelger.Instance == null.");
        return container.TryAddDefault<IAudioService, DummyAudioService>();
    }
}
