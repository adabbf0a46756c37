/*
 * Matches the number of active docks to the saved production level. The first level reported after
 * enabling only switches docks on or off; each later one counts as a purchase and runs
 * PurchaseRoutine, which shows the new dock with a camera tour. The first such purchase also
 * brings up the info screen.
 */
namespace Lumora.Home;

/// <summary>The trade port: a row of docks, one for each ship bought, in the order in which the settings sell them.</summary>
internal sealed class TradePort : Component
{
    private const float TourHold = 3.5f;

    [Serialized] internal required TradePortOrderContainer[] _containers;

    private bool _initialized;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same save that OnEnable subscribed to.
    /// </summary>
    private GameSaveData? _followedSave;

    public TradePortOrderContainer? GetContainer(int index) =>
        index >= 0 && index < _containers.Length ? _containers[index] : null;

    protected override void OnEnable()
    {
        _followedSave = GameSaveData.Instance;
        _followedSave.PortProduction.SubscribeLevelChanged(OnProductionLevelChanged);
    }

    protected override void OnDisable()
    {
        _followedSave?.PortProduction.UnsubscribeLevelChanged(OnProductionLevelChanged);
        _followedSave = null;
        _initialized = false;
    }

    private void OnProductionLevelChanged(int level)
    {
        if (_initialized)
        {
            StartRoutine(PurchaseRoutine(level));
            return;
        }

        // Level 3 turns on docks 0, 1 and 2.
        foreach (var (index, dock) in _containers.Index())
            dock.SetActive(index < level);
        _initialized = true;
    }

    private IEnumerable<Wait> PurchaseRoutine(int level)
    {
        // Level 3 has just added dock 2. A level of zero or beyond the last dock gives null, and
        // then there is no tour.
        var fresh = GetContainer(level - 1);
        // The new dock stays hidden until the camera has reached it, so that its ship is seen
        // coming in.
        foreach (var (index, dock) in _containers.Index())
            dock.SetActive(dock != fresh && index < level);

        if (fresh is not null && GameplayCamera.NullableInstance is { } camera)
        {
            yield return camera.FocusTarget(fresh.CameraTarget, 0f, TourHold, focused: () =>
            {
                fresh.SetActive(true);
                fresh.ShowShipAriving();
            });
        }
        else
        {
            fresh?.SetActive(true);
        }

        var save = GameSaveData.Instance;
        if (save.TradePortInfoWasShown)
            yield break;

        var closed = false;
        TradePortInfoScreen.Show(_ => closed = true);
        yield return Wait.Until(() => closed);
        // Set only after the screen has closed, so a quit while it is open lets it show again at a
        // later purchase.
        save.TradePortInfoWasShown = true;
    }
}
