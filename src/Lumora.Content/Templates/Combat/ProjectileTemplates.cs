/*
 * Builds one projectile template for each bullet type: its look, its colliders and the component
 * that moves it. Build picks a base maker by type, such as Straight, Orb, Thrown or Falling, and
 * may wrap the result in Spinning, Piercing or Raining. The wrappers overwrite values that the
 * base maker has set, so they must run after it. The makers add colliders, bodies and meshes to
 * the root at once, but return the projectile itself unattached; Build sets its type and attaches
 * it at the end.
 */
using static Lumora.Content.ProjectileShapes;
using static Lumora.Hero.CustomVfxType;

namespace Lumora.Content;

/// <summary>How each <see cref="BulletType"/> looks and flies.</summary>
internal static class ProjectileTemplates
{
    public static BaseProjectile Build(BulletType type)
    {
        var root = new SceneObject($"{type}") { Layer = ObjectLayer.Projectile };
        // Read for each type before the switch, though only the dropped, thrown, lobbed and
        // falling kinds use it. Tremors has its own radius of 1.8, given to both its zone and its
        // effect so that the two agree.
        var radius = GameSettings.Instance.GetGrenadeDescriptor(type).Radius;
        BaseProjectile projectile = type switch
        {
            BulletType.Default or BulletType.Arrow or BulletType.Arrow_OrcsTower => Straight(root, Arrow(Element.Plain), 15f),
            BulletType.Bolt => Straight(root, Arrow(Element.Earth).Scale(1.3f, 1.3f, 0.8f), 20f),
            BulletType.JungleArrow => Straight(root, Arrow(Element.Poison), 17f, FxArrowHitJungle),
            BulletType.LightArrow => Straight(root, Arrow(Element.Holy), 20f),
            BulletType.BloodArrow => Straight(root, Arrow(Element.Blood), 18f, FxHitRed),
            BulletType.Trident => Straight(root, Trident(), 14f, FxTridentHit),
            BulletType.DarkLightArrow => Piercing(Straight(root, Arrow(Element.Shadow).Scale(1.5f), 16f, FxCurse)),
            BulletType.FrostTrinity => Piercing(Straight(root, Shard(Element.Ice).Scale(1.6f), 13f, FxBlowFrozenRain)),
            BulletType.FrozenStorm => Straight(root, Shard(Element.Ice), 16f, FxBlowFrozenRain),

            BulletType.Bone => Spinning(Straight(root, Bone(), 10f)),
            BulletType.Shuriken or BulletType.Shuriken01 => Spinning(Straight(root, ThrowingStar(Element.Plain, 4), 15f)),
            BulletType.Shuriken02 => Spinning(Straight(root, ThrowingStar(Element.Ice, 5), 15f)),
            BulletType.Shuriken03 => Spinning(Straight(root, ThrowingStar(Element.Poison, 5), 15f)),
            BulletType.Disk01 => Piercing(Spinning(Straight(root, Chakram(Element.Holy), 13f))),
            BulletType.Disk02 => Piercing(Spinning(Straight(root, Chakram(Element.Blood), 13f))),
            BulletType.DeathTurn =>
                Piercing(
                    Spinning(Straight(root, Chakram(Element.Blood).Scale(1.4f), 14f, FxSwordSlash, new MultyTargetProjectile()))),

            BulletType.Magic => Orb(root, Element.Shadow, FxCurse),
            BulletType.BeholderKing => Orb(root, Element.Shadow, FxBeholderKingHit, size: 1.2f),
            BulletType.Acid or BulletType.PoisonStrike => Orb(root, Element.Poison, FxAcidRainHit),
            BulletType.Ice => Orb(root, Element.Ice, FxBlowFrozenRain),
            BulletType.Fire => Orb(root, Element.Fire, FxBlowFireRain),
            BulletType.Blood => Orb(root, Element.Blood, FxHitRed),

            BulletType.ArrowRain => Raining(Straight(root, Arrow(Element.Plain).Scale(1.4f), 24f, FxArrowRainHit)),
            BulletType.FrozenRain => Raining(Straight(root, Shard(Element.Ice).Scale(1.4f), 22f, FxBlowFrozenRain)),
            BulletType.FireRain => Raining(Orb(root, Element.Fire, FxBlowFireRain, speed: 20f)),
            BulletType.AcidRain => Raining(Orb(root, Element.Poison, FxAcidRainHit, speed: 20f)),

            BulletType.BeholderShot => new RaycastProjectile { _hitVfx = FxKrakenEye, _spawnVfx = FxLightngShot },
            BulletType.Tremors => new DamageZoneProjectile
            {
                _damageZone = DamageZones.OverTime(root, 1.8f, Effects.PoolOf(Element.Earth, 1.8f)),
            },
            BulletType.PoisonSplash => Drop(root, Element.Poison, radius),
            BulletType.GrenadeLavaPot => Drop(root, Element.Fire, radius),

            BulletType.GrenadeBomber => Thrown(root, Bomb(Element.Fire), radius, FxGreandeExplosion),
            BulletType.GrenadeGoblin => Thrown(root, Bomb(Element.Earth), radius, FxGreandeExplosionFs),
            BulletType.GrenadeMonsterPlant => Thrown(root, Bomb(Element.Poison), radius, FxPoisonExplosion),
            BulletType.GrenadeMushroom => Lobbed(root, Meteor(Element.Poison, 0.4f), radius, FxPoisonExplosion, Paint.Red),
            BulletType.GrenadeCthulhu =>
                Lobbed(root, Meteor(Element.Shadow, 0.5f), radius, FxGreandeExplosionCthulhu, Paint.Magenta),
            BulletType.Iceberg => Lobbed(root, Meteor(Element.Ice, 0.8f), radius, FxSnowExplosion, Paint.Sky),
            BulletType.GrenadeRa => Falling(root, Meteor(Element.Fire, 0.6f), radius, FxGreandeExplosionEx, Paint.Red),
            BulletType.Judgment =>
                Falling(root, Shard(Element.Holy).Turn(x: 90f).Scale(2.5f), radius, FxGreandeExplosionLs, Paint.Yellow),
            BulletType.Armageddon =>
                Falling(root, Meteor(Element.Fire, 1.6f), radius, FxBlowArmageddon, Paint.Flame, ShakeType.Boss),
            BulletType.GrenadeSetCthulhu => new StaticGrenadeSet { _lifeTime = 0.5f },
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a projectile."),
        };
        projectile._type = type;
        return root.Add(projectile);
    }

    /// <summary>
    /// The mesh becomes a child of its own, so it can be turned or moved without turning the
    /// collider and body on the root.
    /// </summary>
    private static Transform Show(SceneObject parent, Shape shape) =>
        new Model(() => shape, name: "Mesh").SpawnMerged(parent).Transform;

    /// <summary>
    /// Shared by all that flies in a straight line: no gravity, and rotation frozen so that a
    /// collision cannot tip it. It is generic so that Orb gets its own type back. Speed times
    /// lifetime gives the reach: an arrow at 15 for 1.6 seconds covers 24 units.
    /// </summary>
    private static T Flying<T>(SceneObject root, T projectile, float speed, CustomVfxType hit) where T : Projectile
    {
        root.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        projectile._rigidbody = root.Add(new PhysicsBody { UseGravity = false, FreezeRotation = true });
        (projectile._speed, projectile._vfx, projectile._lifeTime) = (speed, hit, 1.6f);
        return projectile;
    }

    /// <summary>
    /// Without a kind it makes an ordinary Projectile; DeathTurn passes one that goes on to several
    /// targets. The mesh rolls around its line of flight, one turn a second, unless Spinning
    /// changes that.
    /// </summary>
    private static Projectile Straight(
        SceneObject root, Shape shape, float speed, CustomVfxType hit = FxArrowHit, Projectile? kind = null)
    {
        root.Add(new TrailRenderer { Lifetime = 0.12f, StartWidth = 0.2f, StartColor = Paint.White.SetA(0.7f) });
        var projectile = Flying(root, kind ?? new Projectile(), speed, hit);
        (projectile._meshToRotate, projectile._localAxis, projectile._rotationSpeed) = (Show(root, shape), Vector3.Forward, 360f);
        return projectile;
    }

    /// <summary>
    /// The look is a particle system instead of a mesh, so there is nothing here for Spinning to
    /// turn. It is set to play whenever it is enabled, which lets a pooled orb start again on each
    /// use.
    /// </summary>
    private static ParticleProjectile Orb(
        SceneObject root, Element element, CustomVfxType hit, float size = 0.7f, float speed = 11f)
    {
        var particles = Effects.OrbOf(element, size).Spawn(root, playWhenEnabled: true).MainSystem!;
        return Flying(root, new ParticleProjectile { _particleSystem = particles }, speed, hit);
    }

    /// <summary>
    /// Turns the mesh around its upright axis like a disc, three turns a second, in place of the
    /// slow roll from Straight.
    /// </summary>
    private static Projectile Spinning(Projectile projectile)
    {
        (projectile._localAxis, projectile._rotationSpeed) = (Vector3.Up, 1080f);
        return projectile;
    }

    /// <summary>
    /// Goes on through those it hits, and lives 1 second instead of 1.6, so it does not cross the
    /// whole field: a disk at speed 13 reaches 13 units.
    /// </summary>
    private static Projectile Piercing(Projectile projectile)
    {
        (projectile._multyDamage, projectile._lifeTime) = (true, 1f);
        return projectile;
    }

    /// <summary>Wide, to catch somebody; and with its volume trailing, so that it bursts on the ground and not above.</summary>
    private static Projectile Raining(Projectile projectile)
    {
        // The projectile is not attached to the root yet, so the collider is reached through the
        // body that Flying put beside it. With radius 1.1 and the centre 0.7 back, the volume
        // reaches only 0.4 ahead of the projectile but 1.8 behind it.
        var volume = projectile._rigidbody!.Require<SphereCollider>();
        (volume.Radius, volume.Center) = (1.1f, Vector3.Back * 0.7f);
        return projectile;
    }

    /// <summary>Solid to the ground alone, or it would burst on whoever throws it.</summary>
    private static PhysicsBody Ballistic(SceneObject root)
    {
        // Gravity is left on here, unlike in Flying, since these bodies follow an arc. The small
        // solid ball sits on a child because the root has the projectile layer.
        var body = root.Add(new PhysicsBody { FreezeRotation = true });
        var solid = root.AddChild("Solid");
        solid.Layer = ObjectLayer.Ground;
        solid.Add(new SphereCollider { Radius = 0.1f });
        return body;
    }

    /// <summary>
    /// The wide trigger on the root notices contact, while the zone with its pool is built in
    /// advance for the spot where the pot breaks. Zone and pool get the same radius, as DamageZones
    /// expects.
    /// </summary>
    private static DropProjectile Drop(SceneObject root, Element element, float radius)
    {
        Show(root, Pot(element).Up(0.2f));
        root.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        var zone = DamageZones.OverTime(root, radius, Effects.PoolOf(element, radius));
        return new DropProjectile { _rigidbody = Ballistic(root), _speed = 1f, _damageZone = zone };
    }

    /// <summary>
    /// The mesh hangs inside a holder, so the holder can carry the position while the mesh tumbles
    /// on its own. The ring and dot warn of the blast, and the area, which has no mask set here,
    /// finds those within its radius.
    /// </summary>
    private static ProjectileGrenade Thrown(SceneObject root, Shape shape, float radius, CustomVfxType blast)
    {
        var (ring, dot) = Telegraphs.Indicator(root, Paint.Red);
        var holder = root.AddChild("Holder", Vector3.Up * 0.25f);
        return new ProjectileGrenade
        {
            _rigidbody = Ballistic(root),
            _speed = 1f,
            _bulletMesh = holder.Transform,
            _bulletRotationMesh = Show(holder, shape),
            _explosionIndicator = ring,
            _explosionIndicatorDot = dot,
            _landingMark = Telegraphs.LandingMark(root, Paint.Red),
            _trigger = DamageZones.Area(root, radius),
            _explosionVfx = blast,
            _shake = ShakeType.Default,
        };
    }

    /// <summary>
    /// Shows its mesh through a ballistic view and never shakes the camera. No physics body is
    /// added, unlike in Thrown.
    /// </summary>
    private static Grenade Lobbed(SceneObject root, Shape shape, float radius, CustomVfxType blast, Color mark) =>
        Placed(root, new BallisticGrenadeView { _projectile = Show(root, shape) }, radius, blast, mark, ShakeType.None);

    /// <summary>
    /// Comes down from 14 units up. The camera shake is the default one unless the caller asks for
    /// more, as Armageddon does.
    /// </summary>
    private static Grenade Falling(
        SceneObject root, Shape shape, float radius, CustomVfxType blast, Color mark, ShakeType shake = ShakeType.Default) =>
        Placed(root, new MeteoriteGrenadeView { _projectile = Show(root, shape), _height = 14f }, radius, blast, mark, shake);

    /// <summary>
    /// The common end of Lobbed and Falling, which differ only in the view and the shake they pass.
    /// The view already holds its mesh under the same root, and is added there so that the grenade
    /// can drive it.
    /// </summary>
    private static Grenade Placed(
        SceneObject root, StaticGrenadeView view, float radius, CustomVfxType blast, Color mark, ShakeType shake)
    {
        var (ring, dot) = Telegraphs.Indicator(root, mark);
        return new Grenade
        {
            _view = root.Add(view),
            _explosionIndicator = ring,
            _explosionIndicatorDot = dot,
            _trigger = DamageZones.Area(root, radius),
            _explosionVfx = blast,
            _shake = shake,
        };
    }
}
