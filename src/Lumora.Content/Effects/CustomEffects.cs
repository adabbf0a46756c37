/*
 * Gives each value of CustomVfxType its effect and supplies the pools with a factory for them.
 * Register passes the factory the enum's values and a function that builds the template for one
 * value. That function asks LookOf for an Effect, spawns it, and adds a CustomVfx carrying the
 * type to the same object, next to the Vfx. The static using lets the enum's values stand bare in
 * the switch.
 */
using static Lumora.Hero.CustomVfxType;

namespace Lumora.Content;

/// <summary>The look of each <see cref="CustomVfxType"/>.</summary>
internal static class CustomEffects
{
    /// <summary>
    /// None is left out because it has no look of its own; LookOf would answer it with a Poof.
    /// Spawn is called without playWhenEnabled, so a template does not play merely by being shown
    /// but waits for Vfx.Play.
    /// </summary>
    public static void Register() => Pools.Register(() => new CustomVfxFactory
    {
        _lazyTemplates = new(
            Enum.GetValues<CustomVfxType>().Where(type => type != None),
            type => LookOf(type).Spawn().SceneObject.Add(new CustomVfx { _type = type })),
    });

    /// <summary>
    /// A value without an arm, such as one newly added to the enum, gets Poof and no error, so a
    /// forgotten arm shows only on screen. Numbers passed to BlastOf and NovaOf are radii: the
    /// rains at 0.9 are a fifth of FxBlowArmageddon's 4.5. WithSound makes a new Effect, so the
    /// shared Effects.Explosion stays silent for other users.
    /// </summary>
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
        FxFur => Effects.LeavesOf(Paint.Bark, Paint.Timber),
        FxHit => Effects.Hit,
        FxHitRed => Effects.Wound,
        FxSwordSlash or FxArrowHit or FxArrowRainHit => Effects.ImpactOf(Element.Plain),
        FxArrowHitJungle or FxSwordSlashJungleDots => Effects.ImpactOf(Element.Poison),
        FxTridentHit => Effects.ImpactOf(Element.Ice),
        FxKrakenEye => Effects.ImpactOf(Element.Holy),
        FxCurse => Effects.ImpactOf(Element.Shadow),
        FxLightng or FxLightingStrike => Effects.StrikeOf(Element.Holy),
        FxLightngShot => Effects.BeamOf(Element.Holy),
        FxPeakBurst => Effects.SpikesOf(Element.Ice),
        FxEnemyRespawn => Effects.NovaOf(Element.Shadow, 1.2f),
        FxStoneGolemAttack => Effects.NovaOf(Element.Earth, 3f),
        FxBlowFireRain => Effects.BlastOf(Element.Fire, 0.9f),
        FxBlowFrozenRain => Effects.BlastOf(Element.Ice, 0.9f),
        FxAcidRainHit => Effects.BlastOf(Element.Poison, 0.9f),
        FxCurseBurst or FxBeholderKingHit => Effects.BlastOf(Element.Shadow, 1.3f),
        FxGreandeExplosion or FxGreandeExplosionEx => Effects.Explosion.WithSound(Sfx.FireballCast),
        FxGreandeExplosionFs => Effects.BlastOf(Element.Earth, 1.8f).WithSound(Sfx.FireballCast),
        FxGreandeExplosionLs => Effects.BlastOf(Element.Holy, 2.2f),
        FxGreandeExplosionCthulhu => Effects.BlastOf(Element.Shadow, 1.8f).WithSound(Sfx.Splatter),
        FxPoisonExplosion => Effects.BlastOf(Element.Poison, 1.8f).WithSound(Sfx.Splatter),
        FxSnowExplosion => Effects.BlastOf(Element.Ice, 1.8f),
        FxBlowArmageddon => Effects.BlastOf(Element.Fire, 4.5f),
        FxStars => Effects.Stars,
        FxWaterSplash => Effects.Splash,
        FxHeal => Effects.Heal,
        _ => Effects.Poof,
    };
}
