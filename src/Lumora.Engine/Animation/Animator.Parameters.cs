namespace Lumora.Engine;

// Setting a parameter that the graph lacks does nothing, and reading one gives zero.
public sealed partial class Animator
{
    // A set trigger holds its turn number, so that triggers are served in the order in which they came.
    private float[] _values = [];
    private int _setTriggers;
    private int _lastTurn;

    public IReadOnlyList<AnimatorParameter> Parameters => Graph?.Parameters ?? [];

    public float GetFloat(AnimatorId id) => Graph?.Find(id) is { } parameter ? _values[parameter.Index] : 0f;

    public int GetInt(AnimatorId id) => (int)GetFloat(id);

    /// <summary>Also tells whether a trigger is still set.</summary>
    public bool GetBool(AnimatorId id) => GetFloat(id) != 0f;

    public void SetFloat(AnimatorId id, float value)
    {
        if (Graph?.Find(id) is { Kind: not AnimatorParameterKind.Trigger } parameter && !float.IsNaN(value))
            _values[parameter.Index] = value;
    }

    public void SetInt(AnimatorId id, int value) => SetFloat(id, value);

    public void SetBool(AnimatorId id, bool value) => SetFloat(id, value ? 1f : 0f);

    public void SetTrigger(AnimatorId id)
    {
        if (Graph?.Find(id) is not { Kind: AnimatorParameterKind.Trigger } trigger)
            return;

        UseUp(trigger);
        _lastTurn = _setTriggers++ == 0 ? 1 : _lastTurn + 1;
        _values[trigger.Index] = _lastTurn;
    }

    public void ResetTrigger(AnimatorId id) => UseUp(Graph?.Find(id));

    public void ResetAllTriggers()
    {
        for (var i = 0; i < Parameters.Count; i++)
            UseUp(Parameters[i]);
    }

    private void UseUp(AnimatorParameter? trigger)
    {
        if (trigger is not { Kind: AnimatorParameterKind.Trigger } || _values[trigger.Index] == 0f)
            return;

        _values[trigger.Index] = 0f;
        _setTriggers--;
    }
}
