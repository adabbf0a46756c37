/*
 * Follows pickups from their creation through landing, flight and credit to their return to the
 * pool, along with the rising amounts that announce them. Most tests create drops at FarAway, send
 * them to a collector and tick until they arrive. Factories hand out used instances again, so
 * state left by one drop can leak into the next. Credit is given either at once or on arrival, and
 * pickups marked AlreadyCredited must not be counted a second time.
 */
using Lumora.Content;
using static Lumora.World.ResourceBehaviourType;

namespace Lumora.Game.Tests;

public sealed class PickupTests : RunningGameTest
{
    /// <summary>
    /// Five units from where the drops appear, so that a pickup has a distance to fly.
    /// </summary>
    private readonly Transform _collector = Spawn(new Holder(), FarAway + Vector3.Right * 5f).Transform;

    [Fact]
    public void SetsSplitTheirAmountWithTheRemainderFirst()
    {
        (int Amount, int[] Pieces)[] cases =
            [(-1, []), (5, [1, 1, 1, 1, 1]), (6, [1, 1, 1, 1, 1, 1]), (13, [3, 2, 2, 2, 2, 2]), (100, [20, 20, 20, 20, 20])];
        // An amount of 13 in six pieces is 2 each with 1 left over, and the first piece takes it:
        // 3, 2, 2, 2, 2, 2. A negative amount gives no pieces.
        foreach (var (amount, pieces) in cases)
            Assert.Equal(pieces, Resource.CreateSet(ResourceType.Wood, FarAway, amount, Default, "")
                .Select(piece => ((Resource)piece).Amount));

        var dropped = new List<int>();
        // The 7 is split as 3, 2, 2, with a wait of half a second before each piece: two are out
        // by 1.2 seconds and the third by 1.6. The 0 marks the closing callback, which must come
        // last.
        _collector.StartRoutine(Resource.CreateDistributedSet(
            ResourceType.Wood, FarAway, 7, Default, "", 0.5f, 3, () => dropped.Add(0), piece => dropped.Add(piece.Amount)));
        TickSeconds(1.2f);
        Assert.Equal([3, 2], dropped);
        TickSeconds(0.4f);
        Assert.Equal([3, 2, 2, 0], dropped);
    }

    [Fact]
    public void ADropLandsBecomesReadyAndFliesToItsCollector()
    {
        var (wood, refused) = (Drop(Default), Drop(DontCollect));
        Assert.False(wood.IsReadyToCollect());
        TickUntil(wood.IsReadyToCollect);
        Assert.Equal(PickupTemplates.Toss.TargetHeight, wood.Transform.Position.Y, 0.01f);
        Assert.Equal(PickupTemplates.Toss.FallDistance, (wood.Transform.Position - FarAway).Flat.Length(), 0.01f);

        wood.Collect(_collector);
        // About a fifth of a second at 60 ticks a second.
        Assert.InRange(TickUntil(() => !wood.SceneObject.IsActive), 11, 14);
        // The flight ends one unit above the collector's position, not at its feet.
        Assert.Equal(0f, Vector3.Distance(_collector.Position + Vector3.Up, wood.Transform.Position), 0.01f);
        Assert.False(refused.IsReadyToCollect());
    }

    [Fact]
    public void OnlyDropsThatMayBeDestroyedVanishAfterTenSeconds()
    {
        var (plain, lasting) = (Drop(Default), Drop(DontDestroy));
        TickSeconds(9.9f);
        // Just before the ten seconds are over the drop still has its full size, so any shrinking
        // must come after this.
        Assert.Equal(Vector3.One, plain.Transform.LocalScale);
        TickSeconds(0.5f);
        Assert.Equal((false, true), (plain.SceneObject.IsActive, lasting.SceneObject.IsActive));
    }

    [Fact]
    public void AReusedPickupKeepsNothingOfItsLastDrop()
    {
        // These flags change amount, scale, materials and collecting rules together, so that
        // anything not reset shows up in the plain drop that follows.
        var first = Drop(Golden | DontWaste | AlreadyCredited | DownScaled | Static);
        var renderer = first.GetInChildren<Renderer>()!;
        // Golden multiplies the 3 of Drop by five.
        Assert.Equal((15, true), (first.Amount, first.DontWaste(null!)));
        Assert.Equal(["Gold", "Object_Stroke"], renderer.Materials.Select(material => material.Name));
        first.CantCollect();
        Tick(10);
        // CantCollect moves the mesh upwards, an offset that the next use has to clear.
        Assert.True(first.MeshRoot.LocalPosition.Y > 0.5f);
        first.Destroy();

        // The pool must return this very instance, or the checks below would prove nothing about
        // reuse.
        Assert.Same(first, Drop(Default));
        Assert.Equal((3, false, false), (first.Amount, first.DontWaste(null!), first.AlreadyCredited));
        Assert.Equal((Vector3.One, Vector3.Zero), (first.Transform.LocalScale, first.MeshRoot.LocalPosition));
        Assert.Same(WorldMaterials.Toon, renderer.Material);
    }

    [Fact]
    public void APickupWithoutAnOutlineIsGoldenOnlyInItsAmount()
    {
        var pickup = ResourceFactory.Instance.GetTemplate(ResourceType.Wood)!;
        // The template is changed before the drop is made, so the drop has a single material and
        // no outline slot. Golden must cope with that and leave the material alone.
        pickup.GetInChildren<Renderer>(includeInactive: true)!.Materials = [WorldMaterials.Toon];
        var golden = Drop(Golden);
        Assert.Equal(15, golden.Amount);
        Assert.Same(WorldMaterials.Toon, golden.GetInChildren<Renderer>()!.Material);
    }

    [Fact]
    public void ATransferArrivesInHalfASecondAndCannotBeTouched()
    {
        ResourceType? arrived = null;
        var stone = Resource.CreateTransfer(
            ResourceType.Stone, Spawn(new Holder(), FarAway), _collector.Require<Holder>(), type => arrived = type);
        Assert.False(stone._collider.Enabled);
        // Half a second is 30 ticks.
        Assert.InRange(TickUntil(() => arrived == ResourceType.Stone), 29, 32);
        Assert.False(stone.SceneObject.IsActive);
    }

    [Fact]
    public void AFishNeedsUnbrokenFishingAndMayBeFishedAgainOnceCaught()
    {
        var fish = Drop(Static | DontDestroy);
        var swim = fish.SceneObject.Add(new FishResourceBehaviour { _mesh = fish._resourceBehaviour.Mesh, _resource = fish });
        fish._resourceBehaviour = swim;
        // The drop is initialized again after its behaviour is swapped, so that the fish behaviour
        // is the one set up.
        fish.InitializeDrop(FarAway, 1, DontDestroy, "");
        Tick(2);
        // Two stretches of 0.7 seconds add up to 1.4 but do not count together, while an unbroken
        // 1.1 is enough. The second 1.1 fishes a fish already caught and must leave it ready.
        FishFor(0.7f);
        FishFor(0.7f);
        Assert.False(fish.IsReadyToCollect());
        FishFor(1.1f);
        FishFor(1.1f);
        Assert.True(fish.IsReadyToCollect());

        void FishFor(float seconds)
        {
            swim.BeginFishing(Location.Instance.PlayerCharacter!.ResourceCollector);
            TickSeconds(seconds);
            swim.EndFishing(Location.Instance.PlayerCharacter.ResourceCollector);
        }
    }

    [Fact]
    public void AToolIsUnlockedAtOnceAndOtherPayloadsOnArrival()
    {
        var xp = Save.PlayerXP;
        ToolResource.Create(UpgradeType.Shovel, FarAway).Collect(_collector);
        // Nobody calls Collect on this one, yet its point arrives within the 1.5 seconds below.
        XPResource.Create(1, FarAway);
        BlueprintResource.Create("Mill", FarAway, isQuest: false).Collect(_collector);
        // No tick has passed, so the shovel is already unlocked while the experience is still
        // unchanged.
        Assert.Equal((1, xp), (Settings.GetUpgradeDescriptor(UpgradeType.Shovel).CurrentLevel, Save.PlayerXP));

        TickSeconds(1.5f);
        Assert.Equal(xp + 1, Save.PlayerXP);
        Assert.Empty(BlueprintResourceFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void AResourceRewardIsCreditedAtOnceAndOnlyOnce()
    {
        var before = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Money);
        var reward = new CoinsReward(null, 250);
        reward.Give(_collector, "test");
        Assert.Equal(("+250", before + 250), (reward.Text, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Money)));

        TickSeconds(0.5f);
        // The list is taken while the coins are active, because they leave ActiveProducts once
        // they have arrived.
        var coins = ResourceFactory.Instance.ActiveProducts.Where(pickup => pickup.Type == ResourceType.Money).ToList();
        Assert.NotEmpty(coins);
        Assert.All(coins, coin => Assert.True(coin.AlreadyCredited));
        TickSeconds(3f);
        Assert.All(coins, coin => Assert.False(coin.SceneObject.IsActive));
        // Still 250 more and not 500: the coins' arrival adds nothing.
        Assert.Equal(before + 250, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Money));
    }

    [Fact]
    public void ARewardOfSeveralResourcesRisesAsOneAmountOfEachInRowsOfTheirOwn()
    {
        StoreRewards.GiveAll([new CoinsReward(null, 250), new ResourceReward(null, ResourceType.Wood, 7)], "test");
        // The first wait is needed because the second condition also holds before any pickup has
        // appeared.
        TickUntil(() => ResourceFactory.Instance.ActiveProducts.Any(pickup => pickup.AlreadyCredited));
        TickUntil(() => !ResourceFactory.Instance.ActiveProducts.Any(pickup => pickup.AlreadyCredited));

        var amounts = CollectResourceCounterFactory.Instance.ActiveProducts.Where(amount => amount.IsRising).ToList();
        Assert.Equal([7, 250], amounts.Select(amount => amount.Value).Order());
        var (first, second) = (Letters(amounts[0]), Letters(amounts[1]));
        // The amounts share a column and differ in height, so neither covers the other.
        Assert.Equal(first.X, second.X, 1f);
        Assert.True(MathF.Abs(first.Y - second.Y) > 20f, $"the rows lie {first.Y} and {second.Y}");
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void Pickups_of_one_resource_taken_together_or_in_turn_rise_as_one_growing_amount_and_another_keeps_its_own_row(
        float width, float tall)
    {
        Backend.ScreenSize = new Vector2(width, tall);
        var hero = Location.Instance.PlayerCharacter!.ResourceCollector;
        // Each piece is handed to the hero as it is created, so the pieces arrive in turn and must
        // still add up to a single 12.
        Spawn(new Holder(), FarAway).StartRoutine(Resource.CreateBoundedSet(ResourceType.Wood, FarAway, 12, DontDestroy, "test",
            0.03f, 8, creationCallback: pickup => hero.ForceCollectResource(pickup, ignoreRules: true)));
        TickSeconds(1.5f);
        Assert.Equal([12], Rising().Select(amount => amount.Value));

        // A rock's burst: five drops of 2 at once, then one more while the amount still shows.
        TickSeconds(3f);
        foreach (var drop in Resource.CreateSet(ResourceType.Stone, FarAway, 10, Default, "test"))
            hero.ForceCollectResource(drop, ignoreRules: true);
        TickUntil(() => Rising().Sum(amount => amount.Value) == 10);
        // Keeping this counter lets the test see that the next stone grows it from 10 to 11
        // instead of starting another.
        var stone = Assert.Single(Rising());
        var height = stone._text.Transform.LocalPosition.Y;
        foreach (var drop in Resource.CreateSet(ResourceType.Stone, FarAway, 1, Default, "test"))
            hero.ForceCollectResource(drop, ignoreRules: true);
        TickUntil(() => stone.Value == 11);
        Assert.True(stone._text.Transform.LocalPosition.Y >= height, "A growing amount drops back under the ones over it.");

        // Wood taken while the stone's amount still rises has a row of its own, clear of it.
        foreach (var drop in Resource.CreateSet(ResourceType.Wood, FarAway, 1, Default, "test"))
            hero.ForceCollectResource(drop, ignoreRules: true);
        TickUntil(() => Rising().Count() == 2);
        for (var frame = 0; frame < 20; frame++, Tick())
        {
            var rows = Rising().Select(amount => ((UiRect)amount._text.Transform).ScreenRect).ToList();
            // One amount may fade during these frames, and then there is no distance to measure.
            if (rows.Count == 2)
            {
                var apart = MathF.Abs(rows[0].Center.Y - rows[1].Center.Y);
                Assert.True(apart > 0.6f * rows[0].Height, $"the rows lie at {rows[0]} and {rows[1]}");
            }
        }

        // Once it has faded, the next one starts anew.
        TickSeconds(2f);
        Assert.Empty(Rising());
        foreach (var drop in Resource.CreateSet(ResourceType.Stone, FarAway, 1, Default, "test"))
            hero.ForceCollectResource(drop, ignoreRules: true);
        TickUntil(() => Rising().Any());
        // A leftover total would show 12 here instead of 1.
        Assert.Equal([1], Rising().Select(amount => amount.Value));

        static IEnumerable<CollectResourceCounter> Rising() =>
            CollectResourceCounterFactory.Instance.ActiveProducts.Where(amount => amount.IsRising);
    }

    /// <summary>
    /// Uses the text's centre on the screen, since it is the text that moves and not necessarily
    /// its parent.
    /// </summary>
    private static Vector2 Letters(CollectResourceCounter amount) => ((UiRect)amount._text.Transform).ScreenRect.Center;

    /// <summary>
    /// Amounts checked elsewhere rest on this 3, such as the 15 of a golden drop.
    /// </summary>
    private static Resource Drop(ResourceBehaviourType flags) =>
        Resource.CreateDrop(ResourceType.Wood, FarAway, 3, flags, "test");

    private sealed class Holder : Component, IResourceHolder
    {
        /// <summary>
        /// The holder's own transform serves as the pose for every resource type, so flights head
        /// for where it was spawned.
        /// </summary>
        public Transform GetPose(ResourceType type) => Transform;
    }
}
