namespace Lumora.AI;

/// <summary>Wakes a guarded territory of the island when the hero first leaves by this exit.</summary>
internal sealed class CaveGateUnlocker : Component
{
    [Serialized] internal required string _zoneId;
    [Serialized] internal required LevelReloadTrigger _trigger;

    /// <summary>As it was when the level began.</summary>
    public bool WasUnlocked { get; private set; }

    private IslandEnemySetContainer Zone => GameSaveData.Instance.GetIslandEnemySet(_zoneId);

    protected override void OnCreate()
    {
        WasUnlocked = Zone.Unlocked;
        _trigger.Entered += () =>
        {
            if (!WasUnlocked)
                Zone.Unlocked = true;
        };
    }
}
