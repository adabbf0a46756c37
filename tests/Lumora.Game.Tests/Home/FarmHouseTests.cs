/*
 * Buys and upgrades farm factories in two ways, on the cards of the farm house screen and in the
 * popup of a station beside a factory. The constructor tunes the settings and then enters the
 * yard, and tests buy what they need through Buy. Open buys the farm house and steps on its
 * trigger to bring up the screen. Money and level indexes in the save show whether a click really
 * sold something.
 */
namespace Lumora.Game.Tests;

public sealed class FarmHouseTests : WorksTest
{
    /// <summary>
    /// These are receiver ids. Both sheds share the product FarmCowShed, so the receiver is what
    /// tells them apart.
    /// </summary>
    private const string Cow = "FarmCowShedPurchase";
    private const string SecondCow = "SecondCowShedPurchase";

    /// <summary>
    /// Only the first cow shed and the stray factory stand in the yard with a station. The second
    /// shed and the apiary exist in the settings alone, and NoSuchFactory matches none of the
    /// settings' products.
    /// </summary>
    private const string Things = """
        { "kind": "building", "id": "SettlementFarmerHouseNewPurchase", "product": "SettlementFarmerHouseNew", "at": [0, 8],
          "things": [{ "kind": "farm-house", "id": "House", "at": [0, 8] }] },
        { "kind": "building", "id": "FarmCowShedPurchase", "product": "FarmCowShed", "at": [8, 8], "things": [
          { "kind": "dedicated-factory", "id": "Cows", "model": "CowShed", "from": ["Grain"], "makes": "Milk",
            "upgrade": "MilkFactoryCapacity", "factory": "FarmCowShed", "receiver": "FarmCowShedPurchase", "at": [8, 8] }
        ] },
        { "kind": "dedicated-factory", "id": "Stray", "model": "Apiary", "from": ["Fruit"], "makes": "Honey",
          "upgrade": "HoneyFactoryCapacity", "factory": "NoSuchFactory", "receiver": "FarmCowShedPurchase", "at": [8, -2] }
        """;

    public FarmHouseTests()
    {
        // A second cow shed, and a factory of a kind that the farm house does not sell.
        Tune("""
            { "_resourceFactoryAndMineSettings": { "_dedicatedFactories": [
              { "_productId": "FarmCowShed", "_recieverId": "FarmCowShedPurchase", "_upgradeType": "MilkFactoryCapacity" },
              { "_productId": "FarmApiary", "_recieverId": "FarmApiaryPurchase", "_upgradeType": "HoneyFactoryCapacity" },
              { "_productId": "FarmCowShed", "_recieverId": "SecondCowShedPurchase", "_upgradeType": "MilkFactoryCapacity" },
              { "_productId": "Bakery", "_recieverId": "BakeryPurchase", "_upgradeType": "BreadFactoryCapacity" }
            ] } }
            """);
        EnterYard(things: Things);
    }

    /// <summary>
    /// The product id keeps the stray station out of the search.
    /// </summary>
    private static DedicatedFactoryUpgradeControlHandler Station =>
        Scenes.FindAll<DedicatedFactoryUpgradeControlHandler>().First(station => station.ProductId == "FarmCowShed");

    private static void Buy(string product, string receiver)
    {
        // The purchase is forced, so it needs no money; the two ticks let buildings and views
        // react to it.
        Save.ForcePurchaseProduct(product, receiver, permanently: true);
        Tick(2);
    }

    private static FarmHouseScreen Open()
    {
        // The house must be owned before he steps on its trigger.
        Buy("SettlementFarmerHouseNew", DedicatedFactoryUpgradeControlHandler.FarmHouseReceiver);
        StepOn(The<FarmHouseScreenTrigger>());
        TickUntil(() => FarmHouseScreen.Current is { TakesInput: true });
        return FarmHouseScreen.Current!;
    }

    [Fact]
    public void CardsFollowTheSettingsAndTheLockOfAKindFollowsItsFirstFactory()
    {
        Buy("FarmCowShed", Cow);
        var screen = Open();
        // Four factories are set and three cards appear, in the order of the settings; the bakery
        // is left out.
        Assert.Equal([Cow, "FarmApiaryPurchase", SecondCow], screen.Views.Select(view => view.Descriptor!.RecieverId));
        // The second shed is unlocked though not bought, because the first of its kind is owned.
        // The apiary has no owned first factory and stays locked.
        Assert.Equal([false, true, false], screen.Views.Select(view => view.IsLocked));
        Assert.Equal([true, false, false], screen.Views.Select(view => view.IsPurchased()));
        Assert.True(Assert.Single(screen.Tabs).IsSelected);

        // Bought on its card, the second shed turns to its levels; the first level reads 1 and sells level 2.
        var second = screen.Views[2];
        // Exactly the price of the second shed, so the balance must end at 0.
        Save.SetMoney(600, null);
        Click(second.PriceButton.Button);
        Assert.True(Save.IsProductPurchased(SecondCow));
        Assert.Equal((0, true), (Save.GetMoney(), second._upgradeLayout.IsActiveSelf));
        Assert.Equal("Level 1", second._levelText.Text);
        var upgrade = Settings.GetUpgradeDescriptor(UpgradeType.MilkFactoryCapacity);
        Assert.Contains($"{upgrade.GetPrice(2).Count}", second.UpgradeButton._priceText.Text);

        Save.SetMoney(upgrade.GetPrice(2).Count, null);
        Click(second.UpgradeButton.Button);
        // The index counts from 0: index 0 reads as Level 1, and buying level 2 moves it to index
        // 1.
        Assert.Equal((1, 0), (Save.GetDedicatedFactoryLevelContainer(SecondCow).LevelIndex, Save.GetMoney()));
        Assert.Equal("Level 2", second._levelText.Text);
    }

    [Fact]
    public void AtTheTopOfTheTableOrWithoutAValidPriceTheNextLevelIsNotForSale()
    {
        Buy("FarmCowShed", Cow);
        Save.SetMoney(1_000_000, null);
        var card = Open().Views[0];
        Click(card.UpgradeButton.Button);
        var upgrade = Settings.GetUpgradeDescriptor(UpgradeType.MilkFactoryCapacity);
        // One upgrade has been bought, so the capacity in use must be the table's value for level
        // 2.
        Assert.Equal(upgrade.GetValue(2), GameplayData.Instance.GetDedicatedFactoryCapacityValue(Cow)!.Value);
        Assert.True(card.IsOnSale);

        // The table's last level: its value stops rising.
        Save.GetDedicatedFactoryLevelContainer(Cow).LevelIndex = 4;
        // The level was written straight into the save, so the card has to be told to read it
        // again.
        card.UpdateView();
        Assert.Equal((false, true), (card.IsOnSale, card._maxButton.IsActiveSelf));
        Assert.Equal(FarmHouseUpgradeView.MaxText, card._upgradeDescriptionText.Text);
        // The button that marks the maximum can be clicked, but must not raise the level.
        Click(card._maxButton.Get<DadidButton>()!);
        Assert.Equal(4, Save.GetDedicatedFactoryLevelContainer(Cow).LevelIndex);

        // A price that the settings leave empty sells nothing either, also on a fresh card.
        Save.GetDedicatedFactoryLevelContainer(Cow).LevelIndex = 0;
        Tune("""
            { "_upgradeSettings": { "_upgradeEconomyDescriptors": [{ "_upgradeType": "MilkFactoryCapacity", "_initialLevel": 1,
              "_valueProgression": { "_initialValue": 20, "_valueToAdd": 10 }, "_priceResource": "None" }] } }
            """);
        // The price table is built from the settings, so it has to be rebuilt after tuning, and
        // before the card reads it.
        Settings.GetUpgradeDescriptor(UpgradeType.MilkFactoryCapacity).UpdateDescriptors();
        card.UpdateView();
        Assert.False(card.IsOnSale);
        var money = Save.GetMoney();
        Click(card.UpgradeButton.Button);
        // With nearly a million left he could pay any price here, so an unchanged level and
        // balance show that the sale itself was refused.
        Assert.Equal((0, money), (Save.GetDedicatedFactoryLevelContainer(Cow).LevelIndex, Save.GetMoney()));
    }

    [Fact]
    public void LeavingWhileTheScreenClosesClosesItOnce()
    {
        var screen = Open();
        var closings = 0;
        screen.ScreenClosed += _ => closings++;
        Click(screen._popup.CloseButton!);
        // Steps off while the close button's closing is still under way, so two reasons to close
        // overlap.
        StepOff();
        TickUntil(() => !screen.Exists());
        // Leaves time for a late second closing to be counted.
        TickSeconds(0.5f);
        Assert.Equal(1, closings);
        Assert.Null(FarmHouseScreen.Current);

        // Opens it again to show that leaving alone also closes the screen, and that the doubled
        // closing did not block a new one.
        Open();
        StepOff();
        TickUntil(() => FarmHouseScreen.Current is null);
    }

    [Fact]
    public void AStationWaitsForTheFarmHouseAndClosesAPopupOfAnUnknownFactory()
    {
        Buy("FarmCowShed", Cow);
        StepOn(Station);
        // The cow shed is owned, but the farm house is not, so the station offers nothing.
        Assert.Null(Scenes.Find<UpgradeControlButton>());
        StepOff();

        Buy("SettlementFarmerHouseNew", DedicatedFactoryUpgradeControlHandler.FarmHouseReceiver);
        StepOn(Station);
        var button = Scenes.Find<UpgradeControlButton>()!;
        TickSeconds(0.5f);
        Click(button._button);
        TickUntil(() => Scenes.Find<DedicatedFactoryUpgradePopup>() is { TakesInput: true });
        var popup = Scenes.Find<DedicatedFactoryUpgradePopup>()!;
        Assert.Equal((Cow, false), (popup.View.Descriptor!.RecieverId, popup.View.IsLocked));
        StepOff();
        // A closed popup may be gone or merely inactive, and both count as closed.
        TickUntil(() => Scenes.Find<DedicatedFactoryUpgradePopup>() is null or { SceneObject.IsActive: false });

        var stray = Scenes.FindAll<DedicatedFactoryUpgradeControlHandler>().First(station => station.ProductId == "NoSuchFactory");
        StepOn(stray);
        TickSeconds(0.5f);
        // The button is offered even for the unknown factory; the popup finds no settings for it
        // and must not stay open.
        Click(Scenes.Find<UpgradeControlButton>()!._button);
        TickSeconds(1f);
        Assert.True(Scenes.Find<DedicatedFactoryUpgradePopup>() is null or { SceneObject.IsActive: false });
        // Since he still stands at the station, the button has to come back after the popup has
        // closed.
        TickUntil(() => Scenes.Find<UpgradeControlButton>() is { SceneObject.IsActive: true });
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void AStationWorksInTheStationsModeOrWhenItInsists(bool stationsMode, bool forceUse, bool shows)
    {
        // With two dollar signs, single braces are plain JSON and doubled ones insert a value. The
        // words are spelled out because C# would write True and False, which JSON does not accept.
        Tune($$"""{ "_upgradeSettings": { "_newFactoryUpgradeMode": {{(stationsMode ? "true" : "false")}} } }""");
        Buy("FarmCowShed", Cow);
        Buy("SettlementFarmerHouseNew", DedicatedFactoryUpgradeControlHandler.FarmHouseReceiver);
        Station._forceUse = forceUse;
        StepOn(Station);
        Assert.Equal(shows, Scenes.Find<UpgradeControlButton>() is not null);
    }
}
