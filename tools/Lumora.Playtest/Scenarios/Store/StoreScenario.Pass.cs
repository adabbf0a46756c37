namespace Lumora.Playtest;

// The season pass, the workbench's ticket and shortfall, a revive that cannot be paid, and what a restart keeps.
internal sealed partial class StoreScenario
{
    private void PlayThePass()
    {
        Step("open the pass from the HUD, claim a free reward, buy a day and take premium", () =>
        {
            Stage.Click(Session._seasonPassButton, patience: 20f);
            var pass = Stage.WaitFor(() => PassScreen.Current, "the season pass");
            WaitUntil(() => pass._rootContent.Interactable);
            Stage.Wait(1.5f);
            var free = pass.Slots[0].Buttons[0];
            Stage.Click(free.Button);
            ExpectEqual(SlotButtonState.Claimed, free.State);
            var loot = Stage.WaitFor(() => UIScreenLayout.FindScreen<LootScreen>(), "the season's loot");
            Stage.Wait(1f);
            var continued = HudArea.Reach(loot._tapToContinue.UiRect).Center;
            Stage.TapAwayLoot("the season's loot");

            // The day is sold for coins: its button says how many, and a tap where the reward's "Tap to continue" lay
            // comes down on no price.
            var price = GameSettings.Instance.GetDayUnlockPrice(pass.Season.DaysUnlocked - 1)!;
            ExpectEqual($"{price.Count}", pass._unlockPriceText!.Text);
            Stage.Click(pass.UnlockButton);
            var unlock = Stage.WaitFor(() => PassUnlockScreen.Current, "the day for sale");
            WaitUntil(() => unlock.TakesInput);
            Shot("pass-day-for-sale");
            var held = (pass.Season.DaysUnlocked, GameSaveData.Instance.GetMoney());
            Stage.Click(continued);
            Stage.Wait(0.5f);
            ExpectEqual(held, (pass.Season.DaysUnlocked, GameSaveData.Instance.GetMoney()));
            if (PassUnlockScreen.Current is not null)
            {
                Stage.Click(unlock.DeclineButton!);
                WaitUntil(() => PassUnlockScreen.Current is null);
            }

            Stage.Click(pass.UnlockButton);
            unlock = Stage.WaitFor(() => PassUnlockScreen.Current, "the day for sale again");
            WaitUntil(() => unlock.TakesInput);
            Stage.Click(unlock.ResourceButton.Button);
            WaitUntil(() => PassUnlockScreen.Current is null);
            WaitUntil(() => pass.Slots[1].Buttons[0].State == SlotButtonState.Active, seconds: 5f);
            ExpectEqual(2, pass.Season.DaysUnlocked);

            // The premium track asks first: "Not now" buys nothing, "Unlock" buys it.
            Stage.Click(pass.StatusCells[1].BuyButton!);
            var question = Stage.WaitFor(UIScreenLayout.FindScreen<ConfirmScreen>, "the question before paying");
            WaitUntil(() => question.TakesInput);
            Shot("pass-confirm");
            Stage.Click(question._declineButton);
            WaitUntil(() => !question.Exists());
            Expect(!pass.Season.IsPremiumPurchased, "nothing bought on \"Not now\"");
            Stage.Click(pass.StatusCells[1].BuyButton!);
            question = Stage.WaitFor(UIScreenLayout.FindScreen<ConfirmScreen>, "the question again");
            WaitUntil(() => question.TakesInput);
            Stage.Click(question._acceptButton);
            WaitUntil(() => pass.Season.IsPremiumPurchased);
            var premium = pass.Slots[1].Buttons[1];
            WaitUntil(() => premium.State == SlotButtonState.Active);
            Stage.Click(premium.Button);
            ExpectEqual(SlotButtonState.Claimed, premium.State);
            Stage.TapAwayLoot("the premium loot");
            Shot("pass-premium");

            // The super premium track wears the same label, so its question names the pass it sells.
            var super = pass.StatusCells[2].BuyButton!;
            Stage.Click(super);
            question = Stage.WaitFor(UIScreenLayout.FindScreen<ConfirmScreen>, "the super premium question");
            WaitUntil(() => question.TakesInput);
            var asked = question._text.Text ?? "";
            Expect(asked.StartsWith(StoreScreen.ProductName(super.ProductId), StringComparison.Ordinal),
                $"the super premium pass named, not \"{asked}\"");
            Stage.Click(question._declineButton);
            WaitUntil(() => !question.Exists());
            Stage.Click(pass._backButton);
            WaitUntil(() => PassScreen.Current is null);
        });
    }

    private void PlayTheWorkbench()
    {
        Step("use the last ticket on the axe, and the tickets on offer open by themselves", () =>
        {
            Stage.WalkTo(Scenes.Find<UpgradeScreenTrigger>()!, until: () => UpgradeScreen.Current is not null);
            var axe = Axe(Stage.WaitFor(() => UpgradeScreen.Current, "the upgrades"));
            Stage.Wait(1f);
            // The island's chest beside the way spills a roll of loot, at times with a ticket in it, which the hero's reach
            // takes as he walks past: he comes to the workbench with the one ticket that the step spends.
            Save.SetTickets(1, "scenario");
            Expect(axe._twoButtonsBase.IsActive, "the axe to be had for a ticket");
            Stage.TakeReward(axe._ticketRewardedVideoButtonModule);
            ExpectEqual(0, Save.GetTickets());
            var tickets = Stage.WaitFor(() => StoreTicketsScreen.Current, "the tickets screen");
            WaitUntil(() => tickets.TakesInput);
            Shot("tickets");
            Stage.Click(tickets._popup.CloseButton!);
            WaitUntil(() => StoreTicketsScreen.Current is null);
        });
        Step("short of coins at the workbench, the store opens at its coins", () =>
        {
            var axe = Axe(Stage.WaitFor(() => UpgradeScreen.Current, "the upgrades"));
            Stage.Click(axe._twoButtonsBase.IsActive ? axe._currencyButtonModule2 : axe._resourceSetButtonModule);
            var store = Stage.WaitFor(() => StoreScreen.Current, "the store");
            WaitUntil(() => store._rootContent.Interactable);
            ExpectEqual(StoreScreen.SnappingResource.Coins, store.ScreenParameters.SnapTo);
            Shot("store-coins");
            Stage.Click(store._backButton);
            WaitUntil(() => StoreScreen.Current is null);
            Stage.Dismiss();
            Stage.Steer(Vector3.Back, 1f);
        });

        static UpgradeElement Axe(UpgradeScreen upgrades) => upgrades.Elements.First(row => row.Type == UpgradeType.Axe);
    }

    /// <summary>On a game of its own: in the first cave, with no coins to spare, the boss wins and a revive cannot be paid.</summary>
    private void PlayTheRevive() => Step("an unaffordable revive leads to the store", () =>
    {
        Stage.Play(prepare: save =>
        {
            CaveScenario.Prepare(save, level: 3);
            (save.FirstEquippedItemTutorialStep, save.FirstSwordTutorialStep) = (10, 10);
            save.EnsureItemEquipped("frost_sword", ItemRarity.Common);
            save.SetMoney(0, null);
        });
        Stage.BeginPlay();
        var mouth = IslandMissionsSet.Instance.Caves.First(gate => gate._targetLevel == "Cave_1");
        Stage.WalkTo(mouth.Trigger._returnPose);
        Stage.PassGate(mouth);
        Stage.FightThroughCave(until: () => CaveEnemySet.Instance.GetBoss()!.Health.NormalizedValue < 0.9f);

        // Coins picked up on the way may pay for a revive or two first.
        var price = GameSettings.Instance.GetReviveResourceButtonPrice(BattleAreaType.Dungeon).Count;
        var revive = Stage.FallToTheBoss();
        for (var paid = 0; Save.GetMoney() >= price && paid < 5; paid++)
        {
            Stage.Wait(1f);
            Stage.Click(revive._resourceButton);
            WaitUntil(() => Stage.Hero.Health.Alive);
            revive = Stage.FallToTheBoss();
        }

        Stage.Wait(1f);
        Expect(Save.GetMoney() < price, "the revive too dear");
        Stage.Click(revive._resourceButton);
        var store = Stage.WaitFor(() => StoreScreen.Current, "the store");
        WaitUntil(() => store._rootContent.Interactable);
        Shot("revive-store");
        Stage.Click(store._backButton);
        WaitUntil(() => StoreScreen.Current is null);
        Expect(revive.Exists(), "the revive still offered");
        Stage.Click(revive._closeButton);
        Stage.WaitForLevel("Level");
    });

    private void PlayTheNextDay()
    {
        Step("after a clock move, the day's goods are new and the next season starts when the first ends", () =>
        {
            var products = Save.StoreScreenDailyProducts;
            Stage.Restart(TimeSpan.FromDays(15));
            Stage.BeginPlay();
            // He stands where the game set him down, before the task it shows him again: the gift waits a long while for
            // his first step on it.
            var gift = Stage.WaitFor(() => VipDailyRewardScreen.Current, "the day's tickets", seconds: 30f + AutomaticScreens.NewTaskPatience);
            var tickets = Save.GetTickets();
            WaitUntil(() => gift._rootContent.Interactable);
            Stage.Wait(0.5f);
            Shot("daily-gift");
            Stage.Click(gift._getButton);
            WaitUntil(() => VipDailyRewardScreen.Current is null);
            ExpectEqual(tickets + GameSettings.Instance.VipDailyTickets, Save.GetTickets());
            // A stretch of play after the gift.
            var pass = Stage.WaitFor(() => PassScreen.Current, "the next season",
                seconds: AutomaticScreens.CalmBetweenScreensSeconds + 30f);
            ExpectEqual(GameSettings.Instance.BattlePasses[1].PassID, pass.SeasonID);
            WaitUntil(() => pass._rootContent.Interactable);
            // Its season's name and timer come in one after another.
            Stage.Wait(1f);
            Shot("next-season");
            Stage.Click(pass._backButton);
            WaitUntil(() => PassScreen.Current is null);
            Expect(Save.StoreScreenDailyProducts != products || Save.StoreScreenHasNewRewardedDailyProduct, "new goods of the day");
            OpenStore();
            Stage.Wait(3f);
            Shot("next-day");
            Stage.Click(StoreScreen.Current!._backButton);
            WaitUntil(() => StoreScreen.Current is null);
        });
        Step("quit and start again, and all of it is kept", () =>
        {
            Stage.Restart();
            Stage.WaitUntil(() => Location.NullableInstance is { IsLoaded: true }, "the level");
            var first = Save.GetBattlePassSeason(GameSettings.Instance.BattlePasses[0].PassID);
            Expect(Save.IsStoreBundleTypeWasPurchased(IAPStoreBundleType.StarterPackNew));
            Expect(Save.GetItemsCount(StarterItem) > 0);
            Expect(first.IsPremiumPurchased && first.IsRewardTaken(0, 0) && first.IsRewardTaken(1, 1));
            Expect(Save.PurchasesJournal.GetProductData("coins_pouch").Count == 1);
            Expect(Save.IsStoreGoldWasPurchased("gems_offer"));
        });
    }

    /// <summary>At the store's unlock, with a cave behind the player, goods of the day and one ticket.</summary>
    private static void Prepare(GameSaveData save)
    {
        save.IsDungeonStoreResourceAvailable = true;

        // The sword of the starter bundle would begin the hero's lessons, which other scenarios play.
        (save.FirstEquippedItemTutorialStep, save.FirstSwordTutorialStep) = (4, 4);
        // Just the workbench's price, so that no plank is left to be sold on the way and the coins stay as counted.
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.WoodenPlank, 3, "scenario", force: true);
        save.SetTickets(1, "scenario");
        save.SetMoney(40, "scenario");
        save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
        save.UpdateDailyProducts("scenario",
        [
            StoreScreenDailyProductDescriptor.Create(ResourceType.Wood, 40, ResourceType.Money, 60, 0),
            StoreScreenDailyProductDescriptor.Create(ResourceType.Stone, 30, ResourceType.Money, 90, 0),
        ]);
        save.UpdateRewardedDailyProduct();
    }

    private StoreScreen OpenStore()
    {
        Stage.Click(Session._storeButton, patience: 20f);
        var store = Stage.WaitFor(() => StoreScreen.Current, "the store");
        WaitUntil(() => store._rootContent.Interactable);
        Stage.Wait(2.5f);
        return store;
    }

    private static StoreScreenProduct Pack(StoreScreen store, string id) =>
        store.GetAllInChildren<StoreScreenProduct>().First(card => card.ProductId == id);

    /// <summary>The day's goods in sight, pictured.</summary>
    private void ShowTheDay(StoreScreen store, string shot)
    {
        store.SnapTo(StoreScreen.SnappingResource.DailyRewards, animate: false);
        Stage.Wait(0.5f);
        Shot(shot);
    }

    private static StoreScreenDailyProduct DailyCard(StoreScreen store, int slot) =>
        store.DailyProducts.ContentRoot.GetAllInChildren<StoreScreenDailyProduct>()[slot];

    private void ScrollToTheEnd(StoreScreen store)
    {
        var view = store._scrollView.UiRect.ScreenRect.Center;
        for (var (last, turns) = (-1f, 0); turns < 200 && MathF.Abs(store.ScrollY - last) > 0.5f; turns++)
        {
            last = store.ScrollY;
            Input.SendPointerMove(view);
            Input.SendScroll(-Vector2.UnitY);
            Stage.Tick(8);
        }

        var end = store._scrollContent.Height - store._scrollView.Viewport.Height;
        Expect(store.ScrollY > end - 60f, "the end of the store");
    }

    private void WaitUntil(Func<bool> condition, float seconds = 15f) => Stage.WaitUntil(condition, "it", seconds);
}
