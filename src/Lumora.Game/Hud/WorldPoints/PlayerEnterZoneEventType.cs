namespace Lumora.Hud;

/// <summary>The stretches of the intro whose passing is reported.</summary>
internal enum PlayerEnterZoneEventType
{
    IntroZone1 = 0,
    IntroZone2 = 1,
    IntroZone3 = 2,
}
