namespace Lumora.Playtest;

/// <summary>
/// The screens that open by themselves, watched after every tick: through a new game's opening story, from the
/// workbench, the sawmill and the quarry's land of a new game, after a load of every prepared save and its first walk,
/// on the hub's first walk up to its guide's board, and in an arena, whose new level waits for the room's fight and the
/// player's stop. At most one stands at a time, none opens over the opening story,
/// a lesson, a camera tour or in the first moments after one, a fight, the hero's chopping or mining, another screen, a
/// tip that has just come up, a task card that shows its reward while the hero stays by it, a held key, stick or press
/// or a stop between two drags, or a hero still on his way, as on a walk across the island just after buying land, nor within four and a half minutes after another
/// has closed (one that answers what he has just done excepted, such as the mystery map's or a new level's, and a bundle
/// that a task brings keeps only a minute, for it helps with the tasks after it), nor before the
/// player has set off on a task just given, as the axe of a new game begins one
/// (unless he stands a long while), nor while he chops one tree after another or in the moments after, each season's
/// pass opens once, also across a quit and a start again, and the first key held after a load walks the hero for as
/// long as it is held, with no camera tour taking it. A new game's first chain of tasks, up to its first land, is a
/// lesson that nothing opens in, and nothing opens while the hero stands on a pad, as at a new factory's output. A
/// prepared save opens neither the day's gift nor a season's pass on its first start, for it is installed as a game
/// under way that day; of what is due when it is played the next day one opens at once on arrival, before the first
/// move, and goes at the first press of Escape; the rest waits until he has moved and stopped. Every prepared save
/// begins out of every foe's reach, and what waits for a fight that its walk met opens once he has walked away from it.
/// Each is closed a moment after it has opened, as a player would close it. Over the first twenty minutes of a new game,
/// played by a player who stops now and then to look about, what opens without his asking comes about once in five
/// minutes, and never within a minute of another, and none of the rules above is broken on his way. A new level won in a
/// cave comes at once, for it stops the fight where it stands while it is read.
/// </summary>
internal sealed class PopupsScenario : Scenario
{
    private const float ReadSeconds = 1f;

    /// <summary>As long as a player holds a key on his first walk, and longer than anything due waits for him to be free.</summary>
    private const float HoldSeconds = 3f;

    /// <summary>Longer than a new game's hero takes to get up from where he lay.</summary>
    private const float RiseSeconds = 3f;

    /// <summary>Less than this after one has closed, the next reads as stacked on it.</summary>
    private const float GapSeconds = 3f;

    /// <summary>Less than this after one has closed, the next that the player did not ask for comes too soon after it.</summary>
    private const float PlayBetweenSeconds = AutomaticScreens.CalmBetweenScreensSeconds - 0.5f;

    /// <summary>Less than this after a camera tour has ended, the screen takes the look that the tour gave.</summary>
    private const float TourGapSeconds = 2f;

    /// <summary>Less than this after a tip bubble has come up, the screen hides it while it is read.</summary>
    private const float TipReadSeconds = 3f;

    /// <summary>Less than this after the hero has chopped or mined, the screen cuts into his work.</summary>
    private const float WorkGapSeconds = 3f;

    /// <summary>
    /// Less than this after the player last let go of the stick, a key or a press, he has only stopped between two drags or
    /// two steps, and the screen cuts into his walk.
    /// </summary>
    private const float StopSeconds = AutomaticScreens.CalmSeconds - 0.5f;

    /// <summary>As long as a player stops between two drags of a walk, to see where he goes.</summary>
    private const float StopBetweenDragsSeconds = 1.5f;

    /// <summary>Longer than what is due on arrival takes to open, with a player reading it, and than a second would wait.</summary>
    private const float ArrivalSeconds = 8f;

    /// <summary>Faster than this, in metres a second, the hero is on his way, with a hand on the stick or without.</summary>
    private const float WalkingSpeed = 0.5f;

    /// <summary>Longer than the first season lasts.</summary>
    private const int SeasonDays = 15;

    /// <summary>So long a new game is played, and how often and for how long its player stops to look about, as a player does.</summary>
    private const int PaceMinutes = 20;
    private const float RestEverySeconds = 20f;
    private const float RestSeconds = 15f;

    /// <summary>Less than this after one has closed, the next that he did not ask for comes on top of it.</summary>
    private const float NeverWithinSeconds = 60f;

    private readonly List<string> _faults = [];
    // What opened without his asking, and when, while the pace of them is watched.
    private List<(long At, string What, float SinceAnyClosed)>? _unasked;
    private readonly HashSet<IUIScreen> _withdrawn = [];
    private int _withdrawals;
    // The newest that came up, and how long it was since the one before had closed when it did.
    private (IUIScreen Screen, float SinceClosed, float SinceAnyClosed, string? Pass)? _lastCame;
    private readonly HashSet<string> _passesSeen = [];
    private readonly List<string> _opened = [];
    private List<IUIScreen> _standing = [];
    private bool _wasBusy;
    private bool _wasFightOn;
    private bool _wasFightAtHand;
    private bool _wasSteered;
    private bool _wasPressed;
    private float _sinceHand = float.MaxValue;
    private bool _wasWalking;
    private Vector3? _heroWasAt;
    private string? _lastOpened;
    private bool _wasArrival;
    private int _openedOnArrival;
    private float _sinceWork = float.MaxValue;
    private Vector3? _claimDueWhere;
    private bool _claimLeft;
    private bool _closesByKey;
    private float _openFor;
    private float _sinceClosed = float.MaxValue;
    private float _sinceAnyClosed = float.MaxValue;
    private GameSaveData? _game;
    private float _sinceTour = float.MaxValue;
    private readonly Dictionary<MessageInfo, float> _tips = [];
    private int _ticks;

    public override string Name => "popups";

    protected override void Run()
    {
        Stage.ShowsOffers = true;
        Stage.Watched = Watch;
        Step("a new game: what is due waits until the opening story has been played and told", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = true;
            Stage.DataFolder = Stage.NewDataFolder();
            Stage.Play();
            Stage.PlayIntro();
            Stage.ReadChat();
            Stage.TellsStory = Stage.PlaysIntro = false;
            Stage.Wait(5f);
            Expect(_faults.Count == 0, string.Join("; ", _faults));
            Expect(_opened.Count > 0 || AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)),
                "the day's gift to be due on the island");
            _opened.Clear();
            Shot("after-the-story");
        });
        Step("he gets up and takes the axe: the day's gift waits through his first chain of tasks, and comes once it is done", () =>
        {
            Stage.TellsStory = true;
            Stage.DataFolder = Stage.NewDataFolder();
            Stage.Play();
            Stage.ReadChat();
            Stage.TellsStory = false;
            Stage.BeginPlay();
            var axe = Scenes.Find<ToolResource>();
            Expect(axe is not null, "an axe to lie in the meadow");
            Stage.WalkTo(axe!.Transform.Position, until: () => !axe.Exists() || !axe.SceneObject.IsActive);
            Stage.Wait(3f);
            Expect(UIScreenLayout.FindScreen<VipDailyRewardScreen>() is null
                && AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)), "the day's gift to wait while the player reads the task that the axe began");
            Shot("axe");
            // The wood that the first land costs, chopped tree by tree with stops between, and the land: the first lesson.
            var session = GameSession.Instance;
            Stage.Gather(ResourceType.Wood, until: () => session._taskCard.AwaitsClaim);
            Stage.Wait(4f);
            Stage.Click(session._taskCard._rewardViewButton, patience: 20f);
            var cell = Stage.PurchasePoint("Cell_01");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the tour to the first land", seconds: 20f);
            Stage.Wait(8f);
            Expect(AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)), "the day's gift to wait while the first land is still to be bought");
            Stage.Gather(ResourceType.Wood, until: () => Stage.Carried(ResourceType.Wood) >= cell.ResourcesRequired);
            Stage.Buy(cell.Id);
            Stage.Click(session._taskCard._rewardViewButton, patience: 20f);
            Expect(_opened.Count == 0 && AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)),
                $"nothing to open in the first lesson, not {string.Join(", ", _opened)}");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the tour to the next task", seconds: 20f);
            Stage.WalkToSource(ResourceType.Wood);
            ExpectWalkPutsAway<VipDailyRewardScreen>(byKey: false);
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(VipDailyRewardScreen)), "the day's gift to open once the first land is bought and he has set off and stopped");
        });
        Step("a new game played for twenty minutes by a player who stops to look about now and then: what opens unasked comes about once in five minutes, never within a minute of another", () =>
        {
            Stage.TellsStory = Stage.CelebratesLevels = Stage.OffersTools = true;
            Stage.DataFolder = Stage.NewDataFolder();
            Stage.Play();
            Stage.ReadChat();
            Stage.TellsStory = false;
            Stage.BeginPlay();
            _unasked = [];
            var (player, start) = (new Player(Stage) { Rests = (RestEverySeconds, RestSeconds) }, Stage.Ticks);
            while (Stage.Ticks - start < PaceMinutes * 60 * Time.TicksPerSecond && MissionsManager.Instance.CurrentMission is { } mission)
                player.Complete(mission);
            Stage.CelebratesLevels = Stage.OffersTools = false;
            Shot("twenty-minutes-in");
            var seen = _unasked.Where(came => came.At - start < PaceMinutes * 60 * Time.TicksPerSecond).ToList();
            Console.WriteLine($"    unasked: {string.Join(", ", seen.Select(came => $"{came.What} at {(came.At - start) / (60f * Time.TicksPerSecond):0.0} min"))}");
            _unasked = null;
            Expect(seen.Count > 1, "the day's gift and more to have come in his first twenty minutes");
            Expect(seen.Count <= PaceMinutes / 5 + 1, $"about one in five minutes, not {seen.Count} in {PaceMinutes}");
            // The other rules are each tried in a step of their own, where the player does what they are about, and hold here too.
            Expect(_faults.Count == 0, $"on the way: {string.Join("; ", _faults)}");
            var close = seen.Where(came => came.SinceAnyClosed < NeverWithinSeconds).ToList();
            Expect(close.Count == 0, string.Join("; ", close.Select(came =>
                $"{came.What} opened unasked {came.SinceAnyClosed:0} s after the last that opened by itself closed")));
            _opened.Clear();
            // The season's pass that this game opened is this game's: the next steps play games of their own.
            _passesSeen.Clear();
        });
        Step("a new game builds the workbench: the season's pass waits for the lessons and the tour, and opens once", () =>
        {
            Stage.PlayFrom("BuildWorkbench", save =>
            {
                save.AddResource(GameSaveData.PlayerStorage, ResourceType.WoodenPlank, 6, "scenario", force: true);
                save.LastDailyTicketsGiftTime = 0;
            });
            Stage.BeginPlay();
            Stage.Buy("Cell_Workbench");
            Stage.Click(GameSession.Instance._taskCard._rewardViewButton, patience: 20f);
            // A player who has read his new task sets off as the pass comes up, his drag over its list of days.
            ExpectWalkPutsAway<PassScreen>(byKey: false, after: 0.5f);
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(PassScreen)), "the season's pass to have opened");
            Expect(opened.Contains(nameof(VipDailyRewardScreen)), "the day's gift to have opened");
        });
        Step("he buys land and walks on across the island at once: the new level waits until he stands, and opens then", () =>
        {
            Stage.PlayFrom("BuildWorkbench", save =>
            {
                save.AddResource(GameSaveData.PlayerStorage, ResourceType.WoodenPlank, 6, "scenario", force: true);
                save.LastDailyTicketsGiftTime = 0;
            });
            Stage.BeginPlay();
            var start = Stage.Hero.Transform.Position;
            Stage.Buy("Cell_Workbench");
            Stage.Click(GameSession.Instance._taskCard._rewardViewButton, patience: 20f);
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the tour to the next task", seconds: 20f);
            var bought = Stage.Hero.Transform.Position;
            var save = GameSaveData.Instance;
            save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(save.PlayerXPLevel + 1));
            // On by a key held, and to and fro between where he began and the land, a drag after a drag with no stop
            // between: a walk, no pause.
            Stage.Hold(Stage.OpenWay().Key, 1.5f);
            for (var leg = 0; leg < 4; leg++)
                Stage.WalkTo(leg % 2 == 0 ? start : bought, within: 0.8f);
            Expect(_opened.Count == 0, $"nothing to open while he walks, not {string.Join(", ", _opened)}");
            Expect(AutomaticScreens.IsWaiting($"{nameof(LevelUpScreen)}/{save.PlayerXPLevel}"), "the new level to wait for his stop");
            WaitUntil(() => _opened.Count > 0, seconds: 3f);
            Expect(_opened is [nameof(LevelUpScreen)], $"the new level to open first once he stands, not {string.Join(", ", _opened)}");
            WaitUntil(() => UIScreenLayout.Screens.Count == 0 && AutomaticScreens.Opened is null);
            Expect(_faults.Count == 0, string.Join("; ", _faults));
            _opened.Clear();
        });
        Step("the sawmill is built: the factory's bundle waits until the player has set off on the next task and stopped",
            () => ExpectDueAfterTour("BuildSawmill", () => Stage.Buy("Sawmill"), $"{nameof(StoreBundleScreen)}/{IAPStoreBundleType.FactoryPack}",
                nameof(StoreBundleScreen), choppingFirst: true, padsFirst: true));
        // The bag's upgrade ends in the tour to the quarry's land, whose task brings the stone offer.
        Step("the bag is upgraded: the camera shows the quarry's land, and the stone offer waits for the player's start on it",
            () => ExpectDueAfterTour("UpgradeBackpack", () =>
            {
                for (var level = 0; level < 3 && !GameSaveData.Instance.IsMissionCompleted("UpgradeBackpack"); level++)
                {
                    GameSaveData.Instance.AddLevel(UpgradeType.PlayerBagCapacity);
                    Stage.Wait(0.5f);
                }
            }, "offer/pack_stone", nameof(ResourceOfferScreen)));
        Step("the bag is upgraded before the axe, so its task is met as it is given: its reward holds the season's pass until it is tapped", () =>
        {
            _passesSeen.Clear();
            Stage.PlayFrom("UpgradeAxe", save =>
            {
                save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
                save.SeeSeasonsAt(Clock.UtcNow);
            });
            Stage.BeginPlay();
            SettleAndCheck();
            var (save, card) = (GameSaveData.Instance, GameSession.Instance._taskCard);
            // At the workbench he buys the bag's upgrade first, and then the axe's that the task asks for.
            while (save.GetLevel(UpgradeType.PlayerBagCapacity) < 2)
                save.AddLevel(UpgradeType.PlayerBagCapacity);
            // The next season begins meanwhile, as a task is given: its pass comes due with the axe's reward.
            Clock.UtcNow += TimeSpan.FromDays(SeasonDays);
            save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
            GameSession.Instance.UpdateBattlePasses();
            Expect(AutomaticScreens.IsWaiting(nameof(PassScreen)), "the next season's pass to be due");
            while (save.GetLevel(UpgradeType.Axe) < 2)
                save.AddLevel(UpgradeType.Axe);
            Stage.Click(card._rewardViewButton, patience: 20f);
            Stage.WaitUntil(() => MissionsManager.Instance.CurrentMission?.Id == "UpgradeBackpack" && ShowsReward(card),
                "the bag's task to show its reward at once");
            // He reads it for longer than the pass waits after the axe's reward has changed his bag, and taps it.
            Stage.Wait(AutomaticScreens.CalmAfterWorkSeconds + 1f);
            Shot("bag-reward");
            Expect(_opened.Count == 0 && AutomaticScreens.IsWaiting(nameof(PassScreen)),
                $"the season's pass to wait while the bag's reward is shown, not {string.Join(", ", _opened)}");
            Stage.Click(card._rewardViewButton);
            Expect(save.IsMissionCompleted("UpgradeBackpack"), "the tap to take the bag's reward");
            Expect(_opened.Count == 0, $"nothing to open as the reward is tapped, not {string.Join(", ", _opened)}");
            Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the look at the quarry's land");
            Shot("bag-reward-taken");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look at the quarry's land to end", seconds: 20f);
            Expect(_opened.Count == 0, $"nothing to open over the look at the next task, not {string.Join(", ", _opened)}");
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(PassScreen)), "the season's pass to open once the reward is taken and the look is over");
            // The steps after this one play in the first season.
            Clock.UtcNow -= TimeSpan.FromDays(SeasonDays);
        });
        Step("a golden pickaxe picked up as a task is done: its offer waits for the reward, the look at the next task and a pause after it", () =>
        {
            PickUpGoldenPickaxe("FirstStone");
            var (card, key) = (GameSession.Instance._taskCard, $"{nameof(OfferScreen)}/{UpgradeType.Pickaxe}");
            Stage.Gather(ResourceType.Stone, until: () => card.AwaitsClaim);
            Expect(_opened.Count == 0 && AutomaticScreens.IsWaiting(key),
                $"the golden pickaxe's offer to wait while the task's reward is shown, not {string.Join(", ", _opened)}");
            Stage.Click(card._rewardViewButton, patience: 20f);
            Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the look at the next task");
            Shot("golden-pickaxe-tour");
            WaitUntil(() => !AutomaticScreens.IsWaiting(key), seconds: 20f);
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(OfferScreen)), "the golden pickaxe's offer to open once the look is over and he stands");
        });
        Step("a golden pickaxe picked up on a walk of drags: its offer waits through his stops between them, and opens once he has stopped", () =>
        {
            PickUpGoldenPickaxe("FindCave");
            // On from the rock a drag at a time, with a look between each, as a player walks who sees where he goes.
            for (var leg = 0; leg < 3; leg++)
            {
                Stage.Steer(PlayerCharacter.ToWorld(Stage.OpenWay().Stick)!.Value, 0.8f);
                Stage.Wait(StopBetweenDragsSeconds);
            }

            Expect(!_opened.Contains(nameof(OfferScreen)) && AutomaticScreens.IsWaiting($"{nameof(OfferScreen)}/{UpgradeType.Pickaxe}"),
                $"the golden pickaxe's offer to wait through the stops between his drags, not {string.Join(", ", _opened)}");
            Shot("golden-pickaxe-walk");
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(OfferScreen)), "the golden pickaxe's offer to open once he has stopped");
        });
        Step("the golden pickaxe's offer comes up just as the player clicks his task card: the click shows the way, and the offer comes after", () =>
        {
            PickUpGoldenPickaxe("FindCave");
            var key = $"{nameof(OfferScreen)}/{UpgradeType.Pickaxe}";
            WaitUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is not null, seconds: 20f);
            // His hand was already on its way to the card: the press comes down as the offer stands, before he can see it.
            var card = GameSession.Instance._taskCard._tipButton;
            Input.SendClick(UiPointer.FindReachablePoint(card.UiRect) ?? card.UiRect.ScreenRect.Center);
            Stage.Tick(2);
            Shot("golden-pickaxe-under-a-click");
            Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the click on the task card to show the way", 1f);
            Expect(UIScreenLayout.FindScreen<OfferScreen>() is null && AutomaticScreens.IsWaiting(key),
                "the offer to wait, first in line, while the click shows the way");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look at the task to end", 20f);
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(OfferScreen)), "the golden pickaxe's offer to open once the look is over and he stands");
        });
        Step("a prepared save installed in the season that it was made in: nothing opens on its first start; the next season's pass and the day's gift open once when they come, and not again after a quit and a start", () =>
        {
            _passesSeen.Clear();
            Stage.PlayFromSave("Settlement");
            ExpectNothingDueOnInstall("the settlement");

            Stage.Restart(TimeSpan.FromDays(SeasonDays));
            Stage.WaitForLevel();
            ExpectDueOnArrival("the settlement in the next season");
            WalkFirst("the settlement in the next season");
            var opened = SettleAndCheck();
            Expect(opened.Contains(nameof(PassScreen)) && opened.Contains(nameof(VipDailyRewardScreen)),
                $"the new season's pass and the day's gift to have opened, not {string.Join(", ", opened)}");

            Stage.Restart(TimeSpan.FromMinutes(10));
            Stage.WaitForLevel();
            ExpectDueOnArrival("the settlement started again");
            WalkFirst("the settlement started again");
            opened = SettleAndCheck();
            Expect(!opened.Contains(nameof(PassScreen)) && !opened.Contains(nameof(VipDailyRewardScreen)),
                $"neither the pass nor the day's gift to open again, not {string.Join(", ", opened)}");
        });
        // The prepared saves are made in the first season: installed after it has ended, each begins the next at once, as
        // one that its player has seen.
        Stage.Restart(TimeSpan.FromDays(SeasonDays));
        foreach (var (save, _) in EmbeddedSaves.Main)
        {
            Step($"install '{save}' long after it was made: nothing opens on its first start, and the next day one at a time", () =>
            {
                _passesSeen.Clear();
                Stage.PlayFromSave(save);
                ExpectNothingDueOnInstall(save);

                // Played the next day, as a player would meet it: the day's gift is due, and the season's pass was seen.
                Stage.Restart(TimeSpan.FromDays(1));
                Stage.WaitForLevel();
                var start = Stage.Hero.Transform.Position;
                Expect(!AutomaticScreens.IsFightOn, $"'{save}' to begin out of every foe's reach, not in a fight at {start}");
                ExpectDueOnArrival(save);
                WalkFirst(save);
                SettleAndCheck();
                // On an island the walk may lead him within a guard's sight, such as the crystal shore's keepers: back where
                // the save began, he is at peace again, and what waited for the fight opens.
                if (AutomaticScreens.IsFightOn && Location.Instance is { IsBattleZone: false, IsBossZone: false })
                {
                    Stage.WalkTo(start, within: 0.8f);
                    SettleAndCheck();
                    Expect(!AutomaticScreens.IsFightOn, $"no fight any more back at {start}");
                }

                Expect(AutomaticScreens.IsFightOn || DueSeason() is null, $"the pass of {DueSeason()}, which has begun, to have opened");
                Expect(_passesSeen.Count == 0, $"no pass to open the day after the install, not {string.Join(", ", _passesSeen)}");
                Shot(save);
            });
        }

        Step("the hub's first walk up to the guide: its board opens once, and again only when the hero stops by it", () =>
        {
            Stage.PlayFromSave("HubRaidUnderWay");
            Stage.Restart(TimeSpan.FromDays(30));
            Stage.WaitForLevel();
            ExpectFirstKeyWalks("the hub");
            SettleAndCheck();
            var board = Scenes.Find<HubHintStationTrigger>() ?? throw new PlaytestException("The hub has no guide's board.");
            // Up to the board from the way it faces, as the path leads there.
            var facing = Vector3.Normalize((board.Transform.Position - board.Transform.Parent!.Position) with { Y = 0f });
            var start = board.Transform.Position + facing * 4f;
            Stage.WalkTo(start, within: 0.6f);
            Stage.WalkTo(board, until: () => UIScreenLayout.FindScreen<HubResourceHintScreen>() is not null);
            var hint = Stage.WaitFor(() => UIScreenLayout.FindScreen<HubResourceHintScreen>(), "the guide's hint");
            Stage.WaitUntil(() => hint.TakesInput, "the guide's hint to open");
            Shot("guide");
            var portal = hint._hintControls.First(control => control._result == ResourceHintResult.ShowRaidsPortal);
            Stage.Click(portal._actionButton);
            Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the camera to fly to the portal");
            Stage.Wait(1.5f);
            Shot("guide-go");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the camera's tour", seconds: 20f);

            // Onto the board and straight off again: the hint was read, so walking by opens nothing.
            Stage.WalkTo(start, within: 0.8f);
            Stage.WalkTo(board, within: 0.4f);
            Stage.WalkTo(start, within: 0.8f);
            Expect(UIScreenLayout.FindScreen<HubResourceHintScreen>() is null, "no hint on walking past the read board");
            Stage.WalkTo(board, within: 0.4f);
            Stage.Wait(1.5f);
            var again = UIScreenLayout.FindScreen<HubResourceHintScreen>();
            Expect(again is not null, "the hint on stopping at the board");
            WaitUntil(() => again!.TakesInput);
            Stage.Click(again!._popup.CloseButton!);
            WaitUntil(() => !again.Exists());
            Stage.WalkTo(start, within: 0.8f);
        });
        Step("a new level won in an arena's room waits for the room's fight to end, and opens at a stop, not on his way to the next", () =>
        {
            Stage.PlayFromSave("HubRaidUnderWay");
            Stage.BeginPlay();
            var portal = Scenes.FindAll<PortalEnteringScreenTrigger>().First(trigger => trigger._enemyLevelMode == EnemyLevelMode.Default);
            Stage.Click(Stage.EnterPortal<PortalEnteringScreen>(portal)._enterButton);
            Stage.WaitForLevel();
            Stage.BeginPlay();
            // The first foe to fall brings the new level, with the rest of the room still at him.
            var save = GameSaveData.Instance;
            var level = save.PlayerXPLevel;
            save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(level + 1) - 1);
            var generator = CaveGenerator.Instance;
            Stage.FightThroughArena(until: () => save.PlayerXPLevel > level && generator.IsDoorsOpened);
            Expect(!_opened.Contains(nameof(LevelUpScreen)), "the new level to wait for the room's fight to end");
            // He walks straight on to the next room and its fight, and on to the boss: it waits for a stop, and takes its
            // rewards as soon as he may.
            Stage.FightThroughArena(until: () => _opened.Contains(nameof(LevelUpScreen)));
            // Met at the boss's chest, it waits while the tip that says where the loot went is read.
            WaitUntil(() => _opened.Contains(nameof(LevelUpScreen)), seconds: CaveGate.LootTipSeconds + 5f);
            Expect(_opened.Contains(nameof(LevelUpScreen)), "the new level to open at a stop after the fight");
            Shot("arena-level-up");
            WaitUntil(() => UIScreenLayout.Screens.Count == 0);
            Expect(_faults.Count == 0, string.Join("; ", _faults));
            _opened.Clear();
        });
        Step("paused in a raid, the player may leave it for the hub, once he has said so", () =>
        {
            Stage.PlayFromSave("HubRaidUnderWay");
            Stage.BeginPlay();
            var portal = Scenes.FindAll<PortalEnteringScreenTrigger>().First(trigger => trigger._enemyLevelMode == EnemyLevelMode.Default);
            var entering = Stage.EnterPortal<PortalEnteringScreen>(portal);
            Stage.Click(entering._enterButton);
            Stage.WaitForLevel();
            Stage.BeginPlay();
            var arenas = GameSaveData.Instance.ArenaLevelIndex;
            Stage.Tap(Key.Escape);
            var pause = Stage.WaitFor(UIScreenLayout.FindScreen<SettingsScreen>, "the pause");
            WaitUntil(() => pause.TakesInput);
            Shot("raid-pause");
            Stage.Click(pause._leaveRaidButton!);
            var warning = Stage.WaitFor(UIScreenLayout.FindScreen<RaidExitWarningScreen>, "the question whether to leave");
            WaitUntil(() => warning.TakesInput);
            Stage.Click(warning._stayButton);
            WaitUntil(() => !warning.Exists() && pause.TakesInput);
            Stage.Click(pause._leaveRaidButton!);
            warning = Stage.WaitFor(UIScreenLayout.FindScreen<RaidExitWarningScreen>, "the question again");
            WaitUntil(() => warning.TakesInput);
            Stage.Click(warning._exitButton);
            Stage.WaitForLevel("Hub");
            ExpectEqual(arenas, GameSaveData.Instance.ArenaLevelIndex);
            ExpectEqual(1f, Time.Scale);
        });
        Stage.Watched = null;
    }

    /// <summary>From a save before the mission, the golden pickaxe dropped by a rock and taken, with its offer begun.</summary>
    private void PickUpGoldenPickaxe(string mission)
    {
        _passesSeen.Clear();
        Stage.PlayFrom(mission, save => save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks);
        Stage.BeginPlay();
        SettleAndCheck();
        OfferResource.ForceCreateTool = true;
        Stage.Gather(ResourceType.Stone, until: () => GoldenTool is not null);
        var tool = GoldenTool!;
        Stage.WalkTo(tool, until: () => tool.WasCollected);
        WaitUntil(OfferScreenConroller.Instance.HasActiveOfferScreen);
    }

    /// <summary>
    /// A task done and its reward taken: the camera tours to the next task, and what that brings waits while the player looks
    /// at it after the tour, and opens once he has set off on it and stopped, after he has read the tip of the pad he may
    /// have stopped at.
    /// </summary>
    /// <param name="choppingFirst">He first chops one tree after another, as the sawmill's planks ask, which is no pause.</param>
    /// <param name="padsFirst">
    /// Then he feeds the new factory and stands at its output, waiting for its first goods, which is no pause either.
    /// </param>
    private void ExpectDueAfterTour(
        string mission, Action complete, string key, string screen, bool choppingFirst = false, bool padsFirst = false)
    {
        // Each is a new game, whose first season's pass is due anew.
        _passesSeen.Clear();
        Stage.PlayFrom(mission, save =>
        {
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, 30, "scenario", force: true);
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Money, 200, "scenario", force: true);
            save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
        });
        Stage.BeginPlay();
        SettleAndCheck();
        complete();
        Stage.Click(GameSession.Instance._taskCard._rewardViewButton, patience: 20f);
        WaitUntil(() => AutomaticScreens.IsWaiting(key) && !GameplayCamera.Instance.IsTouring, seconds: 20f);
        // He reads the task that the tour has shown him.
        Stage.Wait(4f);
        Expect(UIScreenLayout.Screens.Count == 0 && AutomaticScreens.IsWaiting(key),
            $"{key} to wait while the player looks at the task he has just been given");
        if (choppingFirst)
        {
            var wood = Stage.Carried(ResourceType.Wood);
            Stage.Gather(ResourceType.Wood, until: () => Stage.Carried(ResourceType.Wood) >= wood + 12);
            Expect(UIScreenLayout.Screens.Count == 0 && AutomaticScreens.IsWaiting(key), $"{key} to wait while he chops");
        }

        if (padsFirst)
        {
            var from = Stage.Hero.Transform.Position;
            var factory = IslandMissionsSet.Instance.Factories.OfType<ResourceProcessingFactory>().MinBy(factory =>
                Vector3.Distance(factory.Transform.Position, from))!;
            var output = factory.GetInChildren<ResourceSender>()!;
            Stage.WalkTo(factory.GetInChildren<ResourceReceiver>()!);
            Stage.Wait(8f);
            Stage.WalkTo(output);
            Stage.Wait(10f);
            Shot("at-the-output");
            // Off the pad he stands beside it a while, as for the next goods.
            Stage.WalkTo(output.Transform.Position + Vector3.Back * 1.8f, within: 0.5f);
            Stage.Wait(6f);
            Expect(UIScreenLayout.Screens.Count == 0 && AutomaticScreens.IsWaiting(key),
                $"{key} to wait while he feeds the factory, stands at its output and waits beside it");
            // He takes the reward of the planks, and sets off for the trees again, away from the factory's button too.
            var card = GameSession.Instance._taskCard;
            if (card.AwaitsClaim)
            {
                Stage.Click(card._rewardViewButton, patience: 20f);
                Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the tour to the next task", seconds: 20f);
            }

            Stage.WalkTo(from, within: 0.8f);
        }

        Stage.Steer(Vector3.Back, 1.5f);
        // What he picks up as he stands, a log rolled his way or a shell washed up, changes his bag and starts the calm
        // anew.
        WaitUntil(() => !AutomaticScreens.IsWaiting(key), seconds: AutomaticScreens.CalmBetweenScreensSeconds + 20f);
        WaitUntil(() => UIScreenLayout.Screens.Any(open => open.GetType().Name == screen && open.TakesInput), seconds: 5f);
        Shot($"{screen}-after-{mission}");
        var opened = SettleAndCheck();
        Expect(opened.Contains(screen), $"{key} to open once the player has stopped");
    }

    /// <summary>
    /// The player who looks before he moves: one of what is due opens by itself while he waits, before play has begun, and
    /// he closes it with Escape once he has read it; the rest waits for him to have moved.
    /// </summary>
    private void ExpectDueOnArrival(string where)
    {
        // The opening story is no game under way: there what is due waits for the story and the first move.
        for (var waited = 0; waited < Time.TicksPerSecond && !GameSession.Instance.AwaitsFirstMove; waited++)
            Stage.Tick();
        if (!GameSession.Instance.AwaitsFirstMove)
            return;

        _closesByKey = true;
        // A new game in its first chain of tasks keeps what is due for after it.
        var wasDue = IsDueOnArrival() && !AutomaticScreens.IsFirstLessonOn;
        _opened.Clear();
        for (var waited = 0f; waited < ArrivalSeconds && IsDueOnArrival(); waited += Time.Step)
        {
            Stage.Tick();
            if (UIScreenLayout.Screens.FirstOrDefault(IsAutomatic) is not { IsClosing: false } screen || _openFor < ReadSeconds)
                continue;

            Stage.Tap(Key.Escape);
            Expect(screen.IsClosing, $"the first Escape to close {screen.GetType().Name} in {where}");
        }

        _closesByKey = false;
        Expect(GameSession.Instance.AwaitsFirstMove, $"play to wait for the first move in {where}");
        Expect(!wasDue || _opened.Count == 1, $"one of what is due in {where} to open before the first move, not {_opened.Count}");
        Expect(UIScreenLayout.Screens.Count == 0, $"nothing to stand in {where} once the player has closed what opened");
        Expect(_faults.Count == 0, string.Join("; ", _faults));
    }

    /// <summary>
    /// A save just installed from the console stands for a game under way on that day: neither the day's gift nor a
    /// season's pass opens by itself, before the first move or after the first walk.
    /// </summary>
    private void ExpectNothingDueOnInstall(string where)
    {
        Stage.WaitForLevel();
        Stage.Wait(ArrivalSeconds);
        if (!AutomaticScreens.IsFightOn)
            ExpectFirstKeyWalks(where);
        CloseWalkedInto();
        Stage.Wait(ArrivalSeconds);
        var opened = _opened.Concat(new[] { nameof(PassScreen), nameof(VipDailyRewardScreen) }.Where(AutomaticScreens.IsWaiting));
        Expect(!opened.Contains(nameof(PassScreen)) && !opened.Contains(nameof(VipDailyRewardScreen)),
            $"neither the season's pass nor the day's gift to be due on the first start of {where}, not {string.Join(", ", opened)}");
        SettleAndCheck();
    }

    /// <summary>The day's gift or a season's pass waits, or stands.</summary>
    private static bool IsDueOnArrival() => UIScreenLayout.Screens.Count > 0 || AutomaticScreens.Opened is not null
        || AutomaticScreens.IsWaiting(nameof(PassScreen)) || AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen));

    /// <summary>
    /// The first thing the player does is to hold an arrow key, before anything has opened or once it has: once a new game's
    /// hero has got up at it, it walks him over the open ground before him, no camera tour takes the stick from him, and what
    /// is due waits until he lets go.
    /// </summary>
    private void ExpectFirstKeyWalks(string where)
    {
        var (key, _) = Stage.OpenWay();
        var (level, start) = (Location.Instance, Stage.Hero.Transform.Position);
        Input.SendKey(key, true);
        Stage.WaitUntil(() => GameSession.Instance.IsRunning, $"the first held {key} to begin play in {where}", RiseSeconds);
        // A door or a cave's mouth that the way leads into takes him away, which is his walk acting too.
        for (var held = 0; held < HoldSeconds * Time.TicksPerSecond && level.Exists() && Stage.Hero.SceneObject.IsActive; held++)
        {
            Stage.Tick();
            Expect(!GameplayCamera.Instance.HoldsStick, $"no camera tour to take the first held {key} in {where}");
        }

        var gone = !level.Exists() || !Stage.Hero.SceneObject.IsActive;
        var walked = Vector2.Distance(Stage.Hero.Transform.Position.XZ, start.XZ);
        Input.SendKey(key, false);
        Stage.Tick(2);
        // Beyond the open ground a fence or a crowd may stop him, which is no fault of what opens by itself.
        Expect(gone || walked > Stage.OpenSteps * 0.8f, $"the first held {key} to walk him over the open ground in {where}, not {walked:0.0} m");
        Expect(_faults.Count == 0, string.Join("; ", _faults));
    }

    /// <summary>The first key walks him, and then a few steps about.</summary>
    private void WalkFirst(string where)
    {
        var (level, start) = (Location.Instance, Stage.Hero.Transform.Position);
        ExpectFirstKeyWalks(where);
        // The first walk may lead him onto a stall: he closes its screen and goes back the way he came.
        CloseWalkedInto();
        if (level.Exists() && Stage.Hero.SceneObject.IsActive)
            Stage.WalkTo(start, within: 0.8f);
        foreach (var direction in new[] { Vector3.Forward, Vector3.Right, Vector3.Back })
        {
            Stage.Steer(direction, 1.5f);
            CloseWalkedInto();
        }

        // Or into a tip whose hand points at its button once it has come up, as a monument's plans do: that waits for his
        // tap while he stays, as a station's button does, so he reads it and goes on, back to where he began.
        Stage.Wait(1f);
        if (AutomaticScreens.IsLessonShown && Scenes.FindAll<MessageInfoHandler>().Any(point => point.IsMessageShown)
            && level.Exists() && Stage.Hero.SceneObject.IsActive)
        {
            Stage.WalkTo(start, within: 0.8f);
            CloseWalkedInto();
        }

        // A save keeps him where he last stood, which may be by a door or a cave's mouth: what he walks into then begins
        // with his first move there, as it would for a player.
        Stage.WaitForLevel();
        if (!GameSession.Instance.IsRunning)
            Stage.BeginPlay();
        // Or onto a stall, whose screen he closes before he stands and waits.
        CloseWalkedInto();
    }

    private void CloseWalkedInto()
    {
        for (var tries = 0; tries < 5 && UIScreenLayout.Screens.Any(screen => !IsAutomatic(screen)); tries++)
            Stage.Dismiss();
    }

    /// <summary>Stands still until nothing is waiting any more, and says what went wrong meanwhile.</summary>
    /// <returns>What opened by itself since the last time.</returns>
    private List<string> SettleAndCheck()
    {
        Stage.Wait(3f);
        // In a cave or an arena, what waits keeps waiting until the fight is over; in a new game's first chain of tasks,
        // until that is done.
        WaitUntil(() => UIScreenLayout.Screens.Count == 0 && AutomaticScreens.Opened is null
            && (AutomaticScreens.IsFightOn || AutomaticScreens.IsFirstLessonOn
                || (!AutomaticScreens.IsWaiting(nameof(PassScreen)) && !AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)))),
            seconds: AutomaticScreens.CalmBetweenScreensSeconds + 40f);
        Stage.Wait(2f);
        List<string> opened = [.. _opened];
        _opened.Clear();
        var fight = AutomaticScreens.IsFightOn ? " (the rest waits for the fight to end)"
            : AutomaticScreens.IsFirstLessonOn ? " (the rest waits for the first lesson to end)" : "";
        Console.WriteLine($"    opened by themselves: {(opened.Count == 0 ? "nothing" : string.Join(", ", opened))}{fight}");
        Expect(_faults.Count == 0, string.Join("; ", _faults));
        return opened;
    }

    /// <summary>
    /// It comes up in a pause as the player sets off again from it, by a drag or by an arrow key: it gives way to his walk,
    /// which walks the hero as he meant. The day's gift, come up as a drag began, took the whole drag.
    /// </summary>
    /// <param name="after">
    /// He sets off so long after it came up, too soon to have seen it: the season's pass scrolled its days under a drag begun
    /// half a second after it.
    /// </param>
    private void ExpectWalkPutsAway<T>(bool byKey, float after = 0f) where T : class, IUIScreen
    {
        WaitUntil(() => UIScreenLayout.Screens.OfType<T>().Any(), seconds: AutomaticScreens.CalmBetweenScreensSeconds + 40f);
        // It stands until he walks, as for a player who has not seen it.
        _closesByKey = true;
        Stage.Wait(after);
        var (key, stick) = Stage.OpenWay();
        var (start, from) = (Stage.Hero.Transform.Position, Screen.Size * 0.5f);
        Shot($"{typeof(T).Name}-as-he-sets-off");
        if (byKey)
        {
            Input.SendKey(key, true);
        }
        else
        {
            Input.SendPointerMove(from);
            Input.SendPointerButton(true);
        }

        for (var held = 0; held < HoldSeconds * Time.TicksPerSecond; held++)
        {
            if (!byKey)
                Input.SendPointerMove(from + stick * MathF.Min(held, 20) * 5f);
            Stage.Tick();
        }

        var walked = Vector2.Distance(Stage.Hero.Transform.Position.XZ, start.XZ);
        if (byKey)
            Input.SendKey(key, false);
        else
            Input.SendPointerButton(false);
        Stage.Tick(2);
        _closesByKey = false;
        var how = byKey ? $"the {key} held" : "a drag";
        Expect(!UIScreenLayout.Screens.OfType<T>().Any(), $"{typeof(T).Name} to give way to {how} begun as it came up");
        Expect(walked > 1.5f, $"{how} begun as {typeof(T).Name} came up to walk the hero, not {walked:0.0} m");
    }

    /// <summary>A season that runs and whose pass has still to show itself.</summary>
    private static string? DueSeason() => GameSettings.Instance.BattlePasses.FirstOrDefault(set =>
        GameSaveData.Instance.GetBattlePassSeason(set.PassID) is { IsOpeningDue: true } season && season.IsActive(set.Days))?.PassID;

    private void Watch()
    {
        // One that a press sent back into line as it came up never stood for the player: it is forgotten, and comes again.
        if (AutomaticScreens.Withdrawals != _withdrawals
            && (UIScreenLayout.Screens.LastOrDefault(screen => IsAutomatic(screen) && screen.IsClosing) ?? _lastCame?.Screen) is { } gone)
        {
            _withdrawn.Add(gone);
            if (_lastCame is { } came && came.Screen == gone)
            {
                (_sinceClosed, _sinceAnyClosed) = (came.SinceClosed, came.SinceAnyClosed);
                if (_opened.LastIndexOf(gone.GetType().Name) is >= 0 and var at)
                    _opened.RemoveAt(at);
                if (came.Pass is { } season)
                    _passesSeen.Remove(season);
                _lastCame = null;
            }
        }

        _withdrawals = AutomaticScreens.Withdrawals;
        _withdrawn.RemoveWhere(screen => !UIScreenLayout.Screens.Contains(screen));
        var standing = UIScreenLayout.Screens.Where(screen => IsAutomatic(screen) && !_withdrawn.Contains(screen)).ToList();
        if (standing.Count > 1)
            Fault($"{string.Join(" and ", standing.Select(screen => screen.GetType().Name))} open at once");

        foreach (var screen in standing.Except(_standing))
        {
            _lastCame = (screen, _sinceClosed, _sinceAnyClosed, (screen as PassScreen)?.SeasonID);
            if (IsUnasked(screen))
                _unasked?.Add((Stage.Ticks, screen.GetType().Name, _sinceAnyClosed));
            _opened.Add(screen.GetType().Name);
            // A new level in a cave comes at once and stops the fight where it stands: it waits for no pause of his.
            var stopsFight = IsFightStopped(screen);
            // One that the line opens was decided on before it loaded: a walk begun meanwhile is no fault of it.
            if (AutomaticScreens.Opened is null && !stopsFight)
                CheckHands(screen.GetType().Name);
            // A new level in an arena opens between two of its fights; anything else waits for the whole visit to be over.
            if (_wasBusy || (IsBetweenFights(screen) ? _wasFightAtHand : _wasFightOn && !stopsFight))
                Fault($"{screen.GetType().Name} opened during the story, a lesson, a tour, a fight, the hero's work, his stand on a pad or another screen");
            if (_claimDueWhere is not null && !_claimLeft && !stopsFight)
                Fault($"{screen.GetType().Name} opened over a task card that showed its reward, with the hero still by it");
            if (_sinceClosed < GapSeconds)
                Fault($"{screen.GetType().Name} opened {_sinceClosed:0.0} s after the screen before it closed");
            if (_sinceAnyClosed < float.MaxValue)
                Console.WriteLine($"      {screen.GetType().Name} opens {_sinceAnyClosed:0} s after the last that opened by itself closed");
            // A game just started opens one of what is due on arrival, however recently the last run closed one.
            // A task's bundle keeps a minute from the last, for it helps with the tasks after its own.
            if (!IsAnswer(screen) && !_wasArrival && _sinceAnyClosed < (IsTasksBundle(screen) ? NeverWithinSeconds : PlayBetweenSeconds))
                Fault($"{screen.GetType().Name} opened only {_sinceAnyClosed:0} s after the last that opened by itself closed");
            if (_wasArrival && ++_openedOnArrival > 1)
                Fault($"{screen.GetType().Name} opened on arrival after another, before the player's first move");
            // The golden tool's offer is about his work, and comes as he stops striking; so is a chest's coin offer, which
            // answers the opening that he has just stood through.
            if (_sinceWork < WorkGapSeconds && screen is not (OfferScreen or ChestOfferScreen))
                Fault($"{screen.GetType().Name} opened {_sinceWork:0.0} s after the hero chopped or mined");
            if (_sinceTour < TourGapSeconds)
                Fault($"{screen.GetType().Name} opened {_sinceTour:0.0} s after the camera's tour ended");
            if (!stopsFight && _tips.FirstOrDefault(tip => tip.Value < TipReadSeconds && tip.Key.Exists()) is { Key: { } tip, Value: var age })
                Fault($"{screen.GetType().Name} opened over the tip \"{tip._text.Text}\", {age:0.0} s after it came up");
            if (screen is PassScreen pass && !_passesSeen.Add(pass.SeasonID))
                Fault($"the pass of {pass.SeasonID} opened a second time");
            _openFor = 0f;
        }

        if (AutomaticScreens.Opened is { } decided && decided != _lastOpened)
            CheckHands(decided);
        _lastOpened = AutomaticScreens.Opened;
        _sinceClosed = standing.Count > 0 ? 0f : _sinceClosed + Time.UnscaledDelta;
        // A game started anew remembers nothing of the last run's screens.
        if (GameSaveData.NullableInstance != _game)
            (_game, _sinceAnyClosed) = (GameSaveData.NullableInstance, float.MaxValue);
        _sinceAnyClosed = standing.Count > 0 || UIScreenLayout.Screens.Any(screen => screen is OfferScreen && !_withdrawn.Contains(screen))
            ? 0f
            : _sinceAnyClosed + Time.UnscaledDelta;
        _sinceTour = GameplayCamera.NullableInstance is { IsTouringInPlay: true } ? 0f : _sinceTour + Time.UnscaledDelta;
        WatchTips();
        _standing = standing;
        _wasSteered = Joystick.NullableInstance is { IsSteering: true };
        _wasPressed = Input.IsPointerDown || Input.IsAnyKeyDown;
        _sinceHand = _wasSteered || _wasPressed ? 0f : _sinceHand + Time.UnscaledDelta;
        var heroAt = Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } walker
            ? walker.Transform.Position
            : (Vector3?)null;
        _wasWalking = _heroWasAt is { } before && heroAt is { } now && Time.UnscaledDelta > 0f
            && Vector3.Distance(before, now) > WalkingSpeed * Time.UnscaledDelta;
        _heroWasAt = heroAt;
        _wasArrival = GameSession.NullableInstance is { AwaitsFirstMove: true };
        _openedOnArrival = _wasArrival ? _openedOnArrival : 0;
        _sinceWork = Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero
            && hero.ResourceCollector.IsGathering ? 0f : _sinceWork + Time.UnscaledDelta;
        if (!_wasArrival && GameSession.NullableInstance is { } session
            && (ShowsReward(session._taskCard) || ShowsReward(session._questTaskCard)))
        {
            _claimDueWhere ??= heroAt;
            _claimLeft |= heroAt is { } at && _claimDueWhere is { } due
                && Vector3.Distance(at, due) > AutomaticScreens.ClaimLeftDistance;
        }
        else if (UIScreenLayout.Screens.Count == 0)
        {
            // A screen over the cards hides a reward a while and shows it again as it was: one that he had walked off from
            // stays left, as a quest's that had lain on its card since before he opened the bag's station.
            (_claimDueWhere, _claimLeft) = (null, false);
        }

        (_wasFightOn, _wasFightAtHand) = (AutomaticScreens.IsFightOn, AutomaticScreens.IsFightAtHand);
        // A tour that waits for play to begin has not yet begun: what is due on arrival goes first.
        _wasBusy = AutomaticScreens.IsLessonShown || AutomaticScreens.IsFirstLessonOn
            || GameplayCamera.NullableInstance is { IsTouringInPlay: true }
            || AutomaticScreens.IsHeroAtWork
            || Location.NullableInstance is { IsIntroScene: true }
            || UIScreenLayout.Screens.Any(screen => !IsAutomatic(screen));
        if (standing.Count == 0 || (_openFor += Time.UnscaledDelta) < ReadSeconds || _closesByKey)
            return;

        switch (standing[0])
        {
            case PassScreen { IsClosing: false } pass:
                pass.Close();
                break;
            case VipDailyRewardScreen { IsClosing: false } gift:
                gift.Close();
                break;
            case StoreBundleScreen { TakesInput: true } bundle:
                bundle.Close();
                break;
            case ResourceOfferScreen { TakesInput: true } offer:
                offer.Close(purchased: false);
                break;
            case StoreTicketsScreen { TakesInput: true } tickets:
                tickets.Close();
                break;
            case ChestOfferScreen { TakesInput: true } chest:
                chest.Close();
                break;
            case OfferScreen { TakesInput: true } tool:
                tool.Close();
                break;
        }
    }

    /// <summary>How long each tip bubble has shown, looked at every tenth of a second.</summary>
    private void WatchTips()
    {
        const int Every = 6;
        if (++_ticks % Every != 0)
            return;

        var shown = Scenes.FindAll<MessageInfo>().Where(tip => HudArea.Visibility((UiRect)tip.Transform) > 0.35f).ToList();
        foreach (var gone in _tips.Keys.Except(shown).ToList())
            _tips.Remove(gone);
        foreach (var tip in shown)
            _tips[tip] = _tips.GetValueOrDefault(tip, -Time.UnscaledDelta * Every) + Time.UnscaledDelta * Every;
    }

    /// <summary>Nothing opens by itself in the tick after a hand was on the stick or down anywhere, or the hero went on.</summary>
    private void CheckHands(string what)
    {
        if (_wasSteered)
            Fault($"{what} opened while the player held a key or the stick");
        if (_wasPressed)
            Fault($"{what} opened while the player held a press or a key");
        if (_wasWalking)
            Fault($"{what} opened while the hero was on his way");
        // On arrival he has not begun to play here yet.
        if (!_wasArrival && _sinceHand < StopSeconds)
            Fault($"{what} opened {_sinceHand:0.0} s after the player let go, at a stop between two drags");
    }

    private void Fault(string what)
    {
        if (!_faults.Contains(what))
            _faults.Add(what);
    }

    /// <summary>
    /// It answers what the player has just done, a new level, a map, a coin chest, a golden tool or the last ticket spent,
    /// and so keeps no distance from the one before.
    /// </summary>
    private static bool IsAnswer(IUIScreen screen) =>
        screen is MysteryMapInfoScreen or LevelUpScreen or StoreTicketsScreen or ChestOfferScreen or OfferScreen;

    /// <summary>A bundle that a task done brings, rather than one that a trader whom he walked up to offers.</summary>
    private static bool IsTasksBundle(IUIScreen screen) =>
        screen is StoreBundleScreen && AutomaticScreens.Opened?.EndsWith("/trader", StringComparison.Ordinal) != true;

    /// <summary>A new level won in a cave, which stops the fight where it stands while it is read, and lets it go on after.</summary>
    private static bool IsFightStopped(IUIScreen screen) =>
        screen is LevelUpScreen && Location.NullableInstance is { IsArena: false, IsBattleZone: true } && Time.Scale == 0f;

    /// <summary>A new level won in an arena, which opens between two of its fights rather than after the whole visit.</summary>
    private static bool IsBetweenFights(IUIScreen screen) => screen is LevelUpScreen && Location.NullableInstance is { IsArena: true };

    /// <summary>
    /// He did nothing that it answers: the gifts, the bundles and offers, the pass and the golden tool found as he worked, but
    /// not a new level, nor what a trader that he walked up to, a chest that he opened or his last ticket brought.
    /// </summary>
    private static bool IsUnasked(IUIScreen screen) =>
        screen is PassScreen or VipDailyRewardScreen or StoreBundleScreen or ResourceOfferScreen or RemoteOfferScreen
            or GameUpdateInfoScreen or OfferScreen
        && AutomaticScreens.Opened?.EndsWith("/trader", StringComparison.Ordinal) != true;

    private static bool IsAutomatic(IUIScreen screen) => screen is PassScreen or VipDailyRewardScreen or LevelUpScreen
        or StoreBundleScreen or ResourceOfferScreen or StoreTicketsScreen or MysteryMapInfoScreen or RemoteOfferScreen
        or GameUpdateInfoScreen or ChestOfferScreen or OfferScreen;

    /// <summary>
    /// A card shows its reward for a tap, as the player sees it, whatever the card says of it: the bag's task, met as it
    /// was given, showed its reward while its card said that nothing was due.
    /// </summary>
    private static bool ShowsReward(BaseTaskCard card) => card.AwaitsClaim
        || (card._rewardView.IsActive && card._canvas.Alpha > 0f && Stage.CanClick(card._rewardViewButton));

    private static OfferResource? GoldenTool => Scenes.FindAll<OfferResource>().Find(offer => offer.Type == OfferResourceType.Tool);
}
