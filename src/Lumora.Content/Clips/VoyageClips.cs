/*
 * Builds the keyframed clips for two characters and wires them into animation graphs that are
 * shared through static properties. A trigger name moves a graph into a clip's state, and `Then`
 * leads on to the resting state when one is given. The static initialisers run from top to bottom,
 * so the clips must stay above the two graphs that read them.
 */
namespace Lumora.Content;

/// <summary>The Fatman's meals and his walk away for good, and the tentacles' rise and fall.</summary>
internal static class VoyageClips
{
    public static readonly AnimationClip Chew = new AnimationClip("Chew", 0.8f)
        .RotateX("ArmR", (0f, 0f), (0.35f, -140f), (0.7f, -140f), (1f, 0f)).Squash("Head", 0.06f, cycles: 3)
        .Swing("Body", z: 3f, cycles: 2);

    // He turns to the north and wanders off, the way that he blocked.
    public static readonly AnimationClip WalkOff = new AnimationClip("WalkOff", 4f)
        .RotateY("Body", (0f, 0f), (0.1f, 180f), (1f, 180f)).MoveZ("Body", (0.1f, 0f), (1f, -9f))
        .Swing("LegL", x: 30f, cycles: 10).Swing("LegR", x: 30f, offset: 0.5f, cycles: 10).Bob("Torso", 0.05f, cycles: 20)
        .Swing("ArmL", x: 20f, offset: 0.5f, cycles: 10).Swing("ArmR", x: 20f, cycles: 10);

    /// <summary>
    /// Overshoots to -12 degrees and settles at 0, the angle about which Sway swings and from which
    /// Sink starts, so the clips join without a jump.
    /// </summary>
    public static readonly AnimationClip Rise = new AnimationClip("Rise", 0.9f)
        .RotateX("Arm", (0f, 95f), (0.7f, -12f, Ease.OutBack), (1f, 0f)).Scale("Arm", (0f, 0.3f), (0.6f, 1f));

    public static readonly AnimationClip Sway = new AnimationClip("Sway", 2.6f, loop: true)
        .Swing("Arm", x: 8f).Swing("Arm", z: 6f, offset: 0.3f);

    public static readonly AnimationClip Sink = new AnimationClip("Sink", 1.1f)
        .RotateX("Arm", (0f, 0f), (0.3f, -18f), (1f, 100f, Ease.InBack)).Scale("Arm", (0.6f, 1f), (1f, 0.2f));

    public static AnimationGraph Fatman { get; } = CreateFatman();

    public static AnimationGraph Tentacle { get; } = CreateTentacle();

    private static AnimationGraph CreateFatman()
    {
        var graph = new AnimationGraph("Fatman");
        var idle = graph.State("Idle", BipedClips.Idle);
        graph.State("Eating", Chew).EnteredBy("Eating").Then(idle);
        // No `Then` here, unlike Eating: the graph names no way back to Idle once he has walked
        // off.
        graph.State("Away", WalkOff).EnteredBy("Away");
        return graph;
    }

    private static AnimationGraph CreateTentacle()
    {
        var graph = new AnimationGraph("Tentacle");
        var sway = graph.State("Sway", Sway);
        graph.State("Rise", Rise).EnteredBy("RiseUpDirect").Then(sway);
        // The trigger's name is composed from the enum member, so renaming that member changes the
        // trigger too.
        graph.State("Death", Sink).EnteredBy($"CharacterAction_{CharacterAction.Death}");
        return graph;
    }
}
