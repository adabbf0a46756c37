namespace Lumora.UI;

/// <summary>Lets its object drift between random points of a circle around its parent's origin.</summary>
internal sealed class UiFloater : Component
{
    [Serialized] internal float _radius = 7f;
    [Serialized] internal float _time = 2f;

    private Vector2 _point;
    private Tween? _delayed;

    protected override void OnEnable()
    {
        MoveX();

        // The two axes are out of step, which bends the path.
        _delayed = Tween.After(_time * 0.2f, MoveY);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(Transform);
        _delayed?.Kill();
    }

    private void MoveX()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        _point = new Vector2(cos, sin) * _radius;
        Transform.TweenLocalX(_point.X, _time).WithEase(Ease.InOutSine).OnComplete(MoveX);
    }

    private void MoveY() => Transform.TweenLocalY(_point.Y, _time).WithEase(Ease.InOutSine).OnComplete(MoveY);
}
