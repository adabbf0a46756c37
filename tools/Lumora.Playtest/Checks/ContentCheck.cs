namespace Lumora.Playtest;

/// <summary>Builds all content, holds it to every rule, runs every exhibit, scene and template, and reports all faults.</summary>
internal static class ContentCheck
{
    private const int TicksPerScene = 30;
    private const int TicksPerTemplate = 3;

    // Out of the hero's reach, so that nothing is picked up or fought.
    private static readonly Vector3 Aside = new(500f, 0f, 500f);

    public static bool Run(Stage stage)
    {
        var problems = new HashSet<string>();
        var exhibits = Exhibit.All(stage);
        var plainScenes = Scenes.Names.Except(exhibits.Select(exhibit => exhibit.Name)).ToList();

        // Whatever fails after content that does not build fails because of it, so those faults are all that is told.
        var content = new ContentIndex(stage, Attempt);
        if (problems.Count > 0)
        {
            Console.WriteLine($"{problems.Count} problems in building the content; the rest of the check waits for them");
            return false;
        }

        foreach (var rule in Discovery.All<IContentRule>())
            Attempt(rule.GetType().Name, () => rule.FindProblems(content).ToList().ForEach(Report));

        // In a level, because a template may count on the hero, the pools and the saved game.
        Attempt("the level for templates", () => stage.Play());
        foreach (var (source, template) in content.Templates)
            Attempt($"{source}: template {template.Name}", () => TryOut(stage, template));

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
                Report($"{what}: {(exception is PlaytestException or InvalidDataException ? exception.Message : exception)}");
            }
        }

        void Report(string problem)
        {
            if (problems.Add(problem))
                Console.WriteLine(problem);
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
