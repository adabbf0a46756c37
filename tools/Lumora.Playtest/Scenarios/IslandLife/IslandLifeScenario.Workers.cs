/*
 * Gives two settlers jobs and checks that their work adds up, first while the player watches and
 * then over an absence of half an hour. All steps share the game begun in the first one, so the
 * jobs given along the way are what the last step measures. Stores and houses are looked up
 * through properties, which still find the right objects once the restart has loaded the level
 * again.
 */
using static Lumora.AI.AIResourceCollectorType;

namespace Lumora.Playtest;

// Settlers take jobs and fill the storehouse, also while the player is away.
internal sealed partial class IslandLifeScenario
{
    private static ResourceStorage Storehouse => Scenes.Find<ResourceStorehouse>()!._resourceStorage;

    /// <summary>
    /// Houses are told apart by index alone, so the steps rely on the search returning them in the
    /// same order.
    /// </summary>
    private static List<SettlementWorkersHandler> Houses => Scenes.FindAll<SettlementWorkersHandler>();

    private void EmploySettlers()
    {
        Step("find a settler without a job", () =>
        {
            // The houses, mines and land are booked as owned in the save, so the step begins with
            // settlers in place and nothing to pay.
            Begin("RaisePines", save => Own(save, "SettlerHouse", "Cell_Gems", "EmeraldMine", "Cell_Outpost", "Cell_Camp"));
            Stage.WalkTo(Houses[0].ResourceCollector!, within: 1.2f);
            Stage.Wait(0.6f);
            Shot("idle-settler");
            Stage.OpenJobs(Houses[0]);
            Shot("jobs");
        });
        Step("make him a woodcutter, and see the storehouse fill", () =>
        {
            Stage.GiveJob(Houses[0], WoodCollector);
            // The settler's own bag shows that he has gathered something before any of it reaches
            // the storehouse.
            var bag = Houses[0].ResourceCollector!.CollectorResourceStorage;
            Stage.WalkTo(Houses[0].ResourceCollector!, within: 1.2f);
            Stage.WaitUntil(() => bag.GetResourcesTotal() > 0, "the first log", 40f);
            Stage.WalkTo(Houses[0].ResourceCollector!, within: 3f);
            Shot("woodcutter");
            Stage.WalkTo(Storehouse.Transform.Position + Vector3.Back * 5.5f);
            Stage.WaitUntil(() => Storehouse.GetResource(ResourceType.Wood) >= 4, "wood in the storehouse", 90f);
            Shot("unloading");
        });
        Step("see the raider come for a look", () =>
        {
            // The raider's Transform is kept because he moves and his position must be read at
            // each check; the storehouse stands still, so its position is taken once.
            var (raider, store) = (Scenes.Find<AISurfaceEnemy>()!.Transform, Storehouse.Transform.Position);
            Stage.WaitUntil(() => Vector3.Distance(raider.Position, store) < 5f, "the raider at the storehouse", 60f);
            Shot("raider");
        });
        Step("send his neighbour down the mine", () =>
        {
            Stage.GiveJob(Houses[1], EmeraldCollector);
            // A house has no collector at its door once its settler has gone to the mine.
            Expect(Houses[1].ResourceCollector is null, "the settler to have left his doorstep");

            // The straight way crosses the pad of the gem exchange.
            Stage.WalkTo(Houses[0].Transform.Position + Vector3.Back * 3f, within: 1f);
            Stage.OpenJobs(Houses[1]);
            Shot("gem-mine");
        });
        Step("come back after half an hour, and fetch the wood", () =>
        {
            var before = Storehouse.GetResource(ResourceType.Wood);
            Stage.Restart(TimeSpan.FromMinutes(30));
            Stage.WaitForLevel();
            // 60 wood in 30 minutes asks for at least two a minute. Both stores are checked before
            // BeginPlay, so the gain is that of the absence and not of play resumed.
            Expect(Storehouse.GetResource(ResourceType.Wood) >= before + 60, "the woodcutter to have worked on");
            Expect(Houses[1].LinkedSpecialMine!._resourceMine.Storage.GetResourcesTotal() > 0, "emeralds at the mine");

            Stage.BeginPlay();
            Stage.WalkTo(Scenes.Find<ResourceStorehouse>()!.GetInChildren<ResourceSender>()!);
            WaitUntil(() => Stage.Carried(ResourceType.Wood) >= 10);
            Shot("storehouse");
        });
    }
}
