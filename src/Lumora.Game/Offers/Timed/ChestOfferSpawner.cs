namespace Lumora.Offers;

/// <summary>At each turn of the chest timer, may drop a chest of coins beside a hero who is about his peaceful work.</summary>
internal sealed class ChestOfferSpawner : Component
{
    private const string Placement = "timed_chest_offer";

    [Serialized] internal required ChestOfferController _controller;

    protected override void OnEnable() => _controller.Created += TryDrop;

    protected override void OnDisable() => _controller.Created -= TryDrop;

    private static void TryDrop()
    {
        // In the boat or in the water there is no ground beside him.
        if (Location.NullableInstance is not { IsBattleZone: false, IsIntroScene: false } level
            || level.PlayerCharacter.OrNull() is not { IsActiveAndEnabled: true, FisherState: false } hero)
            return;

        if (OfferResource.CanCreate(hero.ResourceCollector, OfferResourceType.Chest, force: false))
            OfferResource.Create(OfferResourceType.Chest, UpgradeType.None, OfferResource.PlaceNearHero(level), Placement);
    }
}
