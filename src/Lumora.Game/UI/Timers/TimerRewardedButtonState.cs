namespace Lumora.UI;

/// <summary>Whether the free money can be taken or is waited for.</summary>
internal enum TimerRewardedButtonState { None = -1, RewardButton, Timer }
