/*
 * Covers a factory whose templates load from the catalogue, so Create answers through a callback
 * instead of a return value. The tests register an asset under the type plus the postfix, request
 * it and tick while the load runs. Every delivered sofa lands in _made, which xUnit gives each
 * test afresh along with the factory.
 */
namespace Lumora.Game.Tests;

public sealed class RemoteAssetFactoryTests : EngineTest
{
    private readonly SofaFactory _factory = Spawn(new SofaFactory { _typePostfix = "_Sofa" });
    private readonly List<Sofa> _made = [];

    [Fact]
    public void RequestsShareOneLoadAndLaterOnesAreAnsweredAtOnce()
    {
        Catalogue.Register("Red_Sofa", Template);
        _factory.Create("Red", null, _made.Add);
        _factory.Create("Red", null, _made.Add);
        TickUntil(() => _made.Count == 2);

        _made[0].Destroy();
        // No tick follows these two requests: the first reuses the returned sofa, the second
        // copies the loaded template. With _made[1] still out, three are active.
        _factory.Create("Red", null, _made.Add);
        _factory.Create("Red", null, _made.Add);
        Assert.Same(_made[0], _made[2]);
        Assert.Equal(3, _factory.ActiveProducts.Count);
    }

    [Fact]
    public void AFailedLoadIsTriedAfreshByALaterRequest()
    {
        var attempts = 0;
        // The counter is 0 only on the first load, which throws; the second finds 1 and succeeds.
        Catalogue.Register("Red_Sofa", () => attempts++ == 0 ? throw new InvalidDataException("torn cover") : Template());
        _factory.Create("Red", null, _made.Add);
        TickSeconds(1f);
        ExpectError("torn cover");
        Assert.Empty(_made);

        _factory.Create("Red", null, _made.Add);
        TickSeconds(1f);
        Assert.Single(_made);
    }

    [Fact]
    public void ADestroyedFactoryDropsItsRequests()
    {
        Catalogue.Register("Red_Sofa", Template);
        _factory.Create("Red", null, _made.Add);
        // Destroyed before any tick, while the request is still unanswered.
        _factory.SceneObject.DestroyNow();
        TickSeconds(1f);
        Assert.Empty(_made);
    }

    private static SceneObject Template() => new SceneObject("Sofa").Add(new Sofa { _type = "Red" }).SceneObject;

    private sealed class Sofa : TypedFactoryProduct<string>;

    private sealed class SofaFactory : RemoteAssetFactory<SofaFactory, Sofa, string>;
}
