/*
 * Shows a pointer by clearing the last one, storing the new parameters and calling the subclass's
 * ShowImpl, at once or after the delay. The delayed call carries this object as its id, so
 * HideImmediate cancels a showing that has not yet begun.
 */
namespace Lumora.Missions;

/// <summary>A pointer on the tutorial overlay, which shows one set of parameters at a time.</summary>
internal abstract class Tutorial<T> : UiComponent where T : Tutorial<T>.BaseParams
{
    private T? _params;

    public T? CurrentParams => _params;

    public virtual void Show(T? parameters)
    {
        // Null leaves the current pointer as it is.
        if (parameters is null)
            return;

        HideImmediate();
        _params = parameters;
        if (parameters.Delay > 0f)
            Tween.After(parameters.Delay, () => ShowImpl(parameters)).Unscaled().WithId(this);
        else
            ShowImpl(parameters);
    }

    public virtual void Hide() => HideImmediate();

    public virtual void HideImmediate()
    {
        if (IsDestroyed)
            return;

        Tween.KillAll(this);
        SceneObject.SetActive(false);
        _params = null;
    }

    /// <summary>
    /// HideImmediate has just switched the object off and nothing here switches it on again, so
    /// that falls to the implementation.
    /// </summary>
    protected abstract void ShowImpl(T parameters);

    protected override void OnDestroy() => HideImmediate();

    internal abstract class BaseParams
    {
        public float Delay { get; init; }
    }
}
