namespace Lumora.Playtest;

/// <summary>
/// Something to look at: a screen with sample parameters, a level, a contact sheet. The gallery takes its picture,
/// and the content check runs it for errors.
/// </summary>
/// <param name="Name">The picture's name. An exhibit named after a scene stands for that scene in the content check.</param>
/// <param name="Show">Starts the game on the stage, whose data folder is empty, and returns when the picture is ready.</param>
internal sealed record Exhibit(string Name, Action<Stage> Show)
{
    /// <summary>The level that the exhibit plays wholly built, which is long to build and is built once for all of them.</summary>
    public string? BuiltLevel { get; init; }

    public static List<Exhibit> All(Stage stage)
    {
        stage.StartEmpty();
        return [.. Discovery.All<IExhibitSource>().SelectMany(source => source.GetExhibits())];
    }

    public void ShowOn(Stage stage)
    {
        stage.Quit();
        (stage.DataFolder, stage.OffersEveryLanguage, stage.ShowsOffers, stage.IsDevelopmentBuild) =
            (stage.NewDataFolder(), false, false, false);
        Show(stage);
    }
}
