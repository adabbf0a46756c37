namespace Lumora.State;

/// <summary>Counts what happens between two completed missions.</summary>
internal sealed class IslandStepDataRecorder : BaseIslandStepDataRecorder<IslandStepData>
{
    protected override IslandStepData GetIslandStepData() => GameSaveData.Instance.IslandStepData;
}
