namespace Lumora.Missions;

/// <summary>The place where a quest's villager is held. It is active only while that quest is current on its level.</summary>
internal sealed class RescueNPCMissionSet : Component
{
    private const float LeaveDelay = 0.75f;

    [Serialized] internal string _id = "";
    [Serialized] internal required RescueWave _wave;

    /// <summary>What has to be bought before the rescue starts.</summary>
    [Serialized] internal LimitedResourceReceiver? _receiver;

    private AINPC? _npc;

    static RescueNPCMissionSet() => Statics.OnReset(() => Completed = null);

    /// <summary>Of any set, with the id of its quest.</summary>
    public static event Action<string>? Completed;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void StartMission(QuestMissionDescriptor quest)
    {
        _wave.Spawn(OnWaveBeaten);
        if (_npc is not null)
            return;

        _npc = AINPC.Create(quest.NPCType, Transform.Position, forceScared: true);
        _npc.ReturnedToFactory += OnVillagerLeft;
    }

    protected override void OnEnable()
    {
        GameSaveData.Instance.GetCurrentQuest(out var quest);
        if (quest.Type != QuestMissionType.RescueNPC || quest.Location != Location.Instance.LevelName || quest.Id != _id)
            SetActive(false);
        else if (_receiver?.IsFull() is not false)
            StartMission(quest);
    }

    private void OnVillagerLeft(TypedFactoryProduct<AINPCType> villager)
    {
        villager.ReturnedToFactory -= OnVillagerLeft;
        CustomVfx.Create(CustomVfxType.FxFirePoof, villager.Transform.Position);
        _npc = null;
    }

    private void LetGo() => _npc?.DestroyWithDelay(LeaveDelay);

    private void OnWaveBeaten() => GameplayCamera.Instance.FocusTarget(_npc?.Transform, 0f, 1f, LetGo, finished: () =>
    {
        SetActive(false);
        Completed?.Invoke(_id);
    });
}
