/*
 * Checks when a zone's shells, ambushes, big trees and holes appear, are cleared and come back, by
 * driving a running game tick by tick. Each test reads both the scene and the matching update
 * record in Save, which is keyed by the zone's id. Home and Filled are looked up anew on every
 * access, so they follow a restart or a newly entered location, while objects kept in locals do
 * not.
 */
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
        // Ids are compared because the restart builds the scene again.
        Assert.Equal(first.Id, Assert.Single(Filled).Id);

        CollectShell();
        // The absence ends 20 short of the period, so the point must still be empty; 21 more
        // seconds pass the mark by one.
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

        // Dropping the zone's entry ends its wait, so the same call that left it empty now fills
        // it.
        Save.ResourceSpawnPointUpdate.SetActiveElement(Home.Id, null);
        ResourceSpawnPointManager.Instance.UpdateElements(newZoneUnlock: true);
        Assert.Single(Filled);
    }

    [Fact]
    public void LandThatAppearsLaterHasItsHoleAtOnce()
    {
        Enter("Wilds", things: """
            { "kind": "zone", "things": [
              { "kind": "group", "id": "Dunes", "hidden": true, "things": [{ "kind": "hole", "at": [4, 4] }] }
            ] }
            """);
        TickSeconds(1f);
        var hole = Location.Instance.GetInChildren<ResourceHole>(includeInactive: true)!;
        Location.Instance.GetAllInChildren<Transform>(includeInactive: true).Single(place => place.SceneObject.Name == "Dunes")
            .SceneObject.SetActive(true);
        // No tick runs after the group is shown, so the hole cannot depend on a later update.
        Assert.True(hole.Active);
    }

    [Fact]
    public void AnAmbushWaitsForTheAttackUpgradeAndComesAgainAfterItsPeriod()
    {
        Enter("Wilds", things: """
            { "kind": "zone", "things": [{ "kind": "ambush", "at": [4, 4], "enemies": ["Slime"], "count": 3 }] }
            """);
        Tune("""{ "_zoneSetting": { "_surfaceEnemyRespawnTime": 5 } }""");
        Settings.GetUpgradeDescriptor(UpgradeType.PlayerAttackPower).ApplyDescriptors();
        TickSeconds(1f);
        Assert.Empty(Scenes.FindAll<AIEnemy>());

        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        TickSeconds(1f);
        // The zone counts as cleared while all three enemies still stand, so the period does not
        // wait for their defeat.
        Assert.Equal((3, true), (Scenes.FindAll<AIEnemy>().Count, Save.SurfaceEnemyUpdate.HasClearedElement(Home.Id)));

        // Remembering the first three lets the last check count only newcomers, whether or not the
        // old ones remain.
        HashSet<AIEnemy> first = [.. Scenes.FindAll<AIEnemy>()];
        TickSeconds(5f);
        Assert.Equal(3, Scenes.FindAll<AIEnemy>().Count(enemy => !first.Contains(enemy)));
    }

    [Fact]
    public void AFelledBigTreeIsClearedAtOnceAndHiddenASecondLater()
    {
        Enter("Wilds", things: """{ "kind": "zone", "things": [{ "kind": "big-tree", "at": [6, 6] }] }""");
        BigTreeManager.Instance.UpdateElements(newZoneUnlock: true);
        var tree = Assert.Single(BigTree.GetInstances(Home), place => place.Active);
        Save.UnlockUpgrade(UpgradeType.Axe);
        TickUntil(() =>
        {
            tree._emitter.Collect(Location.Instance.PlayerCharacter!.ResourceCollector);
            return Save.BigTreeUpdate.HasClearedElement(Home.Id);
        });
        // Counted in ticks from the clearing, not from the first blow: 60, give or take 2.
        Assert.InRange(TickUntil(() => !tree.Active), 58, 62);
    }

    [Fact]
    public void DiggingAHoleCountsItAndClearsItsZone()
    {
        Enter("Wilds", things: """{ "kind": "zone", "things": [{ "kind": "hole", "at": [6, 6] }] }""");
        ResourceHoleManager.Instance.UpdateElements(newZoneUnlock: true);
        var hole = Assert.Single(ResourceHole.GetInstances(Home), place => place.Active);
        Save.UnlockUpgrade(UpgradeType.Shovel);
        Tick(5);
        hole.HoleEmitter.Collect(Location.Instance.PlayerCharacter!.ResourceCollector);
        TickSeconds(1.5f);
        Assert.Equal((1, true), (Save.CollectedHoleCount, Save.HoleUpdate.HasClearedElement(Home.Id)));
    }

    /// <summary>
    /// Needs exactly one filled point, and one active shell at its ground position; height is
    /// ignored in the match.
    /// </summary>
    private static void CollectShell()
    {
        var point = Assert.Single(Filled).Transform;
        ResourceFactory.Instance.ActiveProducts.Single(shell => shell.Transform.Position.Flat == point.Position.Flat)
            .Collect(point);
    }
}
