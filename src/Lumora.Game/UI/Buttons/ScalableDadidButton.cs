/*
 * The base class decides when the button is pressed or lifted, and ShowPressed answers with a
 * scale tween in unscaled time, so it also runs while the game is paused.
 */
namespace DadidTools;

/// <summary>A button that shrinks while it is held.</summary>
internal sealed class ScalableDadidButton : PressLookButton
{
    [Serialized] internal Vector2 _pressScale = new(0.9f);
    [Serialized] internal float _pressDuration = 0.1f;
    [Serialized] internal Transform? _contentTransform;

    private Tween? _tween;

    /// <summary>The part that shrinks; by default the whole button.</summary>
    public Transform? ContentTransform { get => _contentTransform; set => _contentTransform = value; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _contentTransform = _contentTransform.OrNull() ?? Transform;
    }

    protected override void OnDestroy() => _tween?.Kill();

    protected override void ShowPressed(bool isPressed)
    {
        _tween?.Kill();
        // Lifting returns to a scale of one, so the content must rest at that scale.
        var scale = isPressed ? _pressScale.ToXY(1f) : Vector3.One;
        // The tween starts from the current scale, so a short tap reverses smoothly.
        _tween = _contentTransform.OrNull()?.TweenScale(scale, _pressDuration).Unscaled();
    }
}
