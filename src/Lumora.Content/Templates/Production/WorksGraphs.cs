/*
 * Builds the animations of factories and mines once, in static fields that their users share.
 * Factory makes an idle, a working and a finishing state, and its machinery function adds a
 * workshop's own moving part to the last two. States are entered by names taken from
 * ResourceProcessingFactoryAction, and clip events name methods of WorksSounds, which belongs on
 * the animator's object.
 */
using static Lumora.Resources.ResourceProcessingFactoryAction;

namespace Lumora.Content;

/// <summary>How factories and mines move while they work.</summary>
internal static class WorksGraphs
{
    /// <summary>The object that holds a factory's model, under its animator.</summary>
    public const string Building = "Building";

    /// <summary>
    /// Adds no moving part, so only the building's squash shows.
    /// </summary>
    public static readonly AnimationGraph Plain = Factory("Factory", clip => clip);
    public static readonly AnimationGraph Sawing = Factory("Sawmill", clip => clip.Spin("Saw", z: 720f));
    public static readonly AnimationGraph Grinding = Factory("Brickworks", clip => clip.Spin("Millstones", y: 180f));
    public static readonly AnimationGraph Digging = Miner();

    /// <summary>
    /// The cart waits at 0, rolls to -1.3, waits and returns; equal first and last keys let the
    /// loop close without a jump.
    /// </summary>
    public static readonly AnimationClip Carting = new AnimationClip("Carting", 3f, loop: true)
        .MoveZ("Cart", (0f, 0f), (0.2f, 0f), (0.5f, -1.3f, Ease.InOutSine), (0.7f, -1.3f), (1f, 0f, Ease.InOutSine));

    private static AnimationGraph Factory(string name, Func<AnimationClip, AnimationClip> machinery)
    {
        var graph = new AnimationGraph(name);
        var idle = graph.State("Idle").EnteredBy(nameof(StopWork));
        graph.State("Working", machinery(new AnimationClip("Working", 0.6f, loop: true)).Squash(Building, 0.012f, cycles: 2)
            .Event(0.1f, nameof(WorksSounds.Stroke))).EnteredBy(nameof(StartWork));

        // It comes to rest by itself, because a factory whose output is full is never told to stop.
        graph.State("Finishing", machinery(new AnimationClip("Finishing", 0.6f)).Squash(Building, 0.045f)
            .Event(0.5f, nameof(WorksSounds.Finish))).EnteredBy(nameof(Process), nameof(InputResource)).Then(idle);
        return graph;
    }

    private static AnimationGraph Miner()
    {
        var graph = new AnimationGraph("Miner");
        graph.State("Idle", new AnimationClip("Idle", 2.4f, loop: true).Squash("Body", 0.025f)).EnteredBy("Idle");
        // The stroke sounds at 0.7, the key where the arm is back from -165 to -40 and the body is
        // bent furthest, at 18.
        graph.State("Working", new AnimationClip("Working", 1f, loop: true)
            .RotateX("ArmR", (0f, -40f), (0.55f, -165f), (0.7f, -40f, Ease.InCubic), (1f, -40f))
            .RotateX("Body", (0f, 10f), (0.55f, -10f), (0.7f, 18f, Ease.InCubic), (1f, 10f))
            .Event(0.7f, nameof(WorksSounds.Stroke))).EnteredBy("Working");
        return graph;
    }
}
