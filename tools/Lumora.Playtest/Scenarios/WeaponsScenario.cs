/*
 * Registers a small level of its own, fights two live enemies there, and then runs one step for
 * each weapon that has an equipment descriptor. Such a step equips the weapon, rings the hero with
 * dummies and waits for one to lose health, first to the weapon's attack and then, if it has one,
 * to its ability. The hero attacks unprompted, so only the ability needs a click. The dummies are
 * shared through a list that is emptied and refilled for each ring.
 */
namespace Lumora.Playtest;

/// <summary>Every weapon hurts a ring of dummies, by its blows and by its ability.</summary>
internal sealed class WeaponsScenario : Scenario
{
    private const float DummyHealth = 5000f;
    /// <summary>
    /// Five by five cells starting at -2, -2, which puts the spawn cell 0, 0 in the middle. The
    /// constant's name is also the level's name.
    /// </summary>
    private const string Yard = """
        { "is": "BattleZone", "fixedSpawn": true, "spawn": [0, 0],
          "things": [{ "kind": "land", "cell": [-2, -2], "size": [5, 5] }] }
        """;

    private readonly List<CharacterHealth> _dummies = [];

    public override string Name => "weapons";

    private static GameSaveData Save => GameSaveData.Instance;

    private bool IsAnyoneHurt => _dummies.Exists(dummy => !dummy.IsHealthFull);

    protected override void Run()
    {
        Step("enter the yard", () =>
        {
            Stage.Play();
            Stage.BeginPlay();
            LevelRig.Register(new LevelFiles(nameof(Yard), [], _ => Yard));
            Stage.GoTo(nameof(Yard));
            Stage.BeginPlay();
        });
        Step("beat an orc and an archer", () =>
        {
            Save.EnsureItemEquipped("ember_bow", ItemRarity.Common);
            AIEnemy.Create(AIEnemyType.Orc, Vector3.Right * 6f, Quaternion.Identity);
            AIEnemy.Create(AIEnemyType.SkeletonArcher, Vector3.Left * 5f, Quaternion.Identity);
            for (var i = 0; i < 6; i++)
            {
                Stage.Wait(0.45f);
                Shot($"fight-{i}");
            }

            // The yard has to be empty of enemies before the weapon steps, or the hero could fight
            // these two instead of the dummies.
            Stage.WaitUntil(() => Enemy.ActiveEnemies.Count == 0, "both to fall", seconds: 30f);
        });
        var settings = GameSettings.Instance;
        foreach (var weapon in settings.WeaponDescriptors.Where(weapon => settings.GetEquipmentDescriptor(weapon.Id) is not null))
            Step($"fight with {weapon.Id}", () => Fight(weapon));
    }

    private void Fight(WeaponDescriptor weapon)
    {
        Save.EnsureItemEquipped(weapon.Id, ItemRarity.Common);
        Surround(weapon.BulletType == BulletType.MeleeAttack ? 2f : 4f);
        Stage.WaitUntil(() => IsAnyoneHurt, "a hit", seconds: 6f);
        Stage.Wait(0.05f);
        Shot(weapon.Id);
        if (weapon.AbilityAttackType == AbilityAttackType.None)
            return;

        // From here to the click the order matters: stop the attack, let flying shots land, then
        // heal the ring. Otherwise an ordinary hit could pass for the ability's.
        Stage.Hero._attack.DisableAttack = true;
        Surround(3.4f);
        Stage.WaitUntil(() => ProjectilesFactory.Instance.ActiveProducts.Count == 0, "the last shot to land");
        _dummies.ForEach(dummy => dummy.Value = DummyHealth);
        Save.AbilityCharge = GameSettings.Instance.AbilityChargeValue;
        Stage.Click(Scenes.Find<AbilityAttackButton>()!._button);
        Stage.WaitUntil(() => IsAnyoneHurt, "the ability to hit", seconds: 6f);
        Stage.Wait(0.2f);
        Shot($"ability-{weapon.AbilityAttackType}");
        // Leftover effects could hurt the next weapon's dummies and pass for its first hit.
        Stage.WaitUntil(
            () => AbilityAttackFactory.Instance.ActiveProducts.Count + ProjectilesFactory.Instance.ActiveProducts.Count == 0,
            "everything to return to its pool");
        Stage.Hero._attack.DisableAttack = false;
    }

    private void Surround(float distance)
    {
        _dummies.ForEach(dummy => dummy.SceneObject.Destroy());
        _dummies.Clear();
        Stage.Tick();
        for (var i = 0; i < 6; i++)
        {
            var root = new SceneObject("Dummy") { Layer = ObjectLayer.Player };
            // The dummies stand 60 degrees apart, each with a yaw 180 degrees from its bearing, so
            // it is turned back towards the hero: the first has bearing 90 and yaw -90, the last
            // 390 and 210.
            root.Transform.Position = Stage.Hero.Transform.Position + Quaternion.Euler(0f, 60f * i + 90f, 0f)
                .Rotate(Vector3.Forward * distance);
            EnemyModels.Goblin.Spawn(root, yaw: 60f * i - 90f);
            root.Add(new CapsuleCollider { Center = Vector3.Up });
            root.Add(new Enemy());
            _dummies.Add(root.Add(new CharacterHealth
            {
                _id = DamageSource.Enemy,
                _healthController = new() { _healthBarRoot = root.Transform, _healthBarType = HealthBarType.EnemySmall },
            }));
            // The index fits only because the list was cleared above and grows by one in each
            // round.
            _dummies[i].SetParameters(DummyHealth);
        }
    }
}
