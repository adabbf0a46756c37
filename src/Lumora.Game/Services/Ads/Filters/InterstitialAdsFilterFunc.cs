/*
 * Lets a delegate decide for each placement; a null delegate fails at construction, not at the
 * first ad request.
 */
namespace DadidTools;

/// <summary>A predicate as an interstitial filter.</summary>
internal sealed class InterstitialAdsFilterFunc(Func<string, bool> predicate) : IInterstitialAdsFilter
{
    private readonly Func<string, bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsInterstitialAllowed(string placement) => _predicate(placement);
}
