/*
 * Writes a shop place's remaining wait on a label each frame and calls back when it is over.
 * Timeout is read anew each time, so a wait that is cut short ends the countdown too.
 */
namespace Lumora.Home;

/// <summary>The countdown over an emptied shop place.</summary>
internal sealed class HomeShopTimer : Component
{
    [Serialized] internal required TextLabel _timer;

    public bool IsActive { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    public void Initialize(HomeShopPlaceContainer container, Action callback) =>
        StartRoutine(InitializeRoutine(container, callback));

    /// <summary>Stops with the timer's object.</summary>
    public IEnumerable<Wait> InitializeRoutine(HomeShopPlaceContainer container, Action callback)
    {
        while (container.Timeout > 0f)
        {
            _timer.SetTimerText(container.TimeoutSpan);
            yield return Wait.Frame;
        }

        // This wait is passed even if Timeout was zero from the start, so the callback never runs
        // inside the call to Initialize.
        yield return Wait.Frame;
        callback();
    }
}
