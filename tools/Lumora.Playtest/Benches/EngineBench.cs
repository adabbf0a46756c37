/*
 * Times a bare game tick at two scene sizes, one ten times the other, so that a cost growing
 * faster than the object count shows up. Build fills the stage anew and hands back the tick to be
 * timed, and Run prints both means with the worse of the two allocation figures.
 */
namespace Lumora.Playtest;

/// <summary>The bare cost of objects, routines and tweens.</summary>
internal sealed class EngineBench : Bench
{
    private const int Turns = 5;

    public override string Name => "engine";

    protected override void Run(Stage stage)
    {
        var (small, large) = AlternateMedians(() => Build(stage, scale: 1), () => Build(stage, scale: 10), Turns, rounds: 300);
        Print("tick_ms_10k", small.MeanMs);
        Print("tick_ms_100k", large.MeanMs);
        Print("alloc_bytes_per_tick", Math.Max(small.AllocatedBytes, large.AllocatedBytes));
    }

    private static Action Build(Stage stage, int scale)
    {
        stage.Start(null);
        // A root and its 19 children make 20 objects, so 500 groups are 10,000 objects at scale 1
        // and 100,000 at scale 10.
        for (var group = 0; group < 500 * scale; group++)
        {
            var root = new SceneObject("Group");
            var children = Enumerable.Range(0, 19).Select(i => root.AddChild("Child", new Vector3(i, 0f, group))).ToArray();
            var movers = children[..4].Select(child => child.Add(new Mover())).ToArray();
            movers[0].StartRoutine(Idle());
            children[4].Transform.TweenLocalY(1f, 0.7f).WithLoops(Tween.Endless, LoopMode.Yoyo);
        }

        // Collects the garbage of building first, so that less of it is left for the measured
        // ticks.
        GC.Collect();
        return GameLoop.Tick;
    }

    private static IEnumerable<Wait> Idle()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(0.05f);
        }
    }

    private sealed class Mover : Component
    {
        protected override void OnFrame() => Transform.Position += Vector3.Forward * Time.Delta;
    }
}
