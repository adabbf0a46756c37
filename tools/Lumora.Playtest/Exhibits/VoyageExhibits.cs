/*
 * Shows the sea chart, the island popup, the flag editor and the teleport screen in their
 * different states. Most exhibits go through ScreenExhibit with an action that opens the screen
 * and, where needed, a further step on the stage that waits out an animation or clicks a tab. The
 * teleport screen is the exception: it is shown from within another island, so it starts play
 * there with a save prepared for it.
 */
namespace Lumora.Playtest;

/// <summary>The sea chart before and after a reveal, the island's popup, the flag editor and the teleport screen.</summary>
internal sealed class VoyageExhibits : IExhibitSource
{
    /// <summary>
    /// Shared by the chart's reveal and the island popup, so that both show the same island.
    /// </summary>
    private const string Deep = "DistantIsland_46_Fishing";

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(IslandsMapScreen), () => IslandsMapScreen.Show(new IslandsMapScreen.Input())),
        ScreenExhibit.Of($"{nameof(IslandsMapScreen)}-locked", () =>
        {
            // A locked card's alert, held long enough to be seen.
            IslandsMapScreen.Show(new IslandsMapScreen.Input());
            // Comes after the chart is opened, so that the alert has it behind; with no alert
            // service the call is skipped and the plain chart remains.
            ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", "island_locked_alert_key", 60f);
        }),
        ScreenExhibit.Of($"{nameof(IslandsMapScreen)}-reveal", () =>
        {
            // The mission, the opened island and the home island's name are all stored before the
            // chart is shown, since the reveal depends on what the save holds when it opens.
            var save = GameSaveData.Instance;
            save.SetMissionCompleted("SetSail");
            save.MysteryIslandWasOpened(Deep);
            save.SetIslandName("Level", "Lumora");
            IslandsMapScreen.Show(new IslandsMapScreen.Input());
        }, stage => stage.Wait(1.6f)),
        // The close button fades in last.
        ScreenExhibit.Of(nameof(IslandInfoScreen), () => IslandInfoScreen.Show(new IslandInfoScreen.Input(Deep)),
            stage => stage.Wait(1f)),
        ScreenExhibit.Of($"{nameof(IslandInfoScreen)}-wild", () =>
            IslandInfoScreen.Show(new IslandInfoScreen.Input("DistantIsland_4_Bamboo")), stage => stage.Wait(1f)),
        ScreenExhibit.Of(nameof(ZazududuScreen), () => ZazududuScreen.Show(new ZazududuScreen.Input("Level"))),
        ScreenExhibit.Of($"{nameof(ZazududuScreen)}-emblems", () => ZazududuScreen.Show(new ZazududuScreen.Input("Level")),
            stage => stage.Click(UIScreenLayout.FindScreen<ZazududuScreen>()!.TabButtons[1].Button)),
        ScreenExhibit.Of($"{nameof(ZazududuScreen)}-patterns", () => ZazududuScreen.Show(new ZazududuScreen.Input("Level")),
            stage => stage.Click(UIScreenLayout.FindScreen<ZazududuScreen>()!.TabButtons[3].Button)),
        new(nameof(TeleportScreen), stage =>
        {
            // The island started here has to be the one named in the screen's parameters below.
            stage.Play("DistantIsland_4_Bamboo", save =>
            {
                // Marks the intro as passed before play begins, so that it does not stand in the
                // way of the screen.
                save.IntroWasPassed = true;
                // Each cell's id is passed twice, as both of the purchase's names, and the
                // purchases are not permanent.
                foreach (var cell in (string[])["Cell_BI_Glade", "Cell_BI_Grove", "Cell_BI_Ridge"])
                    save.ForcePurchaseProduct(cell, cell, permanently: false);
            });
            TeleportScreen.Show(new TeleportScreen.Parameters("DistantIsland_4_Bamboo", "Teleport_Beach"));
            stage.Wait(1.5f);
        }),
    ];
}
