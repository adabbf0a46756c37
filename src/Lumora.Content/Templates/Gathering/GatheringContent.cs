/*
 * Registers the palette, the backpack's screens and a pool of flying pickup views, then hands
 * LevelRig a callback that equips a level with drop controllers and HUD counters. FlyingView
 * builds the pooled views, with ModelOf choosing what each one looks like.
 */
namespace Lumora.Content;

/// <summary>What every level needs for gathering: drop tables, counters and the backpack's screens.</summary>
internal static class GatheringContent
{
    public static void Register()
    {
        Assets.Register(nameof(Palette), () => new Palette());
        BackpackScreens.Register();
        // Takes in every value of the enum, so a new type gets a view without a change here.
        Pools.Register(() =>
            new FakeResourceViewFactory { _lazyTemplates = new(Enum.GetValues<FakeResourceType>(), FlyingView) });
        // The systems and HUD parts are made inside the callback, so that each level gets its own.
        LevelRig.Add(level =>
        {
            level.System(() => new ResourceEnemyDropController());
            level.System(() => new ResourceEnemyEmitterDropController());
            level.System(() => new ResourceHoleDropController());
            level.System(() => new FossilResourceHoleDropController());
            level.System(() => new BossEnemyDropController());
            // Under the bubbles: a "+1" must not cover the tip that tells what was picked up.
            level.Hud.Back.Holding(GatheringHud.AmountPopups(), GatheringHud.IconPopups());
            level.Hud.Right.Holding(GatheringHud.IslandCounters());
        });
    }

    private static FakeResourceView FlyingView(FakeResourceType type)
    {
        var root = new SceneObject($"{type} view");
        // Fitted to a size of 1, so models of different sizes fly at a like scale.
        PickupTemplates.Fit(ModelOf(type), size: 1f, root);
        return root.Add(new FakeResourceView { _type = type });
    }

    /// <summary>
    /// Types not listed fall back to a chest instead of throwing.
    /// </summary>
    private static Model ModelOf(FakeResourceType type) => type switch
    {
        FakeResourceType.Backpack => HeroModels.HeroBackpack,
        FakeResourceType.CharacterPet => ResourceModels.Egg,
        FakeResourceType.XP => PickupModels.ExperienceStar,
        FakeResourceType.Health => SymbolModels.HeartSymbol,
        FakeResourceType.AbilityCharge => HealingModels.ChargeOrb,
        _ => PropModels.Chest,
    };
}
