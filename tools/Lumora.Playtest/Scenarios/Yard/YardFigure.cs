/*
 * Builds a figure out of simple shapes and animates it by the distance it really covers. Spawn
 * puts the engine's components on a model from Dressed, and each frame OnFrame turns the change of
 * position into the number that blends idling with walking. The part names given in Figure and
 * Pair are those that the clips in BuildGraph move, so they must change together.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Playtest;

/// <summary>
/// A small jointed walker that needs nothing but the engine: an agent, a body and a walk that follows its speed.
/// </summary>
internal sealed class YardFigure : Component
{
    private static readonly int Pace = AnimatorId.Of("Pace");
    private static readonly AnimationGraph Graph = BuildGraph();

    [Serialized] internal required NavAgent _agent;
    [Serialized] internal required Animator _animator;

    /// <summary>
    /// Where the figure stood in the last frame.
    /// </summary>
    private Vector3 _lastPosition;

    public static Model Dressed(Color shirt, Color hat) => new(() => Figure(shirt, hat), name: "Figure");

    public static YardFigure Spawn(Model model, Vector3 position)
    {
        var root = model.Spawn(null, position);
        root.Add(new PhysicsBody { IsKinematic = true });
        root.Add(new CapsuleCollider { Center = Vector3.Up });
        var agent = root.Add(new NavAgent { Speed = 4f });
        // The agent and the animator are required members, so both are made before the figure.
        return root.Add(new YardFigure { _agent = agent, _animator = root.Add(new Animator { Graph = Graph }) });
    }

    /// <summary>
    /// Without this, the first frame would count the way from the origin to the spawn point as one
    /// huge step.
    /// </summary>
    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        // Measured, not asked of the agent: it holds for keys and paths alike, and a figure held
        // by the gate falls back to idling.
        _animator.SetFloat(Pace, Vector3.Distance(_lastPosition, Transform.Position) / Time.Step);
        _lastPosition = Transform.Position;
    }

    private static Shape Figure(Color shirt, Color hat)
    {
        Shape leg = [Box(Paint.Navy, 0.24f, 0.45f, 0.26f).Up(0.1f), Box(Paint.Leather, 0.28f, 0.18f, 0.4f).At(0f, 0f, 0.06f)];
        Shape arm = [Box(shirt, 0.2f, 0.4f, 0.22f).Up(0.68f), Ball(Paint.Skin, 0.14f, sides: 6).Up(0.62f)];
        Shape head =
        [
            Box(Paint.Skin, 0.8f, 0.68f, 0.72f, bevel: 0.16f).Up(1.1f),
            Box(Paint.Ink, 0.1f, 0.17f, 0.05f, bevel: 0f).At(0.17f, 1.33f, 0.35f).Mirror(),
            Dome(hat, 0.48f).Up(1.62f),
            Box(hat.Darker(0.2f), 0.56f, 0.07f, 0.3f).At(0f, 1.62f, 0.45f),
        ];
        // Head and arms belong to the body and follow its bob; the legs stay outside it.
        Shape trunk = [Box(shirt, 0.66f, 0.62f, 0.46f).Up(0.5f), head.Part("Head", 0f, 1.1f, 0f), Pair("Arm", arm, 0.44f, 1.05f)];
        return [trunk.Part("Body", 0f, 0.55f, 0f), Pair("Leg", leg, 0.17f, 0.55f)];
    }

    /// <summary>
    /// The limb and its pivot move sideways together, so it turns about its upper end: a leg
    /// reaches from 0.1 to 0.55 and hangs at 0.55.
    /// </summary>
    private static Shape Pair(string name, Shape limb, float x, float y) =>
        [limb.At(-x, 0f, 0f).Part($"{name}L", -x, y, 0f), limb.At(x, 0f, 0f).Part($"{name}R", x, y, 0f)];

    private static AnimationGraph BuildGraph()
    {
        var idle = new AnimationClip("Idle", 2f, loop: true).Squash("Body", 0.03f);
        // An offset of 0.5 is half a cycle, so each arm swings with the opposite leg, and the body
        // bobs twice, once a step.
        var walk = new AnimationClip("Walk", 0.55f, loop: true)
            .Swing("LegL", x: 45f).Swing("LegR", x: 45f, offset: 0.5f)
            .Swing("ArmL", x: 50f, offset: 0.5f).Swing("ArmR", x: 50f)
            .Swing("Head", z: 4f).Bob("Body", 0.08f, cycles: 2);
        var graph = new AnimationGraph("Figure");
        // The name must match the one behind the Pace id. A pace of 1.5 lies halfway between the
        // clips.
        graph.State("Move", new MotionBlend("Pace", (0f, idle), (3f, walk)));
        return graph;
    }
}
