/*
 * Each exhibit pairs a name with a delegate that drives a stage. Most go through ScreenExhibit.Of,
 * which prepares a new saved game, runs the opening call, waits for a screen and then lets a
 * second pass, so changes to the save stand before Show in the same delegate. The market's exhibit
 * opens no screen by a call: it plays the built island and lets the hero walk there.
 */
namespace Lumora.Playtest;

/// <summary>The upgrade screen and the offers of the pickups.</summary>
internal sealed class ProductionExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(UpgradeScreen), () =>
        {
            GameSaveData.Instance.UnlockUpgrade(UpgradeType.Axe);
            GameSaveData.Instance.TutorialUpgradeType = UpgradeType.Axe;
            GameSaveData.Instance.SetMoney(35, null);
            UpgradeScreen.Show(new UpgradeScreen.Parameters(GameSettings.Instance.GetUpgradeTypes("Level")));
        }),
        ScreenExhibit.Of($"{nameof(UpgradeScreen)}-locked", () =>
            UpgradeScreen.Show(new UpgradeScreen.Parameters([UpgradeType.Axe, UpgradeType.FishingRod, UpgradeType.SwimmingTool]))),
        ScreenExhibit.Of(nameof(OfferScreen), () => OfferScreen.Show(new OfferScreen.Parameters(UpgradeType.Pickaxe, 1))),
        ScreenExhibit.Of(nameof(ChestOfferScreen), () => ChestOfferScreen.Show(new ChestOfferScreen.Parameters(3, 50))),
        ScreenExhibit.Of($"{nameof(ChestOfferScreen)}-ticket", () =>
        {
            GameSaveData.Instance.SetTickets(3, null);
            ChestOfferScreen.Show(new ChestOfferScreen.Parameters(3, 50));
        }),
        new("market-shop", stage =>
        {
            // Once the market has stopped buying wood, its pad opens the shop where the hero sells.
            stage.PlayBuiltIsland();
            stage.BeginPlay();
            // The stones are added before the walk, so the hero already has them when he comes
            // within 3 units of the converter.
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.Stone, 5, "gallery", force: true);
            stage.WalkTo(Location.Instance.GetInChildren<ResourceConverter>()!, within: 3f);
            stage.Wait(1f);
        }),
    ];
}
