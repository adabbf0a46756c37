/*
 * Shows the backpack's contents on two filter tabs, from a bag filled just before the screen
 * opens, and the separate backpack screen.
 */
namespace Lumora.Playtest;

/// <summary>The backpack's screens.</summary>
internal sealed class BackpackExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(BackpackResourcesScreen), () => ShowContents(BackpackFilter.Type.Common)),
        ScreenExhibit.Of($"{nameof(BackpackResourcesScreen)}-fossils", () => ShowContents(BackpackFilter.Type.Fossils)),
        ScreenExhibit.Of(nameof(BackpackScreen), () =>
            BackpackScreen.Show(new BackpackScreen.Input(BackpackType.Default, 25, Free: true))),
    ];

    private static void ShowContents(BackpackFilter.Type tab)
    {
        var bag = GameSaveData.Instance.GetStorage(ResourceStorage.PlayerStorageName);
        // The amounts below run 1, 8, 15 up to 64, at most 325 for ten resources, so they stay
        // under this limit.
        bag.ResourcesLimit = 400;
        foreach (var (index, type) in GameSettings.Instance.GetBackpackFilterResources(tab).Take(10).Index())
            bag.AddResource(type, 1 + index * 7, null, force: true);

        BackpackResourcesScreen.Show(new BackpackResourcesScreen.Parameters(tab));
    }
}
