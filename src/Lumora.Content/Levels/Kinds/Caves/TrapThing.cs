/*
 * Builds one trap on the thing's object, of the kind that Type picks. Build first puts the trap
 * and its damage source on the root, then the method for the type adds model, damage zone and the
 * component that drives them. Saws, walls and crushers carry the zone on a kinematic child body
 * that travels between two transforms. Spikes, fire and lasers stay put, and an interval switches
 * them.
 */
namespace Lumora.Content;

/// <summary>A trap, which hurts only the hero. Spikes and a laser span a passage of 4.</summary>
[Kind("trap")]
internal sealed record TrapThing : Thing
{
    private const float CrusherLift = 3.4f;

    public required DungeonTrapType Type { get; init; }

    /// <summary>The far end of a saw's or a wall's track.</summary>
    public Spot? To { get; init; }

    /// <summary>
    /// Of the saw, the wall and the crusher; the switched traps don't read it.
    /// </summary>
    public float Speed { get; init; } = 3f;

    /// <summary>Seconds off, and then as many on, for spikes, fire and lasers.</summary>
    public float Interval { get; init; } = 1.5f;

    /// <summary>
    /// Passed on with Interval as the time shift of the cycle; only spikes, fire and lasers read
    /// it.
    /// </summary>
    public float Shift { get; init; }

    /// <summary>
    /// Track and Wall use TrackEnd - At as an offset under the root, so a turned root would turn
    /// the stroke too.
    /// </summary>
    internal override float DefaultYaw => 0f;

    /// <summary>
    /// Read only for a saw or a wall, so the other types build without "to".
    /// </summary>
    private Vector3 TrackEnd => To ?? throw Error($"a {Type} needs \"to\".");

    public override void Build(Site site)
    {
        var root = site.Object;
        root.Add(new DungeonTrap { _type = Type });
        // Has to come before the switch below: Hit and Fire require this source from the root.
        root.Add(new DamageSource { _id = DamageSource.Enemy, _attackerId = $"{Type}Trap" });
        // The type argument gives the arms, which return different components, a common type. A
        // type without an arm of its own becomes a crusher.
        root.Add<Component>(Type switch
        {
            DungeonTrapType.Saw => Saw(site),
            DungeonTrapType.Spikes => Switched(root, Spikes(root)),
            DungeonTrapType.Fire => Switched(root, Fire(root)),
            DungeonTrapType.Lazer => Switched(root, Lazer(root)),
            DungeonTrapType.Wall => Wall(site),
            _ => Crusher(site),
        });
    }

    /// <summary>
    /// The zone hangs on the carrier and moves with it, while its attacker comes from the root. A
    /// carrier that is the root itself marks a switched trap, whose zone starts inactive.
    /// </summary>
    private static HitDamageZone Hit(SceneObject root, SceneObject carrier, float width, float depth, Vector3 at = default) =>
        CavesContent.Volume(carrier, "Zone", width, depth, at).Add(new HitDamageZone
        {
            _attacker = root.Require<DamageSource>(),
            _playFeedback = true,

            // What moves is always sharp.
            _active = carrier != root,
        });

    private static PhysicsBody Body(SceneObject root) => root.AddChild("Body").Add(new PhysicsBody { IsKinematic = true });

    private static SpikesDamageZoneSource Spikes(SceneObject root) => new()
    {
        _mesh = DungeonModels.SpikeBed.Spawn(root).Part("Spikes"),
        _show = root.AddChild("Show").Transform,
        _hide = root.AddChild("Hide", Vector3.Down * 0.78f).Transform,
        _damageZone = Hit(root, root, 3.4f, 1.1f),
        _warning = Effects.SpikeGrit.Spawn(root, Vector3.Up * 0.15f),
    };

    private static DamageZoneSource Fire(SceneObject root)
    {
        DungeonModels.FireVent.SpawnMerged(root);
        // This zone does not come from Hit, so its attacker and feedback are set here.
        var zone = DamageZones.OverTime(root, 0.8f, Effects.FireJet);
        (zone._attacker, zone._playFeedback) = (root.Require<DamageSource>(), true);
        // A thick puff of smoke the moment before it flares.
        var warning = Effects.Smoke.Spawn(root, Vector3.Up * 0.3f, scale: 0.6f);
        warning.MainSystem!.Rate = 14f;
        return new DamageZoneSource { _damageZone = zone, _warning = warning };
    }

    private static LazerDamageZoneSource Lazer(SceneObject root) =>
        new() { _mesh = DungeonModels.BeamPosts.Spawn(root).Part("Beam").SceneObject, _damageZone = Hit(root, root, 4f, 0.2f) };

    private DungeonTrapInterval Switched(SceneObject root, DungeonTrapIntervalSource source) =>
        new() { _trap = root.Add(source), _interval = Interval, _timeShift = Shift };

    /// <summary>Lays a groove to the end of the track, and marks that.</summary>
    private Transform Track(Site site)
    {
        site.Dress(Rod(Paint.Ink, 0.14f, At, TrackEnd, sides: 4));
        return site.Object.AddChild("To", TrackEnd - At).Transform;
    }

    private DungeonTrapMoving Saw(Site site)
    {
        var body = Body(site.Object);
        DungeonModels.SawBlade.SpawnMerged(body.SceneObject).Add(new DungeonTrapRotator { _speed = 540f });
        // On the body and not on the blade, so that the zone travels without spinning.
        Hit(site.Object, body.SceneObject, 1.1f, 1.1f);
        return new DungeonTrapMoving { _trap = body, _from = site.Object.Transform, _to = Track(site), _speed = Speed };
    }

    private DungeonTrapTriggered Wall(Site site)
    {
        var (root, body, stroke) = (site.Object, Body(site.Object), TrackEnd - At);
        // Faces the way it travels, which puts the zone, 0.8 forward, ahead of the spikes' wall.
        // "to" must differ from the wall's own place, or there is no direction to face.
        body.Transform.Forward = stroke.Normalized;
        DungeonModels.SpikedWall.SpawnMerged(body.SceneObject);
        Hit(root, body.SceneObject, 1.8f, 0.6f, Vector3.Forward * 0.8f);

        // It starts early enough to be seen coming.
        root.Layer = ObjectLayer.PlayerTrigger;
        // Centred halfway along the stroke and 3 longer than half of it: a stroke of 8 gives a
        // radius of 7, which reaches 3 past either end.
        root.Add(new SphereCollider { Center = stroke / 2f, Radius = stroke.Length() / 2f + 3f, IsTrigger = true });
        var obstacle = body.SceneObject.Add(NavObstacle.Box(2f, 0.8f));
        return new DungeonTrapTriggered
        {
            _trap = body,
            _obstacle = obstacle,
            _from = root.Transform,
            _to = Track(site),
            _speed = Speed,
        };
    }

    private DungeonTrapMoving Crusher(Site site)
    {
        var (root, body) = (site.Object, Body(site.Object));
        site.DressPlaced(() => Box(Paint.Crimson.Darker(0.2f), 1.9f, 0.07f, 1.9f) + Box(Paint.Coal, 1.6f, 0.08f, 1.6f));
        DungeonModels.CrusherBlock.SpawnMerged(body.SceneObject);
        Hit(root, body.SceneObject, 1.2f, 1.2f, Vector3.Up);
        // The stroke is straight up by CrusherLift, so "to" plays no part.
        var top = root.AddChild("Top", Vector3.Up * CrusherLift).Transform;
        return new DungeonTrapMoving { _trap = body, _from = root.Transform, _to = top, _speed = Speed };
    }
}
