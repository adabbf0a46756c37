namespace Lumora.Content;

/// <summary>A row of shop places, which it sets going in the order they are nested.</summary>
[Kind("home-shop")]
internal sealed record HomeShopThing : Thing
{
    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var shop = site.Object.Add(new HomeShop());
        site.AfterNested(() => shop._homeShopPlaces = [.. site.Object.GetAllInChildren<HomeShopPlace>(includeInactive: true)]);
    }
}
