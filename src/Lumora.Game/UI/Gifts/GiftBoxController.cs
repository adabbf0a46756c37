/*
 * Fills a box with progress, then swaps it for the gift inside. SetGift clones the gift into the
 * holder and keeps its title for ShowCompleteFx, which ends by putting the box into its idle
 * animation. OpenGiftBoxWithAnimation hands the effect and ShowGift to the box, whose animation
 * events decide when each runs. ShowGift then hides the box, shows the holder and calls the caller
 * back last.
 */
namespace Lumora.UI;

/// <summary>A gift in a box that fills, and bursts open to show it.</summary>
internal sealed class GiftBoxController : BaseGiftController
{
    [Serialized] internal required GiftBox _giftBox;
    [Serialized] internal required Transform _giftHolder;
    [Serialized] internal required Vfx _openGiftBoxVfx;
    [Serialized] internal Confetti? _confetti;

    public override bool IsProgressViewEmbedded => true;

    protected override float OverlayIntensity { get => _giftBox.OverlayIntensity; set => _giftBox.OverlayIntensity = value; }

    public override void SetGift(GiftType type)
    {
        _giftTitle = GiftUtils.GetGiftAssetData(type).Title;
        // The clone takes this object's layer throughout its hierarchy, so that it is drawn by the
        // same cameras as the controller.
        LoadTemplate<SceneObject>(type, GiftViewType.GiftBox)?.Clone(_giftHolder).SetLayerRecursively(SceneObject.Layer);
    }

    public override void OpenGiftBoxWithAnimation(Action? callback)
    {
        _giftBox.Transform.TweenScale(1.5f, 0.2f).WithDelay(0.2f).WithEase(Ease.OutSine).Unscaled();
        _giftBox.PlayOpen(jumpOn: true, _openGiftBoxVfx.Play, () => ShowGift(callback));
    }

    public override void ShowCompleteFx()
    {
        ShowGiftTitle(_giftTitle);
        _progressView?.TweenAlpha(0f, 0.2f).WithId(this).Unscaled();
        _giftBox.SetFilled(true);
        ShowGiftBlinkFx(0.3f, 0f);
        // Taken before the punch starts, so its factors multiply the starting scale: 1.6, then
        // 0.9, then exactly the old size again.
        var scale = _giftBox.Transform.LocalScale;
        // Idle waits for the punch to end, so the animation starts from the restored scale.
        Punch(1.6f, (factor, seconds) => _giftBox.Transform.TweenScale(scale * factor, seconds))
            .AppendCallback(_giftBox.PlayIdle);
    }

    protected override void OnProgressChanged(float value) => _giftBox.Progress = value;

    private void ShowGift(Action? callback)
    {
        _giftBox.SceneObject.SetActive(false);
        _giftHolder.SceneObject.SetActive(true);
        StartRoutine(RotateFxRoutine(_giftHolder));
        _confetti?.Show();
        PlayCompleteFeedback();
        callback?.Invoke();
    }
}
