namespace Lumora.Engine;

/// <summary>A motion in a graph, with the ways in and out of it. Fades are in seconds.</summary>
public sealed class AnimationState
{
    public const float DefaultFade = 0.12f;

    private readonly AnimationLayer _layer;

    internal AnimationState(AnimationLayer layer, string name, Motion motion) =>
        (_layer, Name, Id, Motion) = (layer, name, name, motion);

    public string Name { get; }
    public AnimatorId Id { get; }
    public Motion Motion { get; }

    internal float Speed { get; private set; } = 1f;
    internal AnimatorParameter? SpeedParameter { get; private set; }
    internal AnimatorParameter? PhaseParameter { get; private set; }
    internal List<AnimationTransition> Transitions { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];
    internal List<StateBehaviour> GroupBehaviours { get; } = [];

    public AnimationState WithSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies its speed by a float parameter, which starts at 1.</summary>
    public AnimationState WithSpeed(string parameter)
    {
        SpeedParameter = _layer.Graph.Declare(parameter, AnimatorParameterKind.Float, 1f);
        return this;
    }

    /// <summary>Takes its phase from a float parameter and not from the time.</summary>
    public AnimationState ScrubbedBy(string parameter)
    {
        PhaseParameter = _layer.Graph.Declare(parameter, AnimatorParameterKind.Float);
        return this;
    }

    /// <summary>Each animator works with its own copy of the behaviour.</summary>
    public AnimationState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Makes any of the triggers lead here from every state of the layer.</summary>
    public AnimationState EnteredBy(params string[] triggers)
    {
        foreach (var trigger in triggers)
            FromAny(trigger);
        return this;
    }

    /// <summary>Goes on to another state when the motion has played once.</summary>
    public AnimationState Then(AnimationState next, float fade = DefaultFade)
    {
        To(next, fade: fade).After(1f);
        return this;
    }

    /// <summary>A way from here to another state, on a trigger or on the conditions chained to it.</summary>
    public AnimationTransition To(AnimationState next, string? trigger = null, float fade = DefaultFade)
    {
        if (next._layer != _layer)
            throw new ArgumentException($"'{next.Name}' is not in the layer of '{Name}'.", nameof(next));

        Transitions.Add(new AnimationTransition(_layer.Graph, next, trigger, fade));
        return Transitions[^1];
    }

    /// <summary>A way here from every state of the layer. Its trigger starts this state again unless the motion loops.</summary>
    public AnimationTransition FromAny(string? trigger = null, float fade = DefaultFade)
    {
        var transition = new AnimationTransition(_layer.Graph, this, trigger, fade).Restarting(!Motion.Loops);
        (trigger is null ? _layer.ConditionalFromAny : _layer.TriggeredFromAny).Add(transition);
        return transition;
    }
}
