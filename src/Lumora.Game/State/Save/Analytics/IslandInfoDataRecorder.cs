namespace Lumora.State;

/// <summary>Counts what happens between two changes of island.</summary>
internal sealed class IslandInfoDataRecorder : BaseIslandStepDataRecorder<IslandQuestStepData>
{
    protected override IslandQuestStepData GetIslandStepData() => GameSaveData.Instance.IslandInfoData;
}
