namespace Lumora.World;

// When each button appears, and what it opens.
internal sealed partial class GameSession
{
    private const int LastTutorialStep = 3;
    private const float CalmBeforeTutorial = 1.5f;

    [Serialized] internal required DadidButton _inventoryButton;
    [Serialized] internal required DadidButton _heroButton;
    [Serialized] internal required DadidButton _storeButton;
    [Serialized] internal required DadidButton _leaderboardButton;
    [Serialized] internal required DadidButton _seasonPassButton;
    [Serialized] internal SeasonPassButton? _seasonPassButtonView;
    [Serialized] internal required CanvasGroup _homeFakeButton;

    private Routine? _heroButtonTutorialRoutine;

    public CanvasGroup InventoryButtonCanvas => field ??= _inventoryButton.Require<CanvasGroup>();
    public CanvasGroup HeroButtonCanvas => field ??= _heroButton.Require<CanvasGroup>();
    public CanvasGroup StoreButtonCanvas => field ??= _storeButton.Require<CanvasGroup>();
    public CanvasGroup LeaderbordButtonCanvas => field ??= _leaderboardButton.Require<CanvasGroup>();
    public CanvasGroup SeasonPassButtonCanvas => field ??= _seasonPassButton.Require<CanvasGroup>();

    private CanvasGroup[] ButtonCanvases =>
        [InventoryButtonCanvas, HeroButtonCanvas, StoreButtonCanvas, LeaderbordButtonCanvas, SeasonPassButtonCanvas];

    // Between its traps and its ambushes, no spot in a cave is safe until the boss has fallen.
    private static bool IsHeroInDanger => Location.Instance.IsBossFightAhead
        || (Location.Instance.PlayerCharacter.OrNull()?.Health is { } hero && (!hero.Alive || Enemy.IsAnyAfter(hero)));

    // The shade takes the stick away while the game runs on, and would dim whatever the camera has gone to show. A reward
    // shown on a task card is the player's next tap, which the shade, outside its hole over the hero button, would take.
    private static bool MustTutorialWait => IsHeroInDanger || GameplayCamera.Instance.IsTouring || AutomaticScreens.IsClaimDue;

    /// <summary>
    /// A screen that the hero button's tutorial does not close for itself lies over the button: its shade would then take
    /// every press but the one on the button, which the screen hides, and the player could neither follow it nor go back.
    /// </summary>
    private static bool IsHeroButtonCovered => UIScreenLayout.Screens.Any(screen => screen is not (StoreScreen or ChestOfferScreen));

    public void ShowInventory()
    {
        BackpackResourcesScreen.Show(target =>
        {
            if (target.Exists())
                GameplayCamera.Instance.FocusFromPlayerTo(target);
        });
    }

    /// <returns>Whether the button was revealed just now.</returns>
    public bool UpdateHeroButton(float showDelay)
    {
        if (!MayRevealButtons || !_save.IsFirstEquippedItemWasCollected)
            return false;

        var isNew = !_heroButton.SceneObject.IsActiveSelf;
        if (isNew)
            Reveal(HeroButtonCanvas, showDelay);

        if (!ItemTutorial.IsAt(ItemTutorial.OpenHeroScreen))
            return isNew;

        if (!MustTutorialWait && !IsHeroButtonCovered)
            ShowHeroButtonTutorial();
        else if (_heroButtonTutorialRoutine is not { IsRunning: true })
            _heroButtonTutorialRoutine = StartRoutine(HeroButtonTutorialRoutine());

        return isNew;
    }

    public void ShowHero()
    {
        if (_save.FirstEquippedItemTutorialStep is >= 0 and <= LastTutorialStep
            || _save.FirstSwordTutorialStep is >= 0 and <= LastTutorialStep)
            ShowHeroAction();
        else
            AdsService.Instance!.ShowInterstitial("ad_interstitial_hero_screen_in", _ => ShowHeroAction());
    }

    public void ShowHeroAction() => HeroScreen.Show(
        new HeroScreen.Parameters(HidePetAndBag: true), _ => _save.ClearNewCollectedItems(), showTransitShadow: true,
        shownCallback: screen =>
        {
            RestWorldBehind(screen);
            screen.ScreenClosing += _ => this.OrNull()?.OptimizeRenderingForFullscreenPopup(false);
        });

    /// <returns>Whether the button was revealed just now.</returns>
    public bool UpdateStoreButton(float showDelay)
    {
        if (!MayRevealButtons || !_save.IsStoreAvailable || !Tuning.IapStoreAvailable || _storeButton.SceneObject.IsActiveSelf)
            return false;

        Reveal(StoreButtonCanvas, showDelay);
        _save.StoreTutorialWasShown = true;
        return true;
    }

    public void ShowStore() => ShowStore("iap_store_button", StoreScreen.SnappingResource.None, forceHide: false);

    /// <param name="closed">Hears whether something was bought, once the store has gone.</param>
    public void ShowStore(
        string source, StoreScreen.SnappingResource snapTo, bool forceHide, Action<StoreScreen.Result>? closed = null)
    {
        if (forceHide)
            ForceHideStoreScreen(purchased: false);

        TutorialController.Current?.HideAll();
        if (Tuning.LevelDailyMissionSetEnabled)
            RenewRewardedDailyProduct();

        StoreScreen.Show(new StoreScreen.Parameters(snapTo, source), closed, shownCallback: screen =>
        {
            Time.Scale = 0f;
            RestWorldBehind(screen);
            screen.ScreenClosing += _ => this.OrNull()?.OptimizeRenderingForFullscreenPopup(false);
        });
    }

    public void ForceHideStoreScreen(bool purchased) => StoreScreen.Current?.Close(purchased);

    public void ForceHideChestOfferScreen() => UIScreenLayout.FindScreen<ChestOfferScreen>()?.Close();

    public void ShowLeaderboard() => LeaderboardScreen.Show(new LeaderboardScreen.Parameters());

    /// <returns>Whether the button was revealed just now.</returns>
    public bool UpdateLeaderboardButton(float showDelay)
    {
        if (!MayRevealButtons || !_save.IsLeaderboadrAvailable || Settings.HideLeaderboardButton
            || _leaderboardButton.SceneObject.IsActiveSelf)
            return false;

        Reveal(LeaderbordButtonCanvas, showDelay);
        return true;
    }

    /// <returns>Whether the button was due, even if no season runs.</returns>
    public bool UpdateSeasonPassButton(float showDelay)
    {
        if (!MayRevealButtons || _seasonPassButton.SceneObject.IsActiveSelf || Settings.HideSeasonPassButton)
            return false;

        _save.TryGetActiveBattlePassSeason((set, season) =>
        {
            ShowSeasonPassButton(season, showDelay);
            AnnounceSeason(set);
        });
        UpdateBattlePasses();
        return true;
    }

    public void ShowSeasonPassButton(BattlePassSeason season, float showDelay)
    {
        // The server's time may come after the level has been left.
        if (!this.Exists())
            return;

        UpdateSeasonPassBadge(season);
        UpdateSeasonPassButtonView(season);
        Reveal(SeasonPassButtonCanvas, showDelay);
    }

    /// <summary>The badge is up while a reward waits on an open day of a track the player owns, and down once none does.</summary>
    public void UpdateSeasonPassBadge(BattlePassSeason season) => _seasonPassButtonView?.ShowBadge = season.HasUntakenRewards;

    public void UpdateSeasonPassButtonView(BattlePassSeason season) => _seasonPassButtonView?.UpdateView(season);

    public void UpdateBattlePasses() => _save.UpdateBattlePassSeasons((set, season) =>
    {
        ShowSeasonPassButton(season, 0f);
        AnnounceSeason(set);
    });

    public void ShowSeasonPass()
    {
        _seasonPassButtonView?.ShowBadge = false;
        _save.TryGetActiveBattlePassSeason(ShowSeasonPassScreen, showErrorAlert: true);
    }

    public void ShowSeasonPassScreen(BattlePassSet set, BattlePassSeason season)
    {
        if (PassScreen.Current is null)
            PassScreen.Show(new PassScreen.Parameters(season, set));
    }

    /// <summary>
    /// A season that has begun opens its pass by itself once, when the player has a moment for it. The save remembers
    /// that it is due, so that a level left or a game quit first still shows it.
    /// </summary>
    private static void AnnounceSeason(BattlePassSet set)
    {
        if (!GameSaveData.Instance.GetBattlePassSeason(set.PassID).IsOpeningDue)
            return;

        AutomaticScreens.Enqueue(nameof(PassScreen), () =>
        {
            var season = GameSaveData.Instance.GetBattlePassSeason(set.PassID);
            if (!season.IsOpeningDue || !season.IsActive(set.Days) || PassScreen.Current is not null)
                return false;

            PassScreen.Show(new PassScreen.Parameters(season, set));
            return true;
        });
    }

    /// <summary>Lets a home button pop up for a moment, to show where a collected home item went.</summary>
    public void OnNewHomeItemCountChange(bool addNew)
    {
        var popup = _homeFakeButton;
        if (Settings.HideHomeFakeButton || !SceneObject.IsActive || popup.SceneObject.IsActiveSelf)
            return;

        popup.SceneObject.SetActive(true);
        (popup.Alpha, popup.Transform.LocalScale) = (0f, Vector3.Zero);
        Tween.Sequence()
            .AppendCallback(() => popup.ShowCanvasGroup(0f, RevealSeconds))
            .AppendInterval(1f)
            .AppendCallback(() => popup.HideCanvasGroup(0f, RevealSeconds))
            .AppendInterval(RevealSeconds)
            .AppendCallback(() => popup.SceneObject.SetActive(false))
            .Unscaled().WithId(this);
    }

    private static void Reveal(CanvasGroup button, float delay)
    {
        button.SceneObject.SetActive(true);
        button.ShowCanvasGroup(delay, RevealSeconds);
    }

    private void SetUpButtons()
    {
        _inventoryButton.OnClick += ShowInventory;
        _heroButton.OnClick += ShowHero;
        _storeButton.OnClick += ShowStore;
        _leaderboardButton.OnClick += ShowLeaderboard;
        _seasonPassButton.OnClick += ShowSeasonPass;
        foreach (var button in ButtonCanvases)
        {
            (button.Alpha, button.Transform.LocalScale) = (0f, Vector3.Zero);
            button.SceneObject.SetActive(button == InventoryButtonCanvas);
        }
    }

    // The tournament opens with the store.
    private void TryEnableStore()
    {
        _save.IsStoreAvailable = StoreScreen.CanBeShown;
        if (_save.IsStoreAvailable)
            _save.IsLeaderboadrAvailable = true;
    }

    private IEnumerable<Wait> HeroButtonTutorialRoutine()
    {
        // Nor may it begin behind a screen, where the button cannot be pressed.
        for (var calm = 0f; calm < CalmBeforeTutorial;)
        {
            yield return Wait.Frame;
            calm = MustTutorialWait || UIScreenLayout.Screens.Count > 0 ? 0f : calm + Time.Delta;
        }

        if (ItemTutorial.IsAt(ItemTutorial.OpenHeroScreen))
            ShowHeroButtonTutorial();
    }

    private void ShowHeroButtonTutorial()
    {
        ItemTutorial.PointIfAt(ItemTutorial.OpenHeroScreen, _heroButton.Transform);
        this.Delayed(UncoverButton, 0.5f);

        void UncoverButton()
        {
            ForceHideStoreScreen(purchased: false);
            ForceHideChestOfferScreen();
        }
    }

    private void OnInventoryItemCollected(EquipmentItem item, string? placement)
    {
        if (!Settings.HideHeroButton)
            UpdateHeroButton(0f);
    }

    private void OnStoreBecomeAvailable()
    {
        if (!Settings.HideStoreButton)
            UpdateStoreButton(0f);
        UpdateLeaderboardButton(RevealStep);
    }
}
