/*
 * Splits the roster by IsBoss: ordinary kinds feed the pools of living and dead enemies, while
 * each boss gets two catalogue entries.
 */
namespace Lumora.Content;

/// <summary>The pools of enemies and of their bodies. Bosses are large and rare, so they are loaded by address.</summary>
internal static class EnemiesContent
{
    private const string Living = "Enemy";
    private const string Dead = "EnemyDeath";

    public static void Register()
    {
        // Types are the keys that Find looks up, so it cannot return null here.
        var isBoss = EnemyRoster.Types.ToLookup(type => EnemyRoster.Find(type)!.IsBoss);
        Pools.Register(() => new AIEnemyFactory { _lazyTemplates = new(isBoss[false], Template) });
        Pools.Register(() => new AIEnemyDeathFactory { _lazyTemplates = new(isBoss[false], EnemyTemplates.Body) });
        // The remote factories share these endings with the boss addresses below, so both must
        // change together.
        Pools.Register(() => new RemoteEnemyFactory { _typePostfix = Living });
        Pools.Register(() => new RemoteEnemyDeathFactory { _typePostfix = Dead });
        foreach (var boss in isBoss[true])
        {
            // GolemBoss, for example, becomes "GolemBossEnemy" and "GolemBossEnemyDeath".
            Catalogue.Register($"{boss}{Living}", () => Template(boss).SceneObject);
            Catalogue.Register($"{boss}{Dead}", () => EnemyTemplates.Body(boss).SceneObject);
        }
    }

    private static AIEnemy Template(AIEnemyType type) => EnemyTemplates.Enemy(new SceneObject($"{type}"), type, $"{type}");
}
