namespace Lumora.Game.Tests;

/// <summary>An unarmed hero who can take any beating, in a yard to which enemies are brought.</summary>
public abstract class EnemyTest : HeroTest
{
    /// <summary>How often the hero has been hit.</summary>
    protected int Hits { get; private set; }

    protected void EnterFight(string traits = "BattleZone", string things = "")
    {
        EnterYard(traits, things);
        Hero.Get<PlayerCharacterAttack>()?.Enabled = false;
        Hero.Health.SetParameters(100_000f);
        Hero.Health.DodgeChance = -1f;
        Hero.Health.Attacked += _ => Hits++;
    }

    /// <summary>With the name of an attack, it uses only that one.</summary>
    private protected static AIEnemy Bring(AIEnemyType type, float x, float z, string? attack = null, bool disableDrop = true)
    {
        AIEnemy? enemy = null;
        AIEnemy.Create(type, new Vector3(x, 0f, z), Quaternion.Identity, disableDrop, created =>
        {
            created._attacks.RemoveAll(other => attack is not null && other.Type != attack);
            enemy = created;
        });
        TickUntil(() => enemy is not null);
        return enemy!;
    }

    protected static void Pass(float seconds) => Tick(MathX.RoundToInt(seconds * Time.TicksPerSecond));

    protected static float DistanceOf(Component component, float x, float z) =>
        Vector3.Distance(component.Transform.Position, new Vector3(x, 0f, z));

    private protected static void Freeze(AIEnemy enemy, float seconds) =>
        enemy.Health.TakeDamage(Hero.Health, 1f, debuf: DebufDescriptor.Create(DamageType.Ice, seconds, 0f));
}
