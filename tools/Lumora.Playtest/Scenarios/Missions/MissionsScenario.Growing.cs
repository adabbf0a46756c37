/*
 * Plays from the sawmill to the first fight, with each step ending in the claim of its mission's
 * reward. Purchases are made in two ways: BuyWithWood gathers the price by chopping, while
 * SkipToPurchase loads a later mission with the price already in the bag. The steps after such a
 * skip go on in the game it loaded, so their order matters.
 */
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
            Watch("Dynamic-CollectResource-WoodenPlank-5");
            var sawmill = (ResourceProcessingFactory)Nearest.Factory(ResourceType.WoodenPlank, includeInactive: false)!;
            // Turns the planks asked for into the wood they take. If one plank took 2 wood, a
            // target of 5 would mean chopping until 10 are carried.
            Chop(Card.TargetValue * sawmill.FromCount);
            Stage.WalkTo(sawmill.GetInChildren<ResourceReceiver>()!);
            // Carrying no wood means the sawmill has taken it all, and only then does the hero go
            // round to where the planks come out.
            WaitUntil(() => Stage.Carried(ResourceType.Wood) == 0);
            Stage.WalkTo(sawmill.GetInChildren<ResourceSender>()!);
            WaitUntil(() => IsPerformed, seconds: 30f);
            Claim();
        });
        Step("build the workbench", () =>
        {
            SkipToPurchase("BuildWorkbench", "Cell_Workbench");
            Claim();
        });
        Step("upgrade", () =>
        {
            Watch("UpgradeAxe");
            // The bench is reached through what the mission's camera looks at, so the step uses
            // the very one the player is shown.
            var bench = Missions.CurrentMission!.Link!.CameraFocus!.GetInChildren<UpgradeScreenTrigger>()!;
            Stage.WalkTo(bench, until: () => UpgradeScreen.Current is not null);
            var screen = Stage.WaitFor(() => UpgradeScreen.Current, "the upgrades");
            WaitUntil(() => screen.TakesInput);
            Stage.Wait(1f);
            Shot("upgrade-asked");
            var row = screen.Elements.First(row => row.Type == Save.TutorialUpgradeType);
            // A row shows either a pair of buttons or a single one, and the click must go to the
            // one in use. In the pair it is the second, which takes currency.
            Stage.Click(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
            WaitUntil(() => IsPerformed);
            Stage.Click(screen._popup.CloseButton!);
            Claim();
        });
        Step("find the sword", () =>
        {
            SkipToPurchase("FindSword", "Cell_Glade");
            // With no sword to be found the walk is left out, but the wait below still demands a
            // weapon in the inventory.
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
            // Only the enemies under the mission's focus were fought, so equality shows that there
            // were as many as the card asks for and that each was counted.
            ExpectEqual(Card.TargetValue, Card.CurrentValue);
            Claim();
        });
    }

    /// <summary>
    /// Counts what is carried in all: with 3 in the bag and 10 asked for, 7 more are gathered.
    /// </summary>
    private void Chop(int count) => Stage.Gather(ResourceType.Wood, until: () => Stage.Carried(ResourceType.Wood) >= count);

    private void BuyWithWood(string id)
    {
        // The price is read from the pad itself. Only its wood is gathered, so this suits products
        // that cost nothing else.
        var point = Stage.PurchasePoint(id);
        Chop(point.GetCount(ResourceType.Wood));
        Stage.Buy(id);
    }

    /// <summary>Leaves out the missions before this one, and buys what it asks for with a bag that holds the price.</summary>
    private void SkipToPurchase(string mission, string product)
    {
        // Money and goods go into the save before play begins, so the hero starts with the full
        // price on him.
        Stage.PlayFrom(mission, save =>
        {
            save.SetMoney(100, null);
            foreach (var cost in GameSettings.Instance.ProductsSettings.GetProductPrice(product)!)
                save.AddResource(GameSaveData.PlayerStorage, cost.Type, cost.Count, "test", force: true);
        });
        Stage.BeginPlay();
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        Stage.Buy(product);
    }
}
