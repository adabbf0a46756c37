/*
 * Shows a reward's icons and amounts with a rewarded video button, and scales them in and out. The
 * Currency, Reward and RewardMultiplier setters write straight to the images and labels, and
 * OnStart fills these from the current values. Show and Hide do nothing if IsVisible already
 * matches; otherwise they kill the running tweens and either go through ScaleParts or act at once.
 * The tweens share this component as their id, so a new one without it would outlive Hide.
 */
namespace Lumora.UI;

/// <summary>A reward in a currency, with the offer to multiply it for an ad.</summary>
internal sealed class CurrencyRewardControl : Component, IDadidUi
{
    private const float ButtonLag = 0.1f;

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required UiRect _rewardHolder;
    [Serialized] internal required Image _rewardIcon1;
    [Serialized] internal required Image _rewardIcon2;
    [Serialized] internal required Image _rewardIcon2Outline;
    [Serialized] internal required TextLabel _rewardText;
    [Serialized] internal required TextLabel _rewardValueText;
    [Serialized] internal required TextLabel _multiplierText;
    [Serialized] internal required TextLabel _multipliedRewardText;
    [Serialized] internal required RewardedVideoButtonModule _button;
    [Serialized] internal CurrencyDefinition? _currencyDefinition;
    [Serialized] internal int _rewardMultiplier = 3;
    private ICurrency? _currency;
    private int _reward;

    /// <summary>
    /// Starts true, so a Show before the first Hide returns at once, without scaling or pulse.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    public float alpha { get => _rootGroup.Alpha; set => _rootGroup.Alpha = value; }

    public TextLabel RewardText => _rewardText;

    public TextLabel RewardValueText => _rewardValueText;

    public RewardedVideoButtonModule Button => _button;

    public ICurrency? Currency
    {
        // A currency set from code wins; null falls back to the serialized definition, and with
        // neither the icons get a null sprite.
        get => _currency ?? _currencyDefinition;
        set
        {
            _currency = value;
            UpdateIcons();
        }
    }

    public int Reward { get => _reward; set => SetAmounts(value, _rewardMultiplier); }

    public int RewardMultiplier { get => _rewardMultiplier; set => SetAmounts(_reward, value); }

    public void Show(bool animate, float duration, float delay)
    {
        if (IsVisible)
            return;

        IsVisible = true;
        // A Hide still shrinking would otherwise reach its end and switch the object off after it
        // was shown again.
        Tween.KillAll(this);
        SceneObject.SetActive(true);
        _rewardHolder.LocalScale = _button.Transform.LocalScale = animate ? Vector3.Zero : Vector3.One;
        if (animate)
            ScaleParts(1f, duration, delay, Ease.OutBack).OnComplete(Pulse);
        else
            Pulse();
    }

    public void Hide(bool animate, float duration, float delay)
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        Tween.KillAll(this);
        if (animate)
            ScaleParts(0f, duration, delay, Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
        else
            SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        UpdateIcons();
        SetAmounts(_reward, _rewardMultiplier);
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    /// <summary>Returns the tween that ends last.</summary>
    private Tween ScaleParts(float end, float duration, float delay, Ease ease)
    {
        _rewardHolder.TweenScale(end, duration).WithDelay(delay).WithEase(ease).WithId(this).Unscaled();
        // The button starts ButtonLag later, so it ends last: with a duration of 0.3 and no delay,
        // the holder is done at 0.3 s and the button at 0.4 s. Hide needs this, or it would switch
        // the object off with the button half shrunk.
        return _button.Transform.TweenScale(end, duration).WithDelay(delay + ButtonLag).WithEase(ease).WithId(this).Unscaled();
    }

    private void Pulse() => _button.Transform.BounceInfinite(0.03f, 0.18f).WithId(this);

    private void UpdateIcons()
    {
        foreach (var image in (Image[])[_rewardIcon1, _rewardIcon2, _rewardIcon2Outline])
            (image.Sprite, image.Kind, image.KeepsAspect) = (Currency?.Icon, ImageKind.Simple, true);
    }

    private void SetAmounts(int reward, int multiplier)
    {
        (_reward, _rewardMultiplier) = (reward, multiplier);
        _rewardValueText.Text = $"{reward}";
        _multiplierText.Text = $"X{multiplier}";
        // Widened before multiplying, as an int would overflow: 1,000,000,000 times 3 is
        // 3,000,000,000, above the int limit of 2,147,483,647.
        _multipliedRewardText.Text = $"{(long)reward * multiplier}";
    }
}
