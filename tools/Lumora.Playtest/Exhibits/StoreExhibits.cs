/*
 * Shows the store, its offers, the season pass and the screens around a level, all from one state
 * of the save. InGame makes most exhibits: Start plays the game with Prepare filling the save, the
 * given call opens a screen, and the stage waits for it and for a settling time. Exhibits that
 * scroll, wait for a screen that opens by itself, load a scene or show only the HUD call Start
 * themselves and do their own waiting.
 */
namespace Lumora.Playtest;

/// <summary>The store, the screens that sell, the season pass, and the screens around a level.</summary>
internal sealed class StoreExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        InGame(nameof(StoreScreen), () => GameSession.Instance.ShowStore()),
        // One offer seen: its card alone in the row of offers.
        new($"{nameof(StoreScreen)}-offer", stage =>
        {
            Start(stage);
            GameSaveData.Instance.SpecialOfferWasShown(GameSettings.Instance.DefaultOffer);
            GameSession.Instance.ShowStore();
            var store = stage.WaitFor(() => StoreScreen.Current, "the store");
            // Having a current store is not enough: the row is measured and the content moved only
            // once the content takes input.
            stage.WaitUntil(() => store._rootContent.Interactable, "the store to open");
            var row = store._offers._base.Require<UiRect>().GetRectIn(store._scrollContent);
            // Scrolls to the row of offers with a margin of 150 above it. If the row's top edge is
            // at -900 in the content's space, Y becomes 900 - 150 = 750; without the margin it
            // would be 900. X is kept.
            store._scrollContent.AnchoredPosition = store._scrollContent.AnchoredPosition with { Y = -row.Max.Y - 150f };
            stage.Wait(1f);
        }),
        InGame($"{nameof(StoreScreen)}-coins",
            () => GameSession.Instance.ShowStore("gallery", StoreScreen.SnappingResource.Coins, forceHide: false)),
        InGame($"{nameof(StoreScreen)}-gems",
            () => GameSession.Instance.ShowStore("gallery", StoreScreen.SnappingResource.Gems, forceHide: false)),
        new(nameof(StoreBundleScreen), stage =>
        {
            // A mission's bundle opens by itself, once play has begun and the player stands free, and has stood a long
            // while over the task he was given.
            Start(stage);
            stage.BeginPlay();
            GameSession.Instance.ShowBundleOffer(IAPStoreBundleType.MinerPack);
            // The limit follows the patience setting with 15 seconds to spare, so a patience of 60
            // allows 75. A longer patience needs no change here.
            stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, "the bundle to open", seconds: AutomaticScreens.NewTaskPatience + 15f);
            stage.Wait(2.5f);
        }),
        InGame(nameof(StoreGemsOfferScreen), () => GameSession.Instance.OnGemsOfferButtonClick()),
        InGame(nameof(StoreTicketsScreen), () => GameSession.ShowStoreTicketsScreen(0f)),
        InGame(nameof(ResourceOfferScreen), () => GameSession.Instance.ShowIapOffer("pack_stone", "gallery")),
        InGame($"{nameof(ResourceOfferScreen)}-single", () => GameSession.Instance.ShowIapOffer("pack_builder", "gallery")),
        InGame(nameof(PassScreen), () => GameSession.Instance.ShowSeasonPass()),
        InGame(nameof(ConfirmScreen), () => ConfirmScreen.Show(new ConfirmScreen.Question(
            "pass_buy_title_key", "pass_buy_text_key", "pass_buy_accept_key", StoreScreen.ProductName("pass_season_1_super")))),
        InGame(nameof(PassUnlockScreen), () => PassUnlockScreen.Show(new PassUnlockScreen.Input(GameSettings.Instance.GetDayUnlockPrice(2)))),
        InGame(nameof(VipDailyRewardScreen), () => VipDailyRewardScreen.Show()),
        InGame(nameof(LeaderboardScreen), () => GameSession.Instance.ShowLeaderboard()),
        InGame(nameof(ResultScreen), () => ResultScreen.Show(new ResultScreen.Input { Reward = 250, ShowInterstitial = false }),
            ResultSettles),
        InGame($"{nameof(ResultScreen)}-gift", () => ResultScreen.Show(new ResultScreen.Input
        {
            Reward = 120, ShowGiftProgress = true, GiftProgress = 0.5f, GiftProgressDiff = 0.2f, GiftViewType = GiftViewType.GiftBox,
        }), ResultSettles),
        InGame(nameof(FailScreen), () => FailScreen.Show(new FailScreen.Input(ShowSkipButton: true))),
        InGame(nameof(WelcomeBackScreen), () => WelcomeBackScreen.Show(new WelcomeBackScreen.Parameters
        {
            WelcomeBackData = [new(ResourceType.Money, 350), new(ResourceType.Wood, 40), new(ResourceType.WoodenPlank, 12)],
        })),
        new($"{nameof(PausedGameScreen)}", stage =>
        {
            Start(stage);
            // The handler runs when the load completes, and looks for the screen under the scene's
            // first root, inactive objects included. Only the fixed second below waits for it, so
            // the load has to finish within that time.
            Catalogue.LoadSceneAsync(nameof(PausedGameScreen)).Completed += scene =>
                scene.Value!.GetRoots()[0].GetInChildren<PausedGameScreen>(includeInactive: true)!.Enable(true);
            stage.Wait(1f);
        }),
        new("store-hud", stage =>
        {
            // InGame does not fit here, as it waits for a screen and this exhibit opens none.
            Start(stage);
            stage.Steer(Vector3.Back, 0.2f);
            stage.Wait(2f);
        }),
    ];

    /// <summary>A game some way along the island, with the store, a season and an offer of each kind.</summary>
    public static void Prepare(GameSaveData save)
    {
        // The daily products below are stored under the same mission id, so change both together.
        Stage.SkipTo(save, "FindCave");
        save.IsStoreAvailable = true;
        save.IsDungeonStoreResourceAvailable = true;
        save.SetMoney(2500, null);
        foreach (var bundle in GameSettings.Instance.IAPStoreSettings.Bundles)
            save.StoreBundleBecomeAvailable(bundle.BundleType);
        save.SpecialOfferWasShown("pack_wood");
        save.SpecialOfferWasShown("pack_stone");
        save.UpdateDailyProducts("FindCave",
        [
            StoreScreenDailyProductDescriptor.Create(ResourceType.Wood, 60, ResourceType.Gold, 6, 0),
            StoreScreenDailyProductDescriptor.Create(ResourceType.StoneBrick, 20, ResourceType.Gold, 9, 0),
            StoreScreenDailyProductDescriptor.Create(ResourceType.IronOre, 30, ResourceType.Gold, 12, 0),
            StoreScreenDailyProductDescriptor.Create(ResourceType.Fruit, 25, ResourceType.Gold, 5, 0),
        ]);
        save.UpdateRewardedDailyProduct();
        save.DoStoreScreenHasNoNewDailyProducts();
        save.IapOfferType = "pack_wood";
        // Like the season's start below, this is counted from the present clock, so the state does
        // not depend on the day the exhibits are played.
        save.IapOfferTime = Clock.UtcNow.AddHours(30);
        var pass = GameSettings.Instance.BattlePasses[0];
        var season = save.GetBattlePassSeason(pass.PassID);
        season.Start(Clock.UtcNow.AddDays(-2));
        // Its pass opened by itself when the season began, two days ago.
        season.IsOpeningDue = false;
        season.TakeReward(0, 0);
        // Stamped with the present moment, as if the daily tickets had just been given.
        save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
    }

    private static void Start(Stage stage)
    {
        // Set before Play, so that it holds from the start of the game. Prepare then fills the
        // save as Play's callback, before the second's wait.
        stage.ShowsOffers = true;
        stage.Play(prepare: Prepare);
        stage.Wait(1f);
    }

    /// <summary>Seconds until the win's way out without the ad has faded in beside it.</summary>
    private const float ResultSettles = 4f;

    /// <summary>
    /// The wait goes by the number of open screens; the name only labels it. Whichever screen opens
    /// first ends it, and settles counts from then: 2.5 seconds by default, 4 for the result
    /// screens.
    /// </summary>
    private static Exhibit InGame(string name, Action open, float settles = 2.5f) => new(name, stage =>
    {
        Start(stage);
        open();
        stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, $"{name} to open");
        stage.Wait(settles);
    });
}
