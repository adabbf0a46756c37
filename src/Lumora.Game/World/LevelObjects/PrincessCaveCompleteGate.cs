namespace Lumora.World;

/// <summary>The way out of the princess's cave, which completes it.</summary>
internal sealed class PrincessCaveCompleteGate : Component
{
    [Serialized] internal required LevelReloadTrigger _trigger;

    protected override void OnCreate() => _trigger.Entered += () => GameSaveData.Instance.PrincessCaveCompleted = true;
}
