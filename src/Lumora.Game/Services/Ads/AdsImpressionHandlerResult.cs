namespace DadidTools;

/// <summary>What an impressions handler decides about an interstitial.</summary>
internal enum AdsImpressionHandlerResult
{
    Show = 0,
    Skip = 1,
}
