/*
 * Checks that a factory set passes one return call on to the pools on its child objects. Each stub
 * pool counts its calls, so the tallies show which pools were reached.
 */
namespace Lumora.Game.Tests;

public sealed class FactorySetTests : EngineTest
{
    [Fact]
    public void ItTakesBackEveryPoolBelowItOnceListedAndSkipsOnesDestroyed()
    {
        var set = Spawn(new FactorySet());
        Assert.Empty(set.Factories);
        set.ReturnAllProducts();

        var fresh = Spawn(new FactorySet());
        var (kept, gone) = (Pool(fresh), Pool(fresh));
        Assert.Equal(2, fresh.Factories.Count);
        // Reading Factories above has fixed the list at two, so this later pool stays out and the
        // count below is still 2, the destroyed pool included.
        Pool(fresh);
        gone.SceneObject.Destroy();
        Tick();

        fresh.ReturnAllProducts();
        Assert.Equal((1, 0, 2), (kept.Returns, gone.Returns, fresh.Factories.Count));
    }

    private static CountingPool Pool(FactorySet set)
    {
        var child = set.SceneObject.AddChild("Pool");
        return child.Add(new CountingPool());
    }

    private sealed class CountingPool : Component, IBaseFactory
    {
        public int Returns { get; private set; }

        public void ReturnAllProducts() => Returns++;

        public void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products) { }

        public void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) { }
    }
}
