/*
 * Poses the farm house screen from two prepared saves, and a tutorial in a scene of its own. The
 * purchases and levels are written before the screen opens, so that it opens on them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>The farm house's cards, one factory bought and raised and another locked, and a settlement screen's first word.</summary>
internal sealed class FarmHouseExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(FarmHouseScreen), () =>
        {
            var save = GameSaveData.Instance;
            save.SetMoney(700, null);
            save.ForcePurchaseProduct("FarmCowShed", "FarmCowShedPurchase", permanently: true);
            save.GetDedicatedFactoryLevelContainer("FarmCowShedPurchase").LevelIndex = 1;
            FarmHouseScreen.ShowUnlessOpen(null);
        }),
        ScreenExhibit.Of($"{nameof(FarmHouseScreen)}-top", () =>
        {
            var save = GameSaveData.Instance;
            // Looping over the settings buys any factory added later too; only the apiary is then
            // raised to level index 4.
            foreach (var factory in GameSettings.Instance.DedicatedFactories)
                save.ForcePurchaseProduct(factory.ProductId, factory.RecieverId, permanently: true);
            save.GetDedicatedFactoryLevelContainer("FarmApiaryPurchase").LevelIndex = 4;
            FarmHouseScreen.ShowUnlessOpen(null);
        }),
        new("screen-tutorial", stage =>
        {
            // This exhibit is not made by ScreenExhibit.Of, so it calls Prepare itself before
            // loading its scene.
            ScreenExhibit.Prepare(stage);
            Scenes.Load("screen-tutorial", () => ScreenRoot("Tutorial").Holding(ScreenTutorials.Library()));
            stage.Wait(0.8f);
        }),
    ];
}
