namespace Lumora.Hud;

/// <summary>One resource of an island on its info popup, or a lock where it is not known yet.</summary>
internal sealed class IslandResourceItem : Component
{
    [Serialized] internal required Image _resourceIconImage;
    [Serialized] internal required Image _lockImage;

    internal enum State
    {
        None = 0,
        Locked = 1,
        Default = 2,
    }

    public void SetState(State state)
    {
        _resourceIconImage.SceneObject.SetActive(state == State.Default);
        _lockImage.SceneObject.SetActive(state == State.Locked);
    }

    public void SetResourceIcon(Sprite? sprite) => _resourceIconImage.Sprite = sprite;
}
