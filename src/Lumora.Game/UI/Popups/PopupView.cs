namespace Lumora.UI;

/// <summary>
/// A panel over a shade, and the way that it comes and goes. It moves on real time, so also while the game stands.
/// </summary>
internal sealed class PopupView : Component
{
    /// <summary>Its alpha in the scene is the one it has while the popup is open.</summary>
    [Serialized] internal required Image _shade;
    [Serialized] internal required CanvasGroup _panel;
    [Serialized] internal DadidButton? _closeButton;
    [Serialized] internal float _openTime = 0.3f;
    [Serialized] internal float _closeTime = 0.2f;

    /// <summary>False for a popup whose shade stays as it is while the panel goes, and leaves with the scene.</summary>
    [Serialized] internal bool _fadesShadeOnClose = true;

    private float _shadeAlpha;

    public DadidButton? CloseButton => _closeButton;

    /// <summary>False while the popup opens or closes.</summary>
    public bool Interactable { get => _panel.Interactable; set => _panel.Interactable = value; }

    public void Open(Action? opened = null)
    {
        (_shade.Alpha, _panel.Alpha, _panel.Transform.LocalScale) = (0f, 0f, Vector3.Zero);
        Animate(_shadeAlpha, 1f, _openTime, Ease.OutBack).OnComplete(() => Interactable = true).OnComplete(opened);
    }

    public void Close(Action? closed = null) =>
        Animate(_fadesShadeOnClose ? 0f : _shade.Alpha, 0f, _closeTime, Ease.InBack).OnComplete(closed);

    public void SkipAnimation() => Tween.CompleteAll(this);

    /// <summary>
    /// Fades out, panel and shade, while a popup that this one opened lies over it, so that nothing of it, its title least
    /// of all, shows around that one; and comes back when that one has gone.
    /// </summary>
    public void StepBack(bool back)
    {
        Tween.KillAll(this);
        Interactable = !back;
        Tween.Sequence()
            .Append(_panel.TweenAlpha(back ? 0f : 1f, _closeTime))
            .Join(_shade.TweenAlpha(back ? 0f : _shadeAlpha, _closeTime))
            .WithTarget(this).Unscaled();
    }

    protected override void OnCreate() => _shadeAlpha = _shade.Alpha;

    private Sequence Animate(float shade, float presence, float time, Ease scaling)
    {
        Tween.KillAll(this);
        Interactable = false;
        return Tween.Sequence()
            .Append(_shade.TweenAlpha(shade, time))
            .Join(_panel.TweenAlpha(presence, time))
            .Join(_panel.Transform.TweenScale(presence, time).WithEase(scaling))
            .WithTarget(this).Unscaled();
    }
}
