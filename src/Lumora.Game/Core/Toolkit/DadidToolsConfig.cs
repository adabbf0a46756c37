namespace DadidTools;

/// <summary>What the game tells the toolkit's services at start-up.</summary>
internal sealed class DadidToolsConfig
{
    // TODO(AdsService): the member AdsService, its configuration at the defaults.
    // TODO(HapticService): the member HapticService, its configuration (PlayingLockDuration) at the defaults.
    // TODO(AppReviewService): the member AppReviewService, its configuration (ReviewRequestsFilter) at the defaults.
    public UserInputServiceConfig UserInputService { get; } = new();

    public UIScreenConfig UiScreen { get; } = new();

    public static DadidToolsConfig CreateDefault() => new();
}
