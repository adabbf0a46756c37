namespace Lumora.Playtest;

/// <summary>Builds all content, holds it to every rule, runs every exhibit and scene, and reports all that is wrong.</summary>
internal static class ContentCheck
{
    private const int TicksPerScene = 30;

    public static bool Run(Stage stage)
    {
        var problems = new HashSet<string>();
        var exhibits = Exhibit.All(stage);
        var plainScenes = Scenes.Names.Except(exhibits.Select(exhibit => exhibit.Name)).ToList();

        var content = new ContentIndex(stage, Attempt);
        foreach (var rule in Discovery.All<IContentRule>())
            Attempt(rule.GetType().Name, () => rule.FindProblems(content).ToList().ForEach(Report));

        foreach (var exhibit in exhibits.Concat(plainScenes.Select(LoadAlone)))
        {
            Attempt(exhibit.Name, () =>
            {
                exhibit.ShowOn(stage);
                stage.Tick(TicksPerScene);
                stage.Quit();
            });
        }

        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;

        void Attempt(string what, Action work)
        {
            try
            {
                work();
                stage.ThrowIfErrorLogged();
            }
            catch (Exception exception)
            {
                Report($"{what}: {(exception is PlaytestException ? exception.Message : exception)}");
            }
        }

        void Report(string problem)
        {
            if (problems.Add(problem))
                Console.WriteLine(problem);
        }
    }

    private static Exhibit LoadAlone(string scene) => new(scene, stage =>
    {
        stage.StartEmpty();
        Scenes.Load(scene);
    });
}
