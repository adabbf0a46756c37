namespace Lumora.Home;

/// <summary>How a library grade looks in one of its states, and how it comes and goes.</summary>
internal abstract class ResourceMineGradeItemState : Component
{
    [Serialized] internal SceneObject? _go;

    public virtual void SetActive(bool active) => _go?.SetActive(active);

    /// <returns>Its animation, or null when it has none; the callback runs when it ends.</returns>
    public abstract Tween? Show(Action? callback);

    /// <returns>Its animation, or null when it has none; the callback runs when it ends.</returns>
    public abstract Tween? Hide(Action? callback);

    public void KillTweens() => Tween.KillAll(this);

    protected Sequence Animation() => Tween.Sequence().WithId(this).Unscaled();
}
