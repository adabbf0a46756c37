namespace Lumora.Playtest;

/// <summary>
/// Every home product has its model and its price, every shop place of the settings stands in a level, and every room that a
/// door sells has a price for its level.
/// </summary>
internal sealed class HomeCatalogueRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var home = settings._homeSettings;
        var places = content.Components.Select(placed => placed.Component).OfType<HomeShopPlace>()
            .Select(place => place._entityId._id).ToHashSet();
        var doors = home._roomDescriptors.Where(room => room._requiredLevel > 0).Select(room => room._requiredLevel).ToList();
        return
        [
            .. from part in settings.HomePartContentDescriptors
               where HomeModels.Find(part.Id) is null
               select $"The home product '{part.Id}' has no model of that name in HomeModels",
            .. from part in settings.HomePartContentDescriptors
               where settings.GetHomePartEconomyDescriptor(part.Id) is null
               select $"The home product '{part.Id}' has no price in _homePartEconomyDescriptors",
            .. from model in HomeModels.Furniture.Concat(HomeModels.Floors).Concat(HomeModels.Wallpapers)
               where settings.GetHomePartContentDescriptor(model.Name) is null
               select $"The home model '{model.Name}' is no product of _homePartContentDescriptors",
            .. from place in home._homeShopPlaces
               where !places.Contains(place._id)
               select $"The home shop place '{place._id}' stands in no level",
            .. from level in doors
               where settings.GetHomeUpgradePrice(level - 1) <= 0
               select $"The door to home level {level} has no price in _homeUpgradePrices",
        ];
    }
}
