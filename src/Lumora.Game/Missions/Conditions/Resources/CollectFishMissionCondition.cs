namespace Lumora.Missions;

/// <summary>Catch fish of several kinds.</summary>
internal sealed class CollectFishMissionCondition : CollectResourceSetMissionCondition
{
    // TODO(PlayerBoat): with a boat, the camera focus is the boat until it is Active, and then MissionTarget.GetFishPlace. Asking
    // for it keeps one subscription to PlayerGotOnBoat, which hides the arrow and is dropped when it fires and in OnDeInitialize.
}
