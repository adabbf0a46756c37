/*
 * Defines two fixed dialogues and starts those that are due when a trigger belongs to the current
 * level. Save flags record which have been told.
 */
namespace Lumora.Missions;

// The two stories that the main island tells, each once.
internal sealed partial class StartVavuvaScreen
{
    private const float StoryDelay = 0.8f;

    private static Message[] OpeningStory =>
    [
        Princess("vavuva_girl_1_key"), Player("vavuva_player_1_key"), Princess("vavuva_girl_2_key"),
        Princess("vavuva_girl_3_key"),
    ];

    private static Message[] AfterBossStory =>
    [
        Princess("after_kraken_boss_story_1_key"), Princess("after_kraken_boss_story_2_key"),
        Player("after_kraken_boss_story_3_key"), Princess("after_kraken_boss_story_4_key"),
        Player("after_kraken_boss_story_5_key"),
    ];

    /// <summary>
    /// Each flag is set only in the transit callback, so until that runs another call would ask for
    /// the same story again. The two checks are independent, and one call can request both.
    /// </summary>
    public static void ShowIfRequired(string? triggerSceneName)
    {
        if (triggerSceneName != GameSaveData.LevelName)
            return;

        var save = GameSaveData.Instance;
        if (!save.StartVavuvaWasShown)
            Show(new Parameters(OpeningStory, StoryDelay), transitCallback: () => save.StartVavuvaWasShown = true);
        if (!save.PrincessEscapedStoryWasShown && save.PrincessWasEscaped)
            Show(new Parameters(AfterBossStory, StoryDelay), transitCallback: () => save.PrincessEscapedStoryWasShown = true);
    }

    /// <summary>
    /// The princess speaks from the right and the player from the left in both stories.
    /// </summary>
    private static Message Princess(string key) => new(key, AINPCType.Princess, ChatOrientation.Right);

    private static Message Player(string key) => new(key, AINPCType.Player, ChatOrientation.Left);
}
