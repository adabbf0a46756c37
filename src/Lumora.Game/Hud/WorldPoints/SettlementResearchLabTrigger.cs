namespace Lumora.Hud;

/// <summary>The research lab's door, which has a button while a blueprint is left to buy.</summary>
internal sealed class SettlementResearchLabTrigger : SettlementBuildingTrigger
{
    public const string BlueprintMissionMask = "Blueprint";

    [Serialized] internal List<SettlementResearchLabBlueprint> _blueprints = [];

    private List<SettlementResearchLabBlueprint> _orderedBlueprints = [];

    /// <summary>In the order of their missions. One whose mission is not in the level's chain is left out.</summary>
    public IReadOnlyList<SettlementResearchLabBlueprint> OrderedBlueprints => _orderedBlueprints;

    public override bool IsButtonAvailable =>
        _blueprints.Exists(blueprint => !GameSaveData.Instance.IsProductBlueprintPurchased(blueprint.BlueprintToUnlock));

    public override void ShowScreen(SettlementControlButton.ControlType type)
    {
        if (type == SettlementControlButton.ControlType.ResearchLab && ResearchLabScreen.Current is null)
            ResearchLabScreen.Show(new ResearchLabScreen.Parameters(_orderedBlueprints));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var missions = GameSettings.Instance.GetMissionsListFor(Location.Instance.LevelName)?.Missions ?? [];
        _orderedBlueprints =
        [
            .. missions.Where(id => id.Contains(BlueprintMissionMask))
                .SelectMany(id => _blueprints.Where(blueprint => blueprint.LockMissionId == id).Take(1)),
        ];
    }
}
