/*
 * Ends the run by restarting the game in the middle of sawing with the clock two hours on.
 * ComeBack records the bag, coins and mill before the restart, then checks that belongings are
 * unchanged while mill, mine and trees have caught up.
 */
namespace Lumora.Playtest;

// Quitting in the middle of things, and coming back two hours later.
internal sealed partial class GatherAndBuildScenario
{
    private void ComeBack()
    {
        Step("quit while loading the sawmill, and return two hours later", () =>
        {
            FetchWood(6 * Sawmill.FromCount);
            Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
            // Quits with a batch in the buffer and over two batches unsawn, so the absence has
            // work to finish.
            WaitUntil(() => Sawmill._bufferStorage.GetResourcesTotal() > 0 && Sawmill.GetResourceCount() > 2 * Sawmill.FromCount);
            // A mine already full would prove nothing when found full later.
            Expect(Quarry.Storage.GetResourcesTotal() < Quarry.Storage.GetResourceLimit(), "the mine to have work left");
            Expect(Stumps() is not "", "a stump to be left behind");
            var (bag, money) = (Stock(), Save.GetMoney());
            var (logs, planks) = (Sawmill.GetResourceCount(), Sawmill._toStorage.GetResourcesTotal());

            Stage.Restart(TimeSpan.FromHours(2));
            Stage.WaitForLevel();

            ExpectEqual(bag, Stock());
            ExpectEqual(money, Save.GetMoney());
            // With 10 logs, 4 planks and 3 logs a plank, 7 planks and 1 log are expected.
            ExpectEqual(planks + logs / Sawmill.FromCount, Sawmill._toStorage.GetResourcesTotal());
            ExpectEqual(logs % Sawmill.FromCount, Sawmill.GetResourceCount());
            ExpectEqual(Quarry.Storage.GetResourceLimit(), Quarry.Storage.GetResourcesTotal());
            ExpectEqual((2, 2), (Save.GetLevel(UpgradeType.PlayerBagCapacity), Save.GetLevel(UpgradeType.WoodFactoryCapacity)));
            WaitUntil(() => Stumps() is "", seconds: 2f, what: $"{Stumps()} to have regrown");
            Expect(!PlayerBoostController.Instance.HasActive(), "the pickaxe to be iron again");
        });
        Step("walk on the land that was bought", () =>
        {
            Stage.BeginPlay();
            Player.Settle();
            Stage.WalkTo(Quarry.Transform.Position + Vector3.Left * 1.3f);
            Stage.Wait(0.6f);
            Shot("two-hours-later");
        });

        static string Stumps() => string.Join(", ", Scenes.FindAll<ResourceEmitter>().Where(source => source.Health <= 0f));

        // Leaves out empty entries, so a resource at zero and one never held compare alike.
        string Stock() => string.Join(
            ", ", Stage.Hero.ResourceCollector.ResourceStorage.GetResources().Where(entry => entry.Value > 0));
    }
}
