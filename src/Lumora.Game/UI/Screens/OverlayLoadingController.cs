/*
 * Shows its scene object on Activate and hides it on Deactivate, first waiting out whatever
 * remains of the minimum time since activation.
 */
namespace DadidTools;

/// <summary>A loading overlay that stays up long enough not to flicker.</summary>
internal sealed class OverlayLoadingController : Component
{
    /// <summary>Milliseconds.</summary>
    [Serialized] internal int _minimumTime = 2000;

    private float _startedIn;

    public void Activate()
    {
        _startedIn = Time.Real;
        SceneObject.SetActive(true);
    }

    public void Deactivate(Action? callback = null) => DeactivateAsync(callback).Forget();

    private async Task DeactivateAsync(Action? callback)
    {
        // Deactivated after 0.5 s, elapsed is 500 and the wait is 1500 ms; from 2000 on there is
        // none.
        var elapsed = (int)((Time.Real - _startedIn) * 1000f);
        if (elapsed < _minimumTime)
            await MainThread.Delay(TimeSpan.FromMilliseconds(_minimumTime - elapsed));

        // The object may be destroyed during the wait; the callback still runs.
        SceneObject.OrNull()?.SetActive(false);
        callback?.Invoke();
    }
}
