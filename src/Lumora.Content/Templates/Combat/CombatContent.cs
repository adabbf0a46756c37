/*
 * Registers the pools for weapons, projectiles and ability attacks, and adds the fight's parts to
 * each level. Register runs once for the game and hands over builders, which the pools call with
 * one key at a time. The function given to LevelRig runs for a level and puts the damage counters,
 * the ability button and an unseen ground into it.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>Gives every level what fights are made of: weapons, projectiles, abilities, damage numbers.</summary>
internal static class CombatContent
{
    private const float ButtonSize = 168f;

    public static void Register()
    {
        AbilityModels.RegisterIcons();
        Pools.Register(() => new CharacterWeaponViewFactory
        {
            _lazyTemplates = new(WeaponModels.All.Select(model => model.Name), WeaponView),
        });
        // Except leaves out the two values that stand for no projectile, for which
        // ProjectileTemplates.Build would throw. The remaining values each need an arm there.
        Pools.Register(() => new ProjectilesFactory
        {
            _lazyTemplates = new(
                Enum.GetValues<BulletType>().Except([BulletType.None, BulletType.MeleeAttack]), ProjectileTemplates.Build),
        });
        Pools.Register(() => new AbilityAttackFactory
        {
            _lazyTemplates = new(Enum.GetValues<AbilityAttackType>().Except([AbilityAttackType.None]), AbilityTemplates.Build),
        });
        LevelRig.Add(level =>
        {
            level.Hud.Back.Holding(Counters());
            level.Hud.Battle.Holding(AbilityButton());
            AddGround(level.Systems);
        });
    }

    /// <summary>Floors are not solid, so what is thrown or rains down lands on this.</summary>
    private static void AddGround(SceneObject level)
    {
        // The box is 4 high and its centre lies 2 down, so its top is exactly at height 0, where
        // the floors are. It reaches 300 units each way from the middle.
        var ground = level.AddChild("Ground", Vector3.Down * 2f);
        ground.Layer = ObjectLayer.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(600f, 4f, 600f) });
    }

    /// <summary>
    /// The id must be the name of a weapon model, or First throws. A weapon without a descriptor is
    /// tolerated and counts as not melee.
    /// </summary>
    private static CharacterWeaponView WeaponView(string id)
    {
        var model = WeaponModels.All.First(weapon => weapon.Name == id);
        var root = model.SpawnMerged();
        HeroTemplate.ShowThroughCover(root);
        var isMelee = GameSettings.Instance.GetWeaponDescriptor(id)?.BulletType == BulletType.MeleeAttack;
        // Only melee weapons leave a streak, fixed at four fifths of the model's height: a weapon
        // 1.5 tall has it at 1.2. For the rest it stays null and the width below is skipped.
        var trail = isMelee ? ToolTemplates.Streak(root, Vector3.Up * model.Bounds.Max.Y * 0.8f) : null;
        trail?.StartWidth = 0.7f;
        return root.Add(new CharacterWeaponView { _type = id, _trail = trail });
    }

    private static UiRect Counters() => Node("Damage counters").Fill().With(new SimpleCounterFactory
    {
        // Arenas are crowded, so their numbers are smaller.
        _templates = [Counter(isArena: false, TextStyle.Bold), Counter(isArena: true, TextStyle.SmallBold)],
    });

    /// <summary>
    /// The flag becomes the template's type, by which the arena and ordinary counters are told
    /// apart, so there must be one template for each value.
    /// </summary>
    private static SimpleCounter Counter(bool isArena, TextStyle style) => Scenes.BuildTemplate(() =>
    {
        var text = Text(out var label, "", style).Sized(320f, 100f);
        text.Pivot = new Vector2(0.5f, 0f);
        return Layers(320f, 100f, text).Named("Counter").Add(new SimpleCounter { _type = isArena, _text = label });
    });

    private static UiRect AbilityButton()
    {
        // A see-through dark slab lies over the button and is filled from the top to show the
        // missing charge. It must not take hits, or it would swallow the presses meant for the
        // button below.
        var cover = Slab(Theme.Ink with { A = 0.6f }, 40f).Out(out Image uncharged).Fill();
        (uncharged.Fill, uncharged.TakesHits) = (ImageFill.FromTop, false);
        // The icon starts empty and is handed to the button's component, which knows the ability.
        var rect = FatButton(out var button, Theme.Blue, Icon(out var icon, null, ButtonSize * 0.66f))
            .Sized(ButtonSize, ButtonSize + 8f).Named("Ability").Holding(cover);
        return rect.With(new AbilityAttackButton { _button = button, _icon = icon, _chargeScale = uncharged });
    }
}
