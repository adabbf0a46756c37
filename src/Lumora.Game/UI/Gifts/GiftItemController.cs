/*
 * Shows a clone of the gift itself and passes progress and overlay on to it. SetGift replaces the
 * clone, and OnStart supplies the default gift if none was set by then. ShowCompleteFx needs a
 * clone to exist; it fills it, punches its size and then leaves it rotating.
 */
namespace Lumora.UI;

/// <summary>A gift shown as itself, which gains its colours from the bottom up.</summary>
internal sealed class GiftItemController : BaseGiftController
{
    [Serialized] internal required UI3DGiftView _defaultGift;
    [Serialized] internal required Confetti _confetti;
    private UI3DGiftView? _gift;

    public override bool IsProgressViewEmbedded => false;

    protected override float OverlayIntensity { get => _gift?.OverlayIntensity ?? 0f; set => _gift?.OverlayIntensity = value; }

    public override void SetGift(GiftType type) =>
        SetGift(LoadTemplate<UI3DGiftView>(type, GiftViewType.GiftItem), GiftUtils.GetGiftAssetData(type).Title);

    public void SetGift(UI3DGiftView? gift, string? title)
    {
        _giftTitle = title ?? "";
        _gift.OrNull()?.SceneObject.Destroy();
        _gift = (gift ?? _defaultGift).Clone(Transform);
        _gift.Transform.LocalScale = Vector3.One;
        _gift.UiRect.Stretch();
        // A new clone missed the earlier progress changes, so it takes over the value reached so
        // far.
        _gift.Progress = Progress;
    }

    /// <summary>
    /// There is no box to open, so the callback runs at once.
    /// </summary>
    public override void OpenGiftBoxWithAnimation(Action? callback) => callback?.Invoke();

    public override void ShowCompleteFx()
    {
        // The callbacks below hold on to this gift, so a later SetGift does not redirect them to
        // its successor.
        var gift = _gift!;
        ShowGiftTitle(_giftTitle);
        (gift.TopBound, gift.Progress) = (1f, 1f);
        ShowGiftBlinkFx(0.3f, 0f);
        _confetti.Show();
        var (rect, size) = (gift.UiRect, gift.UiRect.Size);
        // Tweens the rectangle's size rather than its scale, as multiples of the size at the
        // start. Unlike the title and blink, this sequence follows scaled time.
        Punch(1.4f, (factor, seconds) => Tween.To(() => rect.Size, value => rect.Size = value, size * factor, seconds))
            .Unscaled(false)
            .AppendCallback(() => StartRoutine(RotateFxRoutine(gift.GiftObjectTransform)));
        PlayCompleteFeedback();
    }

    protected override void OnStart()
    {
        if (_gift is null)
            SetGift(_defaultGift, null);
    }

    protected override void OnProgressChanged(float value) => _gift?.Progress = value;
}
