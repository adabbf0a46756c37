/*
 * Carries the values into and out of the win screen: Input is fixed once built, while Output is
 * filled in as the player chooses.
 */
namespace Lumora.Hud;

internal sealed partial class ResultScreen
{
    /// <summary>What the win gives and shows.</summary>
    internal sealed class Input
    {
        public Currency Currency { get; init; } = Currency.Money;
        public string? RewardText { get; init; }
        public int Reward { get; init; }
        /// <summary>
        /// Applies only when the reward's ad is watched.
        /// </summary>
        public int RewardMultiplier { get; init; } = 3;
        public bool AllowToShowRateApp { get; init; } = true;
        public bool ShowInterstitial { get; init; } = true;
        public bool ShowGiftProgress { get; init; }
        public GiftViewType GiftViewType { get; init; } = GiftViewType.GiftItem;
        public GiftType GiftType { get; init; } = GiftType.TempGift1;
        /// <summary>
        /// The fraction before this win; once GiftProgressDiff brings it to 1 or more, the gift is
        /// opened or offered.
        /// </summary>
        public float GiftProgress { get; init; }
        public float GiftProgressDiff { get; init; }
        public bool GiftForRewardedVideo { get; init; }
    }

    /// <summary>What was credited, and whether the gift was opened.</summary>
    internal sealed class Output
    {
        public int Reward { get; set; }
        public bool IsGiftUnlocked { get; set; }
    }
}
