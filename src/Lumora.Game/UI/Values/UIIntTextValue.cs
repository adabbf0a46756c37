namespace DadidTools;

/// <summary>A label for a whole number, which can count up or down to a new value.</summary>
internal class UIIntTextValue : UINumberValue<int>
{
    private Tween? _tweener;

    public void AnimateTo(int value, float duration)
    {
        _tweener?.Kill();
        _tweener = Tween.To(() => Value, shown => Value = shown, value, duration)
            .WithEase(Ease.OutQuint).Unscaled().WithTarget(this).OnComplete(() => _tweener = null);
    }

    protected override string FormatValue(int value) =>
        GetFormatter()?.FormatNumber(value, _fractionalDigits) ?? base.FormatValue(value);

    protected override void OnDestroy() => _tweener?.Kill();
}

/// <summary>The same widget under its other spelling, here because some file systems would confuse the two files.</summary>
internal sealed class UiIntTextValue : UIIntTextValue;
