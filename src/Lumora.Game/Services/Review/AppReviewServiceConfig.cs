namespace DadidTools;

/// <summary>The game's say in when a review may be asked for.</summary>
internal sealed class AppReviewServiceConfig
{
    public Func<bool>? ReviewRequestsFilter { get; set; }
}
