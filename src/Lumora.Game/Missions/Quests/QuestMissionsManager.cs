/*
 * Follows the save's CurrentQuestChanged, and on each change keeps, replaces or drops the mission
 * so that it matches the saved quest.
 */
namespace Lumora.Missions;

/// <summary>Keeps the level's one quest mission in step with the current quest of the saved game.</summary>
internal sealed class QuestMissionsManager : Singleton<QuestMissionsManager>
{
    private QuestMission? _current;
    /// <summary>
    /// The save subscribed to, kept because the running instance can be replaced and the handler
    /// must come off the old one.
    /// </summary>
    private GameSaveData? _save;

    public QuestMission? CurrentQuest => _current;

    public void Initialize()
    {
        _save?.CurrentQuestChanged -= UpdateCurrentQuest;
        _save = GameSaveData.Instance;
        _save.CurrentQuestChanged += UpdateCurrentQuest;
        UpdateCurrentQuest();
    }

    public void UpdateCurrentQuest()
    {
        var save = GameSaveData.Instance;
        save.GetCurrentQuest(out var quest);
        _current?.Unlink();
        // An unchanged quest keeps its mission object; a different one, or none, destroys it
        // before a new one is made.
        if (_current is not null && !_current.Descriptor.Equals(quest))
        {
            _current.SceneObject.Destroy();
            _current = null;
        }

        if (quest.Type != QuestMissionType.Empty)
            _current ??= QuestMission.Create(quest, Transform);

        _current?.UpdateLink();
        _current?.StartMission(save.IsSideQuestInFocus);
    }

    protected override void OnDestroy()
    {
        _save?.CurrentQuestChanged -= UpdateCurrentQuest;
        base.OnDestroy();
    }
}
