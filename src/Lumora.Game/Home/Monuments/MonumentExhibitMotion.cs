namespace Lumora.Home;

/// <summary>Sways an exhibit slowly on its stand, its face to the front, and lets it float a little, so that it catches the eye.</summary>
internal sealed class MonumentExhibitMotion : Component
{
    [Serialized] internal float _swayDegrees = 25f;
    [Serialized] internal float _swaySeconds = 2.6f;
    [Serialized] internal float _lift = 0.18f;

    private float _restY;

    protected override void OnCreate() => _restY = Transform.LocalPosition.Y;

    protected override void OnEnable()
    {
        Transform.LocalEulerAngles = new Vector3(0f, -_swayDegrees, 0f);
        Transform.TweenLocalRotation(new Vector3(0f, _swayDegrees, 0f), _swaySeconds).WithEase(Ease.InOutSine)
            .WithLoops(Tween.Endless, LoopMode.Yoyo).WithId(this);
        Transform.TweenLocalY(_restY + _lift, 1.4f).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.Yoyo).WithId(this);
    }

    protected override void OnDisable() => Tween.KillAll(this);
}
