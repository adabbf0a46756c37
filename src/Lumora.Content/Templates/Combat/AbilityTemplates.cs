/*
 * Turns an ability type into a ready attack object whose damage is credited to the player. Build
 * makes the root and the damage source, looks up the element and the radius, and lets one switch
 * pick a local function for the family: zone, rain, fan, seeking or sequence. These functions
 * capture the root, source, element and radius, so those must be set before the switch. The chosen
 * attack is given its type and added to the root last, when its parts are in place.
 */
using static Lumora.Content.Effects;
using static Lumora.Hero.AbilityAttackType;
using static Lumora.Hero.BulletZoneAbilityAttack;

namespace Lumora.Content;

/// <summary>What each ability does. Its numbers are in the settings.</summary>
internal static class AbilityTemplates
{
    private const string Foes = DamageSource.Enemy;

    /// <summary>
    /// CombatContent offers this method each ability type but None, so a new type needs an arm in
    /// the switch, or building its template throws. It also needs a descriptor in the settings,
    /// since the radius is read from there first.
    /// </summary>
    public static AbilityAttack Build(AbilityAttackType type)
    {
        var root = new SceneObject($"{type}");
        var source = root.Add(new DamageSource { _attackerId = DamageSource.Player });
        var (element, radius) = (Element.Of(type), GameSettings.Instance.GetAbilityDescriptor(type)!.Radius);
        AbilityAttack attack = type switch
        {
            AcidRing or FireRing or LightRing or BloodRing or Quake =>
                Zone(DamageZones.Hit(root, radius, NovaOf(element, radius))),
            Poison or LavaLake => Zone(DamageZones.OverTime(root, radius, PoolOf(element, radius))),
            Curse or Blessing or Doom => Zone(DamageZones.OverTime(root, radius, AuraOf(element, radius)), follows: true),

            AcidRain => Rain(BulletType.AcidRain),
            FrozenRain => Rain(BulletType.FrozenRain),
            FireRain => Rain(BulletType.FireRain),
            ArrowRain => Rain(BulletType.ArrowRain),

            PoisonSplash => Fan(BulletType.PoisonSplash, 100f),
            FrozenStorm => Fan(BulletType.FrozenStorm, 330f),
            FrostTrinity => Fan(BulletType.FrostTrinity, 36f),
            Tremors => Fan(BulletType.Tremors, 90f, height: 0f),
            Iceberg => Fan(BulletType.Iceberg, 50f, height: 0f),
            Judgment => Fan(BulletType.Judgment, 300f, height: 0f),
            DarkLight => Fan(BulletType.DarkLightArrow, 50f),
            Laser => Fan(BulletType.BeholderShot, 24f, height: 0.6f),
            BloodySplash => Fan(BulletType.Blood, 120f),

            PoisonStrike => Seeking(AttackType.Bullets, BulletType.PoisonStrike),
            BloodArrows => Seeking(AttackType.Bullets, BulletType.BloodArrow),
            DeathTurn => Seeking(AttackType.MultitargetBullet, BulletType.DeathTurn),
            Frozen => Seeking(AttackType.DirectAttack, BulletType.None),

            Spikes => Sequence(CustomVfxType.FxPeakBurst),
            LightingStrike => Sequence(CustomVfxType.FxLightingStrike),

            // Straight down from three units up is the launcher's own spot.
            Armageddon => new BulletAbilityAttack
            {
                _damageSource = source,
                _bulletType = BulletType.Armageddon,
                _targetMask = Foes,
                _height = 3f,
                _direction = Vector3.Down,
                _selfDestroy = true,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an ability."),
        };
        // Sequence and bullet attacks are created without an effect of their own, so they get an
        // aura beside them that lasts 2 seconds. The other families already set or contain theirs.
        if (attack is SequenceAbilityAttack or BulletAbilityAttack)
            root.Add(new AbilityAttackVfx { _vfx = AuraOf(element, radius).Spawn(root), _lifetime = 2f });
        attack._type = type;
        return root.Add(attack);

        // With follows, the zone becomes a child of what it is cast on, keeps its rotation and
        // shrinks away when it ends; Curse, Blessing and Doom use this. The others stay where they
        // were placed.
        DamageZoneAbilityAttack Zone(BaseDamageZone zone, bool follows = false)
        {
            zone._downscaleOnDeactivate = follows;
            return new() { _damageSource = source, _damageZone = zone, _child = follows, _keepRotation = follows };
        }

        // The drops start 13 up and 3 to the side, so they come down at a slight slant. The radius
        // is passed along with the aura because that is the size the aura was drawn for.
        BulletRainAbilityAttack Rain(BulletType bullet) => new()
        {
            _damageSource = source,
            _bulletType = bullet,
            _targetMask = Foes,
            _sourcePosition = new Vector3(-3f, 13f, 0f),
            _vfx = AuraOf(element, radius).Spawn(root),
            _vfxDefaultRadius = radius,
            _vfxHideDelay = 0.7f,
            _downscaleOnDeactivate = true,
        };

        // The angle is the whole spread, from 24 for Laser to 330 for FrozenStorm, almost a full
        // circle. Height 0 is for what runs along the ground, such as Tremors. The nova has a
        // fixed size of 1.2, as the ability's radius plays no part in a fan.
        BulletFanAbilityAttack Fan(BulletType bullet, float angle, float height = 0.8f) => new()
        {
            _damageSource = source,
            _bulletType = bullet,
            _targetMask = Foes,
            _angle = angle,
            _height = height,
            _vfx = NovaOf(element, 1.2f).Spawn(root),
            _rotationToNearestTarget = true,
            _selfDestroy = true,
        };

        // The area finds foes within the ability's radius, and the attack type says how they are
        // struck. The two direct attack settings are filled in for all three abilities, but only
        // Frozen asks for a direct attack, and so it has no bullet.
        BulletZoneAbilityAttack Seeking(AttackType how, BulletType bullet) => new()
        {
            _damageSource = source,
            _trigger = DamageZones.Area(root, radius, Foes),
            _attackType = how,
            _bulletType = bullet,
            _directAttackIntervalVfx = CustomVfxType.FxSnowExplosion,
            _directAttackInterval = 0.1f,
            _vfx = NovaOf(element, 1.2f).Spawn(root),
        };

        SequenceAbilityAttack Sequence(CustomVfxType strike) =>
            new() { _damageSource = source, _trigger = DamageZones.Area(root, radius, Foes), _attackVfx = strike };
    }
}
