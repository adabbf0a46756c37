/*
 * Plays the store in one game from the step that unlocks it, through its offers and the pass, to a
 * later day and a restart. A purchase step reads what the player holds, buys through the screen,
 * waits for it to close and compares the save with what it read. The order matters: PlayTheNextDay
 * checks after its restart that the coin pack, the starter bundle, the gems offer and the pass
 * rewards of the earlier steps were kept. PlayTheRevive starts another game, so it comes last.
 */
namespace Lumora.Playtest;

/// <summary>The store, its offers and the season pass, played by input from a game at the store's unlock.</summary>
internal sealed partial class StoreScenario : Scenario
{
    /// <summary>
    /// The starter bundle's sword, looked for in the save after the purchase and again after the
    /// restart.
    /// </summary>
    private const string StarterItem = "steel_sword_new";

    public override string Name => "store";

    private static GameSaveData Save => GameSaveData.Instance;

    private static GameSession Session => GameSession.Instance;

    protected override void Run()
    {
        Step("build the workbench, and the store and the season pass open", () =>
        {
            Stage.ShowsOffers = true;
            Stage.PlayFrom("BuildWorkbench", Prepare);
            Stage.BeginPlay();
            // Checked first, so that the same flag at the step's end shows the store opened by
            // what was done here.
            Expect(!Save.IsStoreAvailable);
            Stage.Buy("Cell_Workbench");
            Stage.Click(Session._taskCard._rewardViewButton, patience: 20f);
            var pass = Stage.WaitFor(() => PassScreen.Current, "the season pass", seconds: 30f);
            WaitUntil(() => pass._rootContent.Interactable);
            Stage.Wait(1.5f);
            Shot("pass");
            Stage.Click(pass._backButton);
            WaitUntil(() => PassScreen.Current is null);
            Expect(Save.IsStoreAvailable);
        });
        Step("open the store from the HUD and scroll through every section", () =>
        {
            var store = OpenStore();
            Shot("store");
            ScrollToTheEnd(store);
            Shot("store-end");
            Stage.Click(store._backButton);
            WaitUntil(() => StoreScreen.Current is null);
        });
        // Played before the coin pack is bought, because its second step needs the player short of
        // coins for the axe.
        PlayTheWorkbench();
        Step("buy a coin pack", () =>
        {
            var money = Save.GetMoney();
            var pack = Pack(OpenStore(), "coins_pouch");
            // Taken from the card before the click, since a purchase closes the store.
            var reward = pack.Reward!.Amount;
            Stage.Click(pack.PurchaseButton);
            WaitUntil(() => StoreScreen.Current is null);
            ExpectEqual(money + reward, Save.GetMoney());
        });
        Step("buy the starter bundle, whose sword arrives and which is sold once", () =>
        {
            // Single also checks the offer: it throws unless exactly one starter bundle is on
            // sale.
            var bundle = OpenStore().Bundles.OfType<StoreScreenBundle>()
                .Single(widget => widget.Settings!.BundleType == IAPStoreBundleType.StarterPackNew);
            var uploads = Save.PurchasesJournal.GetProductData(bundle.ProductId).Count;
            Stage.Click(bundle.PurchaseButton);
            WaitUntil(() => StoreScreen.Current is null);
            Stage.WaitFor(UIScreenLayout.FindScreen<LootScreen>, "the list of what came");
            Stage.Wait(1.5f);
            Shot("starter-bundle-taken");
            Stage.TapAwayLoot("the list of what came");
            // The sword is polled for, as it may reach the save only some time after the loot is
            // tapped away.
            WaitUntil(() => Save.GetItemsCount(StarterItem) > 0, seconds: 20f);
            Expect(Save.IsStoreBundleTypeWasPurchased(IAPStoreBundleType.StarterPackNew));
            ExpectEqual(uploads + 1, Save.PurchasesJournal.GetProductData(bundle.ProductId).Count);
            Expect(!OpenStore().Bundles.OfType<StoreScreenBundle>()
                .Any(widget => widget.Settings!.BundleType == IAPStoreBundleType.StarterPackNew), "no second starter bundle");
            Stage.Click(StoreScreen.Current!._backButton);
            WaitUntil(() => StoreScreen.Current is null);
        });
        Step("buy the gems offer from its HUD button", () =>
        {
            var gold = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Gold);
            Stage.Click(Session._gemsOfferButton!.Button);
            var offer = Stage.WaitFor(() => StoreGemsOfferScreen.Current, "the gems offer");
            WaitUntil(() => offer.TakesInput);
            Shot("gems-offer");
            Stage.Click(offer._purchaseButton);
            WaitUntil(() => StoreGemsOfferScreen.Current is null);
            ExpectEqual(gold + 120, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Gold));
            // The offer sells once, so its button has to leave the HUD.
            WaitUntil(() => !Session._gemsOfferButton!.IsActive);
        });
        Step("take a product of the day by video and one for its price", () =>
        {
            var video = Save.StoreScreenRewardedDailyProduct!;
            var held = Save.GetResource(GameSaveData.PlayerStorage, video.ResourceType);
            var store = OpenStore();
            ShowTheDay(store, "daily");
            // Card 0 is the product for a video. The priced goods follow it, so card 1 below
            // belongs to StoreScreenDailyProducts[0].
            var card = DailyCard(store, 0);
            Stage.Click(card._adButton!.Button);
            WaitUntil(() => StoreScreen.Current is null, seconds: 30f);
            ExpectEqual(held + video.ResourceAmount, Save.GetResource(GameSaveData.PlayerStorage, video.ResourceType));

            // Priced in coins or gems, whichever the day's goods for this task ask.
            var product = Save.StoreScreenDailyProducts[0];
            // Both balances are read before buying. For 40 wood at 60 coins, the wood must rise by
            // 40 and the coins fall by 60.
            var (wood, price) = (Held(product.ResourceType), Held(product.PriceResourceType));
            Stage.Click(DailyCard(OpenStore(), 1)._priceButton!.Button);
            WaitUntil(() => StoreScreen.Current is null);
            Expect(product.Purchased);
            ExpectEqual(price - product.PriceResourceAmount, Held(product.PriceResourceType));
            ExpectEqual(wood + product.ResourceAmount, Held(product.ResourceType));
            ShowTheDay(OpenStore(), "daily-sold-out");
            Stage.Click(StoreScreen.Current!._backButton);
            WaitUntil(() => StoreScreen.Current is null);

            static int Held(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);
        });
        PlayThePass();
        Step("a failing purchase service grants nothing", () =>
        {
            // This setting is shared by the whole run, so the step turns it off again before it
            // ends.
            GameSettings.Instance._iapSettings._iapPurchasesFail = true;
            var money = Save.GetMoney();
            var store = OpenStore();
            var pack = Pack(store, "coins_sack");
            Stage.Click(pack.PurchaseButton);
            // Nothing is meant to change, so there is no condition to wait for: a fixed second
            // gives a wrong grant time to show.
            Stage.Wait(1f);
            ExpectEqual(money, Save.GetMoney());
            Expect(StoreScreen.Current == store && !pack.PurchaseButton.IsPurchasing, "the store open and its button usable");
            GameSettings.Instance._iapSettings._iapPurchasesFail = false;
            Stage.Click(store._backButton);
            WaitUntil(() => StoreScreen.Current is null);
        });
        PlayTheNextDay();
        PlayTheRevive();
    }
}
