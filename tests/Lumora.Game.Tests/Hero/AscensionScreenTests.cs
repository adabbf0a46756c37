/*
 * Checks the screen where an item is raised to its next rarity for orbs and money, from the first
 * guided visit to the altar that opens it in the world. Open shows the screen and waits until it
 * takes input, and Pick selects an item and waits until the screen has settled on it; clicking
 * earlier could miss. Prices are read from the cost cards, where the orb comes before the money.
 * Tests that are not about the first visit clear IsFirstAscensionTutorial before opening, or the
 * guide would step in.
 */
using System.Text.RegularExpressions;

namespace Lumora.Game.Tests;

public sealed class AscensionScreenTests : HeroTest
{
    public AscensionScreenTests()
    {
        // Auto-equipping is set before the yard is entered, so the choice already holds when the
        // scene starts.
        Tune("""{ "_inventorySettings": { "_autoEquipInventory": false } }""");
        EnterYard();
    }

    private static int Count(ResourceType type) => Save.GetResource(Bag, type);

    /// <summary>A cost card's have/need as a player reads it, and whether its owned count is coloured as enough or short.</summary>
    private static (string Text, string Owned) Read(InventoryMaterialCard card)
    {
        // The counter text carries its colour as a hex code in markup, so the colour is found by
        // searching for the code. Red is looked for first, and a text with neither colour counts
        // as plain.
        var text = card.GetCounterText();
        var owned = text.Contains(ColorExtensions.ToHex(Palette.Instance.CounterRed), StringComparison.Ordinal) ? "short"
            : text.Contains(ColorExtensions.ToHex(Palette.Instance.UpgradeGreen), StringComparison.Ordinal) ? "enough" : "plain";
        // Dropping everything in angle brackets leaves the bare count, such as 5/2.
        return (Regex.Replace(text, "<[^>]*>", ""), owned);
    }

    [Fact]
    public void AnItemRisesOneRarityAtItsLevelAndTheNextStepShows()
    {
        Save.IsFirstAscensionTutorial = false;
        var helmet = Collect("iron_helmet_new", ItemRarity.Epic, 12);
        Give(ResourceType.OrbEpic, 5);
        Save.SetMoney(10_000, null);
        var screen = Open();
        var ascended = new List<EquipmentItem>();
        screen.ItemAscended += ascended.Add;

        Pick(screen, helmet);
        // The target card previews the next rarity at the same level.
        Assert.Equal((ItemRarity.EpicPlus, 12), (screen._targetItemCard.Item!.Rarity, screen._targetItemCard.Item.Level));
        Assert.Equal([("5/2", "enough"), ("10000/1800", "enough")], screen._costView.Select(Read));
        Click(screen._ascensionButton);

        // The collected instance itself is raised, not replaced, so the reference held by the test
        // shows the new rarity.
        Assert.Equal((ItemRarity.EpicPlus, 12), (helmet.Rarity, helmet.Level));
        Assert.Equal((3, 10_000 - 1800), (Count(ResourceType.OrbEpic), Count(ResourceType.Money)));
        Assert.Equal([helmet], ascended);
        Assert.True(Save.IsMissionActionCompleted(ItemsAscensionScreen.AscendWeaponAction));
        TickUntil(() => screen.TakesInput);
        // The step to Legendary asks for another kind of orb: three epic ones are left, yet the
        // card reads 0/1. Money is 10000 - 1800 = 8200 and would do, but one short price is enough
        // to disable the button.
        Assert.Equal([("0/1", "short"), ("8200/4000", "enough")], screen._costView.Select(Read));
        Assert.Equal(ItemRarity.Legendary, screen._targetItemCard.Item!.Rarity);
        Assert.False(screen._ascensionButtonStateModule.IsButtonActive);
    }

    /// <summary>
    /// One case lacks the orb with plenty of money, the other has the orb but too little money.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(1, 10)]
    public void APriceThatCannotBePaidChangesNothing(int orbs, int money)
    {
        Save.IsFirstAscensionTutorial = false;
        var sword = Collect("steel_sword_new", ItemRarity.Uncommon, 3);
        Give(ResourceType.OrbRare, orbs);
        Save.SetMoney(money, null);
        var screen = Open();

        Pick(screen, sword);
        Assert.Equal(orbs == 0 ? "short" : "enough", Read(screen._costView[0]).Owned);
        // The click goes to a disabled button on purpose: rarity, orbs and money must all stay as
        // they were.
        Click(screen._ascensionButton);

        Assert.Equal((ItemRarity.Uncommon, orbs, money), (sword.Rarity, Count(ResourceType.OrbRare), Count(ResourceType.Money)));
        Assert.False(screen._ascensionButtonStateModule.IsButtonActive);
    }

    [Fact]
    public void MissingOrbsLeadToTheirHintWhoseStationClosesTheScreen()
    {
        Save.IsFirstAscensionTutorial = false;
        var cap = Collect("leather_cap_new");
        Save.SetMoney(10_000, null);
        ResourceHintResult? result = null;
        // The callback receives the result with which the screen closes, which tells the caller
        // where the player wants to go.
        ItemsAscensionScreen.Show(closed => result = closed);
        TickUntil(() => UIScreenLayout.FindScreen<ItemsAscensionScreen>() is { TakesInput: true });
        var screen = UIScreenLayout.FindScreen<ItemsAscensionScreen>()!;

        Pick(screen, cap);
        // With the orb missing, the click opens the hint screen instead of raising the item.
        Click(screen._ascensionButton);
        TickUntil(() => UIScreenLayout.FindScreen<AscensionSpheresHintScreen>() is { TakesInput: true });
        var hint = UIScreenLayout.FindScreen<AscensionSpheresHintScreen>()!;
        Click(hint._hintControls.Single(control => control._result == ResourceHintResult.ShowHubTrader)._actionButton);

        // Choosing a station in the hint closes the ascension screen too and passes the choice on
        // as its result.
        TickUntil(() => result is not null);
        Assert.Equal((ResourceHintResult.ShowHubTrader, ItemRarity.Common), (result, cap.Rarity));
    }

    [Fact]
    public void TheFirstVisitGivesAWeaponPaysForItsStepAndLeadsThroughIt()
    {
        Collect("iron_helmet_new");
        // Starting without money shows that the price of the first step comes from the visit
        // itself.
        Save.SetMoney(0, null);
        var screen = Open();

        // The flag is cleared on opening, not when the guide is finished, so leaving early does
        // not bring the guide back.
        Assert.False(Save.IsFirstAscensionTutorial);
        var weapon = Assert.Single(Save.GetInventory(), item => item.ID == Settings.DefaultArenaWeapon);
        // The gift stands first in the list, ahead of the helmet collected earlier.
        Assert.Same(weapon, screen._inventorySelector._inventory.GetAllInChildren<EquipmentItemCard>().First().Item);
        Assert.True(ResourcePrice.CanBeCovered(Settings.GetAscensionPrice(weapon), Bag));
        Assert.True(TutorialController.Current!.Shade.SceneObject.IsActive);

        Pick(screen, weapon);
        Click(screen._ascensionButton);
        Assert.Equal(ItemRarity.Uncommon, weapon.Rarity);
        // The guide's shade goes away once the guided step is done.
        TickUntil(() => !TutorialController.Current.Shade.SceneObject.IsActive);

        screen.Close(ResourceHintResult.None);
        TickUntil(() => !screen.Exists());
        Assert.DoesNotContain(Open()._inventorySelector._inventory.GetAllInChildren<EquipmentItemCard>(), card => card.IsSelected);
        // The second opening gives nothing more: the helmet and the one weapon are all there is.
        Assert.Equal(2, Save.GetInventory().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstVisitsGuideMayBeLeftByTheBackButtonOrTheCloseButton(bool byKey)
    {
        Collect("iron_helmet_new");
        var screen = Open();
        Assert.True(TutorialController.Current!.Shade.SceneObject.IsActive);

        if (byKey)
        {
            // Press and release each get their own tick, so that the key is seen going down and
            // then up.
            Input.SendKey(Key.Escape, true);
            Tick();
            Input.SendKey(Key.Escape, false);
            Tick();
        }
        else
        {
            Click(screen._popup.CloseButton!);
        }

        // Either way out must take the guide's shade along with the screen, or it would stay over
        // the game.
        TickUntil(() => !screen.Exists() && !TutorialController.Current.Shade.SceneObject.IsActive);
        Assert.False(Save.IsFirstAscensionTutorial);
    }

    [Fact]
    public void TheAltarOpensItsScreenOverTheWorldAndItsButtonOpensItAgain()
    {
        Save.IsFirstAscensionTutorial = false;
        Enter("AltarYard", things: """{ "kind": "item-station", "station": "Ascension", "at": [4, 9] }""");
        var altar = Scenes.Find<ItemAscensionScreenTrigger>()!;
        // Putting the hero on the altar is enough to open the screen; no button is pressed.
        Hero._agent.Warp(altar.Transform.Position);
        TickUntil(() => UIScreenLayout.FindScreen<ItemsAscensionScreen>() is { TakesInput: true });
        // The world's camera is off while the screen covers it and must come back on after
        // closing.
        Assert.False(GameplayCamera.Instance.Camera.Enabled);

        var screen = UIScreenLayout.FindScreen<ItemsAscensionScreen>()!;
        Click(screen._popup.CloseButton!);
        TickUntil(() => !screen.Exists());
        Assert.True(GameplayCamera.Instance.Camera.Enabled);

        var button = Scenes.Find<SettlementControlButton>()!;
        Assert.Equal(SettlementControlButton.ControlType.Ascension, button.Type);
        TickSeconds(0.5f);
        Click(button._button);
        // With the hero still at the altar, the button is the way to open the screen a second
        // time.
        TickUntil(() => UIScreenLayout.FindScreen<ItemsAscensionScreen>() is not null);
    }

    private static void Give(ResourceType type, int count) => Save.AddResource(Bag, type, count, null, force: true);

    /// <summary>
    /// Returns the same instance that goes into the save, so tests can follow it through the
    /// screen.
    /// </summary>
    private static EquipmentItem Collect(string id, ItemRarity rarity = ItemRarity.Common, int level = 1)
    {
        var item = new EquipmentItem(id, rarity, level);
        Save.CollectItem(item, null, ignoreTutorial: true);
        return item;
    }

    private static void Pick(ItemsAscensionScreen screen, EquipmentItem item)
    {
        Click(screen._inventorySelector.EquipmentCards.First(card => card.Item == item));
        TickUntil(() => screen.TakesInput && screen.SelectedItem == item);
    }

    private static ItemsAscensionScreen Open()
    {
        ItemsAscensionScreen.Show();
        TickUntil(() => UIScreenLayout.FindScreen<ItemsAscensionScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<ItemsAscensionScreen>()!;
    }
}
