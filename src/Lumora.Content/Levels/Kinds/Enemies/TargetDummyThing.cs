namespace Lumora.Content;

/// <summary>A straw man to try weapons on.</summary>
[Kind("target-dummy")]
internal sealed record TargetDummyThing : Thing
{
    /// <summary>After every foe: a hero in reach of both strikes the one that fights back, not the straw beside him.</summary>
    private const int Priority = 100;

    public override void Build(Site site)
    {
        var health = EnemyTemplates.Fighter(site.Object, 0.5f, 2f, HealthBarType.Enemy);
        health._healthController._healthBarRoot = null;
        health._priority = Priority;
        EnemyModels.TrainingDummy.Spawn(site.Object).Require<Animator>().Enabled = false;
        site.Object.Add(NavObstacle.Cylinder(0.4f));
        site.Object.Add(new DummyEnemy { _characterHealth = health });
    }
}
