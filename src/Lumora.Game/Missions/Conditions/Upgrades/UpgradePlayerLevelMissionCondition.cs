/*
 * Mirrors the hero's level into the condition. The start passes the saved level through the same
 * handler that later updates use.
 */
namespace Lumora.Missions;

/// <summary>Reach a level with the hero.</summary>
internal sealed class UpgradePlayerLevelMissionCondition : MissionCondition
{
    protected override void OnInitialize()
    {
        Save.PlayerLevelUpdated += OnLevelUpdated;
        OnLevelUpdated(Save.PlayerXPLevel);
    }

    protected override void OnDeInitialize() => Save.PlayerLevelUpdated -= OnLevelUpdated;

    private void OnLevelUpdated(int level) => CurrentValue = level;
}
