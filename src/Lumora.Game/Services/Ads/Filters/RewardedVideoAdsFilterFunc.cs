/*
 * Asks a delegate about each placement; a null one throws when the filter is built, before any
 * video is requested.
 */
namespace DadidTools;

/// <summary>A predicate as a rewarded-video filter.</summary>
internal sealed class RewardedVideoAdsFilterFunc(Func<string, bool> predicate) : IRewardedVideoAdsFilter
{
    private readonly Func<string, bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsRewardedVideoAllowed(string placement) => _predicate(placement);
}
