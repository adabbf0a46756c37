/*
 * Exercises pooled factories through small product and factory types declared at the end. Each
 * test spawns a factory over inactive-scene templates, creates products and sends them back by
 * Destroy or ReturnAllProducts. Which instance the next Create hands out then shows what the pool
 * kept. Typed factories choose a template by key, the random one by a draw.
 */
namespace Lumora.Game.Tests;

public sealed class FactoryTests : EngineTest
{
    [Fact]
    public void ProductsComeBackOldestFirstAndOnlyOnce()
    {
        var factory = Sparks();
        Spark[] sparks = [factory.Create(1), factory.Create(2), factory.Create(1)];
        sparks[2].Transform.Position = Vector3.One;
        // The two seconds ticked below outlast this one-second tween, so it would fail the test if
        // the return left it running.
        Tween.After(1f, () => Assert.Fail("Its tweens end with its return.")).WithTarget(sparks[0]);

        factory.ReturnAllProducts();
        // This spark is already back, and a second return must not pool it twice, or the third
        // Create of type 1 below would hand out a used spark instead of a new one.
        sparks[2].Destroy();
        TickSeconds(2f);
        Assert.Empty(factory.ActiveProducts);
        Assert.All(sparks, spark => Assert.False(spark.SceneObject.IsActive));

        var parent = new SceneObject("Parent").Transform;
        // Of the two pooled sparks of type 1, the one returned last comes out first; sparks[1] is
        // passed over because its type is 2.
        Assert.Equal([sparks[2], sparks[0]], [factory.Create(1, parent), factory.Create(1)]);
        Assert.Equal((parent, Vector3.One), (sparks[2].Transform.Parent, sparks[2].Transform.Position));
        Assert.DoesNotContain(factory.Create(1), sparks);
    }

    [Fact]
    public void AProductThatDiedWithItsParentIsNeverHandedOut()
    {
        var (factory, parent) = (Sparks(), new SceneObject("Parent"));
        factory.Create(1, parent.Transform);
        // One product is still out and the other already returned when the parent dies, so both
        // the return and the next Create meet a dead object.
        factory.Create(1, parent.Transform).Destroy();
        parent.Destroy();
        Tick();
        factory.ReturnAllProducts();
        Assert.True(factory.Create(1).Exists());
    }

    [Fact]
    public void WithoutAPoolAReturnDestroysAndWithoutAFactoryItDoesNothing()
    {
        var factory = Sparks();
        factory._pullType = FactoryPoolType.Disabled;
        // The orphan hangs under its own parent, so it outlives the factory destroyed below.
        var (returned, orphan) = (factory.Create(1), factory.Create(1, new SceneObject("Parent").Transform));
        returned.DestroyWithDelay(2f);
        TickSeconds(1.9f);
        Assert.True(returned.Exists());
        TickSeconds(0.2f);
        Assert.False(returned.Exists());

        factory.SceneObject.Destroy();
        Tick();
        orphan.Destroy();
        Tick();
        Assert.True(orphan.SceneObject.IsActive);
        Assert.Null(SparkFactory.NullableInstance);
    }

    [Fact]
    public void RepeatedAndMissingTemplatesAreReported()
    {
        var factory = Sparks();
        // The duplicate lands at index 2, yet the lookup keeps the first template of type 1 and
        // reports the clash.
        factory._templates.Add(Template(new Spark { _type = 1 }));
        Assert.Same(factory.Templates[0], factory.GetTemplate(1));
        ExpectError("Factory 'SparkFactory' already has item with type '1'");

        Assert.Throws<KeyNotFoundException>(() => factory.Create(3));
        ExpectError("has no prefab with index 3");
        Assert.Empty(factory.ActiveProducts);
    }

    /// <summary>Projectiles and effects come out of such a family many times a second in a fight.</summary>
    [Fact]
    public void ATemplateMadeOnDemandIsBuiltOnceAndItsPooledProductsComeOutAgainWithoutGarbage()
    {
        var built = 0;
        var factory = Spawn(new SparkFactory
        {
            _lazyTemplates = new([1, 2], type =>
            {
                built++;
                return new SceneObject("Spark").Add(new Spark { _type = type });
            }),
        });
        // These two rounds build the template and fill the pool, so the measured Create has only
        // to reuse a product.
        factory.Create(1).Destroy();
        factory.Create(1).Destroy();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var spark = factory.Create(1);
        // Both tuple values are computed before Assert runs, so its own allocations are not
        // counted.
        Assert.Equal((1, 0L), (built, GC.GetAllocatedBytesForCurrentThread() - before));
        Assert.Equal((1, true), (spark.Type, spark.SceneObject.IsActive));
    }

    [Fact]
    public void ARandomFactoryReusesOnlyCopiesOfTheDrawnTemplate()
    {
        // Each template is named after its position, so a copy's name must match the Index it was
        // given.
        var factory = Spawn(new PebbleFactory { productTemplates = [Template(new Pebble(), "0"), Template(new Pebble(), "1")] });
        var seen = new HashSet<Pebble>();
        for (var i = 0; i < 40; i++)
        {
            var pebble = factory.Create();
            Assert.Equal($"{pebble.Index}", pebble.SceneObject.Name);
            seen.Add(pebble);
            pebble.Destroy();
        }

        // Each pebble goes back before the next draw, so one copy per template is enough for all
        // forty.
        Assert.Equal(2, seen.Count);
    }

    private static T Template<T>(T product, string name = "Template") where T : Component =>
        Scenes.BuildTemplate(() => new SceneObject(name).Add(product));

    private static SparkFactory Sparks() =>
        Spawn(new SparkFactory { _templates = [Template(new Spark { _type = 1 }), Template(new Spark { _type = 2 })] });

    private sealed class Spark : TypedFactoryProduct<int>;

    private sealed class SparkFactory : TypedFactory<SparkFactory, Spark, int>;

    private sealed class Pebble : MultyFactoryProduct;

    private sealed class PebbleFactory : MultyFactory<PebbleFactory, Pebble>;
}
