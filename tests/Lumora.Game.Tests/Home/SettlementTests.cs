/*
 * Plays a small village with a storehouse, two settler houses, trees and a mine still to be
 * bought, and checks how settlers take jobs, fill the store and keep their work across levels.
 * Most tests switch a house's collector directly, while those of the job list walk the hero to the
 * settler and click as a player would. Entering the village again reloads the level over the same
 * save, which is how the tests see what was stored. West, East, Sack and Station look their
 * objects up at each use, as a job change or a reload replaces them.
 */
using static Lumora.AI.AIResourceCollectorType;

namespace Lumora.Game.Tests;

public sealed class SettlementTests : HeroTest
{
    /// <summary>
    /// Names the storehouse's storage both in the level's header and in the save, so the two must
    /// agree.
    /// </summary>
    private const string Store = "CommonStorage";

    /// <summary>
    /// Trees are the only open source of work; the emerald mine lies in a building that BuyMine has
    /// to buy first.
    /// </summary>
    private const string Things = """
        { "kind": "storehouse", "at": [0, 7] },
        { "kind": "settler-house", "id": "West", "at": [-6, 7] },
        { "kind": "settler-house", "id": "East", "at": [6, 7] },
        { "kind": "tree", "each": [[-7, -3], [-7, -7]] },
        { "kind": "building", "id": "Pit", "product": "EmeraldMine", "at": [6, -6], "things": [
          { "kind": "gem-mine", "id": "Gems", "resource": "Emerald", "at": [6, -6] }
        ] }
        """;

    public SettlementTests() => EnterVillage();

    /// <summary>
    /// Rests on the order in which FindAll returns the houses: index 0 counts as West, the first in
    /// the level.
    /// </summary>
    private static SettlementWorkersHandler West => Scenes.FindAll<SettlementWorkersHandler>()[0];
    private static SettlementWorkersHandler East => Scenes.FindAll<SettlementWorkersHandler>()[1];
    private static ResourceStorage Sack => West.ResourceCollector!.CollectorResourceStorage;
    private static WorkerControlHandler Station => West.ResourceCollector!.GetInChildren<WorkerControlHandler>()!;
    private static WorkerTypeSelectionPopup? JobList => Scenes.Find<WorkerTypeSelectionPopup>();

    [Fact]
    public void AJobReplacesTheSettlerInPlaceAndOutlastsTheLevel()
    {
        Assert.Equal((2, 0), Counts());
        West.SwitchResourceCollector(WoodCollector);
        TickUntil(() => Sack.GetResourcesTotal() > 0);
        // Noted before the reload, to show that the settler comes back with the same bag and the
        // same load.
        var (id, load) = (Sack.Id, Sack.GetResourcesTotal());

        EnterVillage();
        Assert.Equal((id, load, (1, 1)), (Sack.Id, Sack.GetResourcesTotal(), Counts()));

        // Gives him time to walk, so that a replacement put at the house would not pass for one in
        // his place.
        TickSeconds(2f);
        var place = West.ResourceCollector!.Transform.Position;
        West.SwitchResourceCollector(StoneCollector);
        // The old bag is emptied in the save with the change of job. Counts has no column for
        // stone cutters, so only the idle East is left in it.
        Assert.Equal((0, (1, 0)), (Save.GetResourcesTotal(id), Counts()));
        Assert.True(Vector3.Distance(place, West.ResourceCollector!.Transform.Position) < 0.1f);
    }

    [Fact]
    public void WorkersFillTheStorehouseToItsLimitAndGoOnWhenItIsEmptied()
    {
        var storehouse = Scenes.Find<ResourceStorehouse>()!;
        // The limit drops the fraction: 10.9 gives room for 10.
        GameplayData.Instance.PlayerStorage.Value = 10.9f;
        Assert.Equal(("0 / 10", true), (storehouse._placeholder!.Text.Text, storehouse._placeholder.SceneObject.IsActive));

        West.SwitchResourceCollector(WoodCollector);
        East.SwitchResourceCollector(WoodCollector);
        TickUntil(() => Save.GetResourcesTotal(Store) == 10);
        // Both woodcutters go on for 40 seconds with the store full, and nothing may be added
        // above the limit.
        TickSeconds(40f);
        Assert.Equal(10, Save.GetResourcesTotal(Store));
        Assert.Equal(ResourceType.Wood,
            Assert.Single(storehouse._counters, counter => counter.SceneObject.IsActive).ResourceType);

        // Emptying the store brings its placeholder back, and the waiting workers deliver again
        // without a new order.
        Save.RemoveResource(Store, ResourceType.Wood, 10, "test");
        Assert.True(storehouse._placeholder.SceneObject.IsActive);
        TickUntil(() => Save.GetResourcesTotal(Store) > 0);
    }

    [Fact]
    public void ABagFollowsTheCapacityAlsoWhenItsWorkerComesFromThePool()
    {
        West.SwitchResourceCollector(WoodCollector);
        East.SwitchResourceCollector(WoodCollector);
        East.SwitchResourceCollector(StoneCollector);
        West.SwitchResourceCollector(StoneCollector);
        // The capacity changes while no woodcutter is at work, so the one that West gets next from
        // the pool must pick up a value set in his absence.
        GameplayData.Instance.WorkerBagCapacity.Value = 20f;
        West.SwitchResourceCollector(WoodCollector);
        Assert.Equal(20, Sack.GetResourceLimit());

        Sack.AddResource(ResourceType.Wood, 15);
        Sack.AddResource(ResourceType.Stone, 2);
        // The bag holds 17 of 20 when the limit falls to 12, the whole part of 12.9. The surplus
        // goes at once, and what is left is 12 wood and no stone.
        GameplayData.Instance.WorkerBagCapacity.Value = 12.9f;
        Assert.Equal((12, 12, 12), (Sack.GetResourceLimit(), Sack.GetResource(ResourceType.Wood), Sack.GetResourcesTotal()));
    }

    [Fact]
    public void AMineTakesOneSettlerAndStopsWhenHeLeaves()
    {
        Assert.False(West.IsResourceCollectorUnlocked(EmeraldCollector));
        var mine = BuyMine();

        West.SwitchResourceCollector(EmeraldCollector);
        EnterVillage();
        // A settler in a mine has no collector walking about, so the house has null there and is
        // linked to the mine instead. Both survive the reload.
        Assert.Equal((null, mine), (West.ResourceCollector, West.LinkedSpecialMine?.Id));
        Assert.Same(West, West.LinkedSpecialMine!.WorkerControlHandler!.settlementWorkersHandler);
        // The mine is unlocked for East as well, but its one place is taken.
        Assert.False(East.IsResourceCollectorAvailable(EmeraldCollector));

        West.SwitchResourceCollector(WoodCollector);
        // Leaving stops the mine and frees its place in the same step.
        Assert.False(Save.IsSpecialResourceMineActive(mine));
        Assert.True(East.IsResourceCollectorAvailable(EmeraldCollector));
    }

    /// <summary>
    /// Emerald has a mine in the level, though not a bought one, while ruby has none at all. Both
    /// must end the same way.
    /// </summary>
    [Theory]
    [InlineData(EmeraldCollector)]
    [InlineData(RubyCollector)]
    public void ASettlerWhoseMineIsGoneIsOutOfWork(object job)
    {
        var (type, workers, house) = ((AIResourceCollectorType)job, West.Container, West._entityId.Id);
        // Writes the state of a settler at work in "OldMine", an id that nothing in the village
        // has, so the next load finds a link without a mine.
        workers.LinkResourceCollectorToHouse(new("OldMine", type), house);
        workers.ReplaceSettlementWorker(UnemployedCollector, type);
        Save.SetSpecialResourceMineActive("OldMine", true);

        EnterVillage();

        // The house keeps its settler and his bag; only the job is reset.
        Assert.Equal(new(Sack.Id, UnemployedCollector), workers.GetResourceCollectorContainer(house));
        Assert.Equal(((2, 0), 0), (Counts(), workers.GetSettlementWorkersCount(type)));
        Assert.False(Save.IsSpecialResourceMineActive("OldMine"));
    }

    [Fact]
    public void TheListOffersWhatTheIslandHasAndRefusesAFullJob()
    {
        // With one worker allowed per job, East alone fills the woodcutters' job.
        Settings._settlementSettings._settlementSameWorkersMaxCount = 1;
        East.SwitchResourceCollector(WoodCollector);
        // The list has one entry, because the island offers only trees while the mine is unbought.
        // A full job is still listed, but with its limit shown.
        var wood = Assert.Single(OpenList().Items);
        Assert.Equal((WoodCollector, true), (wood.ResourceCollectorType, wood._maxLimitDescription.SceneObject.IsActive));
        Click(wood._defaultStateButton);
        // The click is refused and the list stays open, which is why it has to be closed by hand
        // next.
        Assert.Equal(UnemployedCollector, West.ActiveResourceCollectorType);

        Click(JobList!._closeButton);
        // OpenList clicks the station's button, so that has to be back before the list is opened
        // again.
        TickUntil(() => JobList is null && Station.Button is not null);

        // East's change frees the woodcutters' single place, so the same click now succeeds and
        // closes the list.
        East.SwitchResourceCollector(StoneCollector);
        Click(Assert.Single(OpenList().Items)._defaultStateButton);
        Assert.Equal((WoodCollector, null), (West.ActiveResourceCollectorType, JobList));
    }

    [Fact]
    public void WalkingAwayClosesTheListAndBringsNoButtonBack()
    {
        OpenList();
        // The middle of the yard is well away from West's house at [-6, 7].
        Hero._agent.Warp(Vector3.Zero);
        TickSeconds(1f);
        Assert.Equal((null, null), (JobList, Scenes.Find<WorkerControlButton>()));
    }

    [Fact]
    public void TheLabOrdersItsBlueprintsByMissionAndHasAButtonWhileOneIsLeft()
    {
        // The chain belongs to the level "Yard" that the constructor entered, and it runs against
        // the order of the lab's own list.
        Settings._missionSettings._missions.Add(new("Yard") { _missions = ["BlueprintB", "Chop", "BlueprintA"] });
        var door = new SceneObject("Lab") { Layer = ObjectLayer.PlayerTrigger };
        // Kept inactive until the collider and the trigger are both in place.
        door.SetActive(false);
        door.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        var lab = door.Add(new SettlementResearchLabTrigger
        {
            _type = SettlementControlButton.ControlType.ResearchLab,
            _blueprints = [Blueprint("BlueprintA"), Blueprint("Chop"), Blueprint("BlueprintB")],
        });
        door.SetActive(true);
        TickSeconds(0.5f);
        // The order is the chain's and not the list's. "Chop" is in both and is still left out.
        Assert.Equal(["BlueprintB", "BlueprintA"], lab.OrderedBlueprints.Select(blueprint => blueprint.LockMissionId));
        Assert.Equal(lab.Type, Scenes.Find<SettlementControlButton>()?.Type);

        lab._blueprints.ForEach(blueprint => Save.PurchaseBlueprintProduct(blueprint.BlueprintToUnlock));
        // Switching the door off and on makes the trigger start afresh and decide again whether to
        // show its button, now with every blueprint bought.
        door.SetActive(false);
        door.SetActive(true);
        TickSeconds(0.5f);
        Assert.Null(Scenes.Find<SettlementControlButton>());

        SettlementResearchLabBlueprint Blueprint(string id) =>
            door.Add(new SettlementResearchLabBlueprint { _lockMissionId = id, _blueprintToUnlock = id });
    }

    /// <summary>
    /// Touches nothing in the save, so a second call within a test returns to the village as it was
    /// left.
    /// </summary>
    private static void EnterVillage() =>
        Enter("Yard", $"\"is\": \"Island\", \"fixedSpawn\": true, \"storage\": \"{Store}\"", Things);

    private static (int Idle, int Woodcutters) Counts() =>
        (West.Container.GetSettlementWorkersCount(UnemployedCollector), West.Container.GetSettlementWorkersCount(WoodCollector));

    /// <summary>
    /// Waits until the houses see the mine, since its id can be asked for only then.
    /// </summary>
    private static string BuyMine()
    {
        IslandMissionsSet.Instance.GetResourceReceiverById("Pit")!.ForcePurchase(permanently: false);
        TickUntil(() => West.IsResourceCollectorUnlocked(EmeraldCollector));
        return West.GetSpecialResourceMine(EmeraldCollector)!.Id;
    }

    /// <summary>
    /// West needs a walking settler here, not one in a mine. The hero is put 1.5 behind him and
    /// given two seconds for the station's button to appear.
    /// </summary>
    private static WorkerTypeSelectionPopup OpenList()
    {
        Hero._agent.Warp(West.ResourceCollector!.Transform.Position + Vector3.Back * 1.5f);
        TickSeconds(2f);
        Click(Station.Button!._button);
        TickUntil(() => JobList is { TakesInput: true });
        return JobList!;
    }
}
