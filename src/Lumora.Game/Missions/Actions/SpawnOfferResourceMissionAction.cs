namespace Lumora.Missions;

/// <summary>Drops an offer pickup once the mission's camera flight is over.</summary>
internal sealed class SpawnOfferResourceMissionAction : IslandAdditionalMissionAction
{
    private const float Distance = 4.2f;

    [Serialized] internal OfferResourceType _offerResourceType = OfferResourceType.Chest;
    [Serialized] internal UpgradeType _upgradeType;

    /// <summary>Without one it drops near the hero.</summary>
    [Serialized] internal Transform? _pose;

    public override void Execute() => StartRoutine(SpawnRoutine());

    private static Vector3 PlaceNear(Vector3 hero, bool isHome)
    {
        var direction = new Vector3(Rng.Range(-0.5f, 0.5f), 0f, Rng.Range(0.5f, 1f) * (isHome ? 1f : -1f)).Normalized;
        return Navigation.FindNearest(hero + direction * Distance, out var walkable, 10f, NavMeshLayerMask.Walkable) ? walkable : hero;
    }

    private IEnumerable<Wait> SpawnRoutine()
    {
        var (settings, level) = (GameSettings.Instance, Location.Instance);
        var place = _pose.OrNull()?.Position ?? PlaceNear(level.PlayerCharacter!.Transform.Position, level.IsHome);
        yield return Wait.Seconds(settings.TutorialCameraDelayTime + 2f + settings.TutorialCameraFocusTime);

        // A mission outlives its level, and the place means nothing in the next.
        if (level.Exists())
            OfferResource.Create(_offerResourceType, _upgradeType, place, "spawn_offer_resource_tutorial");
    }
}
