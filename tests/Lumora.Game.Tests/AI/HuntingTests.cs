/*
 * Checks the wild animals of a hunting place: how birds and boars are filled up and replaced, what
 * a killed bird drops, and when the hero holds a bow. Each test builds a small yard from a line of
 * JSON, moves the game on with Tick or TickSeconds, and then reads the factories' active products
 * or the hero's attack.
 */
namespace Lumora.Game.Tests;

public sealed class HuntingTests : HeroTest
{
    private static IReadOnlyList<Bird> Birds => BirdFactory.Instance.ActiveProducts;

    [Fact]
    public void APlaceFillsOneByOneUpToHalfItsPerchesAndReplacesTheKilled()
    {
        EnterYard(things: """{ "kind": "hunting-place", "birds": 2, "boars": 2, "radius": 8 }""");
        // The wanted count is set above what the perches allow, so that they become the limit. One
        // living bird leaves three perches free below, so there are four, and half of four is the
        // 2 birds expected.
        Scenes.Find<HuntingPlace>()!._birdCount = 5;
        var boars = AIAnimalFactory.Instance.ActiveProducts;
        Assert.Equal((1, 1), (Birds.Count, boars.Count));
        Tick((int)(60 * 3.5f * Settings.WildAnimalRespawnTimeout));
        Assert.Equal((2, 2), (Birds.Count, boars.Count));

        Birds[0].Health!.FakeKill();
        boars[0].Health!.FakeKill();
        Assert.Equal(3, BirdPoint.GetFree().Count);
        // A boar that wandered off its ground may have been replaced lately, so the next can be a whole timeout away.
        TickSeconds(Settings.WildAnimalRespawnTimeout + 0.1f);
        Assert.Equal((2, 2), (Birds.Count, boars.Count));
    }

    [Fact]
    public void ABoarThatHasEscapedIsReplacedOnTheGround()
    {
        EnterYard(things: """{ "kind": "hunting-place", "birds": 0, "boars": 1, "radius": 3 }""");
        var boars = AIAnimalFactory.Instance.ActiveProducts;
        // Seven units is well outside the ground's radius of 3, while the last check allows 5, so
        // the boar that counts must be back near the ground.
        boars[0].Require<NavAgent>().Warp(Vector3.Right * 7f);

        TickSeconds(Settings.WildAnimalRespawnTimeout + 0.2f);

        Assert.InRange(Assert.Single(boars).Transform.Position.Length(), 0f, 5f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ABirdDropsOnlyAResourceThatItHas(bool hasResource, int pickups)
    {
        Save.UnlockUpgrade(UpgradeType.HuntTool);
        EnterYard(things: """{ "kind": "perch", "at": [7, 7] }""");
        var bird = Bird.Create(BirdType.Default, BirdPoint.GetInstances()[0]);
        bird._resourceType = hasResource ? ResourceType.Meat : ResourceType.None;

        bird.Health!.FakeKill();

        Assert.Equal(pickups, ResourceFactory.Instance.ActiveProducts.Count);
    }

    [Fact]
    public void TheBowIsDrawnOnlyOnTheGroundWhichForgetsAHeroWhoVanishes()
    {
        Save.UnlockUpgrade(UpgradeType.HuntTool);
        Save.EnsureItemEquipped(Settings.InitialWeaponId, ItemRarity.Common);
        EnterYard(things: """{ "kind": "hunting-place", "birds": 0, "boars": 0, "radius": 3 }""");
        var ground = Scenes.Find<AIAnimalThreatTrigger>()!;
        Tick(2);
        Assert.Equal(BulletType.Arrow, Hero._attack.BulletType);

        Hero._agent.Warp(Vector3.Right * 7f);
        Tick(2);
        Assert.Equal((BulletType.MeleeAttack, GameplayData.Instance.AttackPower.Value),
            (Hero._attack.BulletType, Hero._attack.Damage));

        Hero._agent.Warp(Vector3.Zero);
        Tick(2);
        // No tick comes between switching the target off and the check, so the ground must drop it
        // at once.
        Assert.Single(ground.Targets).Enabled = false;
        Assert.Empty(ground.Targets);
    }
}
