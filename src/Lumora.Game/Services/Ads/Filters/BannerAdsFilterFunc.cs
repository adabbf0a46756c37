namespace DadidTools;

/// <summary>A predicate as a banner filter.</summary>
internal sealed class BannerAdsFilterFunc(Func<bool> predicate) : IBannerAdsFilter
{
    private readonly Func<bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsBannerAllowed() => _predicate();
}
