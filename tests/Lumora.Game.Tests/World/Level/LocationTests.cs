/*
 * Checks what a Location settles as the hero comes and goes: workers' yield for time away, a
 * dungeon's completion, lost portal stones and the potion button. Each test enters a small level
 * described in JSON, changes the Save or the hero's health, and reads the outcome back from the
 * Save or the button. Dungeon results and returned stones are read only after entering the Yard.
 */
namespace Lumora.Game.Tests;

public sealed class LocationTests : RunningGameTest
{
    /// <summary>
    /// Two workers at one wood a minute bring 10 each in ten minutes, 20 together. With room for
    /// 12, the other 8 are split as 4 in each bag; with no room at all, neither storage nor bags
    /// gain anything.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 0)]
    [InlineData(12, 12, 4)]
    [InlineData(0, 0, 0)]
    public void EachWorkerBringsHisOwnOfflineYield(int room, int stored, int inEachBag)
    {
        Tune("""
            { "_resourceCollectorSettings": { "_aiResourceCollectorSettings": [
              { "_resourceCollectorType": "WoodCollector", "_resourcesPerMinute": 1 }] } }
            """);
        Enter("Camp", """ "is": "Island", "storage": "Pile" """);
        var capacity = (int)GameplayData.Instance.PlayerStorage.Value;
        Save.SetResourcesLimit("Pile", capacity);
        // Stone fills the storage until only the wanted room is left; Max keeps the amount from
        // going negative if the capacity is smaller than the room.
        Save.AddResource("Pile", ResourceType.Stone, Math.Max(0, capacity - room), null);
        foreach (var worker in new[] { "Ann", "Bo" })
            Save.GetSettlementWorkerContainer("Camp")
                .LinkResourceCollectorToHouse(new(worker, AIResourceCollectorType.WoodCollector), worker);

        App.SetFocused(false);
        Clock.UtcNow += TimeSpan.FromMinutes(10.1);
        App.SetFocused(true);
        // Losing and regaining focus again without moving the clock must not pay the same ten
        // minutes twice.
        App.SetFocused(false);
        App.SetFocused(true);

        Assert.Equal((stored, inEachBag, inEachBag), (WoodIn("Pile"), WoodIn("Ann"), WoodIn("Bo")));

        static int WoodIn(string storage) => Save.GetResource(storage, ResourceType.Wood);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    public void ADungeonCountsAsCompletedWhenItsBossDiedAndTheHeroNever(bool heroDies, bool bossDies, int nextPassage)
    {
        Enter("Pit", """ "is": "BattleZone" """);
        if (heroDies)
            Location.Instance.OnPlayerKilled();
        if (bossDies)
            Save.KilledBossCount++;

        // Leaving the Pit for another level comes first, and the passage is read after it: 2 when
        // completed, 1 when not.
        Enter("Yard");

        Assert.Equal(nextPassage, Save.GetDungeonCompletedStat("Pit"));
    }

    [Fact]
    public void OnlyALostPortalStoneIsGivenBack()
    {
        Save.RedPortalStoneWasFound = Save.GreenPortalStoneWasFound = true;
        // Both stones count as found, but the green one still lies in a storage and so is not
        // lost. Only the red is given back, and the second visit to the Yard must not add another.
        Save.AddResource("CrystalPortalPurchase", ResourceType.PortalStoneGreen, 1, null, force: true);

        Enter("Yard");
        Enter("Yard");

        ResourceType[] stones = [ResourceType.PortalStoneRed, ResourceType.PortalStoneGreen, ResourceType.PortalStoneBlue];
        Assert.Equal([1, 0, 0], stones.Select(stone => Save.GetResource(Bag, stone)));
    }

    [Fact]
    public void APotionHealsOnlyAWoundedHeroWhoIsStillStandingAndItsButtonSaysSo()
    {
        Enter("Pit", """ "is": "BattleZone" """);
        var heal = Scenes.Find<HealButton>(includeInactive: true)!;
        Assert.False(heal._button.SceneObject.IsActive);

        Save.AddResource(Bag, ResourceType.HealthPotion, 1, null, force: true);
        heal.Heal();
        // At full health the potion is not spent.
        Assert.Equal((true, 1), (heal._button.SceneObject.IsActive, heal.Count));

        var health = Location.Instance.PlayerCharacter!.Health;
        health.Value = 1f;
        heal.Heal();
        Assert.Equal((true, 0, heal._zeroColor), (health.IsHealthFull, heal.Count, heal._counter.Color));

        // Low, he is shown the potion at once: the last fifth of his health can go within a second.
        Save.AddResource(Bag, ResourceType.HealthPotion, 1, null, force: true);
        // Taking 85 percent of full health leaves 15, which is below the last fifth.
        health.TakeDamage(null, health.Value * 0.85f);
        Tick();
        Assert.True(heal._flareFx.Running);
        Assert.True(heal._flareFx.Require<Image>().Color.A > 0f);

        // Tapped in the moment between his fall and the revive's offer, a potion stays in the bag, and the button is greyed.
        health.TakeDamage(null, health.Value + 1f);
        Tick();
        heal.Heal();
        Assert.Equal((0f, 1, false, false), (health.Value, heal.Count, heal._button.Interactable, heal._flareFx.Running));
        Assert.True(heal._group.Alpha < 0.5f, "the flask and its count to fade with the button");
    }
}
