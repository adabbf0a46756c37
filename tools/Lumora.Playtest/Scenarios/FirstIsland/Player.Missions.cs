/*
 * Turns one mission condition into a single move by the hero. Pursue picks the handler by the
 * condition's type. Handlers that buy something ask Has for the price first, and Has spends the
 * move on gathering when he is short. Otherwise they walk to the station, pen or bench and press
 * the button there. Progress is not stored here: it is read again from the save and the scene on
 * each call, so a handler may return half way and the next call carries on. DeadEnd is thrown when
 * no place for the move is found.
 */
namespace Lumora.Playtest;

// The next move towards each kind of mission.
internal sealed partial class Player
{
    private void Pursue(MissionCondition condition)
    {
        // Leaving home uses up the whole move, so the switch below is reached only outside the
        // home or for work that belongs in it.
        if (IsAtHome && !IsHomeWork(condition))
        {
            LeaveHome();
            return;
        }

        // What is still missing, which the gathering and selling moves take as their amount: a
        // target of 20 with 14 done leaves 6.
        var left = condition.TargetValue - condition.CurrentValue;
        // The switch only chooses a delegate, and nothing in the world happens until it is called
        // below. Arms are tried from the top, so the two ActionMissionCondition arms with a fixed
        // id must stay above the plain one, which matches every other id and talks to somebody. A
        // condition type without an arm throws, so a new kind of mission needs its own line here.
        Action move = condition switch
        {
            CollectResourceMissionCondition collect => () => Obtain(collect.ResourceType, left),
            DigResourceSetMissionCondition or DigHoleMissionCondition => Dig,
            CollectFishMissionCondition => () => Fish(left),
            CollectResourceSetMissionCondition set => () => ObtainAny(set.ResourceTypes, left),
            FindPortalStoneMissionCondition stone => () => WinStone(stone.PortalStoneType),
            SetPortalStoneMissionCondition stone => () => SetStone(stone),
            SellResourceMissionCondition sale => () => SellSome([sale._resourceType], left),
            SellResourceSetMissionCondition sale => () => SellSome(sale.ResourceTypes, left),
            PurchaseMissionCondition purchase => () => Pay(purchase.ResourceReceiver),
            MultyPurchaseMissionCondition some => () => Pay(some.ResourceReceivers.Find(point => !point.IsFull())),
            AnyPurchaseMissionCondition any => () => Pay(Cheapest(any.GetResourceReceivers() ?? [])),
            GetUpgradeMissionCondition upgrade => () => Upgrade(upgrade._upgradeType),
            UpgradeEquipmentMissionCondition or UpgradeLevelEquipmentMissionCondition => LevelUpItem,
            KillEnemiesMissionCondition or UpgradePlayerLevelMissionCondition => () => SeekFight(_ => true),
            KillEnemyTypesMissionCondition hunt => () => SeekFight(hunt._enemyTypes.Contains),
            DestroyZoneEnemiesMissionCondition zone => () => Conquer(Island.GetEnemySet(zone._zoneEntityId)),
            CompleteCaveMissionCondition => EnterCave,
            PurchaseAnimalMissionCondition farm => () => BuyAnimal(farm._animalType),
            AssignWorkerMissionCondition job => () => Employ(job._anyType ? null : job._collectorType),
            DrivePetMissionCondition => TakePet,
            TakeQuestMissionCondition => TakeQuest,
            PlaceHomeProductMissionCondition place => () => Furnish(place._productId),
            PurchaseHomeProductMissionCondition buy => () => BuyForHome(buy._productId),
            UpgradeHomeMissionCondition => () => Furnish(""),
            LeaveIslandMissionCondition => () => SetSail(),
            CompleteIslandMissionCondition island => () => SailTo(island),
            IslandNameFlagMissionCondition => RaiseFlag,
            ActionMissionCondition { _actionId: ActionMissionCondition.EnterToHub } => () => SetSail(raid: true),
            ActionMissionCondition { _actionId: Mission.HUB_RescuePrincess } => RescuePrincess,
            ActionMissionCondition talk => () => Talk(talk._actionId),
            CollectTridentMissionCondition => TakeTrident,
            DefeatKrackenMissionCondition => SeekKraken,
            ArenaLevelMissionCondition => EnterArena,
            UpgradeTradePortProductionMissionCondition => BuyTradeShip,
            DiamondMinesLevelMissionCondition => UpgradeGemMine,
            CollectBlueprintMissionCondition blueprint => () => GetBlueprint(blueprint),
            UpgradeDedicatedFactoryMissionCondition factory => () => UpgradeFarmFactory(factory),
            _ => throw new PlaytestException($"The player has no strategy for a {condition.GetType().Name}."),
        };
        move();
    }

    /// <summary>
    /// Buys the next level at a station that sells just this type or, failing that, from the row
    /// for this type on the workbench's screen.
    /// </summary>
    private void Upgrade(UpgradeType type)
    {
        var price = Settings.GetUpgradeDescriptor(type).GetNextLevelPrice();
        // When he is short, Has has already made a move towards the price, so this call ends here.
        if (!Has(price.Type, price.Count))
            return;

        Diary.Note($"upgrade {type}");
        UpgradeElement? row;
        // A station that is not available is passed over like a missing one, and the workbench is
        // tried instead.
        if (Nearest<UpgradeControlHandler>(station => station.UpgradeType == type && station.IsAvailable()) is { } station)
        {
            row = OpenStation<UpgradeControlButton, UpgradePopup>(station)?._element;
        }
        else
        {
            var bench = Nearest<UpgradeScreenTrigger>() ?? throw DeadEnd("no workbench can be reached");
            // The row stays null while the screen is not open, and then nothing is pressed in this
            // call.
            row = WalkIn(bench, () => UpgradeScreen.Current)?.Elements.First(element => element.Type == type);
        }

        // The button depends on the row's layout: the second currency button while the two-button
        // base is active, else the resource set button.
        if (row is not null)
            PressSoon(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
    }

    private void BuyAnimal(AIAnimalType type)
    {
        // The price index is one below the number of these animals in the save, so with three of
        // them it asks for index 2.
        var price = Settings.GetAnimalPrice(type, Save.GetAnimalCount(type) - 1);
        if (!Has(price.Type, price.Amount))
            return;

        Diary.Note($"buy a {type}");
        var pen = Nearest<AnimalControlHandler>(pad => pad.AnimalType == type) ?? throw DeadEnd($"no farm sells a {type}");
        if (OpenStation<AnimalControlButton, AnimalPurchasePopup>(pen) is { } popup)
            PressSoon(popup._resourceButtonModule);
    }

    /// <summary>
    /// Takes two presses, usually over two calls: one on the settler's own button, and one on a row
    /// of the job list once that is open. A null job means that any change of job will do.
    /// </summary>
    private void Employ(AIResourceCollectorType? job)
    {
        Diary.Note("employ a settler");
        // Only a home with a settler and at least one job to offer him counts, which is why the
        // collector can be used below without a null check.
        var house = Scenes.FindAll<SettlementWorkersHandler>()
            .Find(home => home.ResourceCollector is not null && Jobs(home).Any()) ?? throw DeadEnd("no settler can take the job");
        // The open list is looked for first, so that he picks a job from it instead of walking to
        // the settler again.
        if (Scenes.Find<WorkerTypeSelectionPopup>() is { } list)
            PressSoon(list.Items.First(row => Jobs(house).Contains(row.ResourceCollectorType))._defaultStateButton);
        else if (GoTo(house.ResourceCollector!, within: 1.2f))
            PressSoon(house.ResourceCollector!.GetInChildren<WorkerControlHandler>()?.Button?._button);

        // With a null job the type is compared with itself, so each supported type passes. The job
        // the settler already has is left out, as choosing it would change nothing.
        IEnumerable<AIResourceCollectorType> Jobs(SettlementWorkersHandler home) => home.SupportedWorkerTypes
            .Where(type => type == (job ?? type) && type != home.ActiveResourceCollectorType)
            .Where(home.IsResourceCollectorAvailable);
    }

    /// <summary>Its keeper carries the stone until he falls.</summary>
    private void WinStone(ResourceType stone)
    {
        // The drop has to be a portal stone of the wanted type; a keeper of another stone does not
        // count.
        var keeper = Nearest<AIEnemy>(enemy => enemy.IsAlive && enemy._drop is PortalStoneDrop drop && drop._resourceType == stone)
            ?? throw DeadEnd($"nobody within reach carries the {stone}");
        Fight(keeper);
    }

    /// <summary>Each stone goes into the portal as it is won, whatever the others are.</summary>
    private void SetStone(SetPortalStoneMissionCondition stone)
    {
        var portal = stone.ResourceReceiver ?? throw DeadEnd($"nothing takes the {stone.ResourceType}");
        // Without the stone in hand, Has spends the move on getting one and the portal is left for
        // a later call.
        if (Has(stone.ResourceType, 1))
            Deliver(portal);
    }

    /// <summary>
    /// The button is pressed only once the choice screen has been found; until then the call just
    /// brings him to the bed.
    /// </summary>
    private void TakePet()
    {
        Diary.Note("take the pet");
        var bed = Nearest<CharacterPetSpawnPoint>() ?? throw DeadEnd("no pet can be reached");
        if (WalkIn(bed, UIScreenLayout.FindScreen<PetChoiceScreen>) is { } screen)
            PressSoon(screen._getButton);
    }

    /// <summary>He asks whoever offers one, and says yes in <see cref="DealWithInterruption"/>.</summary>
    private void TakeQuest()
    {
        Diary.Note("take a quest");
        var giver = Nearest(QuestMissionTrigger.Instances.Values.Where(giver => giver.Active))
            ?? throw DeadEnd("nobody offers a quest");
        // The icon is pressed from anywhere within 4, while the walk aims for 1.5, so a finished
        // walk leaves him near enough to press it on the next call.
        if (giver.Icon is { } icon && Stage.CanClick(icon._button) && DistanceTo(giver) < 4f)
            PressSoon(icon._button);
        else
            GoTo(giver, within: 1.5f);
    }

    /// <summary>
    /// Returns the station's popup, or null if it has not opened yet, in which case callers press
    /// nothing and leave the purchase to a later call. The popup is found by its type alone, not by
    /// the station it belongs to.
    /// </summary>
    private TPopup? OpenStation<TButton, TPopup>(WorldStation<TButton, TPopup> station)
        where TButton : StationButton<TButton>
        where TPopup : WorldPopup<TPopup>
    {
        // The conditions run in order: an open popup skips the walk, and the button is looked for
        // only after he has got there. PressSoon waits a moment after the press, which gives the
        // popup time to appear before the second search.
        if (Scenes.Find<TPopup>() is null && GoTo(station) && WalkIn(station, () => Scenes.Find<TButton>()) is { } button)
            PressSoon(button._button);
        return Scenes.Find<TPopup>();
    }
}
