namespace Lumora.UI;

/// <summary>What a countdown icon of the HUD stands for.</summary>
internal enum TimerIconType { None = -1, PlayerBoost, Pet, Timer, Backpack, Vip }
