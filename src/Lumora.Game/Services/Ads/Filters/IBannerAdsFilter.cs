namespace DadidTools;

/// <summary>Says whether the banner may be shown.</summary>
internal interface IBannerAdsFilter
{
    bool IsBannerAllowed();
}
