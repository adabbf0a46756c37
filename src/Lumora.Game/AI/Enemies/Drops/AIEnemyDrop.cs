/*
 * Chooses the drop for a killed enemy from its class and the kind of location, and hands the
 * spawning to the two drop controllers. The placement strings tag the pickups, and IsLoot later
 * recognises loot by those same tags. A separate roll for equipment follows whichever branch was
 * taken.
 */
namespace Lumora.AI;

/// <summary>The standard loot: resources by class and place, and now and then a piece of equipment.</summary>
internal sealed class AIEnemyDrop : AIEnemyDropBase
{
    public const string EnemyPlacement = "enemy_kill_drop";
    public const string BossPlacement = "boss_kill_drop";

    private static readonly List<ResourceSet> _arenaBossDropSpawnAmounts = [ResourceSet.Create(ResourceType.Token, 1)];

    /// <summary>What a killed foe left, boss or not.</summary>
    public static bool IsLoot(IBaseResource pickup) => pickup.Placement is EnemyPlacement or BossPlacement;

    public override void Drop(AIEnemyClass enemyClass)
    {
        var (position, isBoss) = (Transform.Position, enemyClass == AIEnemyClass.Boss);
        if (Location.Instance.IsArena)
        {
            // In an arena only a special raid's boss gets past this test, so other arena kills
            // leave no resources.
            if (isBoss && GameSession.Instance.SessionParameters.EnemyLevelMode == EnemyLevelMode.SpecialRaid)
                BossEnemyDropController.Instance.DropContents(position, _arenaBossDropSpawnAmounts, BossPlacement);
        }
        else if (isBoss)
        {
            BossEnemyDropController.Instance.DropContents(position, GameSettings.Instance.BossDropSpawnAmounts, BossPlacement);
        }
        else
        {
            ResourceEnemyDropController.Instance.DropContents(position, EnemyPlacement);
        }

        // This roll stands outside the branches, so an arena kill without resources can still
        // yield equipment.
        if (Rng.Value() < GameSettings.Instance.EquipmentDropChance)
            ResourceEnemyDropController.Instance.DropEquipment(position, EnemyPlacement);
    }
}
