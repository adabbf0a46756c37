namespace Lumora.Missions;

/// <summary>Win a number of arenas from now on or, when no progress is saved for it, reach an arena level.</summary>
internal abstract class BaseArenaLevelMissionCondition : MissionCondition
{
    protected abstract int LevelIndex { get; set; }

    public override bool IsFoughtInBattleZones => true;

    public override void ForceComplete()
    {
        LevelIndex = UseCachedState ? LevelIndex + TargetValue : TargetValue;

        // However far the index jumps, that is reported as one win.
        base.ForceComplete();
    }

    protected override void OnInitialize()
    {
        if (!UseCachedState)
            CurrentValue = LevelIndex;
    }

    protected void OnArenaCompleted() => CurrentValue = UseCachedState ? CurrentValue + 1 : LevelIndex;
}
