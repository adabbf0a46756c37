/*
 * Places the characters and timed effects in the scenes that the rest of Diorama builds.
 * AddIslanders and AddFight are called once the ground is there and before the stage waits. Cast
 * spawns a body and triggers its action straight away, while Strike holds an effect back until the
 * blow of the swing, so the closing wait must outlast BipedClips.Strike for the effects to be
 * seen.
 */
namespace Lumora.Playtest;

internal sealed partial class Diorama
{
    private static void AddIslanders(SceneObject island)
    {
        var hero = Cast(HeroModels.Hero, island, new(0.1f, 0f, -0.9f), 225f, CharacterAction.UseAxe, ToolModels.Axe);
        HeroModels.HeroBackpack.Spawn(hero.Part(Sockets.Bag).SceneObject);
        // The leaves burst beside the oak that AddVillage puts at (-2, 0, -2), so moving either
        // means moving the other.
        Strike(Effects.Leaves, island, new(-1.6f, 2.4f, -2.6f));
        Cast(VillagerModels.Princess, island, new(2.9f, 0f, 2.2f), Facing + 10f);
        Cast(VillagerModels.Settler_01, island, new(3.2f, 0f, 11f), Facing, CharacterAction.Happy);
        Cast(VillagerModels.Settler_02, island, new(4.2f, 0f, -1.4f), 165f).Require<Animator>().SetFloat("Direct", 1f);
        Cast(VillagerModels.Worker, island, new(10.9f, 0f, 9.7f), 290f, CharacterAction.UsePickaxe, ToolModels.Pickaxe);
        Strike(Effects.Shards, island, new(9.8f, 0.7f, 10.4f));
        Cast(AnimalModels.FarmSheep, island, new(2.4f, 0f, 7.2f), Facing - 40f);
        Cast(AnimalModels.FarmHen, island, new(0.9f, 0f, 1.3f), Facing + 30f);
        Cast(EnemyModels.Slime, island, new(0.4f, Land.TerraceHeight, 16.4f), Facing);
        Cast(AnimalModels.ReefFish, island, new(2.4f, Sea.Level + 0.15f, -9.4f), 110f);
        // The wake shares the fish's x and z. One particle is emitted by hand so that there is
        // something to see at once.
        Effects.Wake.Spawn(island, new(2.4f, Sea.Level, -9.4f), playWhenEnabled: true).MainSystem!.Emit(1);

        var wolf = Cast(EnemyModels.Wolf, island, new(-13f, 0f, -1.4f), 120f);
        // The rider is a child of the wolf at its origin. Both animators get the same value below,
        // so mount and rider move at one pace.
        Animator[] runners =
            [wolf.Require<Animator>(), Cast(HeroModels.Hero, wolf, default, 0f, CharacterAction.WolfMount).Require<Animator>()];
        Array.ForEach(runners, runner => runner.SetFloat("Direct", 5f));
    }

    private static void AddFight(SceneObject cave)
    {
        Cast(HeroModels.Hero, cave, new(-0.8f, 0f, -2.2f), 75f, CharacterAction.UseSword, ToolModels.Sword);
        Cast(EnemyModels.SkeletonSwordsman, cave, new(1.4f, 0f, -1.5f), 230f);
        Strike(Effects.Hit, cave, new(0.8f, 1.2f, -2.2f));
        Cast(EnemyModels.Orc, cave, new(-1.9f, 0f, 1f), 160f).Require<Animator>().SetFloat("Direct", 3f);
        Cast(EnemyModels.Slime, cave, new(-3.4f, 0f, -3.2f), 130f);
        Cast(EnemyModels.Bat, cave, new(2.2f, 0f, 1.8f), 200f);
        Cast(EnemyModels.GolemBoss, cave, new(0f, 0f, 5.6f), Facing);
        // Without a delay the healing has the whole wait to develop, while the hit above is only
        // 0.08 s old in the picture.
        Strike(Effects.Heal, cave, new(-0.8f, 0f, -5.4f), after: 0f);
    }

    /// <summary>
    /// Place and yaw are relative to the parent. With no action the animator stays in its starting
    /// state, and the returned body lets callers set its parameters.
    /// </summary>
    private static SceneObject Cast(
        Character character, SceneObject parent, Vector3 place, float yaw, CharacterAction? action = null, Model? tool = null)
    {
        var body = character.Spawn(parent, place, yaw);
        tool?.Spawn(body.Part(Sockets.Weapon).SceneObject);
        if (action is { } doing)
            body.Require<Animator>().SetTrigger(CharacterStates.TriggerOf(doing));
        return body;
    }

    /// <summary>
    /// The effect is spawned at once and only its Play is put off.
    /// </summary>
    private static void Strike(Effect effect, SceneObject parent, Vector3 place, float after = BipedClips.Strike) =>
        Tween.After(after, effect.Spawn(parent, place).Play);
}
