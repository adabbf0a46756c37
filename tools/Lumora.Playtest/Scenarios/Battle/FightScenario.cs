/*
 * Run plays a razed camp, a run of dodged blows, and one step per entry of EnemyRoster.Types, all
 * with the hero of one Stage. The camp set up by BattleYard.Enter is the ground for the steps that
 * follow, so it has to come first. Endure narrows an enemy to a single attack, shoots it before
 * and after it lands, does the same for the next attack, and then kills the enemy.
 */
namespace Lumora.Playtest;

/// <summary>Every enemy's every attack, caught in its wind-up and as it lands, and then the enemy's fall.</summary>
internal sealed class FightScenario : Scenario
{
    public override string Name => "enemies";

    protected override void Run()
    {
        Step("face an orc camp", () =>
        {
            BattleYard.Enter(Stage, """
                { "kind": "enemy-set", "id": "Camp", "things": [
                  { "kind": "enemy-building", "type": "OrcsTower", "at": [3.5, 6] },
                  { "kind": "enemy-building", "type": "OrcsBarracks", "at": [-3, 7] },
                  { "kind": "enemy", "type": "Orc", "at": [0, 5.5] }, { "kind": "enemy", "type": "Goblin", "at": [-4, 3] } ] },
                { "kind": "raider", "at": [3, -4] }, { "kind": "target-dummy", "at": [0, -7] },
                { "kind": "healing-zone", "at": [-3, -4] }
                """);
            Stage.Wait(1.5f);
            Shot("camp");
            // ToList takes a copy, so a kill that changes the active enemies cannot upset the
            // loop.
            foreach (var guard in Enemy.ActiveEnemies.ToList())
                guard.Require<CharacterHealth>().FakeKill();

            Expect(Scenes.Find<IslandEnemySet>()!.EnemySetContainer.AllEnemiesAreKilled);
            Stage.Wait(1f);
            Shot("razed");
        });

        Step("dodge a run of blows under one label of his own colour, which does not stay", () =>
        {
            // The tuple below reads the old chance before it writes 1, so the step's last
            // statement can put it back. Left at 1, it would let the hero dodge the attacks that
            // Endure wants to see land.
            var health = Stage.Hero.Health;
            (var chance, health.DodgeChance) = (health.DodgeChance, 1f);
            for (var blow = 0; blow < 10; blow++)
            {
                health.TakeDamage(null, 10f);
                Stage.Wait(0.1f);
            }

            var labels = Scenes.FindAll<SimpleCounter>().Where(counter => counter.Value == 0).ToList();
            Shot("dodging");
            ExpectEqual(1, labels.Count);
            Expect(labels[0]._text.Color.B > labels[0]._text.Color.R, "the hero's blue, not a wound's red");
            Stage.Wait(1.5f);
            Expect(!Scenes.FindAll<SimpleCounter>().Exists(counter => counter.Value == 0), "the label gone");
            health.DodgeChance = chance;
        });

        foreach (var type in EnemyRoster.Types)
            Step($"stand up to the {type}", () => Endure(type));
    }

    private void Endure(AIEnemyType type)
    {
        AIEnemyDeathFactory.Instance.ReturnAllProducts();
        RemoteEnemyDeathFactory.Instance.ReturnAllProducts();
        ResourceFactory.Instance.ReturnAllProducts();
        var enemy = BattleYard.Bring(Stage, type, Stage.Hero.Transform.Position + new Vector3(2.5f, 0f, 4f));
        var attacks = enemy._attacks;
        foreach (var attack in attacks)
        {
            Stage.Hero.Health.FullHeal();
            // With one attack in the array the enemy has no other to choose; the full array goes
            // back before the kill.
            enemy._attacks = [attack];
            // Moved while inactive, the enemy starts each attack afresh from the same offset,
            // about 4.7 units from the hero.
            enemy.SetActive(false);
            enemy.Transform.Position = Stage.Hero.Transform.Position + new Vector3(2.5f, 0f, 4f);
            enemy.SetActive(true);
            Stage.Tick(5);
            WaitUntil(enemy.HasTargetsToAttack);
            // For a StartTime of 1 s the first shot falls 0.8 s after a target is in reach, and
            // the second at 1.35 s, just past the landing.
            Stage.Wait(attack.Descriptor.StartTime * 0.8f);
            Shot($"{type}-{attack.Type}-a");
            Stage.Wait(attack.Descriptor.StartTime * 0.2f + 0.35f);
            Shot($"{type}-{attack.Type}-b");
        }

        enemy._attacks = attacks;
        enemy.Health.TakeDamage(Stage.Hero.Health, enemy.Health.Value);
        Stage.Wait(1f);
        Shot($"{type}-dead");
    }
}
