namespace DadidTools;

/// <summary>An interstitial that waits for its handler's decision.</summary>
internal interface IAdsImpressionHandlerContext
{
    string Placement { get; }
    AdsImpressionHandlerResult Result { get; }

    void SetResult(AdsImpressionHandlerResult result);
}
