/*
 * Sets up fights for the test classes that derive from it: the hero enters a battle zone, and each
 * dummy placed around him adds itself to Hits whenever its Attacked event fires.
 */
namespace Lumora.Game.Tests;

/// <summary>The hero in a battle zone, with dummies to hit.</summary>
public abstract class FightTest : HeroTest
{
    protected FightTest() => EnterYard("BattleZone");

    /// <summary>The dummies in the order in which they were hit.</summary>
    private protected List<CharacterHealth> Hits { get; } = [];

    private protected static CharacterHealth Attacker => Hero._characterHealth;

    protected static IReadOnlyList<Component> InFlight => ProjectilesFactory.Instance.ActiveProducts;

    protected static void Pass(float seconds) => Tick(MathX.RoundToInt(seconds * Time.TicksPerSecond));

    private protected CharacterHealth Dummy(float yaw, float distance, string side = DamageSource.Enemy)
    {
        var root = new SceneObject("Dummy") { Layer = ObjectLayer.Player };
        // Yaw is measured around the hero's place: 0 puts the dummy on +Z, 90 on +X.
        root.Transform.Position = Place + Quaternion.Euler(0f, yaw, 0f).Rotate(Vector3.Forward * distance);
        root.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.4f });
        var health = root.Add(new CharacterHealth { _id = side, _healthController = new() { _healthBarRoot = root.Transform } });
        // Health this high keeps a dummy standing through many blows, so repeated hits can be
        // counted.
        health.SetParameters(10_000f);
        health.Attacked += _ => Hits.Add(health);
        return health;
    }
}
