namespace DadidTools;

/// <summary>An ad network's banner.</summary>
internal interface IBannerAdsServiceModule
{
    void ShowBanner();

    void HideBanner();
}
