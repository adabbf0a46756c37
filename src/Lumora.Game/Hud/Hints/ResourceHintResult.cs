namespace Lumora.Hud;

/// <summary>The place that the player asked a hint screen to point at.</summary>
internal enum ResourceHintResult
{
    None = 0,
    ShowRaidsPortal = 1,
    ShowRebornPlate = 2,
    ShowHubTrader = 3,
    ShowShardsStore = 4,
}
