/*
 * Sends the analytics event of the one intro zone set on the trigger when the hero's interaction
 * with it begins.
 */
namespace Lumora.Hud;

/// <summary>Reports how far into the intro the hero has come.</summary>
internal sealed class TrackPlayerEnterEventTrigger : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal PlayerEnterZoneEventType _zoneEventType;

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        // Any other zone type reports nothing, and no memory is kept here, so a repeated call
        // reports again.
        switch (_zoneEventType)
        {
            case PlayerEnterZoneEventType.IntroZone1:
                AnalyticsHelper.TrackIntroLevelZone1Passed();
                break;
            case PlayerEnterZoneEventType.IntroZone2:
                AnalyticsHelper.TrackIntroLevelZone2Passed();
                break;
            case PlayerEnterZoneEventType.IntroZone3:
                AnalyticsHelper.TrackIntroLevelZone3Passed();
                break;
        }
    }
}
