namespace DadidTools;

/// <summary>Another name of <see cref="RewardedVideoButtonModule"/>.</summary>
internal sealed class RewardedVideoDadidButtonModule : RewardedVideoButtonModule;
