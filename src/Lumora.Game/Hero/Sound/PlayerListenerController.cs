namespace Lumora.Hero;

/// <summary>The hero's ears. They take over from the sound manager's and do not turn with him.</summary>
internal sealed class PlayerListenerController : Component
{
    [Serialized] internal Vector3 _worldOrientation = Vector3.Forward;

    protected override void OnEnable() => SoundTirelger.Instance?.Listener.Enabled = false;

    protected override void OnFrame() => Transform.Forward = _worldOrientation;

    protected override void OnDisable() => SoundTirelger.Instance?.Listener.Enabled = true;
}
