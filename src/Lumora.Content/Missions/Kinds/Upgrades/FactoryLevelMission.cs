/*
 * Plans an upgrade of a dedicated factory, picked out by its upgrade type.
 */
namespace Lumora.Content;

/// <summary>Upgrade a dedicated factory, unless one already has the level index of its count.</summary>
[Kind("factory-level")]
internal sealed record FactoryLevelMission : MissionPlan
{
    public required UpgradeType Upgrade { get; init; }

    internal override string DefaultText => "factory_level_task_key";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new UpgradeDedicatedFactoryMissionCondition { UpgradeType = Upgrade };

    /// <summary>
    /// The search covers the game's settings, not this island, so one dedicated factory with the
    /// same upgrade type passes the check wherever it is used.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        GameSettings.Instance.DedicatedFactories.Exists(factory => factory.UpgradeType == Upgrade)
            ? []
            : [$"finds no dedicated factory with {Upgrade}, so it never ends"];
}
