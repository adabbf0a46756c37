/*
 * Holds the test for one way into a state, built by chained calls and read through IsOpen. Each
 * condition becomes an inclusive range over a parameter's float value, so flags, integers and
 * floats share one check. Conditions declare their parameters in the graph, which must happen
 * before its channel table is asked for.
 */
namespace Lumora.Engine;

/// <summary>A way into a state, open when all its conditions hold.</summary>
public sealed class AnimationTransition
{
    private readonly AnimationGraph _graph;
    private readonly List<(int Parameter, float Min, float Max)> _conditions = [];
    private float? _earliest;

    internal AnimationTransition(AnimationGraph graph, AnimationState target, string? trigger, float fade)
    {
        (_graph, Target, Fade) = (graph, target, fade);
        Trigger = trigger is null ? null : graph.Declare(trigger, AnimatorParameterKind.Trigger);
    }

    internal AnimationState Target { get; }
    internal AnimatorParameter? Trigger { get; }
    internal float Fade { get; }
    internal bool Restarts { get; private set; } = true;

    public AnimationTransition When(string flag, bool value = true) =>
        Require(flag, AnimatorParameterKind.Bool, value ? 1f : 0f, value ? 1f : 0f);

    public AnimationTransition When(string number, int value) => Require(number, AnimatorParameterKind.Int, value, value);

    /// <summary>
    /// The range includes its ends, so the next float up keeps the comparison strict: above 4
    /// rejects exactly 4. WhenBelow mirrors this.
    /// </summary>
    public AnimationTransition WhenAbove(string parameter, float value) =>
        Require(parameter, AnimatorParameterKind.Float, MathF.BitIncrement(value), float.PositiveInfinity);

    public AnimationTransition WhenBelow(string parameter, float value) =>
        Require(parameter, AnimatorParameterKind.Float, float.NegativeInfinity, MathF.BitDecrement(value));

    /// <summary>Not before the state that is left has played for this many lengths.</summary>
    public AnimationTransition After(float lengths)
    {
        _earliest = lengths;
        return this;
    }

    /// <summary>Whether it starts its state again when that is the current one. The trigger is used up either way.</summary>
    public AnimationTransition Restarting(bool restarts = true)
    {
        Restarts = restarts;
        return this;
    }

    /// <summary>
    /// Only reads the values, and leaves a set trigger as it is. Without After, _earliest is null
    /// and the comparison is false, so progress holds nothing back. After(1f) opens slightly before
    /// 1, by the tolerance.
    /// </summary>
    internal bool IsOpen(float[] values, double progress)
    {
        if ((Trigger is not null && values[Trigger.Index] == 0f) || progress < _earliest - Time.Tolerance)
            return false;

        foreach (var (parameter, min, max) in _conditions)
        {
            if (values[parameter] < min || values[parameter] > max)
                return false;
        }

        return true;
    }

    private AnimationTransition Require(string name, AnimatorParameterKind kind, float min, float max)
    {
        // Declare returns the known parameter or adds it, and throws if the name has another kind.
        // Parameters are only appended, so the stored index stays valid.
        _conditions.Add((_graph.Declare(name, kind).Index, min, max));
        return this;
    }
}
