/*
 * Shows upload progress as an icon that pops in, pulses until told to stop and shrinks away again.
 * Show restarts from zero scale and hands over to Pulse once the icon has popped in; Hide stops
 * everything and deactivates the object after shrinking. Each tween passes through Own, which tags
 * it with this view so that KillAll finds it, and makes it ignore the time scale.
 */
namespace Zuzori;

/// <summary>An icon that pops up and pulses during an upload, also while the game stands still.</summary>
internal sealed class UploadIconView : Component, IUploadIconView
{
    private const float PopTime = 0.25f;

    [Serialized] internal required UiRect _root;
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _overlay;

    public void Show()
    {
        SceneObject.SetActive(true);
        // Without this, the end of a Hide still in progress would deactivate the object that was
        // just activated.
        Tween.KillAll(this);
        _root.LocalScale = _icon.Transform.LocalScale = Vector3.Zero;
        _overlay.FillAmount = 1f;
        Own(_root.TweenScale(1f, PopTime).WithEase(Ease.OutBack));
        // The icon starts 0.1 s after the root, so the pulse begins at about 0.35 s.
        Own(_icon.Transform.TweenScale(1f, PopTime).WithDelay(0.1f).WithEase(Ease.OutBack).OnComplete(Pulse));
    }

    public void Hide()
    {
        // The pulse loops are endless, so they stop only by being killed.
        Tween.KillAll(this);
        Own(_root.TweenScale(0f, PopTime).WithEase(Ease.InBack).OnComplete(() => SceneObject.SetActive(false)));
    }

    protected override void OnCreate()
    {
        _root.LocalScale = Vector3.Zero;
        _overlay.FillAmount = 1f;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Pulse()
    {
        // One round lasts 0.6 + 0.5 + 0.1 = 1.2 s, the same as the overlay's 0.5 + 0.1 + 0.5 +
        // 0.1, which keeps both loops in step. Change their timings together.
        Own(Tween.Sequence()
            .AppendInterval(0.6f)
            .Append(_icon.Transform.TweenScale(1.1f, 0.5f).WithEase(Ease.InSine))
            .Append(_icon.Transform.TweenScale(1f, 0.1f).WithEase(Ease.OutSine))
            .WithLoops(Tween.Endless));
        // The fill direction flips before each half: the overlay empties counterclockwise and
        // refills clockwise.
        Own(Tween.Sequence()
            .AppendCallback(() => _overlay.Fill = ImageFill.CounterClockwise)
            .Append(_overlay.TweenFill(0f, 0.5f))
            .AppendInterval(0.1f)
            .AppendCallback(() => _overlay.Fill = ImageFill.Clockwise)
            .Append(_overlay.TweenFill(1f, 0.5f))
            .AppendInterval(0.1f)
            .WithLoops(Tween.Endless));
    }

    private void Own(Tween tween) => tween.WithId(this).Unscaled();
}
