/*
 * Composes the store's daily offers from four tables of needs. Gem needs are priced first by
 * PriceGems; Merge then joins the mission, product and cell needs, and what the player already
 * stores is taken off before pricing. Compose prices these either by PriceByRate, which starts
 * from the amount needed, or by PriceByOrder, which starts from a list of fixed prices. Settings
 * and save are read from their singletons, so both must be loaded before Compose is called.
 */
using Amounts = System.Collections.Generic.Dictionary<Lumora.World.ResourceType, int>;
using Product = Lumora.State.StoreScreenDailyProductDescriptor;

namespace Lumora.World;

/// <summary>Chooses and prices the store's products of the day from what the island still asks of the player.</summary>
internal static class DailyProducts
{
    private const int Slots = 5;

    private static GameSettings Settings => GameSettings.Instance;
    private static GameSaveData Save => GameSaveData.Instance;

    public static List<Product> Compose(MissionDailyDataSet set, Needs needs)
    {
        var order = Settings.ShopResourceOrder;
        // The set's own order leads, cut down to types the shop knows, and the remaining shop
        // types follow: a set of C, X, A with a shop order of A, B, C gives C, A, B.
        List<ResourceType> priority = [.. set.ResourcePriority.Intersect(order).Union(order)];
        var offerCount = Math.Min(set.OfferCount, Settings.MaxOfferCount);
        var products = GetSortedResourceRequirements(needs.Gems, priority, true).ConvertAll(PriceGems);
        var wanted = GetSortedResourceRequirements(Merge(needs, priority, offerCount), priority, true);
        // The price list serves only while gem products leave slots free. With two gem products,
        // the first three needs by priority are sorted cheapest first, so the later cut to the
        // offer count drops the dearest of them.
        var priced = Settings.DailyOfferPriceOrder.Count == 0 || products.Count >= Slots
            ? wanted.Select(need => PriceByRate(need, set.MinOfferPrice))
            : wanted.Take(Slots - products.Count).OrderBy(ValueOf).Select(PriceByOrder);

        // Gems may have used up the offer count; one resource is offered all the same.
        return [.. products, .. priced.Take(Math.Max(1, offerCount - products.Count))];
    }

    /// <summary>The requirements in the order of the priority, without those that it does not name.</summary>
    public static List<ResourceSet> GetSortedResourceRequirements(
        Amounts requirements, List<ResourceType> priority, bool removePlayerResourceAmounts) =>
    [
        .. from type in priority
           where requirements.ContainsKey(type)
           let amount = requirements[type]
               - (removePlayerResourceAmounts ? Save.GetResource(GameSaveData.PlayerStorage, type) : 0)
           where amount > 0
           select ResourceSet.Create(type, amount),
    ];

    /// <summary>12 becomes 20, 101 becomes 200.</summary>
    public static int RoundUpToLeadingDigit(int value)
    {
        // The logarithm below has no finite value for zero or less.
        if (value <= 0)
            return 0;

        // For 101 the step is 100, and 1.01 steps round up to 2, giving 200. A value such as 200
        // stays as it is.
        var step = Math.Pow(10, Math.Floor(Math.Log10(value)));
        return (int)(Math.Ceiling(value / step) * step);
    }

    private static Amounts Merge(Needs needs, List<ResourceType> priority, int offerCount)
    {
        // RateOf does not check for a missing rate, so types without one must be dropped here.
        var sold = priority.Intersect(Settings.GetStoreResourceExchangeRateTypes()).ToHashSet();
        var owned = Save.GetUniqueResourceTypes(GameSaveData.PlayerStorage);
        var merged = needs.Mission.Where(need => sold.Contains(need.Key)).ToDictionary();
        var further = needs.Products.Concat(needs.Cells.Where(need => owned.Contains(need.Key)));
        // Mission needs go in whatever the offer count. The count is read again before each
        // further need, and the first time it is reached the loop ends, even for types already
        // merged. Needs for one type are not added up: 30 and 50 make 50.
        foreach (var (type, amount) in further.Where(need => sold.Contains(need.Key)).TakeWhile(_ => merged.Count < offerCount))
            merged[type] = Math.Max(merged.GetValueOrDefault(type), amount);

        return merged;
    }

    private static ResourceExchangeRate RateOf(ResourceSet need) => Settings.GetStoreResourceExchangeRate(need.Type)!;

    private static int Multiplied(ResourceSet need) => (int)(Settings.MissionDailyResourceCountMultiplier * need.Count);

    /// <summary>
    /// Serves only as a sorting key. Widening to long comes before the multiplication, and a rate
    /// with a count of zero sorts first instead of dividing by zero.
    /// </summary>
    private static long ValueOf(ResourceSet need) =>
        RateOf(need) is { Count: not 0 } rate ? (long)need.Count * rate.Price * 2 / rate.Count : 0;

    /// <summary>How much of a resource the money buys.</summary>
    private static int AmountFor(int money, ResourceExchangeRate rate) =>
        (int)((float)money * rate.Count / (Settings.IapStoreFactor * rate.Price));

    private static Product PriceGems(ResourceSet need) => Product.Create(
        need.Type, Multiplied(need), Settings.GemShopPriceResource, Settings.GetGemShopPrice(need.Type) * Multiplied(need), 0);

    private static Product PriceByRate(ResourceSet need, int minOfferPrice)
    {
        var (rate, currency) = (RateOf(need), Save.GetDailyStoreResource());
        // The larger of the scaled need and what the minimum price buys is rounded up, and the
        // price is then worked out from that rounded amount, so the two agree.
        var amount = RoundUpToLeadingDigit(Math.Max(Multiplied(need), AmountFor(minOfferPrice * Settings.GemPrice, rate)));
        var money = (int)(Settings.IapStoreFactor * rate.Price * amount / rate.Count);
        return Product.Create(need.Type, amount, currency, currency == ResourceType.Gold ? money / Settings.GemPrice : money, 0);
    }

    /// <summary>
    /// The need decides only the type and, through the sorting, the place; the amount sold is
    /// whatever the price at that place buys. Places past the end of the list reuse its last price,
    /// so the list must not be empty, which Compose checks.
    /// </summary>
    private static Product PriceByOrder(ResourceSet need, int place)
    {
        var (steps, currency) = (Settings.DailyOfferPriceOrder, Save.GetDailyStoreResource());
        var gems = steps[Math.Min(place, steps.Count - 1)];
        var money = Settings.GemPrice * gems;
        return Product.Create(
            need.Type, AmountFor(money, RateOf(need)), currency, currency == ResourceType.Money ? money : gems, 0);
    }

    /// <summary>What is still missing for the mission, at the purchase points, for land, and of gems.</summary>
    internal sealed record Needs(Amounts Mission, Amounts Products, Amounts Cells, Amounts Gems);
}
