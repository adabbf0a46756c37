namespace DadidTools;

/// <summary>The outcome of one request to show an ad.</summary>
internal interface IAdsImpressionResult
{
    AdsImpressionResultCode ResultCode { get; }
    bool IsWatched { get; }
}
