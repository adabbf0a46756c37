namespace Lumora.Hud;

/// <summary>The far end of a pair of pads: shown once the pad's price is paid, and remembering who last sent someone.</summary>
internal sealed class TeleportTarget : Singleton<TeleportTarget>
{
    [Serialized] internal SceneObject? _view;
    [Serialized] internal Vfx? _idleVfx;
    [Serialized] internal required Teleport _teleport;

    /// <summary>Marks the spot in the gallery's pictures of a level; the game never draws it.</summary>
    [Serialized] internal Mesh? _gizmoMesh;

    private Teleport? _lastSource;

    public Teleport Teleport => _teleport;
    public Teleport? LastSource => _lastSource;

    public void Show() => _view?.SetActive(true);

    public void Activate(Teleport source)
    {
        _lastSource = source;
        _idleVfx?.Play();
    }
}
