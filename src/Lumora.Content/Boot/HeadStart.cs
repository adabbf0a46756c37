namespace Lumora.Content;

/// <summary>Has the other cores do some of start-up's work while the window opens. The game is the same without it.</summary>
internal static class HeadStart
{
    public static void Begin(GameOptions options)
    {
        // In the order in which start-up comes to need them.
        MissionFile.ReadEarly(options.ContentFolder);
        Beside(() => ContentJson.Study([.. KindsOfContent(), typeof(LevelPlan)]));
        Beside(() => ContentJson.Study(typeof(GameSettings), typeof(PriceDescriptorsPage)));
        Beside(() => DocumentJson.Study(typeof(GameSaveData)));
        Beside(() => Parallel.ForEach(
            ModelLibrary.All.ToList(),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
            model => model.Prepare()));
    }

    private static IEnumerable<Type> KindsOfContent() =>
        typeof(HeadStart).Assembly.GetTypes().Where(type => type.IsDefined(typeof(KindAttribute), inherit: false));

    private static void Beside(Action work) => Task.Run(() => Guard.Run(work));
}
