/*
 * OnShow fills in the text, then fades the panel in while it rises and the shade darkens; OnClose
 * plays the reverse and destroys the object at the end. Tweens are grouped under two ids, _shade
 * and _content, so that closing can stop whatever is still running. OnShow must come first,
 * because it stores the colour and positions that OnClose uses.
 */
namespace DadidTools;

/// <summary>An alert whose panel rises into view and sinks away again, on real time.</summary>
internal sealed class CommonAlert : Alert
{
    private const float Rise = 200f;
    private const float ShadeTime = 0.2f;
    private const float MoveTime = 0.3f;
    /// <summary>
    /// Longer than MoveTime, so the panel has finished sinking before the end of the fade destroys
    /// the object.
    /// </summary>
    private const float FadeOutTime = 0.35f;

    [Serialized] internal required UiRect _content;
    [Serialized] internal required CanvasGroup _contentCanvasGroup;
    [Serialized] internal required Image _shade;
    [Serialized] internal required TextLabel _textView;
    [Serialized] internal required LocalizedTextModule _localizedText;
    [Serialized] internal required SceneObject _loadingIndicator;

    private Vector3 _visiblePosition;
    private Vector3 _invisiblePosition;
    private Color _shadeColor;

    protected override void OnShow()
    {
        ShowText();
        _loadingIndicator.SetActive(Options.ShowLoadingIndicator);

        _shadeColor = _shade.Color;
        _shade.Color = Options.ShowShade ? _shadeColor with { A = 0f } : Color.Clear;
        if (Options.ShowShade)
            _shade.TweenColor(_shadeColor, ShadeTime).WithId(_shade).Unscaled();

        _contentCanvasGroup.Alpha = 0f;
        var life = Tween.Sequence().Append(_contentCanvasGroup.TweenAlpha(1f, MoveTime).WithEase(Ease.OutCubic));
        // The wait starts after the fade-in: with a duration of 1 the alert closes 1.3 seconds
        // after it was shown.
        if (Options.Duration > 0f)
            life.AppendInterval(Options.Duration).AppendCallback(Close);
        Play(life);

        // The position laid out in the template is the resting place, so it is read before the
        // panel is moved down.
        _visiblePosition = _content.LocalPosition;
        _content.LocalPosition = _invisiblePosition = _visiblePosition + Vector3.Down * Rise;
        Play(_content.TweenLocalPosition(_visiblePosition, MoveTime).WithEase(Ease.OutExpo));
    }

    protected override void OnClose()
    {
        // Killing by id also stops the sequence that holds the delayed Close, so it cannot fire
        // during the closing animation.
        Tween.KillAll(_shade);
        Tween.KillAll(_content);
        if (Options.ShowShade)
            _shade.TweenColor(_shadeColor with { A = 0f }, ShadeTime).WithEase(Ease.InCubic).WithId(_shade).Unscaled();

        Play(_content.TweenLocalPosition(_invisiblePosition, MoveTime).WithEase(Ease.InExpo));
        Play(_contentCanvasGroup.TweenAlpha(0f, FadeOutTime).WithEase(Ease.InCubic).OnComplete(SceneObject.Destroy));
    }

    private void ShowText()
    {
        if (string.IsNullOrEmpty(Options.LocalizationKey))
        {
            _localizedText.SetCustomText(Options.Message ?? "");
        }
        else
        {
            _localizedText.RemoveCustomText();
            _localizedText.SetKey(Options.LocalizationKey, Options.Message);
        }

        // The label is checked only after this update, so that it is hidden when there is no text
        // to show.
        _localizedText.UpdateView();
        _textView.SceneObject.SetActive(_textView.Text.Length > 0);
    }

    private void Play(Tween tween) => tween.WithId(_content).WithTarget(_content).Unscaled();
}
