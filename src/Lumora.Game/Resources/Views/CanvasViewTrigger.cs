/*
 * Places a canvas on the side where the collector stands and scales it in and out. OnEnable
 * records the canvas's scale and hides it, entering grows it to that scale, and leaving shrinks it
 * and then disables it. While the receiver counts as locked both are skipped, and AllParentsFull
 * replays the entry for collectors already inside. The tweens share this component as their id, so
 * that a new one can end the last.
 */
namespace Lumora.Resources;

/// <summary>Pops up a purchase point's canvas on the side from which a collector comes.</summary>
internal sealed class CanvasViewTrigger : ResourceCollectorTrigger
{
    public const float LevelHeight = 1.5f;

    private const float Overshoot = 1.3f;
    private const float StepTime = 0.3f;

    [Serialized] internal required LimitedResourceReceiver _reciever;
    [Serialized] internal required Canvas _canvas;
    [Serialized] internal float _offset;

    /// <summary>How much nearer each further counter brings the canvas, which it also makes wider.</summary>
    [Serialized] internal float _offset2 = 0.5f;

    [Serialized] internal float _offsetX;
    [Serialized] internal float _offsetZ;
    [Serialized] internal Vector3 _canvasOffset;
    [Serialized] internal bool _ignoreLockedState;

    private Vector3 _initialScale;

    private bool IsLocked => !_ignoreLockedState && _reciever.IsLocked;

    protected override void OnEnable()
    {
        base.OnEnable();
        (_offsetX, _offsetZ) = (MathF.Max(_offset, _offsetX), MathF.Max(_offset, _offsetZ));
        // OnDisable puts this scale back, so that being disabled in mid-tween does not make a
        // half-grown size the next recorded one.
        _initialScale = _canvas.Transform.LocalScale;
        _canvas.Enabled = false;
        if (!_ignoreLockedState)
            _reciever.AllParentsFull += OnAllParentsFull;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(this);
        _canvas.Transform.LocalScale = _initialScale;
        _reciever.AllParentsFull -= OnAllParentsFull;
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsLocked)
            return;

        var canvas = _canvas.Transform;
        if (_offsetX > 0f || _offsetZ > 0f)
            canvas.LocalPosition = _canvasOffset + OffsetTowards(collector.Transform.Position - Transform.Position);
        // The box's height is cut to whole levels: a centre at 3.2 gives (int)2.13 = 2 levels, so
        // 3 above the canvas offset.
        if (Get<BoxCollider>() is { } box)
            canvas.LocalPosition =
                canvas.LocalPosition with { Y = _canvasOffset.Y + LevelHeight * (int)(box.Center.Y / LevelHeight) };

        _canvas.Enabled = true;
        canvas.LocalScale = Vector3.Zero;
        Tween.KillAll(this);
        Tween.Sequence()
            .Append(canvas.TweenScale(_initialScale * Overshoot, StepTime).WithEase(Ease.OutQuint))
            .Append(canvas.TweenScale(_initialScale, StepTime).WithEase(Ease.OutQuint))
            .WithId(this);
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (IsLocked)
            return;

        Tween.KillAll(this);
        _canvas.Transform.TweenScale(0f, StepTime).WithEase(Ease.InQuint).WithId(this).OnComplete(() => _canvas.Enabled = false);
    }

    /// <summary>Towards one of the four sides, or one of the four corners.</summary>
    private Vector3 OffsetTowards(Vector3 direction)
    {
        // With _offsetX 2, _offset2 0.5 and three children the reach is 2 - 0.5 * 2 = 1; it stops
        // at 0 rather than cross to the other side.
        var reachX = MathF.Max(_offsetX - _offset2 * (_canvas.Transform.Children.Count - 1), 0f);
        return new Vector3(reachX * Side(direction.X, direction.Z), 0f, _offsetZ * Side(direction.Z, direction.X));

        // An axis counts only if it exceeds half the other: (3, 1) gives the side (1, 0), (3, 2)
        // the corner (1, 1).
        static float Side(float along, float across) => MathF.Abs(along) > MathF.Abs(across) / 2f ? MathF.Sign(along) : 0f;
    }

    private void OnAllParentsFull() => Targets.ForEach(OnBeginInteraction);
}
