namespace Lumora.Playtest;

// From a bag full of wood to new land, the chest and the shop.
internal sealed partial class GatherAndBuildScenario
{
    private ShopScreenTrigger ShopDoor =>
        Stage.PurchasePoint("Cell_02").CameraTarget.GetInChildren<ShopScreenTrigger>()!;

    private int Wood => Stage.Carried(ResourceType.Wood);

    private static int PriceOf(ResourceType type) => GameSettings.Instance.GetResourceExchangeRate(type)!.Price;

    private void BuyLandAndTrade()
    {
        Step("buy land that could not be walked on", () =>
        {
            var (cell, wood) = (Stage.PurchasePoint("Cell_01"), Wood);
            Expect(!Stage.CanWalkTo(cell.CameraTarget.Position), "the sea to be closed");
            Stage.WalkTo(cell);
            WaitUntil(() => cell.GetFillAmount() >= 0.5f);
            Shot("paying");
            WaitUntil(() => Save.IsProductPurchased(cell.Id));
            Stage.Wait(0.17f);
            Shot("land-rises");
            Stage.Wait(1f);
            ExpectEqual(wood - cell.ResourcesRequired, Wood);
            Stage.WalkTo(cell.CameraTarget.Position + Vector3.Left * 1.5f);
            Shot("new-land");
        });
        Step("put the wood into the chest and take it back", () =>
        {
            var wood = Wood;
            Stage.WalkTo(Scenes.Find<PlayerContainer>()!, until: () => ContainerScreen.Current is not null);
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
        });
        Step("build the sawmill, buy the shop with its planks, and sell there", () =>
        {
            Build("Sawmill");
            Build("Cell_02");
            FetchWood(4);
            var (money, wood, planks) = (Save.GetMoney(), Wood, Planks);
            Stage.WalkTo(ShopDoor, until: () => ShopScreen.Current is not null);
            var shop = Stage.WaitFor(() => ShopScreen.Current, "the shop to open");
            WaitUntil(() => shop.TakesInput);
            Shot("shop");
            Stage.Click(shop._sellAll);
            WaitUntil(() => !shop.Exists());
            ExpectEqual(0, Wood);
            ExpectEqual(money + wood * PriceOf(ResourceType.Wood) + planks * PriceOf(ResourceType.WoodenPlank), Save.GetMoney());
        });
    }
}
