namespace Lumora.Home;

/// <summary>How a research lab item looks in one of its states, and how it comes and goes.</summary>
internal abstract class ResearchLabBlueprintItemState : Component
{
    [Serialized] internal SceneObject? _underGO;
    [Serialized] internal SceneObject? _overGO;

    public virtual void SetActive(bool active)
    {
        _underGO?.SetActive(active);
        _overGO?.SetActive(active);
    }

    /// <returns>Its animation, or null when it has none; the callback runs when it ends.</returns>
    public abstract Tween? Show(Action? callback);

    /// <returns>Its animation, or null when it has none; the callback runs when it ends.</returns>
    public abstract Tween? Hide(Action? callback);

    public void KillTweens() => Tween.KillAll(this);

    /// <summary>A sequence tagged with the state, so that <see cref="KillTweens"/> stops it.</summary>
    protected Sequence Animation() => Tween.Sequence().WithId(this).Unscaled();
}
