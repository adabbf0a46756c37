namespace Lumora.Playtest;

// From a bag full of wood to new land, its container, and coins.
internal sealed partial class GatherAndBuildScenario
{
    private int Wood => Stage.Carried(ResourceType.Wood);

    private static int PriceOf(ResourceType type) => GameSettings.Instance.GetResourceExchangeRate(type)!.Price;

    private void BuyLand()
    {
        Step("buy land that could not be walked on", () =>
        {
            // The stall that buys wood comes with its task: a bag of logs is not sold on the way to the land they pay for.
            Expect(Scenes.Find<ResourceConverter>() is null, "no stall before its task");
            var cell = Stage.PurchasePoint("Cell_01");
            FetchWood(cell.ResourcesRequired + 1);
            var wood = Wood;
            Expect(!Stage.CanWalkTo(cell.CameraTarget.Position), "the sea to be closed");
            Stage.WalkTo(cell);
            WaitUntil(() => cell.GetFillAmount() >= 0.5f);
            Shot("paying");
            WaitUntil(() => Save.IsProductPurchased(cell.Id));
            Stage.Wait(0.17f);
            Shot("land-rises");
            Stage.Wait(1f);
            ExpectEqual(wood - cell.ResourcesRequired, Wood);
            // Its chest waits until he comes to it: from the pad, 6.5 off, a tip over him read as about the pad.
            Stage.Wait(2f);
            Expect(Scenes.Find<StorageChestTip>() is { IsShown: false }, "the new land's chest to wait until he is at it");
            Stage.WalkTo(cell.CameraTarget.Position + Vector3.Left * 1.5f);
            Shot("new-land");
        });
        Step("the chest on the new land says what it is, and goes quiet once he has opened it", () =>
        {
            // Found on his new land, a chest with a ring and no word was walked away from as scenery.
            var tip = Scenes.Find<StorageChestTip>()!;
            WaitUntil(() => tip.IsShown, 15f, "the chest to say what it is as he stands by it");
            // Once it has popped up.
            Stage.Wait(0.5f);
            Shot("chest-tip");
            var (ring, from) = (Scenes.FindAll<PlayerContainer>().First(chest => !chest._servesAgain), Stage.Hero.Transform.Position);
            Stage.WalkTo(ring, until: () => ContainerScreen.Current is not null);
            var screen = Stage.WaitFor(() => ContainerScreen.Current, "the chest to open");
            Expect(!tip.IsShown, "the chest's tip to give way to its screen");
            Stage.Click(screen._popup.CloseButton!);
            WaitUntil(() => !screen.Exists());
            Stage.WalkTo(from);
        });
        Step("put the wood into the chest and take it back", () =>
        {
            // He lets go as the ring's edge comes under him, and the chest opens once he stands there.
            var wood = Wood;
            var ring = Scenes.FindAll<PlayerContainer>().First(chest => !chest._servesAgain);
            Stage.WalkTo(ring, until: () => ring.Targets.Count > 0);
            var screen = Stage.WaitFor(() => ContainerScreen.Current, "the chest to open");
            foreach (var (side, left) in new[] { (0, 0), (1, wood) })
            {
                Stage.Click(screen._tabButtons[side].Button);
                Stage.Click(screen._pages[side].Elements[0]._button);
                Shot($"container-{side}");
                Stage.Click(screen._pages[side]._button);
                ExpectEqual(left, Wood);
            }

            Stage.Click(screen._popup.CloseButton!);
            WaitUntil(() => !screen.Exists());

            // Closed where the ring's edge opened it, the chest opens again for a step onto its arrow.
            var chest = Scenes.Find<PlayerContainer>()!;
            Stage.WalkTo(chest, within: 0.2f, until: () => ContainerScreen.Current is not null);
            var again = Stage.WaitFor(() => ContainerScreen.Current, "the chest to open again for a step onto its arrow", 2f);
            Shot("container-again");
            Stage.Click(again._popup.CloseButton!);
            WaitUntil(() => !again.Exists());
            // Told once: back at the chest, empty again, he is not told again what he knows.
            Stage.WalkTo(Scenes.Find<StorageChestTip>()!.Transform.Position + Vector3.Back * 3f);
            Stage.Wait(3f);
            Expect(!Scenes.Find<StorageChestTip>()!.IsShown, "the chest's tip to be given once");
        });
        Step("the stall buys every log that the hero carries, also beyond what the task asks", () =>
        {
            Player.PlayThrough("RaiseGrove");
            var task = MissionsManager.Instance.CurrentMission!;
            ExpectEqual("SellWood", task.Id);
            Expect(Scenes.Find<ResourceOfferTraderTrigger>() is null, "no lumber trader yet, whose logs the stall would buy");
            FetchWood(task.Condition.TargetValue + 6);
            var (money, wood) = (Save.GetMoney(), Wood);
            Stage.WalkTo(Scenes.Find<ResourceConverter>()!);
            WaitUntil(() => Wood < wood / 2);
            Shot("market");
            WaitUntil(() => Wood == 0);
            ExpectEqual(money + wood * PriceOf(ResourceType.Wood), Save.GetMoney());
            Expect(task.Condition.WasPerformed, "the selling task to be met");
        });
    }

    private void FetchWood(int count)
    {
        Player.Fetch(ResourceType.Wood, count);
        StepIntoTheOpen();
    }

    /// <summary>Where no further log comes in unasked.</summary>
    private void StepIntoTheOpen()
    {
        Stage.WalkTo(Vector3.Zero);
        Stage.Wait(1f);
    }
}
