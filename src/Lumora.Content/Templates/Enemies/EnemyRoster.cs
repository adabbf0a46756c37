/*
 * Maps each kind of enemy to the recipe that its templates are built from. EnemyTemplates looks a
 * recipe up with Find, takes its model, size and flags, and calls its attack function with the new
 * EnemyBody. EnemiesContent goes through Types to register the kinds, so an entry here is enough
 * to get a kind its pool or, for a boss, its addresses. Recipes are shared by all enemies of a
 * kind, and only the attack function makes something new for each.
 */
namespace Lumora.Content;

/// <summary>How each enemy fights. An attack's name is that of its descriptor in the settings, which has its numbers.</summary>
internal static class EnemyRoster
{
    /// <summary>
    /// The attack functions run when a template is built, not when this table is, and they add
    /// components to the enemy as they go. An attack passed to Combo is not in the list itself: the
    /// swordsman lists two attacks, "Attack" and "Combo", though "Cut" and "Stab" sit on his root
    /// too. Entries are set by index, so a second one for the same kind would silently replace the
    /// first.
    /// </summary>
    private static readonly Dictionary<AIEnemyType, EnemyRecipe> Recipes = new()
    {
        [AIEnemyType.Slime] = new(EnemyModels.Slime, Sfx.SquishAt(1f), enemy => [enemy.Melee()]) { IsLow = true },
        [AIEnemyType.Bat] = new(EnemyModels.Bat, Sfx.GroanAt(2.2f), enemy => [enemy.Melee()]) { Flees = true },
        [AIEnemyType.Spider] = new(EnemyModels.Spider, Sfx.SquishAt(1.4f), enemy => [enemy.Melee()]) { IsLow = true },
        [AIEnemyType.Orc] = new(EnemyModels.Orc, Sfx.GroanAt(0.75f), enemy => [enemy.HeavyMelee()]) { Radius = 0.6f },
        [AIEnemyType.SkeletonSwordsman] = new(EnemyModels.SkeletonSwordsman, Sfx.ArmourCollapses, enemy =>
            [enemy.Melee(), enemy.Combo("Combo", enemy.Melee("Cut", variant: 1), enemy.Melee("Stab", variant: 2))])
        {
            // Skins adds a bare head to these, so the swordsman has three looks. A kind with hats
            // needs a model with a helmet socket to hang them on.
            Hats = [EnemyModels.DentedHelmet, EnemyModels.HornedPot],
        },
        [AIEnemyType.SkeletonArcher] = new(EnemyModels.SkeletonArcher, Sfx.ArmourCollapses, enemy => [enemy.Shot()]),
        [AIEnemyType.Ghost] = new(EnemyModels.Ghost, Sfx.DarkPulse, enemy => [enemy.Shot()]),
        [AIEnemyType.Mummy] = new(EnemyModels.Mummy, Sfx.GroanAt(0.7f), enemy => [enemy.Melee()]),
        [AIEnemyType.EvilMage] = new(EnemyModels.EvilMage, Sfx.GroanAt(1.1f), enemy => [enemy.Shot()]),
        [AIEnemyType.Goblin] = new(EnemyModels.Goblin, Sfx.GroanAt(1.6f), enemy => [enemy.Lob()]),
        [AIEnemyType.Wolf] = new(EnemyModels.Wolf, Sfx.GroanAt(1.3f), enemy => [enemy.Melee(), enemy.Charge("Charge")]),
        [AIEnemyType.Mushroom] = new(EnemyModels.Toadstool, Sfx.SquishAt(0.7f), enemy => [enemy.Spores()]) { Radius = 0.6f },
        [AIEnemyType.Dragon] = new(EnemyModels.Dragon, Sfx.GroanAt(0.9f), enemy => [enemy.Shot(), enemy.Breath("Breath")])
        {
            Radius = 0.7f,
        },
        [AIEnemyType.TurtleShell] =
            new(EnemyModels.TurtleShell, Sfx.GroanAt(0.6f), enemy => [enemy.HeavyMelee(), enemy.Whirl("Whirl")])
            {
                Radius = 0.8f,
            },
        [AIEnemyType.Crabman] = new(EnemyModels.Crabman, Sfx.SquishAt(0.85f), enemy => [enemy.Melee()]) { Radius = 0.6f },
        [AIEnemyType.Sharkman] = new(EnemyModels.Sharkman, Sfx.GroanAt(1.05f), enemy => [enemy.Melee()]),
        [AIEnemyType.Octopulus] = new(EnemyModels.Octopulus, Sfx.SquishAt(0.6f), enemy => [enemy.Shot()]),
        [AIEnemyType.Tentacle] = new(EnemyModels.HatchTentacle, Sfx.TentacleSlams, enemy => [enemy.HeavyMelee()]) { Radius = 0.7f },
        [AIEnemyType.GolemBoss] = new(EnemyModels.GolemBoss, Sfx.GiantFalls, enemy =>
            [enemy.HeavyMelee(), enemy.Stomp("Stomp"), enemy.Charge("Charge"), enemy.Lob("Boulder", variant: 2)])
        {
            Radius = 1.1f,
            IsBoss = true,
        },
        [AIEnemyType.GhostBoss] = new(EnemyModels.GhostBoss, Sfx.DarkPulse, enemy =>
            [enemy.Shot(), enemy.Volleys("Volleys"), enemy.Whirl("Whirl")])
        {
            Radius = 0.9f,
            IsBoss = true,
        },
        [AIEnemyType.NewAnubisBoss] = new(EnemyModels.NewAnubisBoss, Sfx.DarkPulse, enemy =>
            [enemy.Shot(), enemy.Volleys("Volleys"), enemy.Charge("Charge"), enemy.Whirl("Whirl")])
        {
            Radius = 0.9f,
            IsBoss = true,
        },
        [AIEnemyType.Cthulhu] = new(EnemyModels.Cthulhu, Sfx.DarkPulse, enemy => [enemy.Hurl()])
        {
            Radius = 1.2f,
            IsBoss = true,
        },
    };

    /// <summary>
    /// A view of the table's keys, so it cannot name a kind that Find does not know.
    /// </summary>
    public static IEnumerable<AIEnemyType> Types => Recipes.Keys;

    /// <summary>
    /// Null for a kind with no recipe, such as OrcsTower, which is built as a building. Enemy and
    /// Body rely on a recipe being there, so call them only for kinds in Types.
    /// </summary>
    public static EnemyRecipe? Find(AIEnemyType type) => Recipes.GetValueOrDefault(type);
}
