namespace Lumora.Game.Tests;

public sealed class ZoneTests : RunningGameTest
{
    private static Zone Home => Location.Instance.Zones[0];

    private static List<ResourceSpawnPoint> Filled => [.. ResourceSpawnPoint.GetInstances(Home).Where(point => point.Active)];

    [Fact]
    public void AZoneKeepsItsShellOverARestartAndGetsAnotherAfterThePeriod()
    {
        var first = Assert.Single(Filled);
        Assert.True(first.UseFirst);
        SaveAndRestart();
        Assert.Equal(first.Id, Assert.Single(Filled).Id);

        CollectShell();
        SaveAndRestart(Settings.ResourceSpawnPointRespawnTime - 20);
        Assert.Empty(Filled);
        TickSeconds(21f);
        Assert.Single(Filled);
    }

    [Fact]
    public void AnUnlockFillsOnlyZonesThatAreNotWaitingForTheirPeriod()
    {
        CollectShell();
        ResourceSpawnPointManager.Instance.UpdateElements(newZoneUnlock: true);
        Assert.Empty(Filled);

        Save.ResourceSpawnPointUpdate.SetActiveElement(Home.Id, null);
        ResourceSpawnPointManager.Instance.UpdateElements(newZoneUnlock: true);
        Assert.Single(Filled);
    }

    [Fact]
    public void SurfaceEnemiesWaitForTheAttackUpgrade()
    {
        var place = new SceneObject("Ambush");
        var set = place.Add(new SurfaceEnemySet { _enityId = place.Add(new EntityId { _id = "Ambush" }), _type = Home });
        Spawn(new SurfaceEnemyManager());
        Tick(2);
        Settings.GetUpgradeDescriptor(UpgradeType.PlayerAttackPower).ApplyDescriptors();
        Assert.False(set.Active);

        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Assert.True(set.Active);
    }

    [Fact]
    public void AFelledBigTreeIsClearedAtOnceAndHiddenASecondLater()
    {
        var tree = Assert.Single(BigTree.GetInstances(Home), place => place.Active);
        Save.UnlockUpgrade(UpgradeType.Axe);
        TickUntil(() =>
        {
            tree._emitter.Collect(Location.Instance.PlayerCharacter!.ResourceCollector);
            return Save.BigTreeUpdate.HasClearedElement(Home.Id);
        });
        Assert.InRange(TickUntil(() => !tree.Active), 58, 62);
    }

    [Fact]
    public void DiggingAHoleCountsItAndClearsItsZone()
    {
        var hole = Assert.Single(ResourceHole.GetInstances(Home), place => place.Active);
        Save.UnlockUpgrade(UpgradeType.Shovel);
        Tick(5);
        hole.HoleEmitter.Collect(Location.Instance.PlayerCharacter!.ResourceCollector);
        TickSeconds(1.5f);
        Assert.Equal((1, true), (Save.CollectedHoleCount, Save.HoleUpdate.HasClearedElement(Home.Id)));
    }

    private static void CollectShell()
    {
        var point = Assert.Single(Filled).Transform;
        ResourceFactory.Instance.ActiveProducts.Single(shell => shell.Transform.Position.Flat == point.Position.Flat).Collect(point);
    }
}
