namespace Lumora.Content;

/// <summary>Makes a scene of every file in <c>content/levels</c>, and registers the music that they name.</summary>
internal static class LevelsContent
{
    public static string MusicKey(string track) => $"Music/{track}";

    public static void Register()
    {
        LevelFiles.FindInstalled().ForEach(LevelRig.Register);
        foreach (var track in typeof(Music).GetFields())
            Catalogue.Register(MusicKey(track.Name), () => track.GetValue(null)!);

        // They count into the saved game, so they come with the level, after that is loaded or replaced.
        LevelRig.Add(level =>
        {
            level.System(() => new IslandStepDataRecorder());
            level.System(() => new IslandQuestStepDataRecorder());
            level.System(() => new IslandInfoDataRecorder());
        });
    }
}
