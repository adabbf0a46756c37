/*
 * Groups one settings object per service. The sections have no setters, so a configure callback
 * changes them in place and DadidToolsModule passes them on.
 */
namespace DadidTools;

/// <summary>What the game tells the toolkit's services at start-up.</summary>
internal sealed class DadidToolsConfig
{
    public AdsServiceConfig AdsService { get; } = new();
    public HapticServiceConfig HapticService { get; } = new();
    public AppReviewServiceConfig AppReviewService { get; } = new();
    public UserInputServiceConfig UserInputService { get; } = new();

    public UIScreenConfig UiScreen { get; } = new();

    public static DadidToolsConfig CreateDefault() => new();
}
