namespace DadidTools;

/// <summary>Says where rewarded videos may be shown.</summary>
internal interface IRewardedVideoAdsFilter
{
    bool IsRewardedVideoAllowed(string placement);
}
