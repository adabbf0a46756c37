namespace Lumora.Content;

/// <summary>Bring the hero to the level of its count.</summary>
[Kind("hero-level")]
internal sealed record HeroLevelMission : MissionPlan
{
    internal override string DefaultText => "hero_level_task_key";
    internal override string DefaultIcon => "ExperienceStar";

    public override MissionCondition CreateCondition() => new UpgradePlayerLevelMissionCondition();
}
