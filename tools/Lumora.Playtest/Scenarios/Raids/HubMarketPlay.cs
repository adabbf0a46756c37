namespace Lumora.Playtest;

/// <summary>
/// What a player does at the raid hub's market, by input alone, for the scenarios that pass through the hub: draw orbs at
/// the orb plate once and ten times, skipping the rune ring once, buy a pack at the trader, and buy at both raid shops.
/// Each step walks up to its station from wherever the hero stands and walks off again at the end.
/// </summary>
internal static class HubMarketPlay
{
    private static readonly ResourceType[] Orbs =
        [ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbEpic, ResourceType.OrbLegend];

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>What a draw, a pack and the shops' offers ask for, and a ticket for the shard shop's free offer.</summary>
    public static void Supply(GameSaveData save)
    {
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.OrbsShards, 400, "scenario", force: true);
        save.SetMoney(save.GetCurrency((int)Currency.Money) + 6000, "scenario");
        save.SetCurrency((int)Currency.Gold, save.GetCurrency((int)Currency.Gold) + 150, "scenario");
        save.SetTickets(save.GetCurrency((int)Currency.Ticket) + 2, "scenario");
    }

    public static void DrawOrbs(Stage stage)
    {
        var plate = Find<SphereRebornScreenTrigger>();
        stage.WalkTo(plate, until: () => UIScreenLayout.FindScreen<SphereRebornScreen>() is not null);
        var screen = stage.WaitFor(() => UIScreenLayout.FindScreen<SphereRebornScreen>(), "the orb plate's screen");
        stage.WaitUntil(() => screen.TakesInput, "the orb plate to open");
        stage.Shot("hub-orb-plate");

        // Once, hurried past the ring with a tap as soon as that is allowed.
        var held = OrbsHeld();
        stage.Click(screen._rebornButtonX1._rebornBotton);
        stage.WaitUntil(() => screen._touchBlocker.Interactable, "the tap to skip");
        stage.Click(screen._touchBlocker);
        TakeResult(stage, "hub-orb-one");
        Expect(OrbsHeld() == held + 1, "one orb more after a single draw");

        // Ten times, watching the ring to its end.
        stage.Click(screen._rebornButtonX10._rebornBotton);
        stage.Wait(1.5f);
        stage.Shot("hub-orb-ring");
        TakeResult(stage, "hub-orb-ten");
        Expect(OrbsHeld() == held + 1 + GameSettings.Instance.MultiSphereRebornCount, "ten orbs more after a multi draw");

        stage.Click(screen._popup.CloseButton!);
        stage.WaitUntil(() => UIScreenLayout.FindScreen<SphereRebornScreen>() is null, "the orb plate to close");
        StepAway(stage, plate);
    }

    public static void BuyAtTrader(Stage stage)
    {
        var stall = Find<SpheresStoreScreenTrigger>();
        stage.WalkTo(stall, until: () => UIScreenLayout.FindScreen<SpheresStoreScreen>() is not null);
        var screen = stage.WaitFor(() => UIScreenLayout.FindScreen<SpheresStoreScreen>(), "the hub trader");
        stage.WaitUntil(() => screen.TakesInput, "the trader to open");
        stage.Wait(1f);
        var item = screen.Items.FirstOrDefault(item => item.Product.Price.CanBeCovered(GameSaveData.PlayerStorage))
            ?? throw new PlaytestException("The hub trader has nothing that the hero can pay for.");
        var (product, before) = (item.Product, Held(item.Product.ResourceType));
        stage.Click(item._buyButton);
        stage.Wait(1f);
        Expect(Held(product.ResourceType) == before + product.ResourceAmount, $"the trader's {product.ResourceType} in the bag");
        stage.Shot("hub-trader");

        stage.Click(screen._popup.CloseButton!);
        stage.WaitUntil(() => UIScreenLayout.FindScreen<SpheresStoreScreen>() is null, "the trader to close");
        StepAway(stage, stall);
    }

    public static void BuyAtShops(Stage stage)
    {
        var shards = Find<RaidOrbsShardsShopScreenTrigger>();
        var shop = OpenShop<RaidOrbsShardsShopScreen>(stage, shards);
        var held = Held(ResourceType.OrbsShards);
        stage.TakeReward(shop._buyRewarded._rewardedVideoButton);
        stage.Click(shop._buySmallPack._resourceButton.Button);
        stage.Wait(0.5f);
        var settings = GameSettings.Instance;
        Expect(Held(ResourceType.OrbsShards) == held + settings.OrbsShardsForReward + settings.OrbsShardsSmallPack,
            "the free shards and the small pack in the bag");
        Expect(shop.GetInChildren<ResourceCounter>()?.Count == Held(ResourceType.OrbsShards), "the shop to show the shards held");
        stage.Shot("hub-shard-shop");
        CloseShop(stage, shop);
        StepAway(stage, shards);

        var potions = Find<RaidHealShopScreenTrigger>();
        var healing = OpenShop<RaidHealShopScreen>(stage, potions);
        held = Held(ResourceType.HealthPotion);
        stage.Click(healing._buyBigPack._resourceButton.Button);
        stage.Wait(0.5f);
        Expect(Held(ResourceType.HealthPotion) == held + settings.PotionsBigPack, "the big pack of potions in the bag");
        stage.Shot("hub-potion-shop");
        CloseShop(stage, healing);
        StepAway(stage, potions);
    }

    /// <summary>Asks the guide's board the way to the orb plate, and watches the camera fly there and back.</summary>
    public static void AskTheGuide(Stage stage)
    {
        // Up to the board from the way it faces, as the path leads there.
        var board = Find<HubHintStationTrigger>();
        var facing = Vector3.Normalize((board.Transform.Position - board.Transform.Parent!.Position) with { Y = 0f });
        stage.WalkTo(board.Transform.Position + facing * 4f, within: 0.6f);
        stage.WalkTo(board, until: () => UIScreenLayout.FindScreen<HubResourceHintScreen>() is not null);
        var hint = stage.WaitFor(() => UIScreenLayout.FindScreen<HubResourceHintScreen>(), "the guide's hint");
        stage.WaitUntil(() => hint.TakesInput, "the guide's hint to open");
        stage.Shot("hub-guide");
        var plate = hint._hintControls.Single(control => control._result == ResourceHintResult.ShowRebornPlate);
        stage.Click(plate._actionButton);
        stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the camera to fly to the orb plate");
        stage.Wait(1.5f);
        stage.Shot("hub-guide-tour");
        stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the camera's tour", seconds: 20f);
        StepAway(stage, board);
    }

    private static TScreen OpenShop<TScreen>(Stage stage, Component pad) where TScreen : RaidShopScreen<TScreen>
    {
        stage.WalkTo(pad, until: () => RaidShopScreen<TScreen>.Current is not null);
        var screen = stage.WaitFor(() => RaidShopScreen<TScreen>.Current, typeof(TScreen).Name);
        stage.WaitUntil(() => screen.TakesInput, "the shop to open");
        stage.Wait(0.8f);
        return screen;
    }

    /// <summary>By its close button, as the shop is left before walking off.</summary>
    private static void CloseShop<TScreen>(Stage stage, RaidShopScreen<TScreen> shop) where TScreen : RaidShopScreen<TScreen>
    {
        stage.Click(shop._popup.CloseButton!);
        stage.WaitUntil(() => RaidShopScreen<TScreen>.Current is null, $"{typeof(TScreen).Name} to close");
    }

    private static void TakeResult(Stage stage, string shot)
    {
        var result = stage.WaitFor(
            () => UIScreenLayout.FindScreen<SphereRebornResultScreen>() is { IsRevealed: true } open ? open : null,
            "the drawn orbs", seconds: 30f);
        stage.Wait(1f);
        stage.Shot(shot);
        stage.Click(result._closeButton);
        stage.WaitUntil(() => UIScreenLayout.FindScreen<SphereRebornResultScreen>() is null, "the drawn orbs to go");
    }

    /// <summary>
    /// From the pier and from before each portal up to the forge's stations and the orb plate, stopping short of each pad
    /// as one who is about to step on: no station on the way opens its screen, for its pad lies where only one who means
    /// to use it goes.
    /// </summary>
    public static void WalkTheWays(Stage stage)
    {
        Vector3[] starts = [new(0f, 0f, -12f), new(-6f, 0f, 6f), new(6f, 0f, 6f)];
        Component[] stations =
        [
            Find<UpgradeEquipmentScreenTrigger>(), Find<ItemAscensionScreenTrigger>(), Find<ItemDescensionScreenTrigger>(),
            Find<SpheresMergeScreenTrigger>(), Find<SphereRebornScreenTrigger>(),
        ];
        foreach (var start in starts)
        {
            foreach (var station in stations)
            {
                WalkClear(stage, start, "back to the way's start");
                WalkClear(stage, ShortOf(stage, station, start), $"from {start} to {station.SceneObject.Path}");
            }
        }
    }

    /// <summary>A step short of the station's pad on the side he comes from, or as near that side as the ground allows.</summary>
    private static Vector3 ShortOf(Stage stage, Component station, Vector3 from)
    {
        var pad = station.Transform.Position with { Y = 0f };
        var back = Vector3.Normalize(from - pad);
        foreach (var turn in new[] { 0f, 30f, -30f, 60f, -60f, 90f, -90f })
        {
            var point = pad + Quaternion.Euler(0f, turn, 0f).Rotate(back) * 2.6f;
            if (stage.CanWalkTo(point, within: 0.6f))
                return point;
        }

        throw new PlaytestException($"No ground lies a step short of {station.SceneObject.Path}.");
    }

    private static void WalkClear(Stage stage, Vector3 point, string way)
    {
        stage.WalkTo(point, within: 0.6f, until: () => UIScreenLayout.Screens.Count > 0);
        if (UIScreenLayout.Screens.LastOrDefault() is { } opened)
        {
            throw new PlaytestException(
                $"{opened.GetType().Name} opened at {stage.Hero.Transform.Position} on the way {way}.");
        }
    }

    /// <summary>A few steps from the pad towards the middle of the level, off the station's trigger.</summary>
    private static void StepAway(Stage stage, Component pad)
    {
        var from = pad.Transform.Position with { Y = 0f };
        stage.WalkTo(from + Vector3.Normalize(-from) * 3.5f, within: 0.6f);
    }

    private static T Find<T>() where T : Component =>
        Scenes.Find<T>() ?? throw new PlaytestException($"The level has no {typeof(T).Name}.");

    private static int Held(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);

    private static int OrbsHeld() => Orbs.Sum(Held);

    private static void Expect(bool condition, string what)
    {
        if (!condition)
            throw new PlaytestException($"Expected {what}.");
    }
}
