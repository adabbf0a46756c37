namespace Lumora.State;

/// <summary>A curve over upgrade levels. Level 1 is the initial value; level 0 is worth nothing.</summary>
internal sealed class UpgradeProgressionDescriptor
{
    [Serialized] internal float _initialValue;
    [Serialized] internal float _maxValue = 2147483648f;
    [Serialized] internal float _valueToAdd;
    [Serialized] internal float _valueToMul;
    [Serialized] internal List<float> _fixedSequence = []; // steps instead of _valueToAdd; the last one repeats

    internal float GetValue(int level)
    {
        if (level < 1)
            return 0f;

        var steps = level - 1;
        var value = _initialValue;
        if (_fixedSequence.Count > 0)
        {
            for (var i = 0; i < steps; i++)
                value += _fixedSequence.AtClamped(i, 0f);
        }

        if (_valueToMul > 1f && value != 0f)
            value *= MathF.Pow(_valueToMul, steps);
        if (_fixedSequence.Count == 0 && _valueToAdd > 0f)
            value += _valueToAdd * steps;
        return MathF.Min(_maxValue, (float)Math.Round((double)value, 2));
    }
}
