/*
 * Checks the way of a prepared save from the index, through the saves window, into the player's
 * save file and on to the next start. Tests of the window call Open, which replaces the index and
 * its saves with small known ones, and then press its buttons with simulated pointer input.
 * Installing or deleting a save asks the game to quit, so what was installed is seen only after
 * Restart. The other tests read the saves that ship with the game and compare them with each other
 * or with the game started from them.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

/// <summary>The console's saves window in the running game, over prepared saves that each test lists.</summary>
public sealed class SavesConsoleWindowTests : RunningGameTest
{
    /// <summary>
    /// A group is a name, a count and that many paths. The blank line after Empty ends the reading,
    /// so Hidden must not turn up.
    /// </summary>
    private const string Index = "Main\n2\nSaves/Rich\nSaves/Broken\nEmpty\n0\n\nHidden\n1\nSaves/Rich";

    private readonly UiRect _canvas = UiRect.Create("Console");

    public SavesConsoleWindowTests()
    {
        // Clicks are sent as pointer input at screen positions, so the window needs a canvas of
        // its own to be laid out and hit.
        _canvas.Add(new Canvas { SortingOrder = 100 });
        _canvas.Add(new CanvasScaler());
    }

    private string SavePath => Path.Combine(DataFolder.Path, "gamesave.json");

    [Fact]
    public void TheIndexIsReadGroupByGroupAndACollectionIsFoundInAnyCase()
    {
        Serve();
        Assert.Equal(["Main", "Empty"], EmbeddedSavesRepository.GetCollections());
        Assert.Equal(["Saves/Rich", "Saves/Broken"], EmbeddedSavesRepository.GetSaves("main"));
        Assert.True(EmbeddedSavesRepository.ContainsCollection("EMPTY"));
        Assert.Empty(EmbeddedSavesRepository.GetSaves("Empty"));
        // A collection that is not listed gives an empty list, just as one without saves does.
        Assert.Empty(EmbeddedSavesRepository.GetSaves("Hidden"));
        Assert.Empty(EmbeddedSavesRepository.Parse(""));
        // A count that is no number, and a count of 2 followed by a single path, are both refused
        // with an exception instead of giving a shortened list.
        Assert.Throws<FormatException>(() => EmbeddedSavesRepository.Parse("Main\nthree\nSaves/A"));
        Assert.Throws<FormatException>(() => EmbeddedSavesRepository.Parse("Main\n2\nSaves/A"));
    }

    [Fact]
    public void ALoadedSaveReplacesThePlayersMarkedAsChangedByHandAndTheNextStartPlaysIt()
    {
        var window = Open();
        Assert.Equal("Main", window.CategoriesDropdown.Value);
        // The list shows the last part of the path, so "Saves/Rich" appears as "Rich".
        Assert.Equal(["Rich", "Broken"], window.SavesDropdown.Items.Select(item => item.Text));
        // Nothing is chosen at first, and Load stays disabled until a save is.
        Assert.False(window.LoadButton.Interactable);

        window.SavesDropdown.View.Dropdown.Value = 0;
        Assert.True(window.LoadButton.Interactable);
        Click(window.LoadButton);
        Assert.Equal((true, "Load save 'Rich'?"), (window.IsAsking, window.ConfirmationText));
        Click(Button(window, "No"));
        Assert.False(window.IsAsking);
        Assert.False(App.QuitRequested);

        Click(window.LoadButton);
        Click(Button(window, "Yes"));
        // The running game does not switch to the new save. It asks to quit, and the save is
        // picked up on the next start.
        Assert.True(App.QuitRequested);

        Restart();
        WaitForLevel();
        // The 777 coins exist only in the prepared save, so they prove that this start played it.
        Assert.Equal(777, Save.GetMoney());
        Assert.Equal((false, false, true), (Save.IsCloudSaveActivated, Save.IsCloudSaveFirstSyncRequired, Save.IsCloudSaveChangedManually));
    }

    [Fact]
    public void ASaveThatCannotBeReadLeavesThePlayersGameAsItWas()
    {
        var window = Open();
        // Gives the player's save a known amount and writes it, so that both the file and the
        // running game can be compared afterwards.
        Save.SetMoney(5, null);
        GameSaveData.SaveSafely();
        var before = File.ReadAllBytes(SavePath);

        Assert.False(SavesConsoleWindow.LoadSave("Saves/Nowhere"));
        // Index 1 is "Broken", whose text is not JSON, so reading it fails only after the player
        // has confirmed.
        window.SavesDropdown.View.Dropdown.Value = 1;
        Click(window.LoadButton);
        Click(Button(window, "Yes"));
        ExpectError("The save 'Saves/Broken' was not installed.");

        Assert.False(App.QuitRequested || window.IsAsking);
        // Comparing the bytes also catches a file that was written again or only in part.
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal(5, Save.GetMoney());
    }

    [Fact]
    public void TheCurrentSaveIsCopiedAsItsJsonAndDeletedForGood()
    {
        var window = Open();
        // The amount is changed in memory and not written to the file, so the copy must come from
        // the running game.
        Save.SetMoney(321, null);
        Click(Button(window, "Copy current save"));
        Assert.Equal(321, DocumentJson.Deserialize<GameSaveData>(Clipboard.Text)!.GetMoney());

        Click(Button(window, "Delete current save"));
        Assert.Equal("Delete current game save?", window.ConfirmationText);
        Click(Button(window, "Yes"));
        Assert.True(App.QuitRequested);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void EveryPreparedSaveThatShipsStartsOnTheIslandWhereItWasKept()
    {
        var saves = EmbeddedSavesRepository.GetSaves(SavesConsoleWindow.DefaultCollection);
        // Guards the loop below, which would pass without checking anything if the list came back
        // empty.
        Assert.True(saves.Count >= 5, $"{saves.Count} prepared saves");
        foreach (var path in saves)
        {
            // Read from the asset itself, so the started game is compared with what was prepared
            // and not with what the installation wrote.
            var kept = DocumentJson.Deserialize<GameSaveData>(Assets.Load<string>(path)!)!;
            Assert.True(SavesConsoleWindow.LoadSave(path), path);
            Restart();
            WaitForLevel();
            // A game left in the home resumes on the island that it belongs to.
            Assert.Equal((path, GameSaveData.CheckLocationName(kept.CurrentLocation), kept.CompletedMissionsCount),
                (path, GameSaveData.CheckLocationName(Location.Instance.LevelName), Save.CompletedMissionsCount));
        }
    }

    [Fact]
    public void APreparedSaveThatHasBoughtAllThatAnotherHasHasFoundAllThatItFound()
    {
        // A player going on from a later save meets no first-find tip for a resource he gathered long before.
        var saves = EmbeddedSavesRepository.GetSaves(SavesConsoleWindow.DefaultCollection)
            .Select(path => (path, json: JObject.Parse(Assets.Load<string>(path)!)))
            .Select(save => (save.path,
                bought: save.json["_purchasedProducts"]!.Values<string>().ToHashSet(),
                found: save.json["_resourceStorages"]![GameSaveData.PlayerStorage]!["ur"]!.Values<string>().ToHashSet()))
            .ToList();
        // Pairs an earlier save with any other whose purchases include all of its own. Saves
        // without purchases are left out as the earlier one, since an empty set is contained in
        // every set. Two saves with equal purchases are paired both ways and so must have found
        // the same resources.
        var pairs = saves.Where(save => save.bought.Count > 0).SelectMany(earlier => saves
            .Where(save => save.path != earlier.path && save.bought.IsSupersetOf(earlier.bought))
            .Select(later => (earlier, later)));
        foreach (var (earlier, later) in pairs)
            Assert.True(later.found.IsSupersetOf(earlier.found),
                $"{later.path} has not found {string.Join(", ", earlier.found.Except(later.found))}, found in {earlier.path}");
    }

    [Fact]
    public void APreparedSaveThatHasDoneAllThatAnotherHasHoldsEveryUpgradeAsHighAsItHeldIt()
    {
        // The bag, the tools and the hero's strength that the first island's tasks raised go on with him to the home, the
        // voyage, the settlement and the hub: a later save with the first island's bag of 30 made the gardens' 40 logs a
        // matter of three trips.
        var saves = EmbeddedSavesRepository.GetSaves(SavesConsoleWindow.DefaultCollection)
            .Select(path => (path, json: JObject.Parse(Assets.Load<string>(path)!)))
            .Select(save => (save.path,
                done: ((JObject)save.json["_missions"]!).Properties()
                    .Where(mission => mission.Value["c"]!.Value<bool>()).Select(mission => mission.Name).ToHashSet(),
                levels: save.json["_upgradeLevels"]!.ToObject<Dictionary<string, int>>()!))
            .ToList();
        // The same pairing by completed missions: a save that has done A and B is later than one
        // that has done only A. A save with no mission done is never the earlier one.
        var pairs = saves.Where(save => save.done.Count > 0).SelectMany(earlier => saves
            .Where(save => save.path != earlier.path && save.done.IsSupersetOf(earlier.done))
            .Select(later => (earlier, later)));
        foreach (var (earlier, later) in pairs)
        {
            // An upgrade missing from the later save counts as level 0, so leaving it out fails as
            // soon as the earlier save holds it at 1 or more.
            foreach (var (upgrade, level) in earlier.levels)
                Assert.True(later.levels.GetValueOrDefault(upgrade) >= level,
                    $"{later.path} holds {upgrade} at {later.levels.GetValueOrDefault(upgrade)}, {earlier.path} at {level}");
        }
    }

    [Fact]
    public void AnInstalledSaveHasHadTodaysGiftAndHasSeenTheSeasonThatRunsSoNeitherOpensOnItsFirstStart()
    {
        // Installed long after it was made, when its season is over.
        Restart(TimeSpan.FromDays(60));
        WaitForLevel();
        var path = $"{EmbeddedSavesRepository.SavesRoot}/Settlement";
        var kept = DocumentJson.Deserialize<GameSaveData>(Assets.Load<string>(path)!)!;
        var now = Clock.UtcNow;
        // Confirms that the gift would be due by the save's own time. Without this, the check
        // after the installation could pass although nothing had been stamped.
        Assert.True(VipDailyRewards.IsDue(new DateTime(kept.LastDailyTicketsGiftTime, DateTimeKind.Utc), now));
        Assert.True(SavesConsoleWindow.LoadSave(path));

        // Started as the player starts it, with no stamp of today's gift from the tests' own start.
        Restart();
        TickUntil(() => Location.NullableInstance is { IsLoaded: true } && Scenes.Find<AppSplash>() is null);
        // Compared with the moment taken before the installation, so both checks ask about the
        // same time.
        Assert.False(VipDailyRewards.IsDue(new DateTime(Save.LastDailyTicketsGiftTime, DateTimeKind.Utc), now));
        var running = Settings.BattlePasses.Where(set => Save.GetBattlePassSeason(set.PassID).IsActive(set.Days)).ToList();
        // One season has to be running, or the check that no opening is due would say nothing
        // about a current season.
        Assert.Single(running);
        Assert.All(Settings.BattlePasses, set => Assert.False(Save.GetBattlePassSeason(set.PassID).IsOpeningDue, set.PassID));
        Session.IsRunning = true;
        // Gives the automatic screens ten seconds of a running session to open, since their
        // absence proves nothing right after the start.
        TickSeconds(10f);
        Assert.Equal((false, false, null, null),
            (AutomaticScreens.IsWaiting(nameof(PassScreen)), AutomaticScreens.IsWaiting(nameof(VipDailyRewardScreen)),
                PassScreen.Current, VipDailyRewardScreen.Current));
    }

    /// <summary>Lists a save with 777 coins and one that is not JSON.</summary>
    private static void Serve()
    {
        // The rich save is the running game serialized with 777 coins. The player's own amount is
        // put back straight after, so the test's game goes on unchanged.
        var money = Save.GetMoney();
        Save.SetMoney(777, null);
        var rich = DocumentJson.Serialize(Save);
        Save.SetMoney(money, null);
        Assets.Replace(EmbeddedSavesRepository.IndexPath, () => Index);
        Assets.Replace("Saves/Rich", () => rich);
        Assets.Replace("Saves/Broken", () => "{ not a saved game");
    }

    private SavesConsoleWindow Open()
    {
        // The assets are replaced before the window is created, so it can list no saves but these.
        Serve();
        var window = new SavesConsoleWindow();
        window.RectTransform.SetParent(_canvas, keepWorldPose: false);
        window.RectTransform.Stretch(new Insets(40f, 40f));
        // A few frames let the window settle before a test looks for its buttons or their
        // positions.
        Tick(3);
        return window;
    }

    private static ConsoleButton Button(SavesConsoleWindow window, string text)
    {
        UiLayout.Flush();
        // Single fails when no button or more than one has the text, so a test cannot press the
        // wrong one unnoticed.
        return window.RectTransform.GetAllInChildren<ConsoleButton>().Single(button => button.Text == text);
    }

    [Fact]
    public void TheQuestionsAnswersNeverStandOverTheDeleteButtonSoNoDoubleClickReachesEither()
    {
        var window = Open();
        Save.SetMoney(5, null);
        // With a save chosen the Load button is enabled, so a stray click on it would really ask
        // its question.
        window.SavesDropdown.View.Dropdown.Value = 1;
        // Positions are taken before a question is asked, because the clicks below go to fixed
        // points, as a hand that does not move would.
        var delete = Button(window, "Delete current save").RectTransform.ScreenRect;
        var load = window.LoadButton.RectTransform.ScreenRect;

        // A double click on "Delete current save" asks once; its second click meets no answer.
        Click(delete.Center);
        Click(delete.Center);
        Assert.Equal((true, "Delete current game save?"), (window.IsAsking, window.ConfirmationText));
        var (yes, no) = (Button(window, "Yes").RectTransform.ScreenRect, Button(window, "No").RectTransform.ScreenRect);
        // None of the four pairs may overlap: an answer under the pointer would take the second
        // click of a double click as a decision.
        Assert.False(yes.Overlaps(delete) || no.Overlaps(delete) || yes.Overlaps(load) || no.Overlaps(load));

        // A double click on its "No", and then on "Load" and on that question's "No", ask nothing more.
        Click(no.Center);
        Click(no.Center);
        Assert.False(window.IsAsking);
        Click(load.Center);
        Click(load.Center);
        // The second click on Load has neither answered the question nor replaced it.
        Assert.Equal((true, "Load save 'Broken'?"), (window.IsAsking, window.ConfirmationText));
        Click(no.Center);
        Click(no.Center);
        Assert.False(window.IsAsking || App.QuitRequested);
        Assert.Equal(5, Save.GetMoney());
    }

    private static void Click(ConsoleButton button)
    {
        // Pending layout is applied first, or the centre could be that of an outdated rectangle.
        UiLayout.Flush();
        Click(button.RectTransform.ScreenRect.Center);
    }

    /// <summary>A click at the pace of a double click, with no pause before it.</summary>
    private static void Click(Vector2 point)
    {
        UiLayout.Flush();
        // Move, press and release get a frame each, so the UI sees them as separate steps. A click
        // takes three frames, and two calls in a row make a double click.
        Input.SendPointerMove(point);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        Tick();
    }
}
