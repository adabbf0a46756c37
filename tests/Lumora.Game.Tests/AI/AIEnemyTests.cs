/*
 * Plays out enemy behaviour in a running level: threats, knockback, freezing, death, loot, respawn
 * and what the save remembers. A test usually enters a fight, places enemies with Bring or from a
 * JSON list of things, lets time run with Pass or TickUntil, and then checks positions, the save
 * or the active enemies. Entering the fight a second time with the same things shows what outlasts
 * a reload.
 */
namespace Lumora.Game.Tests;

public sealed class AIEnemyTests : EnemyTest
{
    [Fact]
    public void AnEnemyLooksAtAThreatAndWalksHomeUnlessItHasNoIdleState()
    {
        EnterFight();
        var (homely, roaming) = (Bring(AIEnemyType.Slime, 8f, 8f), Bring(AIEnemyType.Slime, -8f, -8f));
        roaming.HasIdleState = false;
        Pass(0.5f);
        Assert.False(homely.Triggered);

        // Without sendAlly the point stays with the enemy it was given to, so the two walks can't
        // influence each other.
        homely.AddThreatPoint(new Vector3(8f, 0f, 3f), sendAlly: false);
        roaming.AddThreatPoint(new Vector3(-8f, 0f, -3f), sendAlly: false);
        TickUntil(() => !homely.HasThreats());
        Assert.True(homely.Triggered && DistanceOf(homely, 8f, 3f) < 1f);

        Pass(3f);
        // Both had walked about 5 units to their points. The homely one is back where it was
        // placed, while the other stays at its point.
        Assert.True(DistanceOf(homely, 8f, 8f) < 0.6f && DistanceOf(roaming, -8f, -3f) < 1f);
    }

    [Fact]
    public void AHitPushesOffAndAlertsOnlyTheNearestAllies()
    {
        EnterFight();
        // The near ally is about 3 from the one that is hit, the far one about 6. Near and far are
        // also only 3 apart, so the result shows that the alert isn't passed on from ally to ally.
        var (hit, near, far) = (Bring(AIEnemyType.Orc, 0f, 7.6f), Bring(AIEnemyType.Orc, 3f, 8f), Bring(AIEnemyType.Orc, 6f, 8f));
        Pass(0.2f);
        hit.Health.TakeDamage(Hero.Health, 1f);
        // Checked without a tick in between, so the alert has to go out within TakeDamage itself.
        Assert.Equal((true, true, false), (hit.HasThreats(), near.HasThreats(), far.HasThreats()));

        Pass(0.25f);
        // From 7.6 this is a push of 0.8 to 1.1 in the direction away from the hero.
        Assert.InRange(hit.Transform.Position.Z, 8.4f, 8.7f);
    }

    [Fact]
    public void AFrozenEnemyStaysStillAfterBeingPushedUntilItThaws()
    {
        EnterFight();
        var slime = Bring(AIEnemyType.Slime, 0f, 3f);
        Freeze(slime, 3f);
        // Stops just short of the 3 given to Freeze, so the slime must still be held, with its
        // animator at speed 0 and no hit landed.
        Pass(2.8f);
        Assert.Equal((0, 0f), (Hits, slime.Animator.GetAnimator().Speed));

        TickUntil(() => Hits > 0);
    }

    [Theory]
    [InlineData("BattleZone", true)]
    [InlineData("BattleZone, Intro", false)]
    public void AKillCountsEverywhereButPaysAndRespawnsOnlyOutsideTheIntro(string traits, bool pays)
    {
        Tune("""{ "_enemySettings": { "_respawnEnemyTime": 10 } }""");
        EnterFight(traits);
        // Drops are switched on here because the loot is part of what is checked.
        var slime = Bring(AIEnemyType.Slime, 8f, 8f, disableDrop: false);
        slime.Health.TakeDamage(Hero.Health, 1000f);
        Assert.Equal(1, Save.GetEnemyKilledCount(AIEnemyType.Slime));
        Assert.Equal((pays, pays), (Scenes.Find<XPResource>() is not null, ResourceFactory.Instance.ActiveProducts.Count > 0));
        Assert.Single(AIEnemyDeathFactory.Instance.ActiveProducts);

        // Still under the respawn time of 10, so the body must be gone and nobody back. The
        // further 2 bring the total to 11.2, past it.
        Pass(9.2f);
        Assert.Empty(AIEnemyDeathFactory.Instance.ActiveProducts);
        Assert.Empty(Enemy.ActiveEnemies);

        Pass(2f);
        // The same instance comes back, so its health and its triggered state must both have been
        // reset.
        Assert.Equal(pays, slime is { IsAlive: true, Health.IsHealthFull: true, Triggered: false });
    }

    [Fact]
    public void WhereEnemiesRespawnOnlyABossKeepsHisWounds()
    {
        Tune("""{ "_enemySettings": { "_respawnEnemyTime": 1 } }""");
        EnterFight();
        AIEnemy[] enemies = [Bring(AIEnemyType.Slime, -8f, 8f), Bring(AIEnemyType.GolemBoss, 8f, 8f)];
        foreach (var enemy in enemies)
        {
            enemy.Health.Value = 5f;
            enemy.StoreHealthCondition();
            // Healing between store and restore makes the two outcomes differ: the slime stays
            // full, and the boss drops back to the stored 5.
            enemy.Health.FullHeal();
            enemy.RestoreHealthCondition();
        }

        Assert.Equal([true, false], enemies.Select(enemy => enemy.Health.IsHealthFull));

        enemies[1].Health.FakeKill();
        Pass(3f);
        // After three times the respawn time only the slime is active, so the boss stays dead and
        // was counted once.
        Assert.Equal((1, 1), (Save.KilledBossCount, Enemy.ActiveEnemies.Count));
    }

    [Fact]
    public void AGuardedTerritoryRemembersItsDeadAndOpensWithTheLast()
    {
        const string camp = """
            { "kind": "group", "id": "Prize" },
            { "kind": "enemy-set", "id": "Camp", "unlocks": ["Prize"], "things": [
              { "kind": "enemy", "type": "Orc", "at": [8, 8] },
              { "kind": "enemy-building", "type": "OrcsBarracks", "at": [-7, 7] } ] }
            """;
        EnterFight("Plain", camp);
        Scenes.Find<AIEnemy>()!.Health.FakeKill();

        // The level is built anew from the same list, so only the save can know that the orc is
        // dead. The one active enemy left is the building.
        EnterFight("Plain", camp);
        var prize = Scenes.Find<IslandEnemySet>()!._objectsToUnlock[0];
        Assert.Equal((false, 1), (prize.IsActive, Enemy.ActiveEnemies.Count));

        Scenes.Find<EnemyBuilding>()!.Health.FakeKill();
        Assert.True(prize.IsActive);
    }

    [Fact]
    public void APortalStoneGoesIntoTheBagAndItsCarrierNeverReturns()
    {
        const string carrier = """{ "kind": "enemy", "type": "Orc", "at": [8, 8], "stone": "PortalStoneRed" }""";
        EnterFight(things: carrier);
        Scenes.Find<AIEnemy>()!.Health.FakeKill();
        // Waits until the stone has arrived in the bag, because the level is entered again right
        // after.
        TickUntil(() => Save.GetResource(Bag, ResourceType.PortalStoneRed) == 1);

        EnterFight(things: carrier);
        Assert.Empty(Enemy.ActiveEnemies);
    }

    [Fact]
    public void ARaiderGoesFromPlaceToPlaceOnceAStorageHoldsSomething()
    {
        EnterFight("Plain", """{ "kind": "raider", "at": [6, 6] }""");
        var (raider, store) = (Scenes.Find<AISurfaceEnemy>()!, new SceneObject("Store"));
        // The storage starts empty, and that alone must keep the raider at its place for the first
        // 2 seconds.
        var storage = store.Add(new ResourceStorage { _enityId = store.Add(new EntityId { _id = "Store" }) });
        store.Add(new AIStorage
        {
            _resourceStorage = storage,
            _targetPoints = [store.AddChild("A", new(6f, 0f, 0f)).Transform, store.AddChild("B", new(6f, 0f, -5f)).Transform],
        });
        Pass(2f);
        Assert.True(DistanceOf(raider, 6f, 6f) < 0.1f);

        storage.AddResource(ResourceType.Wood, 1, force: true);
        // The two waits run in order, so the raider must reach the first target point before the
        // second one counts.
        TickUntil(() => DistanceOf(raider, 6f, 0f) < 0.5f);
        TickUntil(() => DistanceOf(raider, 6f, -5f) < 0.5f);
    }

    [Fact]
    public void AHealingZoneWorksOnce()
    {
        EnterFight(things: """{ "kind": "healing-zone", "at": [5, 0] }""");
        foreach (var heals in (bool[])[true, false])
        {
            // Starts each round outside the zone, so that the warp to x 5 is a fresh entry both
            // times and only the first may heal.
            Hero._agent.Warp(Vector3.Zero);
            Tick(3);
            Hero.Health.Value = 1f;
            Hero._agent.Warp(Vector3.Right * 5f);
            Tick(3);
            Assert.Equal(heals, Hero.Health.IsHealthFull);
        }
    }
}
