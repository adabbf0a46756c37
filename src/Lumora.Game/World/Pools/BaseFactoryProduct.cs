namespace Lumora.World;

/// <summary>A pooled object. Its users never destroy it: <see cref="Destroy"/> hands it back.</summary>
internal abstract class BaseFactoryProduct<T> : Component, IBaseFactoryProduct where T : BaseFactoryProduct<T>
{
    /// <summary>Subscriptions outlive the return, so a listener that wants only this one unsubscribes itself.</summary>
    public event Action<T>? ReturnedToFactory;

    /// <summary>Overrides clean up and then call the base. A product that no factory tracks stays where it is.</summary>
    public new virtual void Destroy()
    {
        Tween.KillAll(this);
        ReturnedToFactory?.Invoke((T)this);
    }

    public void DestroyWithDelay(float delay)
    {
        if (SceneObject.IsActive)
            StartRoutine(DestroyRoutine(delay));
        else
            Destroy();
    }

    private IEnumerable<Wait> DestroyRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }
}
