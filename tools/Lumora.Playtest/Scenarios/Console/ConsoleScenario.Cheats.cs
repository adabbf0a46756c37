/*
 * The steps open the console with CtrlD, find a window by its caption and a button by its text,
 * and check the effect in the save, the scene or the server. PlayCheats, PlaySaves and
 * PlayOnlineWindows each hold a run of steps whose order matters, since some leave the console
 * open for the next. Window turns the dashboard to the right page before anything is clicked;
 * Button, Choose and ClearAndType do the rest. A lookup that finds nothing throws a
 * PlaytestException, so finding a control is itself a check.
 */
using Lumora.TestKit;

namespace Lumora.Playtest;

// The console's own windows, driven by the pointer and the keyboard as a tester would.
internal sealed partial class ConsoleScenario
{
    /// <summary>
    /// Must be set before PlayOnlineWindows runs, which reads the stored objects to see an upload
    /// arrive.
    /// </summary>
    private LoopbackGameServer _server = null!;

    private static GameSaveData Save => GameSaveData.Instance;

    private void PlayCheats()
    {
        Step("the resources window grants wood and says how much went where, and typing into its field sets the amount", () =>
        {
            var wood = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood);
            CtrlD();
            var window = Window("Resources");
            var quantity = window.RectTransform.GetAllInChildren<InputFieldView>()[1];
            Stage.Click(quantity);
            ClearAndType(quantity, "3");
            // Typed apart from the 3 to show that the field keeps its focus and its text: the
            // result must be 30, not 3 or 0.
            Stage.Type("0");
            Stage.Tap(Key.Enter);
            ExpectEqual("30", quantity.Text);
            // The window has more than one Add, and the last belongs to the resources.
            Stage.Click(Button(window, "Add", last: true));
            ExpectEqual(wood + 30, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood));
            var said = $"+30 Wood into the backpack: now {wood + 30}";
            Expect(window.RectTransform.GetAllInChildren<ConsoleText>().Any(text => text.Text == said), $"the window to say \"{said}\"");
            Expect(Time.Scale == 0f, "the game to stay stopped while typing");
            Shot("resources");
        });

        Step("a long dropdown's list reaches its last row by the wheel and its first again by a drag", () =>
        {
            var choice = Window("Resources").RectTransform.GetAllInChildren<DropdownView>()[0];
            Stage.Click(choice._dropdown);
            var list = choice._dropdown.List ?? throw new PlaytestException("The dropdown did not open.");
            var rows = list.GetAllInChildren<Toggle>();
            var (first, last) = (rows[0], rows[^1]);
            // If the last row were in sight from the start, the wheel would prove nothing.
            Expect(UiPointer.FindReachablePoint(last.UiRect) is null, "the last row to start out of sight");
            // Bounded by the number of rows, so a list that does not scroll ends in the failed
            // check below rather than in an endless loop.
            for (var notch = 0; notch < rows.Count && UiPointer.FindReachablePoint(last.UiRect) is null; notch++)
            {
                // The wheel acts on what lies under the pointer, so the pointer is put over the
                // list first.
                Input.SendPointerMove(list.ScreenRect.Center);
                Input.SendScroll(-Vector2.UnitY);
                Stage.Wait(0.2f);
            }

            Expect(UiPointer.FindReachablePoint(last.UiRect) is not null, "the wheel to bring the last row into sight");
            Shot("dropdown-end");
            var view = list.ScreenRect;
            for (var pull = 0; pull < rows.Count && UiPointer.FindReachablePoint(first.UiRect) is null; pull++)
            {
                // Each pull covers nine tenths of the list's height: 180 pixels for a list 200
                // high.
                Stage.Drag(new Vector2(view.Center.X, view.Max.Y - view.Height * 0.1f), new Vector2(view.Center.X, view.Y));
                Stage.Wait(0.5f);
            }

            Expect(UiPointer.FindReachablePoint(first.UiRect) is not null, "a drag to bring the first row back");
            // Read before the click, since choosing a row may close the list and take its label
            // away.
            var text = last.GetInChildren<TextLabel>()!.Text;
            Stage.Click(last);
            ExpectEqual(text, choice._dropdown.Caption!.Text);
        });

        Step("the gameplay window grants an item and completes the current mission", () =>
        {
            var window = Window("Gameplay");
            var items = Save.GetInventory().Count;
            Stage.Click(Button(window, "Unlock"));
            ExpectEqual(items + 1, Save.GetInventory().Count);
            // Held from before the click, because completing it may make another mission the
            // current one.
            var mission = MissionsManager.Instance.CurrentMission ?? throw new PlaytestException("There is no mission.");
            Stage.Click(Button(window, "Complete Current"));
            Expect(mission.Condition.WasPerformed || mission.WasCompleted, "the mission's task to be done");
            Shot("gameplay");
        });

        Step("the gameplay window jumps to the home level", () =>
        {
            var window = (GameplayConsoleWindow)Window("Gameplay");
            // The window may have several dropdowns; the one for levels is known by its Home
            // option.
            var level = window.RectTransform.GetAllInChildren<DropdownView>()
                .First(view => view._dropdown.Options.Exists(option => option.Text == "Home"));
            Choose(level, "Home");
            Stage.Click(Button(window, "Load"));
            Stage.WaitForLevel("Home");
            // The restart has closed the console, which is why the next step begins by opening it.
            Expect(!IsOpen, "the console to close when the level restarts");
            Shot("home");
        });

        Step("the cheat panel lays its controls over the level, and its spawner fills the ground", () =>
        {
            CtrlD();
            // The console hides the level: the button says that the panel lies there, by offering to hide it.
            Stage.Click(Button(Window("Cheat panel"), AppDevConsole.ShowCheatPanel));
            Stage.Wait(0.3f);
            Expect(CheatPanel.IsOpen, "the panel over the level");
            // The bare call is the check, since Button throws when no button bears that text.
            Button(Window("Cheat panel"), AppDevConsole.HideCheatPanel);
            Shot("cheat-panel-state");
            CtrlD();
            var panel = Scenes.Find<CheatPanel>() ?? throw new PlaytestException("There is no cheat panel.");
            Stage.Click(panel._spawnerButtons[1]);
            Expect(panel._spawner.Resources.Count > 0, "coins beside the hero");
            Shot("cheat-panel");
            Stage.Click(panel._closeButton);
            Expect(!CheatPanel.IsOpen);
            CtrlD();
            // Its own Close took it away: the button offers to show it again.
            Button(Window("Cheat panel"), AppDevConsole.ShowCheatPanel);
            CtrlD();
        });
    }

    private void PlaySaves()
    {
        Step("the raid calculator books arena runs into the saved game", () =>
        {
            var (xp, arena) = (Save.PlayerXP, Save.ArenaLevelIndex);
            CtrlD();
            var window = (RaidCalculatorConsoleWindow)Window("Raid Calculator");
            Stage.Click(window.Iterations.View);
            ClearAndType(window.Iterations.View, "3");
            // Enter commits the number before the recalculation reads it.
            Stage.Tap(Key.Enter);
            Stage.Click(Button(window, "Recalculate"));
            // Either value may stay the same after a few raids, so a change in one is enough.
            Expect(Save.PlayerXP != xp || Save.ArenaLevelIndex != arena, "the raids to leave their mark on the save");
            Shot("raid-calculator");
            CtrlD();
        });

        Step("installing an embedded save ends the game, and the next start plays it", () =>
        {
            CtrlD();
            var window = (SavesConsoleWindow)Window("Saves");
            // The name is taken before the restart, which ends the window, and serves the message
            // of the last check.
            var name = window.SavesDropdown.Items[^1].Text;
            Choose(window.SavesDropdown.View, name);
            Stage.Click(window.LoadButton);
            Expect(window.IsAsking, "the window to ask first");
            Shot("saves");
            Stage.Click(Button(window, "Yes"));
            // Installing only requests the end, so the step itself restarts the game before it
            // looks at the save.
            Expect(App.QuitRequested, "the game to end");
            Stage.Restart();
            Stage.WaitForLevel();
            // The flag tells the installed save from the one played before.
            Expect(Save.IsCloudSaveChangedManually, $"the save \"{name}\" to be the one played");
        });
    }

    private void PlayOnlineWindows()
    {
        Step("the cloud-save window switches the service on, syncs and uploads to the game server", () =>
        {
            var cloud = CloudSaveService.Instance;
            // The window's buttons depend on the connection, so the account and the link are
            // awaited first.
            WaitUntil(() => NakamaService.Instance.HasAccount && cloud.Connected, seconds: 60f);
            CtrlD();
            var window = (CloudSavesConsoleWindow)Window("Cloud Save");
            // Clicked only when the service is off, since a click on a service already on would
            // switch it off.
            if (!cloud.Enabled)
                Stage.Click(window.RectTransform.GetAllInChildren<ConsoleToggle>()[0]);
            Stage.Wait(0.5f);
            Expect(cloud.Enabled && CanClick(Button(window, "Sync")),
                $"the service on, and Sync clickable: {cloud.Enabled} {cloud.Connected} {cloud.CanSync} {Button(window, "Sync").Interactable}");
            Shot("cloud");
            Stage.Click(Button(window, "Sync"));
            Expect(!IsOpen, "the console to close for the sync");
            // The sync runs on after the console has closed, so the end is read from the window's
            // state and the service, not from the screen.
            WaitUntil(() => window.Interactable && cloud.CanUpload, seconds: 30f);
            Stage.Wait(0.5f);
            Shot("synced");
            Stage.Tap(Key.Escape);
            Stage.Wait(0.5f);
            // A copy, because the server's own collection changes with the upload and would always
            // equal itself.
            var before = _server.Objects.ToDictionary();
            CtrlD();
            Stage.Click(Button(window, "Upload"));
            // One changed, added or removed object is enough to end the wait.
            WaitUntil(() => !_server.Objects.ToDictionary().SequenceEqual(before) && window.Interactable, seconds: 30f);
            CtrlD();
        });

        Step("the game-server window logs out and in again", () =>
        {
            CtrlD();
            var window = Window("Nakama");
            Stage.Click(Button(window, "Logout"));
            WaitUntil(() => !NakamaService.Instance.HasAccount, seconds: 30f);
            Stage.Click(Button(window, "Login"));
            WaitUntil(() => NakamaService.Instance.HasAccount, seconds: 30f);
            // Read only after the login, and matched as a whole text, so a longer text that merely
            // contains Open does not pass.
            var shown = window.RectTransform.GetAllInChildren<ConsoleText>().Select(text => text.Text).ToList();
            Expect(shown.Contains("Open"), $"the connection row to read Open, not {string.Join(", ", shown)}");
            Shot("nakama");
            CtrlD();
        });
    }

    private static bool CanClick(ConsoleButton button) => button.InteractableInHierarchy;

    /// <summary>Turns the dashboard's pages with its arrows until the window's page is in view.</summary>
    private CustomConsoleWindow Window(string caption)
    {
        var dashboard = View.Dashboard;
        // Pages are searched through all their nested widgets, as a window need not be a page's
        // direct child.
        var page = dashboard.Pages.FirstOrDefault(page => ConsoleBroadcast.Walk([page])
            .OfType<CustomConsoleWindow>().Any(window => window.Caption == caption))
            ?? throw new PlaytestException($"The console has no window \"{caption}\".");
        for (var turns = 0; turns < 6 && dashboard.Pages[dashboard.SelectedPageIndex] != page; turns++)
        {
            // The direction is worked out anew at each turn: from page 1 to page 3 it clicks right
            // twice. The limit of six turns keeps a stuck dashboard from looping forever.
            var forward = dashboard.Pages.ToList().IndexOf(page) > dashboard.SelectedPageIndex;
            Stage.Click(forward ? dashboard._pageRightButton : dashboard._pageLeftButton);
            // The turn has to finish before the selected page is read again.
            Stage.Wait(1f);
        }

        return ConsoleBroadcast.Walk([page]).OfType<CustomConsoleWindow>().First(window => window.Caption == caption);
    }

    private static ConsoleButton Button(IConsoleWidget window, string text, bool last = false)
    {
        // The text must match exactly. Where several buttons share it, the first is taken unless
        // the caller asks for the last.
        var buttons = window.RectTransform.GetAllInChildren<ConsoleButton>().Where(button => button.Text == text).ToList();
        return buttons.Count > 0 ? buttons[last ? ^1 : 0] : throw new PlaytestException($"No button \"{text}\".");
    }

    /// <summary>Opens the dropdown and clicks the option of that text in its list.</summary>
    private void Choose(DropdownView view, string text)
    {
        Stage.Click(view._dropdown);
        // The list is there only while the dropdown is open, so it is read after the click.
        var list = view._dropdown.List ?? throw new PlaytestException("The dropdown did not open.");
        var option = list.GetAllInChildren<Toggle>().FirstOrDefault(item => item.GetInChildren<TextLabel>()?.Text == text)
            ?? throw new PlaytestException($"The dropdown has no \"{text}\".");
        Stage.Click(option);
    }

    private void ClearAndType(InputFieldView field, string text)
    {
        // Ctrl+A selects the old text so that typing replaces it. Ctrl is let go first, or the
        // characters would arrive as shortcuts. The keys go to the focused field, so callers click
        // it beforehand.
        Input.SendKey(Key.LeftCtrl, true);
        Stage.Tap(Key.A);
        Input.SendKey(Key.LeftCtrl, false);
        Stage.Type(text);
    }
}
