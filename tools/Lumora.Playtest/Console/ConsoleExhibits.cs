namespace Lumora.Playtest;

/// <summary>The developer console of a development build, opened over the island as a tester opens it, at each of its pages.</summary>
internal sealed class ConsoleExhibits : IExhibitSource
{
    private const int Pages = 3;

    public IEnumerable<Exhibit> GetExhibits() =>
        Enumerable.Range(1, Pages).Select(page => new Exhibit($"DevConsole-{page}", stage => Show(stage, page)));

    private static void Show(Stage stage, int page)
    {
        stage.IsDevelopmentBuild = true;
        stage.Play();
        Input.SendKey(Key.LeftCtrl, true);
        stage.Tick();
        stage.Tap(Key.D);
        Input.SendKey(Key.LeftCtrl, false);
        var view = stage.WaitFor(() => Scenes.Find<ConsoleView>() is { IsDashboardOpen: true } open ? open : null, "the console");
        for (var turn = 1; turn < page; turn++)
            stage.Click(view.Dashboard._pageRightButton);
        stage.Wait(1f);
    }
}
