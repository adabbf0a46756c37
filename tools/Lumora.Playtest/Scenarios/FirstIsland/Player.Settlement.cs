namespace Lumora.Playtest;

// The settlement's buildings and their screens: the trade port, the library, the research lab, the museum and the farm house.
internal sealed partial class Player
{
    /// <summary>The next ship on the trade port's list, bought at the office once he has its price.</summary>
    private void BuyTradeShip()
    {
        var next = Save.PortProduction.LevelIndex;
        var ship = Settings.GetTradePortShipSettings().ElementAtOrDefault(next) ?? throw DeadEnd("the trade port sells no more ships");
        if (!Has(ship.Price.Type, ship.Price.Count))
            return;

        Diary.Note("buy a trade ship");
        var office = Nearest<TradePortUpgradeScreenTrigger>() ?? throw DeadEnd("no trade port office can be reached");
        if (WalkIn(office, () => TradePortUpgradeScreen.Current) is { } screen && IsReady(() => screen.TakesInput))
            PressSoon(screen.Views[next].PriceButton.Button);
    }

    /// <summary>The cheapest level of any gem mine's track, bought on the library's screen.</summary>
    private void UpgradeGemMine()
    {
        var (gem, track, price) = GemMineOffers().MinBy(offer => offer.Price.Count);
        if (price is null)
            throw DeadEnd("every gem mine is at its top");
        if (!Has(price.Type, price.Count))
            return;

        Diary.Note($"upgrade the {gem} mine");
        if (OpenSettlementScreen<SettlementLibraryTrigger, GemsMineUpgradeScreen>(() => GemsMineUpgradeScreen.Current) is not { } screen
            || !IsReady(() => screen.TakesInput))
            return;

        if (screen.GemsMineUpgradeType != gem)
            PressSoon(screen.Tabs.First(tab => tab.Type == gem).Button);
        PressSoon(screen.Views.First(view => view.UpgradeType == track)._priceButtonModule.Button);
    }

    private static IEnumerable<(ResourceType Gem, UpgradeMineType Track, ResourceSet Price)> GemMineOffers() =>
        from gem in (ResourceType[])[ResourceType.Sapphire, ResourceType.Emerald, ResourceType.Ruby, ResourceType.Crystal]
        let mine = Settings.GetSpecialMineSettings(gem)
        where mine is not null
        from track in (UpgradeMineType[])[UpgradeMineType.Production, UpgradeMineType.Speed, UpgradeMineType.Capacity]
        let levels = track switch
        {
            UpgradeMineType.Production => mine.ProductionLevels,
            UpgradeMineType.Speed => mine.SpeedLevels,
            _ => mine.CapacityLevels,
        }
        let level = (track switch
        {
            UpgradeMineType.Production => Save.SpecialMineProduction,
            UpgradeMineType.Speed => Save.SpecialMineSpeed,
            _ => Save.SpecialMineCapacity,
        }).GetLevelIndex(gem)
        where level >= 0 && level + 1 < levels.Count
        select (gem, track, levels[level + 1].Price);

    /// <summary>A monument's from the museum, where its fossils and its price go in; any other from the research lab.</summary>
    private void GetBlueprint(CollectBlueprintMissionCondition blueprint)
    {
        if (blueprint._isMuseumBlueprint)
        {
            var price = Settings.ProductsSettings.GetBlueprintCraftPrice(blueprint._blueprint);
            if (!Has(price.Type, price.Count))
                return;

            Diary.Note($"craft the {blueprint._blueprint}");
            var pad = Nearest<MonumentBlueprintScreenTrigger>() ?? throw DeadEnd("no museum can be reached");
            if (WalkIn(pad, () => MonumentBlueprintScreen.Current) is { } museum && IsReady(() => museum.TakesInput))
                PressSoon(museum._craftButton);
            return;
        }

        var lab = Nearest<SettlementResearchLabTrigger>() ?? throw DeadEnd("no research lab can be reached");
        var index = ResearchLabScreen.GetActiveBlueprintIndex(lab.OrderedBlueprints);
        var cost = Settings.ProductsSettings.GetBlueprintPrice(index);
        if (!Has(cost.Type, cost.Count))
            return;

        Diary.Note($"research the {blueprint._blueprint}");
        if (OpenSettlementScreen<SettlementResearchLabTrigger, ResearchLabScreen>(() => ResearchLabScreen.Current) is { } screen
            && IsReady(() => screen.TakesInput))
            PressSoon(screen.Items.ElementAtOrDefault(index)?.PriceButton.Button);
    }

    /// <summary>A level of a farm factory of that kind, bought at its station by the farm house.</summary>
    private void UpgradeFarmFactory(UpgradeDedicatedFactoryMissionCondition factory)
    {
        var station = Nearest<DedicatedFactoryUpgradeControlHandler>(place => place._upgradeType == factory.UpgradeType && place.IsAvailable())
            ?? throw DeadEnd($"no station sells {factory.UpgradeType}");
        var level = Save.GetDedicatedFactoryLevelContainer(station.ProductId).LevelIndex;
        var price = Settings.GetUpgradeDescriptor(factory.UpgradeType).GetPrice(level + 2);
        if (!Has(price.Type, price.Count))
            return;

        Diary.Note($"upgrade {factory.UpgradeType}");
        if (OpenStation(station) is { } popup && IsReady(() => popup.TakesInput))
            PressSoon(popup.View.UpgradeButton.Button);
    }

    /// <summary>Once its first word is read and its opening is over.</summary>
    private bool IsReady(Func<bool> takesInput)
    {
        TryReadFirstWord();
        for (var seconds = 0f; seconds < 2f && !takesInput(); seconds += Time.Step)
            stage.Tick();
        return takesInput();
    }

    /// <summary>Through the building's floating button, which shows while he stands at its door.</summary>
    private TScreen? OpenSettlementScreen<TDoor, TScreen>(Func<TScreen?> opened) where TDoor : Component where TScreen : class
    {
        if (opened() is { } open)
            return open;

        var door = Nearest<TDoor>() ?? throw DeadEnd($"no {typeof(TDoor).Name} can be reached");
        if (GoTo(door, within: 0.5f) && WalkIn(door, () => Scenes.Find<SettlementControlButton>()) is { } button)
            PressSoon(button._button);
        return opened();
    }
}
