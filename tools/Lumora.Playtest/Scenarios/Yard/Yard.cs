/*
 * Builds the whole test ground in its constructor and hands out the pieces that a scenario drives.
 * Ground, plants, barriers and chest come first, then the navigation surface is built over them,
 * and the figures are spawned last. Gate and fence are switched on and off later by SetActive,
 * with no second build here. The scenery and the ball hang under one root object, while the
 * figures are spawned without a parent.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Playtest;

/// <summary>Two islands, a gated bridge and a terrace, with one of everything that the engine simulates.</summary>
internal sealed class Yard
{
    /// <summary>
    /// A Rect lies flat on the ground, its Y being the world's Z: this island spans X from -6 to 6
    /// and Z from -10 to 2.
    /// </summary>
    public static readonly Rect Home = new(-6f, -10f, 12f, 12f);
    /// <summary>
    /// Just beyond the bridge, which ends at Z = 6.
    /// </summary>
    public static readonly Vector3 GatePlace = new(0f, 0f, 6.4f);

    private const float BridgeWidth = 2.6f;

    private static readonly Rect FarIsland = new(-6f, 6f, 12f, 12f);
    private static readonly Rect Terrace = new(-4f, 12.5f, 8f, 4.5f);

    private readonly SceneObject _root = new("Yard");

    public Yard()
    {
        var camera = _root.AddChild("Camera", new Vector3(0f, 30f, -22f))
            .Add(new Camera { FieldOfView = 42f, Background = Paint.Sea });
        camera.Transform.LookAt(new Vector3(0f, 0f, 2.5f));
        camera.SceneObject.Add<AudioListener>();

        LayGround();
        Plant(SourceModels.OakTree, new(-4.5f, 0f, 0.3f), 0.6f);
        Plant(SourceModels.PalmTree, new(4.3f, 0f, 8.5f), 0.5f);
        Plant(SourceModels.Rock, new(-4f, 0f, 9f), 1f);
        Plant(SourceModels.PineTree, new(-2.7f, Land.TerraceHeight, 15.8f), 0.6f);
        Gate = Barrier("Gate", GatePlace, BridgeWidth);
        Fence = Barrier("Fence", new(-1f, 0f, -4.5f), 5f);
        // Hidden until a scenario wants it in the villagers' way.
        Fence.SetActive(false);
        Fanfare = BuildFanfare(new(0f, Land.TerraceHeight, 15.6f));
        // Floors and obstacles have to be in place by now, as this is the one build of the
        // surface.
        _root.Add<NavSurface>().Build();

        Hero = YardFigure.Spawn(YardFigure.Dressed(Paint.Red, Paint.Yellow), new(4f, 0f, -8f));
        Hero.SceneObject.Add(new KeySteering { _agent = Hero._agent });
        // The hero goes where the keys send it, without swerving for the villagers, so its pace
        // can be measured.
        Hero._agent.AvoidsOthers = false;
        var villager = YardFigure.Dressed(Paint.Cream, Paint.Blue);
        // They stand at X = -2.5, -1 and 0.5, all within the fence's span from -3.5 to 1.5.
        Villagers = [.. Enumerable.Range(0, 3).Select(i => YardFigure.Spawn(villager, new(-2.5f + 1.5f * i, 0f, -9f))._agent)];
    }

    public YardFigure Hero { get; }
    public NavAgent[] Villagers { get; }
    public SceneObject Gate { get; }
    public SceneObject Fence { get; }
    public Fanfare Fanfare { get; }

    /// <summary>
    /// The collider has the radius of the visible ball, so at rest on ground of height 0 its centre
    /// lies at 0.45.
    /// </summary>
    public PhysicsBody ThrowBall(Vector3 from, Vector3 velocity)
    {
        var ball = new Model(() => [Ball(Paint.Orange, 0.45f, sides: 10), Torus(Paint.White, 0.42f, 0.08f)], name: "Ball")
            .Spawn(_root, from);
        ball.Add(new SphereCollider { Radius = 0.45f, Material = new SurfaceMaterial { Name = "Rubber", Bounciness = 0.6f } });
        return ball.Add(new PhysicsBody { Velocity = velocity });
    }

    /// <summary>
    /// Half a second of an 880 Hz tone that fades as it goes: the factor exp(-9t) is down to about
    /// 0.01 at the end, so the clip stops without an audible click.
    /// </summary>
    private static float[] Chime() =>
    [
        .. Enumerable.Range(0, Audio.SampleRate / 2).Select(sample => (float)sample / Audio.SampleRate)
            .Select(time => 0.5f * MathF.Sin(MathF.Tau * 880f * time) * MathF.Exp(-9f * time)),
    ];

    private void LayGround()
    {
        // The bridge fills the gap from Z = 2 to Z = 6 exactly. The stairs start at Z = 9, 3.5
        // before the terrace's edge.
        var (bridgeHead, stairFoot) = (new Vector3(0f, 0f, Home.Max.Y), new Vector3(0f, 0f, Terrace.Y - 3.5f));
        Sea.Spawn(_root);
        Land.SpawnCell(_root, Home, Biome.Meadow, Walkways.Bridge(4f, BridgeWidth).At(bridgeHead));
        Land.SpawnCell(_root, FarIsland, Biome.Meadow, [Land.Terrace(Terrace, Biome.Meadow), Walkways.Stairs().At(stairFoot)]);

        AddSlab(Home, 0f);
        AddSlab(FarIsland, 0f);
        AddSlab(Terrace, Land.TerraceHeight);
        var stairHead = stairFoot + new Vector3(0f, Land.TerraceHeight, 3f);
        _root.Add(NavFloor.Strip(bridgeHead, bridgeHead + Vector3.Forward * 4f, BridgeWidth));
        _root.Add(NavFloor.Strip(stairFoot, stairHead, 2.4f));
        // The slope ends at Z = 12 and the terrace begins at 12.5; this level strip runs to 13 and
        // so joins the two.
        _root.Add(NavFloor.Strip(stairHead, stairHead + Vector3.Forward, 2.4f));
    }

    /// <summary>
    /// The box is 2 thick and centred 1 below the top, so its upper face lies at the given height.
    /// </summary>
    private void AddSlab(Rect area, float top)
    {
        var slab = _root.AddChild("Slab", area.Center.ToXZ(top - 1f));
        slab.Add(new BoxCollider { Size = area.Size.ToXZ(2f) });
        slab.Add<NavFloor>();
    }

    private void Plant(Model model, Vector3 position, float radius) =>
        model.Spawn(_root, position).Add(NavObstacle.Cylinder(radius));

    private SceneObject Barrier(string name, Vector3 position, float width)
    {
        // The count is rounded down, so the pickets stay within the width: 5 for the gate's 2.6,
        // 11 for the fence's 5.
        var pickets = Box(Paint.Timber, 0.3f, 1.2f, 0.14f).Row((int)(width / 0.45f), x: 0.45f);
        var posts = Box(Paint.Bark, 0.36f, 1.6f, 0.36f).At(width / 2f - 0.1f, 0f, 0f).Mirror();
        var rails = Box(Paint.Wood, width, 0.16f, 0.24f).Row(2, y: 0.55f).Up(0.55f);
        var barrier = new Model(() => [pickets, posts, rails], name: name).Spawn(_root, position);
        // The obstacle sits on the barrier's own object, so SetActive switches the look and the
        // hindrance together.
        barrier.Add(NavObstacle.Box(width, 0.3f));
        return barrier;
    }

    private Fanfare BuildFanfare(Vector3 position)
    {
        var chest = PropModels.Chest.Spawn(_root, position, yaw: 180f);
        chest.Add(NavObstacle.Box(1.4f, 1f));
        // Wider than the obstacle, which reaches 0.7 to the sides and 0.5 to the front, so a
        // figure that the chest stops is already inside the trigger.
        chest.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        return chest.Add(new Fanfare
        {
            _sparks = chest.AddChild("Sparks", Vector3.Up).Add(new ParticleEmitter
            {
                Bursts = [(0f, 50)],
                Shape = EmitterShape.Cone(45f, 0.3f),
                Speed = (5f, 9f),
                Gravity = 12f,
                Lifetime = (0.8f, 1.1f),
                Size = (0.35f, 0.6f),
                StartColor = Paint.Yellow,
            }),
            _chime = chest.Add(new AudioSource { Clip = new AudioClip("Chime", Chime()) }),
        });
    }
}
