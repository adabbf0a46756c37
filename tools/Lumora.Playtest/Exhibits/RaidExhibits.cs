namespace Lumora.Playtest;

/// <summary>
/// The arena portal's screen, empty and with glyphs placed in both rings, and its glyph selector; the hero raid's screens
/// and the warning before leaving a raid; the hub's demonstrator at work; each of an arena's chunks; the crystal portal
/// sealed, with two stones, and open.
/// </summary>
internal sealed class RaidExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(PortalEnteringScreen), () => Open(common: 0, special: 0)),
        ScreenExhibit.Of($"{nameof(PortalEnteringScreen)}-staked", () => Open(common: 3, special: 2, staked: 4)),
        ScreenExhibit.Of($"{nameof(PortalEnteringScreen)}-selector", () => Open(common: 2, special: 1), stage =>
        {
            stage.Click(UIScreenLayout.FindScreen<PortalEnteringScreen>()!.Slots.First()._button);
            stage.Wait(0.5f);
        }),
        ScreenExhibit.Of(nameof(HeroRaidStartScreen), () => HeroRaidStartScreen.Show(new HeroRaidStartScreen.Input(3))),
        // Its way on, a tap, is told last.
        ScreenExhibit.Of(nameof(HeroRaidInfoScreen), () => HeroRaidInfoScreen.Show(), stage => stage.Wait(1.5f)),
        ScreenExhibit.Of(nameof(RaidExitWarningScreen), () => RaidExitWarningScreen.Show()),
        new("hub-demonstrator", stage =>
        {
            stage.Play("Hub");
            stage.BeginPlay();
            stage.Hero._agent.Warp(new Vector3(7f, 0f, -13.4f));
            GameplayCamera.Instance.MoveToPosition(stage.Hero.Transform.Position);
            stage.WaitUntil(() => Scenes.FindAll<AbilityAttack>().Count > 0, "an ability to be shown off", seconds: 12f);
            stage.Wait(0.4f);
        }),
        .. LevelFiles.FindInstalled()
            .Select(level => (level.Name, Rooms: level.Read().Things.SelectMany(thing => thing.Things).OfType<ArenaChunkThing>()))
            .SelectMany(arena => arena.Rooms.Select((room, k) =>
                new Exhibit($"{arena.Name}-room-{k + 1}-{room.Type}", stage => VisitRoom(stage, arena.Name, k)))),
        new("crystal-portal", stage => VisitPortal(stage, _ => { })),
        new("crystal-portal-two-stones", stage => VisitPortal(stage, save =>
        {
            save.AddResource(ResourceStorage.CrystalPortal, ResourceType.PortalStoneRed, 1, null, force: true);
            save.AddResource(ResourceStorage.CrystalPortal, ResourceType.PortalStoneBlue, 1, null, force: true);
        })),
        new("crystal-portal-open", stage => VisitPortal(stage, save => save.PurchaseProduct(ResourceStorage.CrystalPortal))),
    ];

    /// <summary>In one of an arena's chunks, all laid out in a row for checking.</summary>
    private static void VisitRoom(Stage stage, string arena, int index)
    {
        stage.Play(arena, save =>
        {
            Stage.SkipTo(save, Stage.Chain[^1].Id);
            Stage.Arm(save);
        });
        var laid = CaveGenerator.Instance.CreateTest();
        stage.Hero._agent.Warp(laid[index].Transform.Position);
        GameplayCamera.Instance.MoveToPosition(stage.Hero.Transform.Position);
        stage.Wait(1f);
    }

    /// <summary>In front of the crystal portal on the islet, with its keepers gone.</summary>
    private static void VisitPortal(Stage stage, Action<GameSaveData> prepare)
    {
        stage.Play(GameSaveData.LevelName, save =>
        {
            Stage.SkipMissions(save);
            save.RedPortalStoneWasFound = save.GreenPortalStoneWasFound = save.BluePortalStoneWasFound = true;
            prepare(save);
        });
        stage.BeginPlay();
        stage.Hero._agent.Warp(new Vector3(40f, 0f, -10.4f));
        stage.Wait(1.5f);
    }

    private static void Open(int common, int special, int staked = 0)
    {
        var save = GameSaveData.Instance;
        var (inArena, inBag) = (Math.Min(staked, common + special), common + special - Math.Min(staked, common + special));
        var arenaSpecial = Math.Min(inArena, special);
        save.AddResource(GameSaveData.ArenaStorage, ResourceType.GlyphSpecial, arenaSpecial, null, force: true);
        save.AddResource(GameSaveData.ArenaStorage, ResourceType.GlyphCommon, inArena - arenaSpecial, null, force: true);
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.GlyphSpecial, special - arenaSpecial, null, force: true);
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.GlyphCommon, inBag - (special - arenaSpecial), null, force: true);
        PortalEnteringScreen.Show();
    }
}
