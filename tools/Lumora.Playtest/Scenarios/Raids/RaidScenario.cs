namespace Lumora.Playtest;

/// <summary>
/// The raid hub by input alone: the raid ship, the strollers, glyphs staked at the portal, an arena fought to its chest,
/// the next arena and the same one after a quit, a hero raid, the hub's stations, and the crystal portal back home.
/// </summary>
internal sealed partial class RaidScenario : Scenario
{
    private const string Hub = "Hub";

    /// <summary>Of the hero's health and strength, as a player who has come this far has bought them.</summary>
    private const int HeroUpgradeLevel = 20;

    private string? _firstArena;
    private Dictionary<ResourceType, int>? _chest;
    private Vector3 _hubCameraForward;

    public override string Name => "raid";

    private static GameSaveData Save => GameSaveData.Instance;
    private static ShipGate RaidShip => Scenes.FindAll<ShipGate>().First(ship => ship.IsRaidShip && ship.SceneObject.IsActive);
    private static PortalEnteringScreenTrigger ArenaPortal => Scenes.FindAll<PortalEnteringScreenTrigger>()
        .First(trigger => trigger._enemyLevelMode == EnemyLevelMode.Default);

    private static CaveGate ArenaExit => BaseGate.Instances.OfType<CaveGate>().First(gate => gate.IsExit);
    private static int Bag(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);

    protected override void Run()
    {
        Step("sail the raid ship to the hub", SailToHub);
        Step("see a simulated player walk by", WatchStroller);
        Step("stake glyphs at the arena portal and enter", StakeAndEnter);
        Step("fight the rooms and waves to the boss and take the chest", ClearArena);
        Step("leave through the exit and find the next arena different", NextArena);
        Step("quit in the middle of the arena, and find it and its glyph again", QuitMidArena);
        Step("start a hero raid and clear it", HeroRaid);
        foreach (var (name, play) in HubSteps())
            Step(name, play);
        Step("sail home and open the crystal portal with its stones", OpenCrystalPortal);
    }

    /// <summary>
    /// The stations' steps, in the order of the plaza's wings: the market's (orb plate and rune circle, trader, shops, hints)
    /// and the forge's (merge, ascension, descension, sphere merge). Each wing lists its own in its part of this class; they
    /// run in the hub after the hero raid, with the hero standing back at the hub's ship.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> HubSteps() => [.. MarketSteps(), .. ForgeSteps()];

    /// <summary>
    /// A strong hero with glyphs and the three portal stones, one arena short of hero raids, and what the market's and the
    /// forge's stations ask.
    /// </summary>
    private static void Prepare(GameSaveData save)
    {
        Stage.Arm(save);
        save.AddPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(30));
        save.EnsureItemEquipped("ember_sword", ItemRarity.Epic);
        // What the caves and the first arenas have dropped by now, worn as a player wears it: no slot stands empty for want
        // of a find. The forge's helmets below are its merge's, and stay in the bag.
        save.EnsureItemEquipped("leather_cap_new", ItemRarity.Common);
        save.EnsureItemEquipped("wooden_shield_new", ItemRarity.Common);
        for (var level = 1; level < HeroUpgradeLevel; level++)
        {
            save.AddLevel(UpgradeType.PlayerHealth);
            save.AddLevel(UpgradeType.PlayerAttackPower);
        }
        save.ArenaLevelIndex = GameSettings.Instance.HeroRaidsArenaLevelIndexToUnlock - 1;
        save.RedPortalStoneWasFound = save.GreenPortalStoneWasFound = save.BluePortalStoneWasFound = true;
        foreach (var (type, count) in new[]
        {
            (ResourceType.GlyphCommon, 3), (ResourceType.GlyphSpecial, 1), (ResourceType.HealthPotion, 6),
            (ResourceType.PortalStoneRed, 1), (ResourceType.PortalStoneGreen, 1), (ResourceType.PortalStoneBlue, 1),
        })
            save.AddResource(GameSaveData.PlayerStorage, type, count, null, force: true);
        HubMarketPlay.Supply(save);
        PrepareForge(save);
    }

    private void SailToHub()
    {
        Stage.Play(GameSaveData.LevelName, save =>
        {
            Stage.SkipMissions(save);
            Prepare(save);
        });

        // All the land and what stands on it is bought, but for the portal and the home, which would take the hero in.
        foreach (var point in Location.Instance.GetAllInChildren<LimitedResourceReceiver>(includeInactive: true)
            .Where(point => point.ProductId is not (ResourceStorage.CrystalPortal or GameSaveData.HomeName)))
            Save.ForcePurchaseProduct(point.ProductId, point.Id, permanently: false);
        Stage.Wait(3f);

        // A building bought may greet the hero with its screen, and his first step may lead into another.
        for (var first = true; first || Stage.IsInterrupted; first = false)
        {
            while (Stage.IsInterrupted)
                Stage.Dismiss();
            if (first)
                Stage.BeginPlay();
        }

        Stage.WalkPast(RaidShip.Trigger._returnPose);
        Shot("raid-ship");
        Stage.Board(RaidShip);
        Stage.Land(Hub);
        ExpectEqual(Hub, Location.Instance.LevelName);
        Shot("hub");
    }

    private void WatchStroller()
    {
        var stroller = Stage.WaitFor(
            () => Scenes.FindAll<AIPlayerCharacter>().Find(player => !player.IsDemonstrating && player.SceneObject.IsActive
                && Vector3.Distance(player.Transform.Position, Stage.Hero.Transform.Position) < 10f),
            "a simulated player near the hero", seconds: 30f);
        Stage.Wait(2f);
        Expect(stroller.Nickname is { Text.Length: > 0 }, "a name over his head");
        Shot("stroller");
    }

    private void StakeAndEnter()
    {
        // The first special glyph comes with its lesson: a word on it, a hand on the first slot, then one on Enter.
        var screen = Stage.EnterPortal<PortalEnteringScreen>(ArenaPortal);
        var slots = screen.Slots.ToList();
        Stage.Wait(1f);
        Shot("glyph-lesson");
        Stage.Wait(2.2f);
        Stage.Click(slots[0]._button);
        Stage.Click(Stage.WaitFor(() => screen._glyphSelector._selectors.Find(
            selector => selector.SceneObject.IsActive && selector._resourceType == ResourceType.GlyphSpecial), "the selector")._button);
        WaitUntil(() => screen._enterButton.Transform.LocalScale.X >= 1f);
        ExpectEqual((0, 1), (screen.ActiveCommonGlyphs, screen.ActiveSpecialGlyphs));
        Shot("glyphs");
        Stage.Click(screen._enterButton);
        Stage.WaitForLevel();
        Expect(Location.Instance.IsArena, "an arena");
        Expect(Save.IsMissionActionCompleted(PortalEnteringScreen.UseSpecialGlyph), "the lesson to be over");
        ExpectEqual(1, Save.GetResource(GameSaveData.ArenaStorage, ResourceType.GlyphSpecial));
        _firstArena = Stage.ArenaLayout;
        Stage.BeginPlay();
        Shot("arena");
    }

    private void ClearArena()
    {
        Stage.FightThroughArena(until: () => Location.Instance.IsOngoingRaidBossFight);
        Shot("boss");
        Stage.FightThroughArena();
        ArenaDropController.Instance.OnChestContentDropped += (_, resources) => _chest = resources;
        Stage.OpenBossChest();
        WaitUntil(() => _chest is not null);

        // A special glyph: the default draw once, and the glyph's once more.
        var reward = GameSettings.Instance;
        var dust = reward.DefaultArenaReward.DustCount.Min + reward.SpecialGlyphArenaReward.DustCount.Min;
        ExpectEqual(dust, _chest!.GetValueOrDefault(ResourceType.OrbsShards));
        Expect(Save.GetResource(GameSaveData.ArenaStorage, ResourceType.GlyphSpecial) == 0, "the staked glyph to be spent");
        // Where the loot is shown: the way's arrow and chevrons lead from the spilled chest to the gate out.
        Expect(CaveGenerator.Instance.IsWayOut, "the way out to be marked once the chest has spilled");
        Shot("chest");
    }

    private void NextArena()
    {
        // On his way out the raid shows what it earned, the chest's contents among it, before the hub comes.
        var index = Save.ArenaLevelIndex;
        var earned = Location.Instance.LootLogger!.LoggedResources.Count(entry => entry.Value > 0);
        Stage.PassGate(ArenaExit, readLoot: screen =>
        {
            Expect(screen.Cells.Count >= earned && screen._title.Text.Length > 0, "a titled list with every resource the raid earned");
            Shot("raid-loot");
        });
        ExpectEqual(Hub, Location.Instance.LevelName);
        ExpectEqual(index + 1, Save.ArenaLevelIndex);

        // One glyph is staked on this one, and left in the arena by the quit that follows.
        var screen = Stage.EnterPortal<PortalEnteringScreen>(ArenaPortal);
        Stage.Click(screen.Slots.First()._button);
        Stage.Wait(0.5f);
        Stage.Click(screen._enterButton);
        Stage.WaitForLevel();
        Expect(Stage.ArenaLayout != _firstArena, "the next arena to be laid out otherwise");
        Stage.BeginPlay();
    }

    /// <summary>A game quit in an arena resumes in the hub; the arena and its staked glyph wait for the next visit.</summary>
    private void QuitMidArena()
    {
        var generator = CaveGenerator.Instance;
        Stage.FightThroughArena(until: () => generator.Placed.Any(chunk =>
            chunk.GetInChildren<CaveRoomTrigger>() is { IsTriggered: true }) && generator.IsDoorsOpened);
        Expect(HintArrow.IsArrowAlreadyExist(out var arrow) && generator.WayPoint == generator.Way[0],
            "the arrow in the doorway that leads on");
        Shot("way-on");
        if (arrow is not null)
            SeeTheWayOnFromAfar(arrow);
        var layout = Stage.ArenaLayout;
        Stage.Restart();
        Stage.WaitForLevel();
        ExpectEqual(Hub, Location.Instance.LevelName);
        ExpectEqual(EnemyLevelMode.Default, GameSession.Instance.SessionParameters.EnemyLevelMode);
        Stage.KeepSave("HubRaidUnderWay");
        Stage.BeginPlay();

        var screen = Stage.EnterPortal<PortalEnteringScreen>(ArenaPortal);
        ExpectEqual((1, 0), (screen.ActiveCommonGlyphs, screen.ActiveSpecialGlyphs));
        Shot("glyph-restored");
        Stage.Click(screen._enterButton);
        Stage.WaitForLevel();
        ExpectEqual(layout, Stage.ArenaLayout);
        Stage.BeginPlay();
        Shot("same-arena");

        // Here a player who installs the kept save goes on: its hero wins the room he walks into with his potions, unrevived.
        Stage.FightThroughArena(until: () => !Stage.Hero.Health.Alive || (generator.IsDoorsOpened
            && generator.Placed.Any(chunk => chunk.GetInChildren<CaveRoomTrigger>() is { IsTriggered: true })));
        Expect(Stage.Hero.Health.Alive, "the kept save's hero to win the arena's first room without falling");
        Stage.FightThroughArena();
        Stage.PassGate(Stage.OpenBossChest());
        ExpectEqual(Hub, Location.Instance.LevelName);
    }

    private void HeroRaid()
    {
        _hubCameraForward = GameplayCamera.Instance.Camera.Transform.Forward;
        var info = Scenes.Find<HeroRaidInfoScreenTrigger>() ?? throw new PlaytestException("The hero raid is still locked.");
        Stage.WalkTo(info, until: () => UIScreenLayout.FindScreen<HeroRaidInfoScreen>() is not null);
        var explanation = Stage.WaitFor(UIScreenLayout.FindScreen<HeroRaidInfoScreen>, "the hero raid's explanation");
        WaitUntil(() => explanation.TakesTaps);
        Shot("hero-raid-info");
        Stage.Click(explanation._touchBlocker);
        WaitUntil(() => !explanation.Exists());

        // He came for the raid: closing the explanation opens its start screen where he stands, with no walk on.
        var start = Stage.WaitFor(UIScreenLayout.FindScreen<HeroRaidStartScreen>, "the start screen after the explanation", 3f);
        Stage.Wait(1f);
        ExpectEqual(Save.SpecialArenaLevelIndex + 1, start.ShownLevel);
        Shot("hero-raid-start");
        var hub = Location.Instance;
        Stage.Click(start._startButton);
        WaitUntil(() => !hub.Exists());
        Stage.WaitForLevel();
        ExpectEqual(EnemyLevelMode.SpecialRaid, GameSession.Instance.SessionParameters.EnemyLevelMode);
        // The revive would carry a fallen hero on: the first raid is won standing, with potions left over.
        var (falls, potions) = (Stage.Falls, Bag(ResourceType.HealthPotion));
        WalkIntoTheFirstRoom();
        ExpectThrowersToFallToABlow();
        StandUnderTheThrowersFire();
        Stage.FightThroughArena(until: () => Scenes.FindAll<CaveRoomTrigger>().Any(room => room.IsTriggered));
        Stage.Wait(3f);
        Expect(GameSession.Instance.ArenaWaveCounter is { Active: true }, "the waves to be counted");
        Shot("hero-raid");
        SeeTheShutSignGiveWayInItsDoorway();
        SeeTheWayToOneOutOfSight();
        Stage.FightThroughArena();
        ExpectEqual(0, Stage.Falls - falls, "the hero's falls in the first hero raid");
        Expect(potions == 0 || Bag(ResourceType.HealthPotion) > 0, "potions to spare after the first hero raid");
        Stage.PassGate(Stage.OpenBossChest());
        ExpectEqual(Hub, Location.Instance.LevelName);
        ExpectEqual(1, Save.SpecialArenaLevelIndex);
    }

    /// <summary>
    /// One held Up from where the raid puts him carries him through the entrance's doorway and the corridor into the first
    /// room, without a stop under the arrow of the way on; and Up is away from the camera, which looks the way it does on
    /// the islands, so that the keys go by the screen's directions here too.
    /// </summary>
    private void WalkIntoTheFirstRoom()
    {
        var camera = GameplayCamera.Instance.Camera.Transform;
        Expect(Vector3.Distance(camera.Forward, _hubCameraForward) < 0.01f, $"the raid's camera to look as the hub's, not {camera.Forward}");
        var room = CaveGenerator.Instance.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>()).OfType<CaveRoomTrigger>()
            .First(room => !room.HasBoss);
        var spawn = Stage.Hero.Transform.Position;
        Input.SendKey(Key.UpArrow, true);
        for (var held = 0f; !room.IsTriggered; held += Time.Step)
        {
            Expect(held < 8f, $"the held Up to take him into the first room, but he stands at {Stage.Hero.Transform.Position}");
            Stage.Tick();
        }

        Input.SendKey(Key.UpArrow, false);
        Stage.Tick(2);
        var walked = (Stage.Hero.Transform.Position - spawn).Flat.Normalized;
        Expect(Vector3.Dot(walked, camera.Forward.Flat.Normalized) > 0.95f, $"Up to walk him away from the camera, not along {walked}");
    }

    /// <summary>
    /// The first raid's first wave throws grenades at him from several goblins at once, who keep their distance: one who walks
    /// up to them, as the raid's explanation says, ends each with a blow, and one who first stands and looks round under
    /// their fire has most of a minute before he falls.
    /// </summary>
    private void ExpectThrowersToFallToABlow()
    {
        static bool Throws(AIEnemy enemy) => enemy.IsAlive && enemy.SceneObject.IsActive
            && enemy.Descriptor.Attacks.All(attack => attack.BulletType != BulletType.MeleeAttack);

        var throwers = Stage.WaitFor(
            () => Scenes.FindAll<AIEnemy>().Where(Throws).ToList() is [_, _, ..] found ? found : null,
            "the first wave to throw from more than one place", 5f);
        var blow = Stage.Hero._attack.Damage;
        Expect(throwers.All(thrower => thrower.Health.Value <= blow),
            $"a blow of {blow} to fell each thrower of the first wave, but they have {string.Join(", ", throwers.Select(thrower => thrower.Health.Value))}");
    }

    /// <summary>
    /// A newcomer stands where the raid's first room took him and looks round while its throwers keep their distance: a tip over
    /// him says to walk up to them, and the marker over the one to go to shows where.
    /// </summary>
    private void StandUnderTheThrowersFire()
    {
        var told = EnemyEdgeMarkers.WalkUpTipKey.Localized();
        var tip = Stage.WaitFor(() => Scenes.FindAll<MessageInfo>()
            .Find(bubble => bubble._text.Text.Contains(told, StringComparison.Ordinal)), "the tip to walk up to the throwers", 8f);
        Stage.Wait(0.5f);
        Expect(Scenes.Find<EnemyEdgeMarkers>()!.PointedOut is not null, "the marker over the foe to walk up to");
        // Read from where the hero stands, at every size: no smaller than the coins' count in the header.
        var coins = Scenes.Find<HeaderResourceCountersController>()!._moneyCounter.GetInChildren<TextLabel>()!;
        Expect(OnScreenLetters(tip._text) >= OnScreenLetters(coins),
            $"the tip's letters, {OnScreenLetters(tip._text)} pixels, as large as the coins' count's, {OnScreenLetters(coins)}");
        Shot("hero-raid-walk-up-tip");
    }

    /// <summary>A label's letters as drawn, in the screen's pixels.</summary>
    private static float OnScreenLetters(TextLabel label) =>
        label.FittedFontSize * label.UiRect.ScreenRect.Height / MathF.Max(1f, label.UiRect.Rect.Height);

    /// <summary>An arrow of the way on that hangs out of sight has a marker at the edge that points to it.</summary>
    private void SeeTheWayOnFromAfar(HintArrow arrow)
    {
        var way = Scenes.Find<EnemyEdgeMarkers>()!._wayMarker.SceneObject;
        var camera = GameplayCamera.Instance.Camera;
        var place = Stage.Hero.Transform.Position;
        var far = new[] { 8f, 12f, 16f }
            .SelectMany(reach => Enumerable.Range(0, 24)
                .Select(step => place + new Vector3(MathF.Sin(step * 0.26f), 0f, MathF.Cos(step * 0.26f)) * reach))
            .Cast<Vector3?>().FirstOrDefault(spot => Stage.CanWalkTo(spot!.Value)
                && Vector3.Distance(spot.Value, arrow.Transform.Position) > Vector3.Distance(place, arrow.Transform.Position));
        if (far is not { } spot)
            return;

        Stage.WalkTo(spot);
        Stage.Tick(2);
        var seen = camera.WorldToViewportPoint(arrow.Transform.Position);
        if (seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f)
        {
            Expect(way.IsActiveSelf, "a marker at the edge that points to the arrow");
            Shot("way-on-out-of-sight");
        }
    }

    /// <summary>
    /// A sign over a door that the fight keeps shut gives way while it lies over the hero in its doorway, where it covered his
    /// head and his health bar, and shows again once he steps back into the room.
    /// </summary>
    private void SeeTheShutSignGiveWayInItsDoorway()
    {
        var back = Stage.Hero.Transform.Position;
        var doorway = Scenes.FindAll<DungeonDoor>().Where(door => door._shutSign is { IsActive: true })
            .SelectMany(door => new[] { 0.6f, 1f, 1.5f, 2f, -0.6f, -1f, -1.5f, -2f }
                .Select(along => (Sign: (UiRect)door._shutSign!.Transform, At: door.Transform.Position + door.Transform.Forward * along)))
            .Where(spot => Stage.CanWalkTo(spot.At))
            .FirstOrDefault(spot =>
            {
                Stage.Hero._agent.Warp(spot.At);
                Stage.Wait(1f);
                return HudClearance.HeroOnScreen() is { } hero && hero.Overlaps(HudArea.Reach(spot.Sign));
            });
        Expect(doorway.Sign is not null, "a spot in a shut doorway where its sign lies over the hero");
        if (doorway.Sign is not { } sign)
            return;

        Expect(HudArea.Visibility(sign) < 0.1f, $"the shut door's sign to give way over the hero in its doorway at {doorway.At}");
        Shot("hero-raid-doorway");
        Stage.Hero._agent.Warp(back);
        Stage.Wait(1f);
        Expect(HudClearance.HeroOnScreen() is { } body && body.Overlaps(HudArea.Reach(sign)) || HudArea.Visibility(sign) > 0.9f,
            "the shut door's sign to show again once he steps back into the room");
    }

    /// <summary>An enemy of the wave out of sight, where the room reaches that far, has a marker at the edge.</summary>
    private void SeeTheWayToOneOutOfSight()
    {
        var markers = Scenes.Find<EnemyEdgeMarkers>()!._markers;
        var enemy = Enemy.ActiveEnemies.Select(marker => marker.Get<IEnemy>()).OfType<AIEnemy>().First(enemy => enemy.IsAlive);
        var (hero, camera) = (Stage.Hero.Transform.Position, GameplayCamera.Instance.Camera);
        // Somewhere he can walk to, or the fight would wait on it for good.
        var hidden = new[] { 12f, 16f, 20f }
            .SelectMany(reach => Enumerable.Range(0, 24)
                .Select(step => hero + new Vector3(MathF.Sin(step * 0.26f), 0f, MathF.Cos(step * 0.26f)) * reach))
            .Where(place => camera.WorldToViewportPoint(place) is { X: < 0f or > 1f } or { Y: < 0f or > 1f })
            .Cast<Vector3?>().FirstOrDefault(place => Stage.CanWalkTo(place!.Value));
        // A wide window shows the whole room.
        if (hidden is not { } place)
            return;

        enemy.Agent.Warp(place);
        Stage.Tick(2);
        Expect(markers.Any(marker => marker.SceneObject.IsActiveSelf), $"a marker for the enemy out of sight at {place}");
        Shot("hero-raid-enemy-out-of-sight");
    }

    private void OpenCrystalPortal()
    {
        Stage.WalkPast(RaidShip.Trigger._returnPose);
        Stage.Board(RaidShip);
        Stage.Land(GameSaveData.LevelName);
        var portal = Scenes.Find<CrystalPortal>()!;
        var opened = false;
        portal.CinematicStarted += () => opened = true;
        Stage.Persist(() => Stage.WalkTo(portal.Transform.Position + new Vector3(-3.4f, 0f, -3.2f)));
        Expect(portal.PortalStones.All(stone => !stone.IsShown), "empty sockets");
        Shot("crystal-portal");
        Stage.Persist(() => Stage.WalkTo(portal.Transform.Position + Vector3.Back * 2.8f, until: () => opened, seconds: 120f));
        WaitUntil(() => opened, 20f);
        Stage.Wait(2.5f);
        Expect(!GameManager.Instance.HudManager.IsGameGroupShown, "the HUD to hide for the cinematic");
        Shot("crystal-portal-opening");
        WaitUntil(() => GameManager.Instance.HudManager.IsGameGroupShown, 15f);
        Expect(portal.PortalStones.All(stone => stone.IsShown), "every stone in its socket");
        Expect(Save.IsProductPurchased(ResourceStorage.CrystalPortal), "the portal to stay open");
        Shot("crystal-portal-open");
    }
}
