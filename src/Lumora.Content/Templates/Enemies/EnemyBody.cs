/*
 * Offers the attacks that a recipe can pick from, each call adding a new component to the enemy's
 * root and returning it. Simple blows and shots go straight to Add, which stamps name, variant and
 * voice. Area attacks first build a damage volume with Zone, then pass it with a matching ground
 * warning through Carrying. Sizes come from the settings by way of RadiusOf, so an attack's name
 * must match its descriptor there.
 */
using MotionType = Lumora.AI.CastAndChaseAttack.MotionType;

namespace Lumora.Content;

/// <summary>An enemy in the making, and the attacks that it can be given. All go on its root, which they turn.</summary>
internal sealed record EnemyBody(
    SceneObject Root, AIEnemyType Type, EnemyRecipe Recipe, CharacterHealth Health, AIHealthTrigger Reach, AudioSource Voice)
{
    /// <summary>
    /// The name an attack takes when none is given; two unnamed attacks on one enemy would share a
    /// descriptor.
    /// </summary>
    private const string Plain = "Attack";

    public AIDefaultAttack Melee(string name = Plain, int variant = 0) =>
        Add(name, variant, new AIDefaultAttack { _attackSfx = Sfx.SwingAt(1f) });

    /// <summary>
    /// Sized from the reach: with a radius of 2 the strip is 2.4 long and 1.6 wide, and the shards
    /// burst 1.6 ahead. Bosses alone get the slam feedback.
    /// </summary>
    public AIDefaultAttack HeavyMelee(string name = Plain) => Add(name, 0, new AIDefaultAttack
    {
        _enemyAimLine = Telegraphs.AttackLine(Root, RadiusOf(name) + 0.4f, RadiusOf(name) * 0.8f),
        _attackSfx = Sfx.SwingAt(0.6f),
        _attackVfxRef = Effects.Shards.Spawn(Root, Vector3.Forward * RadiusOf(name) * 0.8f),
        _feedback = Recipe.IsBoss ? Root.Add(new StoneGolemAttackFeedback { _attackSfxs = [Sfx.TentacleSlams] }) : null,
    });

    public AIDefaultAttack Shot(string name = Plain) =>
        Add(name, 0, new AIDefaultAttack { _enemyAimLine = Telegraphs.AimLine(Root, Reach, width: 0.35f) });

    /// <summary>A grenade, which marks its own landing place, and a fizz at the hand while it winds up to throw.</summary>
    public AIDefaultAttack Lob(string name = Plain, int variant = 0)
    {
        // A fixed point on the root, scaled by body size: a radius of 0.5 puts it 1.8 up and 0.7
        // forward.
        var hand = Root.AddChild("Hand", new Vector3(0f, 3.6f, 1.4f) * Recipe.Radius);
        return Add(name, variant, new AIDefaultAttack
        {
            _bulletAnchor = hand.Transform,
            _vfx = Effects.WindUpFizz.Spawn(hand),
            _attackSfx = Sfx.SwingAt(0.8f),
        });
    }

    /// <summary>The sea monster's hurl, whose landing slams and shakes the screen.</summary>
    public AIDefaultAttack Hurl(string name = Plain)
    {
        var attack = Lob(name);
        attack._feedback = Root.Add(new CthulhuAttackFeedback
        {
            _beginAttackSfxs = [Sfx.DarkPulse],
            _attackSfxs = [Sfx.TentacleSlams],
            _shake = ShakeType.Boss,
        });
        return attack;
    }

    /// <summary>
    /// The blows have put themselves on the root already, as they are built before this call; the
    /// combo only refers to them. It does not pass through Add, so it is given no voice or variant.
    /// </summary>
    public AIComboAttack Combo(string name, params AIBaseAttack[] blows) =>
        Root.Add(new AIComboAttack { _type = name, _attacks = [.. blows] });

    /// <summary>
    /// The fan takes its count from the attack class, so the warning lines follow any change to it.
    /// </summary>
    public EvilMageBossAttack Volleys(string name) => Add(name, 0, new EvilMageBossAttack
    {
        _aimMultyLine = Telegraphs.Fan(Root, EvilMageBossAttack.Rays, RadiusOf(name)),
        _bulletAnchor = Root.AddChild("Heart", Vector3.Up).Transform,
        _beginAttackSfx = Sfx.DarkPulse,
    });

    public CastAndChaseAttack Charge(string name)
    {
        // The ball is a little wider than the body, and the lane is as wide as the ball: a radius
        // of 0.5 gives 0.85 and a lane of 1.7.
        var radius = Recipe.Radius + 0.35f;
        var zone = Zone(new HitDamageZone { _vfx = Effects.Dust.Spawn(Root, Vector3.Up * 0.1f, scale: 2f) }, Ball(radius));
        return Carrying(
            name, zone, MotionType.Direct, Telegraphs.AttackLine(Root, RadiusOf(name) * 1.2f, radius * 2f), Sfx.GroanAt(0.8f));
    }

    public CastAndChaseAttack Stomp(string name)
    {
        // The effect is scaled by the ratio of the attack's radius to the aura's own, so that it
        // covers the area that hurts.
        var shock = Effects.Shockwave.Spawn(Root, Vector3.Up * 0.05f, RadiusOf(name) / Effects.AuraRadius);
        var zone = Zone(new HitDamageZone { _vfx = shock, _damageOnEnter = false }, Area(name));
        var attack = Carrying(name, zone, MotionType.Stand, Telegraphs.Circle(Root, Reach), Sfx.GroanAt(0.5f));
        // Carrying sets this to true, so it has to be changed after that call.
        attack._waitAtEndOfAttack = false;
        return attack;
    }

    public CastAndChaseAttack Spores(string name = Plain) => Aura(name, Effects.Spores, MotionType.Stand, Sfx.AcidRing);

    public CastAndChaseAttack Whirl(string name) => Aura(name, Effects.Whirlwind, MotionType.Follow, Sfx.DarkWhirl);

    public CastAndChaseAttack Breath(string name)
    {
        const float width = 1.6f;
        // The box and the warning strip share this length and width, so the mark shows where the
        // flames hurt. A radius of 4 gives a box 4.5 long, centred at 2.25 so that it starts at
        // the enemy.
        var length = RadiusOf(name) + 0.5f;
        var flames = Effects.FireBreath.Spawn(Root, new Vector3(0f, 1f, 1.1f));
        flames.Transform.LocalEulerAngles = new Vector3(95f, 0f, 0f);
        var zone = Zone(
            new DamageZone { _vfx = flames, _damageOnEnter = true },
            new BoxCollider { Size = new Vector3(width, 2f, length), Center = new Vector3(0f, 1f, length / 2f) });
        return Carrying(name, zone, MotionType.Aim, Telegraphs.AttackLine(Root, length, width), Sfx.FireRing);
    }

    private static SphereCollider Ball(float radius) => new() { Radius = radius, Center = Vector3.Up * 0.5f };

    // A little over the reach, at the very edge of which the enemy stops to attack.
    private SphereCollider Area(string name) => Ball(RadiusOf(name) + 0.05f);

    /// <summary>
    /// Throws when the enemy or the attack has no descriptor, so a wrong name stops the build of
    /// the template. Melee, Shot and Lob never ask for a radius and so do not make this check.
    /// </summary>
    private float RadiusOf(string name) => GameSettings.Instance.GetEnemyDescriptor(Type)?.GetAttackDescriptor(name)?.Radius
        ?? throw new InvalidDataException($"The settings give {Type} no attack '{name}'.");

    private CastAndChaseAttack Aura(string name, Effect look, MotionType motion, AudioClip sound)
    {
        var vfx = look.Spawn(Root, Vector3.Up * 0.1f, RadiusOf(name) / Effects.AuraRadius);
        var zone = Zone(new DamageZone { _vfx = vfx, _damageOnEnter = true }, Area(name));
        return Carrying(name, zone, motion, Telegraphs.Circle(Root, Reach), sound);
    }

    /// <summary>
    /// The common end of the area attacks; the zone and the warning must already be built on the
    /// same root.
    /// </summary>
    private CastAndChaseAttack Carrying(
        string name, BaseDamageZone zone, MotionType motion, EnemyAimShape warning, AudioClip sound) =>
        Add(name, 0, new CastAndChaseAttack
        {
            _damageZone = zone,
            _motionType = motion,
            _enemyAimLine = warning,
            _beginAttackSfx = sound,
            _waitAtEndOfAttack = true,
        });

    /// <summary>
    /// Gives each attack a trigger volume of its own under the root, with the enemy's health as the
    /// attacker and the enemies' team on the collider. Layer, team and attacker are set before the
    /// components are added.
    /// </summary>
    private BaseDamageZone Zone(BaseDamageZone zone, Collider shape)
    {
        var volume = Root.AddChild("Zone");
        (volume.Layer, zone._attacker) = (ObjectLayer.PlayerTrigger, Health);
        (shape.IsTrigger, shape.Team) = (true, EnemyTemplates.Team);
        volume.Add(shape);
        return volume.Add(zone);
    }

    /// <summary>
    /// Fills in the shared fields before the attack joins the root, and returns the concrete type
    /// so that callers can go on setting its own fields.
    /// </summary>
    private T Add<T>(string name, int variant, T attack) where T : AIDefaultAttack
    {
        (attack._type, attack._index, attack._audioSource) = (name, variant, Voice);
        return Root.Add(attack);
    }
}
