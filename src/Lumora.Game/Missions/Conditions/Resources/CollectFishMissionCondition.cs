/*
 * Leaves the counting of fish to the base class and only directs the arrow: to the boat until it
 * is active, then to a fishing place. Without a boat the given target is used.
 */
namespace Lumora.Missions;

/// <summary>Catch fish of several kinds.</summary>
internal sealed class CollectFishMissionCondition : CollectResourceSetMissionCondition
{
    private PlayerBoat? _awaitedBoat;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        if (PlayerBoat.Instance is not { } boat)
            return defaultTarget;

        Await(boat);
        return boat.Active ? MissionTarget.GetFishPlace() : boat.Transform;
    }

    protected override void OnDeInitialize()
    {
        Await(null);
        base.OnDeInitialize();
    }

    private void Await(PlayerBoat? boat)
    {
        // Unsubscribing first means that repeated focus requests leave one subscription, and null
        // ends the wait.
        _awaitedBoat?.PlayerGotOnBoat -= OnBoarded;
        _awaitedBoat = boat;
        _awaitedBoat?.PlayerGotOnBoat += OnBoarded;
    }

    private void OnBoarded()
    {
        Await(null);
        HideHintArrow();
    }
}
