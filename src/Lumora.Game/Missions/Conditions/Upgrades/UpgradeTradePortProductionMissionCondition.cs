/*
 * Follows the level of the port's production. Levels are copied at once, except that reaching the
 * target after the start goes through a routine that holds the value back.
 */
namespace Lumora.Missions;

/// <summary>Raise the trade port's production. The last step counts once the port has introduced itself.</summary>
internal sealed class UpgradeTradePortProductionMissionCondition : MissionCondition
{
    [Serialized] internal float _delay = 1f;

    private bool _initialized;

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        Island?.GetLink("UpgradeTradePort")?.CameraFocus ?? defaultTarget;

    /// <summary>
    /// Sets the level itself, so a forced completion also depends on OnLevelChanged and its waits.
    /// </summary>
    public override void ForceComplete() => Save.PortProduction.LevelIndex = TargetValue;

    protected override void OnInitialize()
    {
        Save.PortProduction.SubscribeLevelChanged(OnLevelChanged);
        // Raised after subscribing, so a level reported during that call is copied without the
        // waits.
        _initialized = true;
    }

    protected override void OnDeInitialize()
    {
        Save.PortProduction.UnsubscribeLevelChanged(OnLevelChanged);
        _initialized = false;
    }

    private void OnLevelChanged(int level)
    {
        if (_initialized && level == TargetValue)
            StartRoutine(ReachRoutine(level));
        else
            CurrentValue = level;
    }

    private IEnumerable<Wait> ReachRoutine(int level)
    {
        yield return Wait.Seconds(_delay);
        yield return Wait.Until(() => Save.TradePortInfoWasShown);
        // While there is no camera the comparison is false and the wait goes on.
        yield return Wait.Until(() => GameplayCamera.NullableInstance?.HasTarget() is true);
        CurrentValue = level;
    }
}
