namespace Lumora.Missions;

/// <summary>Complete an island of the map. It is looked at only when the mission is shown.</summary>
internal sealed class CompleteIslandMissionCondition : MissionCondition
{
    /// <summary>Its place on the map, from 1. The first, and one that the map does not have, ask for nothing.</summary>
    [Serialized] internal int _islandNumber = 1;

    public override int DescriptionTargetValue => _islandNumber + 1;

    /// <summary>The island as the chart shows it, so a name he gave it on landing is the one the task goes on with.</summary>
    public override string? DescriptionName => Settings.IslandMapContainers is var islands && _islandNumber >= 1
        && _islandNumber <= islands.Count ? Save.GetIslandShownName(islands[_islandNumber - 1].LevelName) : null;

    public void PerformCondition() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        var islands = Settings.IslandMapContainers;
        if (_islandNumber <= 1 || _islandNumber > islands.Count || Save.WasIslandCompleted(islands[_islandNumber - 1].LevelName))
            PerformCondition();
    }

    protected override void OnDeInitialize() { }
}
