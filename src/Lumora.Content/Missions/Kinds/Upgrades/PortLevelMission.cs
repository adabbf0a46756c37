namespace Lumora.Content;

/// <summary>Raise the trade port's production to the level index of its count.</summary>
[Kind("port-level")]
internal sealed record PortLevelMission : MissionPlan
{
    internal override string DefaultText => "port_level_task_key";
    internal override string DefaultIcon => "TradeCoin";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new UpgradeTradePortProductionMissionCondition();
}
