namespace Lumora.State;

/// <summary>Counts what happens between two steps of a quest.</summary>
internal sealed class IslandQuestStepDataRecorder : BaseIslandStepDataRecorder<IslandQuestStepData>
{
    protected override IslandQuestStepData GetIslandStepData() => GameSaveData.Instance.IslandQuestStepData;
}
