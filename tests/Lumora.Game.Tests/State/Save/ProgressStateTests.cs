/*
 * Follows the player's progress through the save: missions, experience, kill counts, caves, quest
 * sequences, islands and analytics records. The tests drive Save directly and read its state or
 * events back. Those about persistence call SaveAndRestart in between, so that values come from
 * the file. Quests have an owner and a current entry, and cave entrances hold the cave given to
 * them, so the order of calls matters in both.
 */
namespace Lumora.Game.Tests;

public sealed class ProgressStateTests : SavedGameTest
{
    [Fact]
    public void EveryFifteenthMissionSavesAtOnce()
    {
        var completions = 0;
        Save.TutorialCompleted += _ => completions++;
        // The repeated m1 and the blank id must not count: sixteen calls give fourteen
        // completions, one short of the save.
        foreach (var id in Enumerable.Range(1, 14).Select(number => $"m{number}").Concat(["m1", " "]))
            Save.SetMissionCompleted(id);

        Assert.Equal((14, false), (completions, File.Exists(SavePath)));
        Save.SetMissionCompleted("m15");
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void LockedXPIsHeldBackUntilTheFirstGainAfterTheLock()
    {
        Save.CurrentTutorial = "Unlock_Level_Progress_1";
        Save.LockXPProduct = "Bridge";
        List<(int, int, int)> updates = [];
        Save.XPUpdated += (xp, from, to, _) => updates.Add((xp, from, to));

        // The 195 points are gained during the lock and stay unannounced even after the tutorial
        // is cleared. The next gain first reports the starting state, then the sum, 195 + 10 =
        // 205, which reaches level 2.
        Save.XP += 195;
        Save.CurrentTutorial = "";
        Assert.Empty(updates);
        Save.CurrentTutorial = "Chop";
        Save.XP += 10;

        Assert.Equal([(0, 1, 1), (205, 1, 2)], updates);
    }

    [Fact]
    public void ACountSurvivesAReloadButNotAnotherMission()
    {
        Save.KillEnemiesTutorial = Save.KillEnemyTypesTutorial = "Hunt";
        Save.AddEnemyKilled(AIEnemyType.Bat);
        // With no mission set, the dragon adds to the overall count of kills but not to the
        // missions' counters.
        Save.KillEnemiesTutorial = Save.KillEnemyTypesTutorial = null;
        Save.AddEnemyKilled(AIEnemyType.Dragon);
        SaveAndRestart();

        (Save.KillEnemiesTutorial, Save.KillEnemyTypesTutorial) = ("Hunt", "Other");

        // The first counter comes back under the same name, Hunt, and keeps its 1; the other is
        // asked for by a new name and starts at 0.
        Assert.Equal((1, 0), (Save.TutorialKillEnemiesCounter, Save.GetTutorialEnemyKilledCount(AIEnemyType.Bat)));
        Assert.Equal(2, Save.GetEnemyKilledCount(AIEnemyType.Bat, AIEnemyType.Dragon));
    }

    [Fact]
    public void CavesPayOnceAndIntoTheBankUnlessAMissionAsksForThem()
    {
        // Two completions before the first call still bring a single payment of 30. The second
        // call adds nothing, although a cave mission is active by then.
        Save.IncrementCompletedCaveCount();
        Save.IncrementCompletedCaveCount();
        Save.TryAddCaveCompleteXP();
        Save.CaveMissionActive = true;
        Save.TryAddCaveCompleteXP();
        Assert.Equal((0, 30), (Save.XP, Save.TutorialXP));

        // A new completion is needed for another payment, and with the mission active it goes to
        // XP and not to the bank.
        Save.IncrementCompletedCaveCount();
        Save.TryAddCaveCompleteXP();
        Assert.Equal((30, 30), (Save.XP, Save.TutorialXP));
    }

    [Fact]
    public void ASequenceRunsWithOneOwnerWhoThenRests()
    {
        Assert.True(Save.TryAssignQuestSequence("Level_Ann"));
        // One owner holds the sequence, so Bob is refused. Ann's first quest does not start by
        // itself either.
        Assert.False(Save.TryAssignQuestSequence("Level_Bob") || Save.TryActivateNextQuest("Level_Ann"));

        List<string> played = [];
        // The loop ends only because completing a quest moves Ann on to the next, until GetQuest
        // finds none.
        while (Save.GetQuest("Level_Ann", out var quest))
        {
            Assert.Equal(quest.Autostart, Save.TryActivateNextQuest("Level_Ann"));
            Save.SetCurrentQuest(quest);
            Assert.True(Save.HasActiveQuest("Level_Ann"));
            played.Add(Save.CurrentQuest);
            // The reward flag is raised before each completion to show that completing clears it.
            Save.HasQuestReward = true;
            Save.CompleteCurrentQuest();
        }

        Assert.Equal(["q0", "q1", "q2", "q3"], played);
        Assert.True(Save.IsSequenceCompleted("long") && Save.IsProductBlueprintPurchased("Mill") && !Save.HasQuestReward);
        Assert.True(Save.HasActiveQuestTimeout("Level_Ann"));
        // The owner rests for exactly QuestTimeout after the sequence ends.
        Pass(Settings.QuestTimeout);
        Assert.False(Save.HasActiveQuestTimeout("Level_Ann"));
        Save.SetMissionCompleted("Bridge");
        Assert.True(Save.TryAssignQuestSequence("Level_Bob"));
    }

    [Theory]
    [InlineData("long", "q1", "q1", true)]
    [InlineData("long", "q3", "q1", true)]
    [InlineData("locked", "late", "", false)]
    [InlineData("removed", "removed", "", false)]
    public void ValidationPutsAStrayQuestBackInItsPlace(string sequence, string started, string current, bool keepsOwner)
    {
        Save.SetSequenceOwner(sequence, "Level_Ann");
        // With q0 completed, q1 is the quest in its place. Starting q3 is therefore corrected to
        // q1, while a locked or removed sequence loses both its quest and its owner.
        Save.SetQuestCompleted("q0");
        Save.SetQuestStarted(started, inGame: false);
        Save.QuestState = 4;

        Save.ValidateQuests();

        Assert.Equal((current, keepsOwner), (Save.CurrentQuest, Save.TryGetSequenceOwner(sequence, out _)));
        // Progress within a quest survives only if the quest was already the right one; a
        // correction resets it to 0.
        Assert.Equal(started == current ? 4 : 0, Save.QuestState);
    }

    [Fact]
    public void EntrancesLeadToTheFirstCaveAndThenThroughThePoolInRounds()
    {
        // North is given A up front, yet leads to First until that cave is completed.
        Save.SetCaveGate("north", "A");
        Assert.Equal("First", Save.GetNextCave("north"));
        Save.CompleteOneOfFirstCaves("First");

        Assert.Equal("A", Save.GetNextCave("north"));
        // A is held by north, so south gets B and C once per round. They are sorted because their
        // order within a round is not fixed.
        for (var round = 0; round < 5; round++)
            Assert.Equal(["B", "C"], new[] { Save.GetNextCave("south"), Save.GetNextCave("south") }.Order());

        Save.CurrentLocation = "DistantIsland_Winter";
        // East takes its winter cave first, and west must still be given Ice.
        Save.SetCaveGate("east", Save.GetNextCave("east"));
        Assert.Equal("Ice", Save.GetNextCave("west"));
    }

    [Fact]
    public void AnEntranceKeepsAHardCaveLosesARemovedOneAndCopesWithNone()
    {
        Save.CompleteOneOfFirstCaves("First");
        Save.SetCaveGate("north", "Hard");
        Save.SetCaveGate("south", "A");
        // Emptying the list removes A, so south gets an empty name and its gate is freed, while
        // north keeps Hard.
        Settings._levelSettings._caves.Clear();

        Assert.Equal(("Hard", ""), (Save.GetNextCave("north"), Save.GetNextCave("south")));
        Assert.False(Save.IsCaveGateUsed("south"));
    }

    [Fact]
    public void TheGameResumesOnTheLastIslandWhereTheHeroLeftIt()
    {
        Save.IntroWasPassed = true;
        Save.CurrentLocation = "Hub";
        Save.SetCurrentPosition(Vector3.One);
        // Moving on to A before the restart must not cost the hero the position stored for Hub.
        Save.CurrentLocation = "A";
        SaveAndRestart();

        Save.ResetCurrentIslandPosition();

        Assert.Equal(("Hub", Vector3.One), (Save.CurrentLocation, Save.GetCurrentPosition(Vector3.Zero, isFixed: false)));
        // A fixed position ignores the stored one and returns the default passed in.
        Assert.Equal(Vector3.Zero, Save.GetCurrentPosition(Vector3.Zero, isFixed: true));
    }

    [Fact]
    public void AnIslandWithoutANameTakesItsDefaultOrTheLastOneShown()
    {
        Assert.Equal("Mystery land", Save.GetIslandName("DistantIsland_Winter"));
        Save.SetIslandName("Home", "Palmtop");
        // Neither name was set here, and both read the name given last, not the default returned
        // before it.
        Assert.Equal(["Palmtop", "Palmtop"], new[] { "Level", "Elsewhere" }.Select(Save.GetIslandName));
    }

    [Fact]
    public void ContextsListWhatThePlayerHoldsInOrder()
    {
        Save.AddResource(Bag, ResourceType.Gold, 12, null);
        Save.AddResource(Bag, ResourceType.ShellConch, 1, null);
        Save.AddLevel(UpgradeType.WorkerPower);

        // The text is compared whole, so the order of members counts. The continued pieces begin
        // with a space because a raw string cannot open with a quote of its own, and Trim takes
        // that space away.
        Assert.Equal(
            """{"level":1,"island_level":1,"player_level":1,"home_level":1,"soft_currency":0,"hard_currency":0,"ra_Gold":12,"""
            + """ "ra_ShellConch":1,"ul_PlayerPower":2,"ul_WorkerPower":1,"skill_upgrades_count":0,""".Trim()
            + """ "construction_upgrades_count":1}""".Trim(),
            Save.GetGameContext());
        // The numbers 3, 2, 9 and 1 land in monsters_available, kills, time and Wave, in that
        // order.
        Assert.Equal("""{"kills":2,"time":9,"Wave":1,"monsters_available":3}""", Save.GetDungeonFailedContext("A", 3, 2, 9, 1));
    }

    [Fact]
    public void RecordersCountIntoTheCurrentRecordAndARunOnce()
    {
        var recorder = Spawn(new IslandStepDataRecorder());
        Spawn(new IslandInfoDataRecorder());
        Spawn(new IslandQuestStepDataRecorder());
        Tick();
        Assert.Equal(1, Save.IslandStepData.SessionCount);
        // The two recorders share one run, so their session counts add up to 1 whichever of them
        // took it.
        Assert.Equal(1, Save.IslandInfoData.SessionCount + Save.IslandQuestStepData.SessionCount);

        // A cleared record makes the figures below come from the following changes alone.
        Save.ClearIslandStepData();
        Save.ChangeMoney(100, null);
        Save.ChangeMoney(-30, null);
        Save.PlayerCharacterPet = CharacterPetType.Pig;
        // Taking the pet off is a change too, but only putting one on counts, so PetCount ends at
        // 1.
        Save.PlayerCharacterPet = CharacterPetType.None;
        // Once destroyed, the step recorder must stop listening: the bat reaches only the island
        // record. The tick lets the removal take effect before the kill.
        recorder.SceneObject.Destroy();
        Tick();
        Save.AddEnemyKilled(AIEnemyType.Bat);

        var step = Save.IslandStepData;
        Assert.Equal((100, 30), (step.IncommingCurrency[ResourceType.Money], step.OutcommingCurrency[ResourceType.Money]));
        Assert.Equal((1, 0, 1), (step.PetCount, step.EnemyKillCountCount, Save.IslandInfoData.EnemyKillCountCount));
    }
}
