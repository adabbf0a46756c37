namespace DadidTools;

/// <summary>A label for a fractional number, which can count up or down to a new value.</summary>
internal sealed class UIFloatTextValue : UINumberValue<float>
{
    private Tween? _tween;

    public void AnimateTo(float value, float duration)
    {
        _tween?.Kill();
        _tween = Tween.To(() => Value, shown => Value = shown, value, duration)
            .WithEase(Ease.OutQuint).Unscaled().WithTarget(this).OnComplete(() => _tween = null);
    }

    protected override string FormatValue(float value) =>
        GetFormatter()?.FormatNumber(value, _fractionalDigits) ?? base.FormatValue(value);

    protected override void OnDestroy() => _tween?.Kill();
}
