/*
 * Listens for completed missions and, when none is left incomplete, calls ShowHint, which after
 * half a second puts an arrow over the ship and points the camera action at it. OnDestroy undoes
 * the subscription and the pending tween.
 */
namespace Lumora.World;

/// <summary>Shows the player the ship once the island has no missions left.</summary>
internal sealed class PierDistantIslandInfo : Component
{
    [Serialized] internal required FocusCameraInfoAction _focusCameraInfoAction;
    [Serialized] internal required Transform _ship;

    private bool _hintWasShown;
    private HintArrow? _hintArrow;

    public Transform? GetShip() => _ship.OrNull();

    public void ShowHint()
    {
        if (_hintWasShown)
            return;

        // Set before the delay, so that a second call within the half second starts no second
        // arrow.
        _hintWasShown = true;
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(PointAtShip).Unscaled().WithId(this);
    }

    protected override void OnCreate() => MissionsManager.Instance.MissionCompleted += OnMissionCompleted;

    protected override void OnDestroy()
    {
        // The manager outlives the level.
        MissionsManager.NullableInstance?.MissionCompleted -= OnMissionCompleted;
        // Kills the sequence tagged with this component, or PointAtShip could run after the
        // component is gone.
        Tween.KillAll(this);
    }

    private void OnMissionCompleted(Mission mission)
    {
        if (!MissionsManager.Instance.HasIncompleteMissions)
            ShowHint();
    }

    private void PointAtShip()
    {
        _hintArrow = HintArrow.Create(_ship.Position + Vector3.Up * 2f);
        _focusCameraInfoAction.SetTarget(GetShip);
        _focusCameraInfoAction.Execute();
    }
}
