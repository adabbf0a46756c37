/*
 * Poses two exhibits through one Show method, which starts an empty stage, sets the save data
 * provider, and builds a page with the raid calculator and the saves window. The pose then acts on
 * the saves window.
 */
namespace Lumora.Playtest;

/// <summary>The game's own console windows on a bare dashboard, over a saved game.</summary>
internal sealed class ConsoleGameExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("ConsoleSavesAndRaids", stage => Show(stage, (_, _) => { })),
        new("ConsoleSavesAsking", stage => Show(stage, (stage, saves) =>
        {
            saves.SavesDropdown.View.Dropdown.Value = 2;
            stage.Click(saves.LoadButton.RectTransform);
        })),
    ];

    private static void Show(Stage stage, Action<Stage, SavesConsoleWindow> pose)
    {
        stage.StartEmpty();
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var dashboard = ConsoleWidgetExhibits.ShowDashboard();
        var page = dashboard.AddPage("General");
        page.AddWidget(new RaidCalculatorConsoleWindow());
        var saves = new SavesConsoleWindow();
        page.AddWidget(saves);
        // Ticks run before the pose so that it meets windows that have had frames, and again after
        // it so that its effect shows.
        stage.Tick(3);
        pose(stage, saves);
        stage.Tick(3);
    }
}
