/*
 * Shows the trading screens with goods in the player's storage, and one view of the island with
 * building sites. The local Screen helper hands ScreenExhibit an action that fills the storage,
 * sets the limits and only then opens the screen, so the screen opens on the finished state. The
 * building sites need a prepared save and a walk instead, so that exhibit drives the stage itself.
 */
using static Lumora.World.ResourceType;

namespace Lumora.Playtest;

/// <summary>The screens of the stalls and the chest, and the first island with its land bought.</summary>
internal sealed class TradeExhibits : IExhibitSource
{
    /// <summary>
    /// The exchange screen is given all four kinds, but the player is handed only the first three,
    /// so ShellStar is offered with none added.
    /// </summary>
    private static readonly ResourceType[] Shells = [Shell, ShellConch, ShellCoral, ShellStar];

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        Screen(nameof(ShopScreen), [Wood, Stone, WoodenPlank, Fish, Diamond], () => ShopScreen.ShowUnlessOpen(new(false))),
        Screen($"{nameof(ShopScreen)}-black-market", [Wood], () => ShopScreen.ShowUnlessOpen(new(true))),
        Screen(nameof(ContainerScreen), [Wood, Stone, Fish], () => ContainerScreen.Show()),
        Screen(nameof(ExchangeScreen), [Sapphire, Emerald], () => ExchangeScreen.ShowUnlessOpen(new([], None))),
        Screen(nameof(ExchangeShellScreen), Shells[..3], () =>
            ExchangeShellScreen.ShowUnlessOpen(new(Shells, Gold, "change_shells_key"))),
        new("building-sites", stage =>
        {
            // The save is changed through the prepare callback, not after Play, so that the island
            // starts from these purchases.
            stage.Play(prepare: save =>
            {
                Stage.SkipTo(save, "RaisePines");
                save.AddResource("SettlerHouse", Money, 50, null);
                save.PurchaseMultyStageProduct("SunMonument");
                save.PurchaseMultyStageProduct("SunMonument");
                save.PurchaseMultyStageProduct("SunMonument");
            });
            stage.WalkTo(new Vector3(10.5f, 0f, 22f));
            stage.Wait(1.5f);
        }),
    ];

    private static Exhibit Screen(string name, ResourceType[] carried, Action open) => ScreenExhibit.Of(name, () =>
    {
        // Amounts shrink by position, in whole numbers: five kinds get 24, 12, 8, 6 and 4. The
        // order of the array therefore decides how much of each is carried.
        foreach (var (index, type) in carried.Index())
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, 24 / (index + 1), null, force: true);

        GameSaveData.Instance.SetResourcesLimit(GameSaveData.PlayerStorage, 60);
        GameSaveData.Instance.SetResourcesLimit(ResourceStorage.ContainerStorageName, 100);
        open();
    });
}
