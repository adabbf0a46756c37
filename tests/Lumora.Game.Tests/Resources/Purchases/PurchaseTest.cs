/*
 * Sets up purchase tests through shared state: prices join the settings' overrides, resources go
 * into the save's bag, and the hero is warped to a point and ticked there so the game can react.
 */
namespace Lumora.Game.Tests;

/// <summary>A yard in which the test's own products are for sale.</summary>
public abstract class PurchaseTest : HeroTest
{
    private protected static ResourceSet Wood(int count) => ResourceSet.Create(ResourceType.Wood, count);

    private protected static ResourceSet Stone(int count) => ResourceSet.Create(ResourceType.Stone, count);

    private protected static ProductEconomyDescriptor Price(string id, params ResourceSet[] lines)
    {
        var price = new ProductEconomyDescriptor { _id = id, _price = [.. lines] };
        Settings.ProductsSettings._priceDescriptorsOverrides.Add(price);
        return price;
    }

    private protected static void Give(params ResourceSet[] lines) =>
        Array.ForEach(lines, line => Save.AddResource(Bag, line.Type, line.Count, null, force: true));

    private protected static int Held(ResourceType type) => Save.GetResource(Bag, type);

    private protected static LimitedResourceReceiver Point(string id) => IslandMissionsSet.Instance.GetResourceReceiverById(id)!;

    protected static void StandAt(Vector3 place)
    {
        // The warp skips the walk between, and the ticks after it let the game run with him there
        // before the caller asserts.
        Hero.Require<NavAgent>().Warp(place);
        Tick(3);
    }

    protected static void StandIn(Component point) => StandAt(point.Transform.Position);

    /// <summary>
    /// The cast drops any part of a tick, so a span shorter than one tick becomes Tick(0).
    /// </summary>
    protected static void Pass(float seconds) => Tick((int)(seconds * Time.TicksPerSecond));
}
