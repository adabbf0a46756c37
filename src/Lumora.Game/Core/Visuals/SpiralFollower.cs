/*
 * Moves its transform after a point that circles the target, with three phases advanced on scaled
 * time. The angle and the radius phase wrap round, while the height phase bounces between 0 and 1.
 * OnStart picks random phases, so that several followers do not move in step, and takes the
 * current position as the start of the chase.
 */
namespace Lumora.Core;

/// <summary>Circles a target while rising and sinking, like a firefly.</summary>
internal sealed class SpiralFollower : Component
{
    private const float Pi2 = MathF.Tau;

    [Serialized] internal Transform? _target;
    [Serialized] internal float _timeScale = 1f;
    [Serialized] internal float _radius = 1f;
    [Serialized] internal float _circlingSpeed = 1f;
    [Serialized] internal float _radiusCurvingSpeed = 1f;
    [Serialized] internal Curve _radiusCurve = Curve.EaseInOut(0f, 1f, 1f, 1f);
    [Serialized] internal Vector2 _height = new(0f, 1f);
    [Serialized] internal float _heightSpeed = 1f;
    [Serialized] internal Curve _heightCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [Serialized] internal float _followingEase = 0.01f;

    private Vector3 _position;
    private float _currentRad;
    private float _currentRadius;
    private float _currentHeight;
    private int _direction;

    protected override void OnStart()
    {
        (_currentRad, _currentRadius, _currentHeight) = (Random.Range01() * Pi2, Random.Range01(), Random.Range01());
        _direction = Random.FlipCoin() ? 1 : -1;
        _position = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!_target.Exists())
            return;

        var delta = Time.Delta * _timeScale;
        _currentRad = (_currentRad + delta * _circlingSpeed) % Pi2;
        _currentRadius = (_currentRadius + delta * _radiusCurvingSpeed) % 1f;
        _currentHeight += delta * _heightSpeed * _direction;
        // Pins an overshoot to the bound and turns round: 0.98 rising by 0.05 gives 1.03, which
        // becomes 1 with direction -1.
        if (_direction > 0 && _currentHeight > 1f)
            (_currentHeight, _direction) = (1f, -1);
        else if (_direction < 0 && _currentHeight < 0f)
            (_currentHeight, _direction) = (0f, 1);

        var radius = _radius * _radiusCurve.Evaluate(_currentRadius);
        var height = _heightCurve.Evaluate(_currentHeight).Map(0f, 1f, _height.X, _height.Y);
        var goal = _target.Position + new Vector3(radius * MathF.Sin(_currentRad), height, radius * MathF.Cos(_currentRad));
        // Must come before _position is overwritten, as it needs the old one. The forward axis
        // points from the goal towards the follower.
        Transform.Forward = (_position - goal).Normalized;
        // Closes a fixed share of the gap each frame: 0.01 covers one percent, 1 lands on the
        // goal. The step starts from _position, so outside moves of the transform are overwritten.
        Transform.Position = _position = Vector3.Lerp(_position, goal, MathX.Clamp01(_followingEase));
    }
}
