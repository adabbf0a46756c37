namespace Lumora.Playtest;

/// <summary>
/// Builds all content, holds it to every rule, runs every exhibit, scene and template, and reports all faults at once,
/// one line each. The exhibits, which take most of the time, run in helper processes meanwhile, and in this one after.
/// </summary>
internal static class ContentCheck
{
    private const int TicksPerScene = 30;
    private const int TicksPerTemplate = 3;

    // Out of the hero's reach, so that nothing is picked up or fought.
    private static readonly Vector3 Aside = new(500f, 0f, 500f);

    public static bool Run(Stage stage, CheckScope scope, int jobs)
    {
        var problems = new CheckProblems(scope);
        if (scope.Queue is { } queue)
        {
            RunExhibits(stage, problems, scope, new ExhibitQueue(queue));
            problems.PrintForParent(Console.Out);
            return true;
        }

        using var helpers = jobs > 1 ? new CheckHelpers(scope, jobs, problems) : null;
        stage.StartEmpty();
        var content = new ContentIndex(stage, Attempt);
        var unbuilt = problems.Count;
        foreach (var rule in Discovery.All<IContentRule>())
        {
            var name = rule.GetType().Name;
            Attempt(name, () => rule.FindProblems(content).ToList().ForEach(problem => problems.Report(name, problem)));
        }

        // Whatever runs content that does not build fails because of it, which would bury the faults that matter.
        if (unbuilt > 0)
        {
            Console.WriteLine($"{unbuilt} problems in building the content: the templates and exhibits run once it builds");
            return problems.Print(Console.Out) == 0;
        }

        // In a level, because a template may count on the hero, the pools and the saved game.
        var templates = content.Templates.Where(pair => scope.Covers($"{pair.Source}: template {pair.Root.Name}")).ToList();
        if (templates.Count > 0)
            Attempt("the level for templates", () => stage.Play());
        foreach (var (source, template) in templates)
            Attempt($"{source}: template {template.Name}", () => TryOut(stage, template));

        RunExhibits(stage, problems, scope, helpers?.Queue);
        helpers?.Wait();
        return problems.Print(Console.Out) == 0;

        void Attempt(string what, Action work) => Try(stage, problems, what, work);
    }

    /// <summary>Every exhibit and every scene that no exhibit stands for, or those of them that this process takes.</summary>
    private static void RunExhibits(Stage stage, CheckProblems problems, CheckScope scope, ExhibitQueue? queue)
    {
        List<Exhibit> exhibits = [];
        Try(stage, problems, "the exhibits", () => exhibits = Exhibit.All(stage));
        var plainScenes = Scenes.Names.Except(exhibits.Select(exhibit => exhibit.Name)).Select(LoadAlone);
        // Listed before any runs, since starting the game registers the scenes anew.
        var chosen = exhibits.Concat(plainScenes).Where(exhibit => scope.Covers(exhibit.Name)).ToList();
        stage.SharedBuilds = queue?.Builds;
        foreach (var exhibit in queue?.Take(chosen) ?? chosen)
        {
            Try(stage, problems, exhibit.Name, () =>
            {
                exhibit.ShowOn(stage);
                stage.Tick(TicksPerScene);
                stage.Quit();
            });
        }
    }

    private static void Try(Stage stage, CheckProblems problems, string what, Action work)
    {
        try
        {
            work();
            problems.Report(what, stage.TakeLoggedErrors());
        }
        catch (LoggedErrorsException logged)
        {
            problems.Report(what, logged.Errors);
        }
        catch (Exception exception)
        {
            problems.Report(what, stage.TakeLoggedErrors());
            problems.Report(what, exception);
        }
    }

    private static void TryOut(Stage stage, SceneObject template)
    {
        var copy = template.Clone(Aside, Quaternion.Identity);
        try
        {
            copy.SetActive(true);
            stage.Tick(TicksPerTemplate);
        }
        finally
        {
            copy.DestroyNow();
        }
    }

    private static Exhibit LoadAlone(string scene) => new(scene, stage =>
    {
        stage.StartEmpty();
        Scenes.Load(scene);
    });
}
