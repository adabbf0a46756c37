namespace Lumora.Engine;

/// <summary>One state machine of a graph.</summary>
public sealed class AnimationLayer
{
    private readonly List<AnimationState> _states = [];

    internal AnimationLayer(AnimationGraph graph) => Graph = graph;

    public IReadOnlyList<AnimationState> States => _states;

    internal AnimationGraph Graph { get; }

    // Apart, because a character has dozens of triggered ones and on most ticks no trigger set.
    internal List<AnimationTransition> TriggeredFromAny { get; } = [];
    internal List<AnimationTransition> ConditionalFromAny { get; } = [];

    public AnimationState State(string name, Motion? motion = null)
    {
        Graph.RequireUnused();
        if (Find(name) is not null)
            throw new ArgumentException($"{Graph} already has a state '{name}' in this layer.", nameof(name));

        foreach (var parameter in motion?.Parameters ?? [])
            Graph.Declare(parameter, AnimatorParameterKind.Float);
        _states.Add(new AnimationState(this, name, motion ?? AnimationClip.Empty));
        return _states[^1];
    }

    /// <summary>
    /// Gives several states one behaviour, which also hears when the machine enters and leaves them as a whole.
    /// </summary>
    public void Group(StateBehaviour behaviour, params AnimationState[] states)
    {
        foreach (var state in states)
            state.With(behaviour).GroupBehaviours.Add(behaviour);
    }

    internal AnimationState? Find(AnimatorId id) => _states.Find(state => state.Id == id);
}
