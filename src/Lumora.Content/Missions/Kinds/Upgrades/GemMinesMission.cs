namespace Lumora.Content;

/// <summary>Buy one more upgrade of any gem mine.</summary>
[Kind("gem-mines")]
internal sealed record GemMinesMission : MissionPlan
{
    internal override string DefaultText => "gem_mines_task_key";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new DiamondMinesLevelMissionCondition();
}
