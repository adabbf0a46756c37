/*
 * Collects the purchase points from the content and tests each against the price settings and the
 * LimitedResourceReceiver points of its own level, which form the chain of offers. Purchase ids
 * are instead compared across all levels, because a repeated id is a clash wherever it occurs.
 */
namespace Lumora.Playtest;

/// <summary>What is for sale has a price, a key of its own in the saved game, and a chain of offers that leads to it.</summary>
internal sealed class ProductsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var points = content.Components.Where(placed => placed.Component is LimitedResourceReceiverBase)
            .Select(placed => (Level: placed.Source, Point: (LimitedResourceReceiverBase)placed.Component)).ToList();
        var levels = points.ToLookup(placed => placed.Level, placed => placed.Point);
        return
        [
            .. from placed in points
               from problem in ProblemsOf(placed.Point, [.. levels[placed.Level].OfType<LimitedResourceReceiver>()])
               select $"{placed.Level}: the product '{placed.Point.ProductId}' {problem}",
            .. from twins in points.Where(placed => placed.Point.Id is not "")
                .GroupBy(placed => placed.Point.Id, placed => placed.Level)
               where twins.Count() > 1
               select $"The purchase point '{twins.Key}' is in {string.Join(" and ", twins)}, which would share its purchase",
        ];
    }

    private static IEnumerable<string> ProblemsOf(LimitedResourceReceiverBase point, List<LimitedResourceReceiver> neighbours)
    {
        var (products, id) = (GameSettings.Instance.ProductsSettings, point.ProductId);
        // Null means that this kind of point has no price to check. An empty list means that no
        // stages were found, and a null entry that one price is missing; both are reported below.
        List<List<ResourceSet>?>? prices = point switch
        {
            LimitedResourceReceiver => [products.GetProductPrice(id)],
            EndlessResourceReceiver => [products.GetEndlessProductPrice(id, -1)],
            MultyStageResourceReceiver staged =>
                [.. (staged._descriptor ?? products.GetMultyStageProductPriceDescriptor(id))?._prices.Select(
                    stage => stage._price) ?? []],
            _ => null,
        };
        if (prices is [] || prices?.Exists(price => price is null or [] || !price.TrueForAll(line => line.IsValid)) == true)
            yield return "has no price, and so would be free";
        if (point.CounterType == ResourceIndicatorType.Unlock && products.GetProductIcon(id) is null)
            yield return "has no icon in _productContentDescriptors";

        // Only products sold in the same level count, so a chain that names one from another level
        // is reported.
        foreach (var other in point.LockedProducts.Union(point.ParentProducts)
            .Except(neighbours.Select(other => other.ProductId)))
            yield return $"is chained to '{other}', which the level does not sell";

        if (WaitsForItself(id, neighbours))
            yield return "waits for itself through _lockedProducts and _parentProducts";
    }

    /// <summary>
    /// Walks back through what must come before the product: its own parents, and any point that
    /// lists it as locked. If A has parent B and B has parent A, the walk goes from A to B, meets A
    /// again and returns true.
    /// </summary>
    private static bool WaitsForItself(string product, List<LimitedResourceReceiver> points)
    {
        HashSet<string> needed = [];
        return Reaches(product);

        // A product is followed only when first added to the set, which ends the walk on loops
        // that leave out the starting product. Such a loop is reported for its own members
        // instead.
        bool Reaches(string id) => points
            .SelectMany(point =>
                point.ProductId == id ? point.ParentProducts : point.LockedProducts.Contains(id) ? [point.ProductId] : [])
            .Any(before => before == product || needed.Add(before) && Reaches(before));
    }
}
