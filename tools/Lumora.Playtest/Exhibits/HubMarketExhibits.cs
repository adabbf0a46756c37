/*
 * Opens the raid hub's screens one by one, each in the state its exhibit is named for. The first
 * action given to ScreenExhibit fills the save and shows the screen; where there is a second, it
 * clicks or waits on the open screen until the moment to photograph. Most shops go through Open,
 * which puts money, gold and shards in the save first. The result screens are handed ready-made
 * orbs by Drawn, so they need no draw.
 */
namespace Lumora.Playtest;

/// <summary>
/// The raid hub's market: the orb plate before, during and after a draw, the trader, both raid shops and the hint popups.
/// </summary>
internal sealed class HubMarketExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(SphereRebornScreen), () => Open(() => SphereRebornScreen.Show())),
        ScreenExhibit.Of($"{nameof(SphereRebornScreen)}-spinning", () => Open(() => SphereRebornScreen.Show()), stage =>
        {
            // The wait after this click decides how far into the draw of ten the picture is taken.
            stage.Click(UIScreenLayout.FindScreen<SphereRebornScreen>()!._rebornButtonX10._rebornBotton);
            stage.Wait(1.6f);
        }),
        ScreenExhibit.Of($"{nameof(SphereRebornScreen)}-landed", () => Open(() => SphereRebornScreen.Show()), stage =>
        {
            // Plays a whole single draw: start it, click the blocker that covers the screen
            // meanwhile, wait for the result and close it. What remains to photograph is the orb
            // screen after the draw, and not the result.
            stage.Click(UIScreenLayout.FindScreen<SphereRebornScreen>()!._rebornButtonX1._rebornBotton);
            stage.Wait(1.2f);
            stage.Click(UIScreenLayout.FindScreen<SphereRebornScreen>()!._touchBlocker);
            // The pattern also fails while there is no result screen yet, so this waits for the
            // screen to appear as well as for its reveal.
            stage.WaitUntil(() => UIScreenLayout.FindScreen<SphereRebornResultScreen>() is { IsRevealed: true }, "the orb");
            UIScreenLayout.FindScreen<SphereRebornResultScreen>()!.Close();
            stage.Wait(1f);
        }),
        ScreenExhibit.Of($"{nameof(SphereRebornResultScreen)}-ten", () => SphereRebornResultScreen.Show(Drawn(
            ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbUncommon, ResourceType.OrbUncommon, ResourceType.OrbEpic,
            ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbUncommon, ResourceType.OrbLegend, ResourceType.OrbUncommon)),
            stage => stage.Wait(2f)),
        ScreenExhibit.Of($"{nameof(SphereRebornResultScreen)}-one", () => SphereRebornResultScreen.Show(Drawn(ResourceType.OrbRare)),
            stage => stage.Wait(1.5f)),
        ScreenExhibit.Of(nameof(SpheresStoreScreen), () => Open(() => SpheresStoreScreen.Show()), stage => stage.Wait(0.5f)),
        ScreenExhibit.Of(nameof(RaidOrbsShardsShopScreen), () => Open(() => RaidOrbsShardsShopScreen.Show())),
        ScreenExhibit.Of($"{nameof(RaidOrbsShardsShopScreen)}-cooling", () =>
        {
            // The reward counts as taken 100 seconds before now, reckoned from the clock as the
            // exhibit is shown, so the shop opens with that time already saved.
            GameSaveData.Instance.SetLastOrbsShardsRewardedTime(1, Clock.UtcNow.AddSeconds(-100));
            Open(() => RaidOrbsShardsShopScreen.Show());
        }),
        ScreenExhibit.Of($"{nameof(RaidOrbsShardsShopScreen)}-ticket", () =>
        {
            // The ticket is added before the shop is shown, so the shop opens with it in the save.
            GameSaveData.Instance.ChangeTickets(1, "gallery");
            Open(() => RaidOrbsShardsShopScreen.Show());
        }),
        ScreenExhibit.Of(nameof(RaidHealShopScreen), () => Open(() => RaidHealShopScreen.Show())),
        ScreenExhibit.Of(nameof(HubResourceHintScreen), () => HubResourceHintScreen.Show(callback: null)),
        ScreenExhibit.Of(nameof(GlyphsHintScreen), () => GlyphsHintScreen.Show(null)),
        ScreenExhibit.Of(nameof(AscensionShardsHintScreen), () => AscensionShardsHintScreen.Show(null)),
        ScreenExhibit.Of(nameof(GlyphScreen), () => GlyphScreen.Show()),
        ScreenExhibit.Of($"{nameof(GlyphScreen)}-found", () => GlyphScreen.Show(new GlyphScreen.Parameters(IsHintsAvailable: false))),
    ];

    /// <summary>
    /// Keeps the orbs in the order given, so the arguments decide which orb comes where in the
    /// list.
    /// </summary>
    private static SphereRebornResultScreen.Parameters Drawn(params ResourceType[] orbs) => new() { Orbs = [.. orbs] };

    /// <summary>With enough for a few draws and purchases, and none of the rest.</summary>
    private static void Open(Action show)
    {
        // The save is filled before show runs, so that the screen finds these balances as it
        // opens. An exhibit that needs more, such as a ticket, adds it before calling Open.
        var save = GameSaveData.Instance;
        save.SetMoney(5000, null);
        save.SetCurrency((int)Currency.Gold, 60, null);
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.OrbsShards, 320, null, force: true);
        show();
    }
}
