namespace Lumora.Missions;

/// <summary>What a task card shows.</summary>
internal readonly record struct TaskCardData
{
    public Sprite? TargetIcon { get; init; }

    /// <summary>The icon is a portrait.</summary>
    public bool NPCTargetIcon { get; init; }

    public string? DescriptionKey { get; init; }
    public int CurrentValue { get; init; }
    public int TargetValue { get; init; }
    public FocusCameraMissionAction? TipAction { get; init; }
    public int LevelNumber { get; init; }
    public bool IsUpgradeMission { get; init; }
    public int DescriptionTargetValue { get; init; }
    public string? DescriptionName { get; init; }
    public bool IsAutoGetReward { get; init; }

    /// <summary>Who gave the quest; none for a mission.</summary>
    public string? Owner { get; init; }
}
