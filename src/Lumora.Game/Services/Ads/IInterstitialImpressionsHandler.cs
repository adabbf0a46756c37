namespace DadidTools;

/// <summary>Decides, at once or later, whether an interstitial is shown or skipped.</summary>
internal interface IInterstitialImpressionsHandler
{
    void HandleInterstitialImpression(IAdsImpressionHandlerContext context);
}
