using static Lumora.Hero.CustomVfxType;

namespace Lumora.Content;

/// <summary>The look of each <see cref="CustomVfxType"/>.</summary>
internal static class CustomEffects
{
    public static void Register() => Pools.Register(() => new CustomVfxFactory
    {
        _lazyTemplates = new(
            Enum.GetValues<CustomVfxType>().Where(type => type != None),
            type => LookOf(type).Spawn().SceneObject.Add(new CustomVfx { _type = type })),
    });

    private static Effect LookOf(CustomVfxType type) => type switch
    {
        FxLeaves => Effects.Leaves,
        FxPines => Effects.LeavesOf(Paint.Pine, Paint.Leaf),
        FxCrop => Effects.LeavesOf(Paint.Lime, Paint.Straw),
        FxFeather => Effects.LeavesOf(Paint.White, Paint.Cream),
        FxFeatherBlack => Effects.LeavesOf(Paint.Coal, Paint.Slate),
        FxShardsRock or FxMassifRock or FxShardsStalagmite => Effects.Shards,
        FxShardsCrystal => Effects.ShardsOf(Paint.Purple, Paint.Pink),
        FxShardsGold => Effects.ShardsOf(Paint.Gold, Paint.Stone),
        FxShardsIron => Effects.ShardsOf(Paint.Iron, Paint.Copper),
        FxShardsMalachite => Effects.ShardsOf(Paint.Teal, Paint.Green),
        FxMassifDirt => Effects.ShardsOf(Paint.Soil, Paint.Clay),
        FxMassifIce => Effects.ShardsOf(Paint.Ice, Paint.Snow),
        FxCellUnlock => Effects.LandRises,
        FxCellUnlockPuff => Effects.LandPuff,
        FxHit or FxHitRed => Effects.Hit,
        FxStars => Effects.Stars,
        FxWaterSplash => Effects.Splash,
        FxHeal => Effects.Heal,
        _ => Effects.Poof,
    };
}
