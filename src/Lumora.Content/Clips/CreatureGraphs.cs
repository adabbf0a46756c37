using static Lumora.Content.CreatureClips;

namespace Lumora.Content;

/// <summary>
/// The animators of everything that is not a biped. Beside the actions that suit a beast they know the triggers "Eat", "Produce",
/// "Sleep", "Fly" and "Idle", and take their speed from "Direct" or, as pets do, from "Speed".
/// </summary>
internal static class CreatureGraphs
{
    public static readonly AnimationGraph Quadruped =
        Of("Quadruped", Stand, Trot, Gallop, Lunge, KeelOver, Graze, flight: Gallop);
    public static readonly AnimationGraph Bird = Of("Bird", Perch, Waddle, Scurry, Lunge, KeelOver, Peck, flight: Fly);
    public static readonly AnimationGraph Flier = Of("Flier", Hover, Glide, Glide, Swoop, Plummet, Swoop, flight: Glide);
    public static readonly AnimationGraph Fish = Of("Fish", Drift, Dart, Dart, Lunge, KeelOver, Lunge, flight: Dart);
    public static readonly AnimationGraph Hopper = Of("Hopper", Wobble, Hop, Hop, Lunge, Melt, Frolic, flight: Hop);
    public static readonly AnimationGraph Floater = Of("Floater", Hover, Glide, Glide, Swoop, Melt, Swoop, flight: Glide);

    public static AnimationGraph Of(
        string name, Motion idle, Motion walk, Motion run, Motion attack, Motion death, Motion eat, Motion flight)
    {
        var graph = new AnimationGraph(name);
        var move = graph.State("Move", CharacterStates.Gait(CharacterStates.Gait(idle, walk, run), walk, run, "Speed"))
            .On(CharacterAction.Walking, CharacterAction.RiseUp).EnteredBy("Idle").EnteredBy("Ready");
        graph.State("Fly", flight).EnteredBy("Fly");
        graph.State("Eat", eat).EnteredBy("Eat").Then(move);
        graph.State("Sleep", Doze).EnteredBy("Sleep");
        graph.State("Frolic", Frolic).On(CharacterAction.Happy, CharacterAction.GrowResource).EnteredBy("Produce").Then(move);
        graph.State("Death", death).On(CharacterAction.Death, CharacterAction.QuickDeath).WithSpeed("DeathSpeed");

        // A layer of its own, so that the clearing of an attack cannot raise the dead.
        var layer = graph.AddLayer();
        var free = layer.State("Free").On(CharacterAction.Empty, CharacterAction.Death, CharacterAction.QuickDeath);
        layer.State("Attack", attack).On(CharacterAction.UseSword).AsAttack(layer.State("Sustain", run), free);
        return graph.WithFlinch();
    }
}
