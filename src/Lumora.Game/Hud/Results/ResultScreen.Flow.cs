/*
 * Plays the win as a chain of steps, each starting the next. Open leads to the gift's progress or
 * to the announcer; a filled gift is offered for an ad or opened for free, and then RewardStep
 * shows the reward or, if there is none, the next button. OnClose turns down a gift on offer;
 * otherwise it credits the reward, as OnRewardAd does, and LeaveSoon ends in Close. The steps
 * share _input, _output and _gift, which must be set before Open.
 */
namespace Lumora.Hud;

// The order in which the win unfolds, and how it is left.
internal sealed partial class ResultScreen
{
    public override void Close(Output result = default!)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        _rootGroup.Interactable = false;
        // Drops waiting steps and opening tweens. It must come before the closing tweens, which
        // have the same target and would be killed too.
        KillTweens();
        if (_announcer.SceneObject.IsActiveSelf)
            _announcer.Hide();
        if (_closeButton.SceneObject.IsActiveSelf)
            CloseGroup.TweenAlpha(0f, 0.5f).WithEase(Ease.InQuad).Unscaled().WithTarget(this);
        if (_nextButton.SceneObject.IsActiveSelf)
            PopOut(_nextButton.Transform, 0.5f, 0f);

        var delay = 0f;
        if (_currencyRewardControl.IsVisible && _currencyRewardControl.SceneObject.IsActiveSelf)
        {
            _currencyRewardControl.Hide(animate: true, 0.5f, 0.1f);
            delay = 0.1f;
        }

        if (_caption is not null)
            PopOut(_caption.Transform, 0.5f, delay);
        if (_giftPercent is not null)
        {
            delay += 0.1f;
            PopOut(_giftPercent.Transform, 0.5f, delay);
        }

        if (_gift.SceneObject.IsActiveSelf)
            PopOut(GiftRoot, 0.4f, 0.1f);

        // With a caption, a percent and a visible reward, the caption leaves at 0.1 s, the percent
        // at 0.2 s, and the shade fades from 0.2 to 0.7 s. Only then does the base class close.
        var output = result ?? _output;
        _shade.TweenAlpha(0f, 0.5f).WithEase(Ease.InQuad).WithDelay(delay).Unscaled().WithTarget(this)
            .OnComplete(() => base.Close(output));
    }

    private Transform GiftRoot => (_gift == _giftBoxController ? _giftBoxRoot : _giftViewRoot)?.Transform ?? _gift.Transform;

    private void Open()
    {
        _shade.Alpha = 0f;
        _shade.TweenAlpha(1f, 0.5f).WithEase(Ease.OutQuad).Unscaled().WithTarget(this);
        var delay = 0.1f;
        if (_caption is not null)
        {
            PopIn(_caption.Transform, 0.5f, 0.1f);
            delay = 0.2f;
        }

        if (_input.ShowGiftProgress)
            GiftProgressStep(delay);
        else
            AnnouncerStep(delay);
    }

    private void AnnouncerStep(float delay)
    {
        _announcer.SceneObject.SetActive(true);
        After(delay + 0.1f, _announcer.ShowGoodInfinite);
        RewardStep(delay);
    }

    private void GiftProgressStep(float delay)
    {
        // The bar runs from GiftProgress to this sum: 0.5 + 0.25 gives 0.75 and the reward step
        // starts at once, while 0.75 + 0.25 gives 1 and the reward waits for the gift.
        var progress = _input.GiftProgress + _input.GiftProgressDiff;
        ShowGift(_gift, true);
        if (!_gift.IsProgressViewEmbedded && _giftPercent is not null)
        {
            _giftPercent.SceneObject.SetActive(true);
            PopIn(_giftPercent.Transform, 0.5f, delay);
        }

        PopIn(GiftRoot, 0.4f, 0.1f);
        if (progress < 1f)
        {
            _gift.SetProgressWithAnimation(progress, delay + 0.7f, 0.5f, null);
            RewardStep(delay);
            return;
        }

        // The screen stays locked until the bar is full, when the callback unlocks it and goes on
        // to the gift.
        _rootGroup.Interactable = false;
        _gift.SetProgressWithAnimation(progress, delay + 0.7f, 0.5f, () =>
        {
            _rootGroup.Interactable = true;
            GiftOfferStep(0f);
        });
    }

    private void GiftOfferStep(float delay)
    {
        if (!_input.GiftForRewardedVideo)
        {
            GiftResult(unlocked: true, delay);
            return;
        }

        _giftRewardedVideoButton.SceneObject.SetActive(true);
        PopIn(_giftRewardedVideoButton.Button.Transform, 0.5f, delay);
        AnalyticsHelper.TrackRewardedVideoOffer(GiftAdPlacement);
        CloseButtonStep();
    }

    private void GiftResult(bool unlocked, float delay)
    {
        _output.IsGiftUnlocked = unlocked;
        if (!unlocked)
        {
            RewardStep(delay);
            return;
        }

        _rootGroup.Interactable = false;
        _giftRewardedVideoButton.SceneObject.SetActive(false);
        _gift.OpenGiftBoxWithAnimation(() =>
        {
            _rootGroup.Interactable = true;
            RewardStep(delay);
        });
    }

    private void RewardStep(float delay)
    {
        // OnClose reads this button's state to tell a gift offer from the reward, so it must be
        // off before the player can close again.
        _giftRewardedVideoButton.SceneObject.SetActive(false);
        if (_input.Reward > 0)
        {
            _currencyRewardControl.Show(animate: true, 0.5f, delay);
            AnalyticsHelper.TrackRewardedVideoOffer(RewardAdPlacement);
            CloseButtonStep();
            return;
        }

        // The back key checks this flag even though the next button is the one brought in here.
        _closeButton.Interactable = true;
        _nextButton.SceneObject.SetActive(true);
        PopIn(_nextButton.Transform, 0.5f, delay);
    }

    // Leaving without the ad is possible only once the button has faded in.
    private void CloseButtonStep()
    {
        // This step can run twice, for the gift and then for the reward; the first fade must not
        // unlock the button during the second wait.
        Tween.KillAll(CloseGroup);
        _closeButton.SceneObject.SetActive(true);
        (_closeButton.Interactable, CloseGroup.Alpha) = (false, 0f);
        CloseGroup.TweenAlpha(1f, 0.5f).WithEase(Ease.OutQuad).WithDelay(CloseDelay).Unscaled().WithTarget(CloseGroup)
            .OnStart(() => _closeButton.Interactable = true);
    }

    private void OnClose()
    {
        if (IsGiftOffered)
        {
            GiftResult(unlocked: false, 0f);
            return;
        }

        _output.Reward = _input.Reward;
        Credit(_input.Reward);
        LeaveSoon();
    }

    private void OnRewardAd(RewardedVideoButtonModule button, bool watched)
    {
        if (!watched)
            return;

        // A reward of 50 with a multiplier of 3 credits 150. An unfinished ad never gets here, so
        // the offer stands.
        var reward = _input.Reward * _input.RewardMultiplier;
        _output.Reward = reward;
        Credit(reward);
        LeaveSoon();
    }

    private void OnGiftAd(RewardedVideoButtonModule button, bool watched) => GiftResult(watched, 0f);

    private void Credit(int value)
    {
        var save = GameSaveData.Instance;
        var currency = _input.Currency;
        // The balance changes before the coins fly, because SetCurrencyWithFx subtracts the gain
        // from it to find where the counter starts. Without a HUD the money is still credited.
        save.ChangeCurrency((int)currency, value, Placement);
        GameHudManager.Instance?.SetCurrencyWithFx(currency, value, () => save.GetCurrency((int)currency),
            _currencyRewardControl.RewardValueText.Transform.Position, 1.5f);
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
    }

    private void LeaveSoon()
    {
        // Keeps the back key from crediting a second time during the wait.
        _rootGroup.Interactable = false;
        After(LeaveDelay, () =>
        {
            // A review request takes the interstitial's place, so the player does not get both.
            if (_input.AllowToShowRateApp && AppReviewServiceHelper.IsReviewRequestAllowed)
            {
                AppReviewServiceHelper.TryRequestReview();
                Close(_output);
            }
            else if (_input.ShowInterstitial)
            {
                AdsService.AfterInterstitial(InterstitialPlacement, () => Close(_output));
            }
            else
            {
                Close(_output);
            }
        });
    }

    private void After(float delay, Action action) =>
        Tween.Sequence().AppendInterval(delay).AppendCallback(action).Unscaled().WithTarget(this);

    private void PopIn(Transform target, float time, float delay)
    {
        target.LocalScale = Vector3.Zero;
        target.TweenScale(1f, time).WithEase(Ease.OutBack).WithDelay(delay).Unscaled().WithTarget(this);
    }

    private void PopOut(Transform target, float time, float delay) =>
        target.TweenScale(0f, time).WithEase(Ease.InBack).WithDelay(delay).Unscaled().WithTarget(this);

    private void KillTweens()
    {
        Tween.KillAll(this);
        Tween.KillAll(_shade);
        Tween.KillAll(CloseGroup);
    }
}
