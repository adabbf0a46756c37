namespace DadidTools;

/// <summary>Ready-made rules for which cloud saves to delete.</summary>
internal static class CloudSavePurgeFilters
{
    /// <summary>Keeps that many of the newest saves.</summary>
    public static CloudSavePurgeFilter CreateCountLimiter(int countLimit) =>
        headers => headers.Count > countLimit ? headers.SkipLast(countLimit) : null;
}
