namespace Lumora.Engine;

/// <summary>The place from which spatial sounds are heard. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];

    static AudioListener() => Statics.OnReset(Listening.Clear);

    public static AudioListener? Current => Listening is [.., var newest] ? newest : null;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
