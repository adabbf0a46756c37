namespace Lumora.Content;

/// <summary>What the graphs of all bodies have in common.</summary>
internal static class CharacterStates
{
    private static readonly AnimationClip Flinch = new AnimationClip("Flinch", 0.3f)
        .RotateX("Rig", (0f, 0f), (0.2f, -16f, Ease.OutQuad), (1f, 0f))
        .Scale("Rig", (0f, 1f), (0.2f, 1.16f, 0.84f, 1.16f, Ease.OutQuad), (0.6f, 0.96f, 1.06f, 0.96f), (1f, 1f));

    public static string TriggerOf(CharacterAction action) => $"CharacterAction_{action}";

    public static AnimationState On(this AnimationState state, params CharacterAction[] actions) =>
        state.EnteredBy([.. actions.Select(TriggerOf)]);

    /// <summary>Blends by the forward speed, in units a second.</summary>
    public static MotionBlend Gait(Motion idle, Motion walk, Motion run, string speed = "Direct") =>
        new(speed, (-1f, walk), (0f, idle), (1f, walk), (4f, run));

    /// <summary>
    /// An attack at the pace the game sets. It ends early with nobody left to hit, or goes on until it is cleared.
    /// </summary>
    public static AnimationState AsAttack(this AnimationState attack, AnimationState sustain, AnimationState after)
    {
        attack.To(sustain).When("WaitAtEndOfAttack").After(0.6f);
        attack.To(after, fade: 0.2f).When("NoTargets").After(0.66f);
        return attack.WithSpeed("AttackSpeed").Then(after);
    }

    /// <summary>A hit shows on top of whatever else is going on, and interrupts nothing.</summary>
    public static AnimationGraph WithFlinch(this AnimationGraph graph)
    {
        var layer = graph.AddLayer();
        var unhurt = layer.State("Unhurt");
        layer.State("Flinch", Flinch).Then(unhurt).FromAny(TriggerOf(CharacterAction.TakeDamage), fade: 0f);
        return graph;
    }
}
