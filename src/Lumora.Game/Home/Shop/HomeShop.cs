namespace Lumora.Home;

/// <summary>A group of shop places, which it sets going in order.</summary>
internal sealed class HomeShop : Component
{
    [Serialized] internal HomeShopPlace[] _homeShopPlaces = [];

    protected override void OnCreate()
    {
        foreach (var place in _homeShopPlaces)
            place.Initialize();
    }
}
