namespace Lumora.Missions;

/// <summary>Drops an offer pickup once the mission's camera flight is over.</summary>
internal sealed class SpawnOfferResourceMissionAction : IslandAdditionalMissionAction
{
    [Serialized] internal OfferResourceType _offerResourceType = OfferResourceType.Chest;
    [Serialized] internal UpgradeType _upgradeType;

    /// <summary>Without one it drops near the hero.</summary>
    [Serialized] internal Transform? _pose;

    public override void Execute() => StartRoutine(SpawnRoutine());

    private IEnumerable<Wait> SpawnRoutine()
    {
        var (settings, level) = (GameSettings.Instance, Location.Instance);
        var place = _pose.OrNull()?.Position ?? OfferResource.PlaceNearHero(level);
        yield return Wait.Seconds(settings.TutorialCameraDelayTime + 2f + settings.TutorialCameraFocusTime);

        // A mission outlives its level, and the place means nothing in the next.
        if (level.Exists())
            OfferResource.Create(_offerResourceType, _upgradeType, place, "spawn_offer_resource_tutorial");
    }
}
