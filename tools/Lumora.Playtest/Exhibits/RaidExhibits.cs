namespace Lumora.Playtest;

/// <summary>
/// The arena portal's screen, empty and with glyphs placed in both rings, and its glyph selector; the hero raid's screens
/// and the warning before leaving a raid.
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
        ScreenExhibit.Of(nameof(HeroRaidInfoScreen), () => HeroRaidInfoScreen.Show()),
        ScreenExhibit.Of(nameof(RaidExitWarningScreen), () => RaidExitWarningScreen.Show()),
    ];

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
