namespace DadidTools;

/// <summary>How a request to show an ad ended.</summary>
internal enum AdsImpressionResultCode
{
    None = 0,

    /// <summary>It was shown, though not necessarily watched to the end.</summary>
    Ok = 1,
    Failed = 2,

    /// <summary>The impressions handler skipped the interstitial.</summary>
    Aborted = 3,
    NotSupported = 4,
    AdsNotAvailable = 5,

    /// <summary>Another ad is playing.</summary>
    ConcurentOperationDenied = 6,
}
