namespace Lumora.Home;

/// <summary>Turns an exhibit slowly on its stand and lets it float a little, so that it catches the eye.</summary>
internal sealed class MonumentExhibitMotion : Component
{
    [Serialized] internal float _turnSeconds = 9f;
    [Serialized] internal float _lift = 0.18f;

    private float _restY;

    protected override void OnCreate() => _restY = Transform.LocalPosition.Y;

    protected override void OnEnable()
    {
        Transform.TweenLocalSpin(new Vector3(0f, 360f, 0f), _turnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Endless)
            .WithId(this);
        Transform.TweenLocalY(_restY + _lift, 1.4f).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.Yoyo).WithId(this);
    }

    protected override void OnDisable() => Tween.KillAll(this);
}
