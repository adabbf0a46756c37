namespace Lumora.Missions;

/// <summary>The place where a quest's villager is held. It is active only while that quest is current on its level.</summary>
internal sealed class RescueNPCMissionSet : Component
{
    private const float LeaveDelay = 0.75f;

    [Serialized] internal string _id = "";
    [Serialized] internal required RescueWave _wave;

    /// <summary>What has to be bought before the rescue starts.</summary>
    [Serialized] internal LimitedResourceReceiver? _receiver;

    static RescueNPCMissionSet() => Statics.OnReset(() => Completed = null);

    /// <summary>Of any set, with the id of its quest.</summary>
    public static event Action<string>? Completed;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void StartMission(QuestMissionDescriptor quest)
    {
        _wave.Spawn(OnWaveBeaten);
        // TODO(AINPC): unless _npc is set, create it of the quest's NPCType at this position, forced to stay scared. When it goes
        // back to its pool, unsubscribe and play FxFirePoof where it stood.
    }

    protected override void OnEnable()
    {
        GameSaveData.Instance.GetCurrentQuest(out var quest);
        if (quest.Type != QuestMissionType.RescueNPC || quest.Location != Location.Instance.LevelName || quest.Id != _id)
            SetActive(false);
        else if (_receiver?.IsFull() is not false)
            StartMission(quest);
    }

    // TODO(AINPC): focus _npc instead of the set, and on arrival send it back to its pool after LeaveDelay.
    private void OnWaveBeaten() => GameplayCamera.Instance.FocusTarget(Transform, 0f, 1f, finished: () =>
    {
        SetActive(false);
        Completed?.Invoke(_id);
    });
}
