namespace Lumora.Missions;

/// <summary>The card of the current mission.</summary>
internal sealed class TaskCard : BaseTaskCard
{
    public override void OnRewardButtonClicked()
    {
        if (IsCollapsed)
            InvokeNeedToExpand();
        else
            GetReward();
    }

    public override void GetReward()
    {
        if (!TryClaimReward())
            return;

        base.GetReward();
        if (AppReviewServiceHelper.IsReviewRequestAllowed)
        {
            AppReviewServiceHelper.TryRequestReview();
            Finish();
        }
        else if (AdsService.Instance is { } ads)
            ads.ShowInterstitial("ad_interstitial_tutorial_get_reward", _ => Finish());
        else
            Finish();
    }

    private void Finish()
    {
        // The level may have ended during the ad. The mission is still performed on the next one.
        if (IsDestroyed)
            return;

        // Before the next task comes, which may be met already and make the card performed again.
        IsPerformed = false;
        HideCard(HideDelay);
        InvokeGetMissionReward();
    }
}
