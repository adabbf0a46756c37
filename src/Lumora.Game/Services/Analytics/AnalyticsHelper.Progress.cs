/*
 * Follows one open level and its current stage in two static fields, and turns starts, completions
 * and failures into Zavido calls. A level has to be started before its stages, since stage starts
 * and level outcomes are ignored while none is open. Island and quest events instead fill a record
 * held by the saved game, send it as JSON and then clear it. Intro events are sent once, guarded
 * by a mark in Preferences.
 */
namespace Lumora.Services;

// The level funnel that missions drive, quests, island steps and the intro.
internal static partial class AnalyticsHelper
{
    /// <summary>
    /// Level 0 is a valid open level, so "none" has to be negative; the guards test for below zero.
    /// </summary>
    private const int NotOpen = -1;

    /// <summary>
    /// Also read by TrackMinesUpgrade, which sends it as it stands, -1 included.
    /// </summary>
    private static int _level = NotOpen;
    private static int _stage = NotOpen;

    /// <summary>A level still open counts as completed when the new one has a lower number, else as failed.</summary>
    public static void TrackLevelStarted(int level, string? tag)
    {
        // The old level must be closed before the fields change, because both helpers report from
        // them. With level 5 open, starting 1 completes 5, while starting 5 or 6 fails it. With
        // none open, the helper returns without sending.
        if (level < _level)
            TrackLevelCompleted(0, "");
        else
            TrackLevelFailed(0);

        (_level, _stage) = (level, NotOpen);
        Zavido.TrackLevelStarted(tag, level);
    }

    public static void TrackLevelCompleted(int score, string? tag)
    {
        if (_level < 0)
            return;

        // The stage is closed before its level, and its numbering is reset so that the next level
        // does not carry it on.
        TrackLevelStageCompleted(resetSequence: true);
        Zavido.TrackLevelCompleted(tag, _level, score);
        _level = NotOpen;
    }

    /// <summary>The level stays open.</summary>
    public static void TrackLevelFailed(int score)
    {
        if (_level < 0)
            return;

        TrackLevelStageFailed();
        Zavido.TrackLevelFailed(_level, score);
    }

    public static void TrackLevelStageStarted(string? name, int startNumber = 1)
    {
        if (_level < 0)
            return;

        if (string.IsNullOrEmpty(name))
        {
            Log.Error("Trying to log level chunk start without NAME!");
            return;
        }

        // startNumber counts only for the first stage of a sequence and is raised to at least 1.
        // Starting with 3 gives 3, and the next stage gets 4 whatever its startNumber is.
        _stage = _stage == NotOpen ? Math.Max(startNumber, 1) : _stage + 1;
        Zavido.TrackChunkStarted(name, _stage);
    }

    /// <summary>
    /// With resetSequence false the number is kept, so the next stage continues from it; with true
    /// the next one begins again at its startNumber.
    /// </summary>
    public static void TrackLevelStageCompleted(bool resetSequence)
    {
        if (_stage == NotOpen)
            return;

        Zavido.TrackChunkCompleted();
        if (resetSequence)
            _stage = NotOpen;
    }

    public static void TrackLevelStageFailed()
    {
        if (_stage != NotOpen)
            Zavido.TrackChunkFailed();
    }

    /// <summary>
    /// Forgets the open level without reporting an outcome. The stage number is cleared by the next
    /// TrackLevelStarted.
    /// </summary>
    public static void ResetLevelTracking() => _level = NotOpen;

    public static void TrackExtraLevelStarted(string? tag) => Zavido.TrackExtraLevelStarted(tag);

    public static void TrackExtraLevelCompleted(string? tag) => Zavido.TrackExtraLevelCompleted(tag, 0);

    public static void TrackTutorialStep(string? name) => Zavido.TrackTutorialStep("main_funnel", name);

    public static void TrackTutorialQuest(string? id) => Zavido.TrackTutorialStep("tutorial_quests", id);

    public static void TrackSpecialQuestStarted(string? id) => Zavido.TrackEvent("special_quest_started", id);

    public static void TrackSpecialQuestCompleted(string? id) => Zavido.TrackEvent("special_quest_completed", id);

    public static void TrackSpecialQuestStageStarted(string? questSequenceId, string? questId, int stage) =>
        Zavido.TrackEvent("special_quest_stage_started", stage, questSequenceId, questId);

    public static void TrackSpecialQuestStageCompleted(string? questSequenceId, string? questId, int stage) =>
        Zavido.TrackEvent("special_quest_stage_completed", stage, questSequenceId, questId);

    /// <summary>Only a completed mission ends a step; "island_enter" and "island_exit" send nothing.</summary>
    public static void TrackIslandEvent(string eventType)
    {
        if (eventType != "mission_complete" || Save is not { } save)
            return;

        var record = save.IslandStepData;
        record.CurrentMission = save.CurrentTutorial;
        // The level and the location keep their recorded values when the manager or location does
        // not exist. The level must be settled before the mission list is looked up with it.
        record.CurrentMissionLevel = MissionsManager.NullableInstance?.MissionLevel ?? record.CurrentMissionLevel;
        record.CurrentLocation = Location.NullableInstance?.LevelName ?? record.CurrentLocation;
        var missions = GameSettings.Instance.GetMissionsListFor(record.CurrentMissionLevel)?.Missions;
        // Steps count from 1: a mission at index 2 is step 3. A missing list or an unlisted
        // mission gives -1 + 1 = 0.
        record.Step = (missions?.IndexOf(record.CurrentMission) ?? -1) + 1;
        Zavido.TrackEvent("island_step", Json(record));
        // Must follow the send, which serialises this record.
        save.ClearIslandStepData();
    }

    public static void TrackIslandInfoEvent()
    {
        if (Save is { } save)
            TrackQuestIslandEventBase("island_info", save.IslandInfoData, save.ClearIslandQuestStepData);
    }

    public static void TrackIslandQuestStepEvent()
    {
        if (Save is { } save)
            TrackQuestIslandEventBase("island_quest_step", save.IslandQuestStepData, save.ClearIslandQuestStepData2);
    }

    public static void TrackIntroLevelJoystickTouched() =>
        TrackOnce("INTRO_LEVEL_JOYSTICK_TOUCHED", "Intro_Level_Joystick_Touched");

    public static void TrackIntroLevelZone1Passed() => TrackOnce("INTRO_LEVEL_ZONE_1_PASSED", "Intro_Level_Zone_1_Passed");

    public static void TrackIntroLevelZone2Passed() => TrackOnce("INTRO_LEVEL_ZONE_2_PASSED", "Intro_Level_Zone_2_Passed");

    public static void TrackIntroLevelZone3Passed() => TrackOnce("INTRO_LEVEL_ZONE_3_PASSED", "Intro_Level_Zone_3_Passed");

    /// <summary>
    /// Callers have checked that a save exists, so Instance is used directly. The record and its
    /// clear action come as a pair, and clearing comes last because the record is serialised first.
    /// </summary>
    private static void TrackQuestIslandEventBase(string eventName, IslandQuestStepData record, Action clear)
    {
        record.CurrentQuest = GameSaveData.Instance.CurrentQuest;
        record.CurrentQuestSequence = GameSettings.Instance.GetQuestSequenceOfQuest(record.CurrentQuest)?.Id ?? "";
        Zavido.TrackEvent(eventName, Json(record));
        clear();
    }

    private static void TrackOnce(string preferenceKey, string eventName)
    {
        if (Preferences.GetInt(preferenceKey) != 0)
            return;

        // The mark is kept outside the static fields, so a static reset does not make the event go
        // out again. It is set before sending.
        Preferences.Set(preferenceKey, 1);
        Zavido.TrackEvent(eventName);
    }
}
