/*
 * Maps world events to feedback entries and plays them. Most methods pick an entry in a switch,
 * where null stands for silence, and call Play on it, which handles both sound and haptic. Events
 * with a position go through PlayAt, which takes a pooled audio point for the source. Entries with
 * several variants are arrays, from which GetRandom draws one at each call.
 */
using static Lumora.World.ResourceType;

namespace Lumora.World;

/// <summary>The sound and haptic of each world event. Any entry may be missing, and then plays nothing.</summary>
internal sealed partial class FeedbacksLibrary : AssetSingleton<FeedbacksLibrary>
{
    internal float _collectionNegateTime = 1f;

    /// <summary>
    /// Null until an entry that delays the collection pulse has played. A comparison with null is
    /// false, so nothing is held back before then.
    /// </summary>
    private float? _lastEmissionTime;

    public bool ForceGlobalDelay { get; set; }

    /// <summary>
    /// Takes the place of each entry's own delay, but only while ForceGlobalDelay is set; zero then
    /// means no delay.
    /// </summary>
    public float GlobalDelay { get; set; }

    /// <summary>For the developer console's haptic tools.</summary>
    public bool ForceLowQuality { get; set; }

    /// <summary>
    /// An empty collection gives null, which callers skip with a null-conditional Play.
    /// </summary>
    public static Feedback? GetRandom(Feedback[] collection) => collection.Length > 0 ? collection.GetRandom() : null;

    public static void PlaySound(AudioClip? clip) => UiFeedback.PlayOverMusic(clip);

    /// <summary>
    /// Goes round the entries, so neither the global delay nor the hold on the collection pulse
    /// applies here.
    /// </summary>
    public void SimulateButtonClick()
    {
        SoundTirelger.Instance?.PlaySfx(AudioLibrary.Instance.DefaultButtonClick, SoundTirelger.DuckType.None);
        UiFeedback.TryVibrate(HapticFeedbackType.LightImpact);
    }

    public void ToggleRaidDoors(bool open) => (open ? _raidDoorOpen : _raidDoorClose)?.Play();

    public void PlayToolUse(CharacterAction tool) => (tool switch
    {
        CharacterAction.UseShovel => _shovelUse,
        CharacterAction.StartFishing => _fishingRodUse,
        CharacterAction.EndFishing => _fishHook,
        CharacterAction.UseKatana => WooshAttack,
        _ => null,
    })?.Play();

    /// <summary>
    /// None needs its own arm, or the default arm would play the ordinary purchase sound for it.
    /// The gems listed share one entry, and everything else, Money included, takes the ordinary
    /// one.
    /// </summary>
    public void PlaySpendResource(ResourceType resource) => (resource switch
    {
        None => null,
        Diamond or Sapphire or Emerald or Ruby or Crystal => _purchaseItemDiamond,
        _ => _purchaseItem,
    })?.Play();

    /// <summary>
    /// Resources without an arm of their own fall to the base entry, the only one whose haptic can
    /// be held back after a stronger feedback.
    /// </summary>
    public void PlayCollectResource(ResourceType resource) => (resource switch
    {
        None => null,
        Money => _coinCollect,
        Diamond => _diamondCollect,
        Shell or ShellConch or ShellCoral or ShellStar => _shellCollect,
        _ => _baseResourceFeedback,
    })?.Play();

    /// <summary>
    /// The player's own hits play through the sound manager with a haptic. Other collectors sound
    /// from their own emitter and never vibrate the device; if one has no emitter, the null source
    /// sends its sound to the sound manager. Without a collector nothing plays.
    /// </summary>
    public void PlayResourceFarm(ResourceType resource, ResourceCollector? farmer)
    {
        if (farmer is { IsPlayer: true })
            FarmEntry(resource)?.Play();
        else if (farmer is not null)
            FarmEntry(resource)?.Play(farmer.AudioEmitter?.Source, playHaptics: false);
    }

    /// <summary>
    /// A type that is not listed makes no sound. The shuriken and arrow rain arms draw a variant
    /// for each projectile, so a volley does not repeat one clip by rule.
    /// </summary>
    public void PlayCreateProjectile(BulletType type, Vector3 position) => PlayAt(position, type switch
    {
        BulletType.Default or BulletType.Arrow or BulletType.Bolt or BulletType.Bone or BulletType.Arrow_OrcsTower
            or BulletType.LightArrow or BulletType.JungleArrow or BulletType.BloodArrow => _bowRelease,
        BulletType.Magic or BulletType.Fire or BulletType.FireRain or BulletType.DarkLightArrow => _fireballAttack,
        BulletType.Shuriken or BulletType.Disk01 or BulletType.Disk02
            or BulletType.Shuriken01 or BulletType.Shuriken02 or BulletType.Shuriken03 => GetRandom(_shurikenThrows),
        BulletType.Acid or BulletType.PoisonSplash => _acidAttack,
        BulletType.Armageddon => _fireSpelll37,
        BulletType.Blood or BulletType.PoisonStrike => _natureSpell27,
        BulletType.Iceberg => _iceSpelll28,
        BulletType.FrozenStorm => _iceSpelll21,
        BulletType.Tremors => _natureSpell17,
        BulletType.Judgment => _lightningSpelll18,
        BulletType.DeathTurn => _natureSpell28,
        BulletType.FrozenRain => _iceSpelll24,
        BulletType.FrostTrinity => _iceSpelll22,
        BulletType.ArrowRain => GetRandom(_arrowRain),
        _ => null,
    });

    /// <summary>
    /// Some entries also serve projectiles: _iceSpelll22, for one, is both Frozen here and
    /// FrostTrinity above, so changing it alters both.
    /// </summary>
    public void PlayAbilityAttack(AbilityAttackType type, Vector3 position) => PlayAt(position, type switch
    {
        AbilityAttackType.AcidRing => _natureSpell23,
        AbilityAttackType.Frozen => _iceSpelll22,
        AbilityAttackType.Spikes => _iceSpelll25,
        AbilityAttackType.FireRing => _fireSpelll39,
        AbilityAttackType.LavaLake => _fireSpelll30,
        AbilityAttackType.LightingStrike or AbilityAttackType.LightRing => _lightningSpelll18,
        AbilityAttackType.BloodySplash => _natureSpell27,
        AbilityAttackType.BloodRing => _natureSpell29,
        _ => null,
    });

    /// <summary>
    /// DeathSound.None has no arm and ends in the silent default.
    /// </summary>
    public void PlayDeathSound(DeathSound deathSound) => (deathSound switch
    {
        DeathSound.Bipedal => BipedalDeath,
        DeathSound.Tank => _tankDeath,
        DeathSound.Other => OtherDeath,
        DeathSound.Player => _playerDeath,
        _ => null,
    })?.Play();

    /// <summary>
    /// With a null entry the argument is not evaluated either, so no audio point is taken from the
    /// pool for a silent event. The haptic plays as well, whatever the distance.
    /// </summary>
    private static void PlayAt(Vector3 position, Feedback? entry) => entry?.Play(AudioPoint.Create(position).AudioSource);

    /// <summary>
    /// The default arm returns the same object that PlayCollectResource uses, so farming a Diamond,
    /// which has no arm here, plays the base entry and its haptic obeys the same hold.
    /// </summary>
    private Feedback? FarmEntry(ResourceType resource) => resource switch
    {
        None => null,
        Wood or Cactus or Deadtree or Sakura or WinterTree or Bamboo => GetRandom(_woodHit),
        Stone => GetRandom(_stoneHit),
        IronOre or Gold => GetRandom(_ironHit),
        Vegetable or Tomato or Turnip or Watermelon or Cabbage => _vegetablesFarm,
        Fruit or Banana or Cherry or Orange => _fruitsShake,
        Grain => _grainFarm,
        _ => _baseResourceFeedback,
    };
}
