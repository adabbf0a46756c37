/*
 * Progress runs from 0 to 1 in _time seconds of game time, and the curve turns it into a height; X
 * and Z are left alone.
 */
namespace Lumora.UI;

/// <summary>Makes its object hop along a curve, over and over.</summary>
internal sealed class VerticalBounceAnimator : Component
{
    [Serialized] internal float _height = 20f;
    [Serialized] internal float _time = 1f;
    [Serialized] internal required Curve _curve;

    private float _progress;

    protected override void OnEnable() => _progress = 0f;

    protected override void OnFrame()
    {
        // The restart takes a frame of its own, in which the object does not move.
        if (_progress >= 1f)
        {
            _progress = 0f;
            return;
        }

        _progress += Time.Delta / _time;
        Transform.LocalPosition = Transform.LocalPosition with { Y = _curve.Evaluate(_progress) * _height };
    }
}
