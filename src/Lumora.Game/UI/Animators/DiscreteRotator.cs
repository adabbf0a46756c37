/*
 * The angle is worked out from the elapsed time and the starting angle, not added to the last
 * angle, so the jumps do not depend on the frame rate.
 */
namespace DadidTools;

/// <summary>Turns its object in jumps, like a loading spinner.</summary>
internal sealed class DiscreteRotator : Component
{
    [Serialized] internal float _angularSpeed = 60f;
    [Serialized] internal float _discreteAngle = 10f;

    private float _time;
    private float _phase;

    protected override void OnEnable() => (_time, _phase) = (0f, Transform.LocalEulerAngles.Z);

    protected override void OnFrame()
    {
        if (_angularSpeed == 0f)
            return;

        _time %= 360f / _angularSpeed;
        // After 0.5 seconds at the default values this gives 60 * 0.5 / 10 = 3 steps, or 30
        // degrees.
        var steps = MathF.Floor(_time * _angularSpeed / MathF.Abs(_discreteAngle));
        Transform.LocalEulerAngles = new Vector3(0f, 0f, _phase + _discreteAngle * steps);
        _time += Time.UnscaledDelta;
    }
}
