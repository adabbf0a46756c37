namespace Lumora.Playtest;

// From the first coins to the first upgrade and the first fight.
internal sealed partial class MissionsScenario
{
    private void Growing()
    {
        Step("build the sawmill", () =>
        {
            Watch("BuildSawmill");
            BuyWithWood("Sawmill");
            Claim();
        });
        Step("collect what a factory makes", () =>
        {
            Watch("Dynamic-CollectResource-WoodenPlank-3");
            var sawmill = (ResourceProcessingFactory)Nearest.Factory(ResourceType.WoodenPlank, includeInactive: false)!;
            Chop(Card.TargetValue * sawmill.FromCount);
            Stage.WalkTo(sawmill.GetInChildren<ResourceReceiver>()!);
            WaitUntil(() => Stage.Carried(ResourceType.Wood) == 0);
            Stage.WalkTo(sawmill.GetInChildren<ResourceSender>()!);
            WaitUntil(() => IsPerformed, seconds: 30f);
            Claim();
        });
        Step("build the workbench", () =>
        {
            Watch("BuildWorkbench");
            Stage.Buy("Cell_Workbench");
            Claim();
        });
        Step("upgrade", () =>
        {
            Watch("UpgradeBackpack");
            var bench = Missions.CurrentMission!.Link!.CameraFocus!.GetInChildren<UpgradeScreenTrigger>()!;
            Earn(GameSettings.Instance.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity).GetNextLevelPrice().Count);
            Stage.WalkTo(bench, until: () => UpgradeScreen.Current is not null);
            var screen = Stage.WaitFor(() => UpgradeScreen.Current, "the upgrades");
            WaitUntil(() => screen.TakesInput);
            Stage.Wait(1f);
            Shot("upgrade-asked");
            var row = screen.Elements.First(row => row.Type == Save.TutorialUpgradeType);
            Stage.Click(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
            WaitUntil(() => IsPerformed);
            Stage.Click(screen._popup.CloseButton!);
            Claim();
        });
        Step("find the sword", () =>
        {
            Watch("FindSword");
            BuyWithWood("Cell_03");
            if (Scenes.Find<EquipmentResource>() is { } sword)
                Stage.WalkTo(sword, until: () => sword.WasCollected);
            WaitUntil(() => Save.ContainsInventoryItem(EquipmentItemType.Weapon));
            Stage.Wait(2f);
            Shot("sword");
            Claim();
        });
        Step("kill", () =>
        {
            Watch("DefeatSlimes");
            foreach (var slime in Missions.CurrentMission!.Link!.CameraFocus!.GetAllInChildren<AIEnemy>())
                Stage.Fight(slime);
            ExpectEqual(Card.TargetValue, Card.CurrentValue);
            Claim();
        });
    }

    private void SellAtShop(ShopScreenTrigger door)
    {
        Stage.WalkTo(door, until: () => ShopScreen.Current is not null);
        var shop = Stage.WaitFor(() => ShopScreen.Current, "the shop to open");
        Stage.Click(shop._sellAll);
        WaitUntil(() => !shop.Exists() && Time.Scale > 0f, seconds: 60f);
    }

    private void Chop(int count) => Stage.Gather(ResourceType.Wood, until: () => Stage.Carried(ResourceType.Wood) >= count);

    private void Earn(int money)
    {
        while (Save.GetMoney() < money)
        {
            Chop(15);
            SellAtShop(Scenes.FindAll<ShopScreenTrigger>().First(shop => shop.SceneObject.IsActive));
        }
    }

    private void BuyWithWood(string id)
    {
        var point = Stage.PurchasePoint(id);
        Earn(point.GetCount(ResourceType.Money));
        Chop(point.GetCount(ResourceType.Wood));
        Stage.Buy(id);
    }
}
