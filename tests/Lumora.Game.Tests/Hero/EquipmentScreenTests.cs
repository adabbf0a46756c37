/*
 * Checks the hero's equipment from finding an item to wearing, levelling and sorting it, along
 * with the screens that open around it. Most tests collect items into the save, open a screen,
 * click its real buttons, and read the result from both the save and the screen. Later tests cover
 * the level-up and loot screens, which stop time, wait for the HUD or pay out on closing. The
 * helpers at the end wait until a screen exists, and where needed until it takes input, because a
 * click made earlier would be lost.
 */
using Lumora.Content;

namespace Lumora.Game.Tests;

public sealed class EquipmentScreenTests : HeroTest
{
    public EquipmentScreenTests() => EnterYard();

    private static float Health => GameplayData.Instance.Health.Value;

    [Fact]
    public void AFindForAnEmptySlotIsWornAndCountsAtOnce()
    {
        var before = Health;
        var helmet = Collect("iron_helmet_new");
        var sword = Collect("steel_sword_new");

        Assert.True(helmet.IsEquipped);
        Assert.False(sword.IsEquipped);
        // Only the helmet was put on, so its 22 health is the whole difference. The sword stays
        // unworn and adds no model to the hero.
        Assert.Equal(before + 22f, Health);
        Assert.Equal(["iron_helmet_new"], Hero.GetAllInChildren<CharacterInventoryItem>().Select(item => item.Id));
    }

    [Fact]
    public void EveryItemThatCanBeWornHasAModelInItsSlot()
    {
        var modelled = Hero.Require<CharacterInventory>()._inventoryItemSets
            .SelectMany(set => set._inventoryItems.Select(model => (set.ItemType, model.Id)));
        // Weapons are left out of the check. Slot and id are compared as a pair, so a model listed
        // under the wrong slot counts as missing.
        var clothes = Settings.EquipmentDescriptors.Where(item => item.Type != EquipmentItemType.Weapon);
        Assert.Empty(clothes.Select(item => (item.Type, item.Id)).Except(modelled));
    }

    [Fact]
    public void EquippingSwapsCardsAndAnUnequippedItemIsAvailable()
    {
        var (cap, helmet) = (Collect("leather_cap_new"), Collect("iron_helmet_new"));
        var screen = OpenHeroScreen();
        // The cap, found first, took the empty slot, which leaves the helmet as the only item
        // among the cards.
        var slot = screen._currentEquipment.Single(slot => slot.Item == cap);
        var cards = screen._inventory.EquipmentCards;
        // Filler cards hold no item, and OfType drops their nulls.
        Assert.Equal([helmet], cards.Select(card => card.Item).OfType<EquipmentItem>());

        Click(cards[0]);
        Click(Opened()._actionButton);
        TickUntil(() => helmet.IsEquipped);
        // The swap happens in place: the slot takes the helmet and the pressed card now holds the
        // cap. The helmet also loses its new mark.
        Assert.Equal((helmet, cap, false, false), (slot.Item, cards[0].Item, helmet.IsNew, cards[0].IsSelected));
        Assert.Equal($"{Health:0}", screen._equipmentSummary[1]._text.Text);

        Click(slot);
        Click(Opened()._actionButton);
        TickUntil(() => slot.IsEmpty);
        // The helmet goes to the second card, which was a filler until now.
        Assert.Equal([helmet, cap], cards.Take(2).Select(card => card.Item));
        Assert.All(cards.Take(2), card => Assert.True(card.IsAvailable));

        // A card that began as a filler can be pressed too.
        screen._playerName.Text = "Ada";
        Click(cards[1]);
        Assert.Equal(cap, Opened()._itemCard.Item);
        // The typed name reaches the save when the screen closes.
        screen.Close();
        Assert.Equal("Ada", Save.PlayerName);
    }

    [Fact]
    public void TheSortButtonCyclesThroughTheOrders()
    {
        Tune("""{ "_inventorySettings": { "_autoEquipInventory": false } }""");
        // The yard is entered again because the constructor entered it before auto-equip was tuned
        // off.
        EnterYard();
        var plain = Collect("iron_helmet_new", level: 5);
        var rare = Collect("leather_cap_new", ItemRarity.Rare);
        var sword = Collect("wooden_sword_new", level: 2);
        var inventory = OpenHeroScreen()._inventory;
        // Three items still make 20 cards, the rest being fillers.
        Assert.Equal(20, inventory.EquipmentCards.Count);

        // The items differ in kind, level and rarity, so each sorter gives an order of its own.
        // The fourth click comes back to sorter 0.
        EquipmentItem[][] orders = [[sword, plain, rare], [sword, rare, plain], [rare, plain, sword], [plain, sword, rare]];
        foreach (var order in orders)
        {
            // Cards are read in the order of the hierarchy, which is the order the player sees.
            Assert.Equal(order, inventory.GetAllInChildren<EquipmentItemCard>().Take(3).Select(card => card.Item));
            Click(inventory._sortingButton);
        }

        Assert.Equal(0, Save.SelectedInventorySorter);
    }

    [Fact]
    public void TheFirstItemsTutorialLeadsToItsButton()
    {
        var sword = new EquipmentItem("wooden_sword_new");
        // Collected without ignoreTutorial, unlike in the Collect helper, as the lesson is what is
        // tested here.
        Save.CollectItem(sword, null);
        Save.FirstEquippedItemTutorialStep = 1;
        var screen = OpenHeroScreen();
        // The open hero screen moves the lesson from step 1 to 2, and equipping the sword moves it
        // to 3.
        TickUntil(() => Save.FirstEquippedItemTutorialStep == 2);
        Click(screen._inventory.EquipmentCards[0]);
        Click(Opened()._actionButton);
        TickUntil(() => sword.IsEquipped);
        Assert.Equal(3, Save.FirstEquippedItemTutorialStep);
    }

    /// <summary>
    /// From level 3 a single press costs 20 of the 100 money. The max button climbs to 6 for 90 in
    /// all, so levels 4 and 5 cost 70 together, and it stops with 10 left. The legacy helmet cannot
    /// be levelled and costs nothing.
    /// </summary>
    [Theory]
    [InlineData("iron_helmet_new", 3, false, 4, 20)]
    [InlineData("iron_helmet_new", 3, true, 6, 90)]
    [InlineData("iron_helmet_new", 9, true, 10, 50)]
    [InlineData("golden_helmet", 1, true, 1, 0)]
    public void LevelsArePaidAtThePriceOfTheLevelTheyStartFrom(string id, int level, bool toMax, int reached, int paid)
    {
        var item = Collect(id, level: level);
        Save.SetMoney(100, null);
        Save.AddResource(Bag, ResourceType.RuneHelmet, 50, null, force: true);
        ItemInfoScreen.Show(new ItemInfoScreen.Parameters(item));
        var (screen, reports) = (Opened(), 0);
        screen.ItemLevelUp += () => reports++;

        Click(toMax ? screen._maxLevelButton : screen._levelUpButton);

        Assert.Equal((reached, 100 - paid), (item.Level, Save.GetResource(Bag, ResourceType.Money)));
        // One press gives one report however many levels it climbs, and none when nothing was
        // bought.
        Assert.Equal(paid > 0 ? 1 : 0, reports);
        Assert.Equal(reached < item.MaxLevel, screen._levelUpButton.SceneObject.IsActive);
    }

    [Fact]
    public void TheFirstItemsLessonWaitsForAScreenWithItsButtonAndLetsTheOtherClose()
    {
        var sword = new EquipmentItem("wooden_sword_new");
        Save.CollectItem(sword, null);
        Save.FirstEquippedItemTutorialStep = ItemTutorial.Equip;
        ItemInfoScreen.Result? result = null;
        ItemInfoScreen.Show(new ItemInfoScreen.Parameters(sword), closed => result = closed);
        var screen = Opened();
        // The lesson stays at Equip on this screen and must not block its close button.
        Assert.Equal(ItemTutorial.Equip, Save.FirstEquippedItemTutorialStep);

        Click(screen._popup.CloseButton!);
        TickUntil(() => result is not null);
    }

    [Fact]
    public void AnUnknownItemClosesItsScreen()
    {
        ItemInfoScreen.Result? result = null;
        ItemInfoScreen.Show(new ItemInfoScreen.Parameters(new EquipmentItem("nothing")), closed => result = closed);
        // The screen closes by itself, with a result that says the action button was not pressed,
        // and logs an error naming the id.
        TickUntil(() => result is { IsActionButtonPressed: false });
        ExpectError("Item descriptor not found for item nothing");
    }

    [Fact]
    public void ASelectorSlidesDownWhileAnAllowedItemIsPicked()
    {
        var sword = Collect("wooden_sword_new", level: 2);
        Collect("steel_sword_new");
        // Builds only the parts the selector needs, with one glow icon serving both glow fields,
        // and clones the template to get a live copy.
        var selector = Scenes.BuildTemplate(() =>
        {
            var panel = InventoryPanel.Build(out var inventory, 1040f, 900f).With(new BaseItemsInventoryFilter());
            return Ui.ScreenRoot("Selector")
                .Holding(panel.Fill(), Ui.Label(out var title), Ui.Icon(out var glow), Ui.Rays(out var rays))
                .Add(new InventorySelector
                {
                    _title = title,
                    _inventory = inventory,
                    _glowSpotBackground = glow,
                    _slowSpotForeground = glow,
                    _rays = rays,
                    _inventoryTransform = panel,
                });
        }).Clone();
        selector.Initialize();
        var (card, panel) = (selector.EquipmentCards[0], selector._inventoryTransform);
        // The filter lets in the level 2 sword but not the plain one, whose card is shown as
        // unavailable.
        Assert.Equal((sword, false), (card.Item, selector.EquipmentCards[1].IsAvailable));

        selector.OnEquipmentCardPressed(card);
        TickUntil(() => MathF.Abs(panel.OffsetMax.Y - selector._bottomInventoryOffset) < 0.1f);
        // Without its upgrades the sword no longer passes the filter. The update then returns
        // false, drops the selection even with deselect off, and lets the panel slide back up.
        sword.ResetAllUpgrades();
        Assert.False(selector.UpdateSelectedCard(deselect: false));
        Assert.False(card.IsAvailable || card.IsSelected);
        TickUntil(() => MathF.Abs(panel.OffsetMax.Y - selector._topInventoryOffset) < 0.1f);
    }

    [Fact]
    public void ANewLevelStopsABattleAndPaysWhenItsScreenCloses()
    {
        Enter("Field", "\"is\": \"BattleZone\"");
        // Starting from no money makes the later 60 the reward alone.
        Save.SetMoney(0, null);
        Save.SetPlayerXP(Settings.GetXPForPlayerLevel(3));
        var screen = Shown<LevelUpScreen>();
        Assert.Equal((0f, "3", "x60"), (Time.Scale, screen._levelText.Text, screen._rewardsList[0].GetCounterText()));
        // Touches are blocked at first, so the reward can be clicked only once the blocker becomes
        // interactable.
        Assert.False(screen._touchBlocker.Interactable);

        TickUntil(() => screen._touchBlocker.Interactable);
        Click(screen._rewardsList[0]);
        TickUntil(() => Save.GetResource(Bag, ResourceType.Money) == 60);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ANewLevelWaitsUntilTheHudReadsIt()
    {
        Enter("Field", "\"is\": \"BattleZone\"");
        // With this upgrade unlocked just before, the HUD is still behind after 20 ticks. Until it
        // reads level 3 no screen opens and time keeps running.
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Tick();
        Save.SetPlayerXP(Settings.GetXPForPlayerLevel(3));
        Tick(20);
        Assert.Equal((null, 1f), (UIScreenLayout.FindScreen<LevelUpScreen>(), Time.Scale));
        Assert.False(PlayerLevelProgressBar.HudShows(3));

        Shown<LevelUpScreen>();
        Assert.Equal((true, 0f), (PlayerLevelProgressBar.HudShows(3), Time.Scale));
    }

    [Fact]
    public void AnArenaShowsOneScreenAtATimeAndLaterOnesToo()
    {
        Enter("Pit", "\"is\": \"BattleZone, Arena\"");
        // Before his first move a level opens no more than one screen of its own.
        GameSession.BeginPlay();
        // Two requests must leave one screen on view with time running. The second round shows
        // that closing the first leaves nothing behind that blocks later ones.
        for (var round = 0; round < 2; round++)
        {
            LevelUpScreen.Show();
            LevelUpScreen.Show();
            var screen = Shown<LevelUpScreen>();
            Tick(30);
            Assert.Equal(1f, Time.Scale);
            Assert.Single(UIScreenLayout.Screens);
            screen.Close();
            TickUntil(() => !screen.Exists());
        }
    }

    [Fact]
    public void TheBonusLootIsCreditedOnceAndALaterEntryWins()
    {
        // Stone is listed twice, with fixed counts of 5 and 900. The result must be 900, not 5 or
        // 905.
        Tune("""
            { "_arenaSettings": { "_bonusLootSetup": { "_resourcesQueue": [], "_resources": [
              { "_resource": "Stone", "_count": { "Min": 5, "Max": 5 } },
              { "_resource": "Stone", "_count": { "Min": 900, "Max": 900 } }] } } }
            """);
        Save.ChangeTickets(2, null);
        LootScreen.Show(new LootScreen.Parameters
        {
            Resources = new Dictionary<ResourceType, int> { [ResourceType.Wood] = 0, [ResourceType.Money] = 12 },
            ShowBonusLootButton = true,
        });
        var screen = Shown<LootScreen>();
        // Wood with a count of 0 gets no cell, so only Money is shown.
        Assert.Single(screen.Cells);
        Tick(60);

        Click(screen._bonusLootButtonModule.TicketButton);
        TickUntil(() => screen._touchBlocker.Interactable);
        Assert.Equal(900, Save.GetResource(Bag, ResourceType.Stone));
        // The bonus can be taken once: its button is gone even though two tickets were given.
        // Pressing the remaining cell then closes the screen.
        Assert.False(screen._bonusLootButtonModule.SceneObject.IsActive);
        Click(Assert.Single(screen.Cells));
        TickUntil(() => !screen.Exists());
    }

    private static EquipmentItem Collect(string id, ItemRarity rarity = ItemRarity.Common, int level = 1)
    {
        var item = new EquipmentItem(id, rarity, level);
        Save.CollectItem(item, null, ignoreTutorial: true);
        return item;
    }

    /// <summary>
    /// The extra tick gives a screen that has just appeared one more update before it is read.
    /// </summary>
    private static T Shown<T>() where T : Component, IUIScreen
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        Tick();
        return UIScreenLayout.FindScreen<T>()!;
    }

    private static ItemInfoScreen Opened()
    {
        var screen = Shown<ItemInfoScreen>();
        TickUntil(() => screen.TakesInput);
        return screen;
    }

    private static HeroScreen OpenHeroScreen()
    {
        Session.ShowHeroAction();
        var screen = Shown<HeroScreen>();
        Tick(60);
        return screen;
    }
}
