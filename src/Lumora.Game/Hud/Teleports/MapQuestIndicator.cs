namespace Lumora.Hud;

/// <summary>
/// A marker on the teleport screen's map over a quest giver, named after his place: a quest to take, one under way, or a
/// reward waiting.
/// </summary>
internal sealed class MapQuestIndicator : Component
{
    [Serialized] internal required Sprite _questIcon;
    [Serialized] internal required Sprite _rewardIcon;
    [Serialized] internal required Sprite _waitingIcon;
    [Serialized] internal required Image _image;

    protected override void OnEnable()
    {
        if (IslandMissionsSet.NullableInstance?.GetQuestNPCPoint(SceneObject.Name) is { Owner: { } owner } point
            && QuestMissionTrigger.TryGetInstance(owner, out var giver) && giver.Active)
        {
            _image.Sprite = giver.HasQuestReward ? _rewardIcon
                : GameSaveData.Instance.HasActiveQuest(owner) ? _waitingIcon
                : _questIcon;
            return;
        }

        SceneObject.SetActive(false);
    }
}
