using System.Text;

namespace Lumora.Cheats;

/// <summary>
/// The console's window of saved games: it installs a prepared save in place of the player's, deletes the player's, or
/// copies it as JSON. Installing and deleting end the program, so that the next start loads the new state.
/// </summary>
internal sealed class SavesConsoleWindow : CustomConsoleWindow
{
    public const string DefaultCollection = "Main";

    private static readonly Color WarningColor = Color.FromBytes(212, 102, 105);
    private static readonly Color DangerColor = Color.FromBytes(120, 46, 50);

    private readonly ConsoleVertictalLayout _mainFrame;
    private readonly StringDropdown _categoriesDropdown;
    private readonly StringDropdown _savesDropdown;
    private readonly ConsoleButton _loadButton;
    private readonly ConsoleVertictalLayout _confirmationFrame;
    private readonly ConsoleText _confirmationText;
    private Action? _yesAction;
    private Action? _noAction;

    public SavesConsoleWindow() : base("Saves")
    {
        this.AddText("WARNING!\nSome actions here lead to app quit.").SetTextAlignment(Alignment.MiddleCenter).SetColor(WarningColor);

        _mainFrame = this.AddVerticalLayout();
        var choice = _mainFrame.AddHorizontalLayout();
        _categoriesDropdown = choice.AddStringDropdown().SetFixedWidth(300f).SetMaxLines(20).AddValueChangedHandler(OnCollectionChanged);
        _savesDropdown = choice.AddStringDropdown().SetMaxLines(20).AddValueChangedHandler(OnSaveChanged);
        _loadButton = choice.AddButton("Load").SetFixedWidth(150f).SetInteractable(false).AddClickHandler(OnLoadButtonClick);
        var actions = _mainFrame.AddHorizontalLayout();
        HalfWide(actions.AddButton("Delete current save")).SetBackgroundColor(DangerColor).AddClickHandler(OnDeleteButtonClick);
        HalfWide(actions.AddButton("Copy current save")).AddClickHandler(_ => CopyCurrentSave());

        // The question stands where the choice stood, its answers in the right half, so that the second click of a double
        // click on "Load" or "Delete current save", or on an answer, meets an empty place or "Copy current save", never a
        // question's "Yes" or the delete button.
        _confirmationFrame = this.AddVerticalLayout();
        _confirmationText = _confirmationFrame.AddText();
        _confirmationFrame.AddSpace();
        var answers = _confirmationFrame.AddHorizontalLayout();
        answers.AddText().SetMinWidth(0f).SetPreferredWidth(0f).SetFlexibleWidth(2f);
        HalfWide(answers.AddButton("Yes")).AddClickHandler(OnYesButtonClick);
        HalfWide(answers.AddButton("No")).AddClickHandler(OnNoButtonClick);
        _confirmationFrame.Visible = false;

        var collections = EmbeddedSavesRepository.GetCollections();
        _categoriesDropdown.AddItems(collections);
        var first = EmbeddedSavesRepository.ContainsCollection(DefaultCollection)
            ? collections.First(name => string.Equals(name, DefaultCollection, StringComparison.OrdinalIgnoreCase))
            : collections.FirstOrDefault();
        if (first is not null)
        {
            _categoriesDropdown.Value = first;
            SelectCollection(first);
        }
    }

    public StringDropdown CategoriesDropdown => _categoriesDropdown;

    public StringDropdown SavesDropdown => _savesDropdown;

    public ConsoleButton LoadButton => _loadButton;

    public bool IsAsking => _confirmationFrame.Visible;

    public string ConfirmationText => _confirmationText.Text;

    /// <summary>
    /// Writes the prepared save at the path in place of the player's, marked as changed by hand, with cloud saves off and
    /// its clocks settled on today, and ends the program. A save that cannot be read or written leaves the player's as it was.
    /// </summary>
    /// <returns>False when nothing was installed.</returns>
    public static bool LoadSave(string resourcePath)
    {
        if (Assets.Load<string>(resourcePath) is not { } text)
            return false;

        try
        {
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));
            var save = new JsonDataSerializer().Deserialize<GameSaveData>(stream)
                ?? throw new InvalidDataException("The save is empty.");
            (save.IsCloudSaveActivated, save.IsCloudSaveFirstSyncRequired, save.IsCloudSaveChangedManually) = (false, false, true);
            SettleClocks(save, Clock.UtcNow);
            CloudSaveService.Instance.Enabled = false;
            var file = GameSaveData.CreateDataProvider();
            file.Data = save;
            file.Save();
        }
        catch (Exception error)
        {
            Log.Error($"The save '{resourcePath}' was not installed.\n{error}");
            return false;
        }

        // The running game must not write its own state back over the new file on its way out.
        if (DadidGameSaveData.DataProvider is { } running)
            StorageService.Instance.RemoveDataProvider(running);
        DadidGameSaveData.CloseApplication();
        return true;
    }

    /// <summary>
    /// A prepared game stands for one under way on the day it is installed: written on another day, in a season long
    /// over, it met every install with the day's gift and a new season's pass, which opened by themselves over the place
    /// a tester had come to look at. Installed, it has had today's gift, and the season that runs now has begun and been
    /// seen; the next day and the next season come to it as to any game.
    /// </summary>
    public static void SettleClocks(GameSaveData save, DateTime now)
    {
        save.LastDailyTicketsGiftTime = now.Ticks;
        save.SeeSeasonsAt(now);
    }

    public void SelectCollection(string collection)
    {
        _savesDropdown.SelectedItemIndex = -1;
        _savesDropdown.Items.Clear();
        foreach (var path in EmbeddedSavesRepository.GetSaves(collection))
            _savesDropdown.AddItem(path, Path.GetFileName(path));
        _loadButton.Interactable = false;
    }

    public void AskConfirmation(string message, Action? yesAction, Action? noAction = null)
    {
        (_yesAction, _noAction) = (yesAction, noAction);
        _confirmationText.Text = message;
        _mainFrame.Visible = false;
        _confirmationFrame.Visible = true;
    }

    public void CloseConfirmation(bool confirmed)
    {
        var action = confirmed ? _yesAction : _noAction;
        (_yesAction, _noAction) = (null, null);
        _mainFrame.Visible = true;
        _confirmationFrame.Visible = false;
        action?.Invoke();
    }

    /// <summary>A button that shares its row's width by its weight alone, whatever its caption.</summary>
    private static ConsoleButton HalfWide(ConsoleButton button) => button.SetMinWidth(0f).SetPreferredWidth(0f).SetFlexibleWidth(1f);

    private static void CopyCurrentSave()
    {
        if (GameSaveData.NullableInstance is { } save)
            ConsoleUtils.Clipboard = DocumentJson.Serialize(save);
    }

    private void OnCollectionChanged(StringDropdown dropdown)
    {
        if (dropdown.Value is { } collection)
            SelectCollection(collection);
    }

    private void OnSaveChanged(StringDropdown dropdown) => _loadButton.Interactable = dropdown.HasValue;

    private void OnLoadButtonClick(ConsoleButton button)
    {
        if (!_savesDropdown.HasValue || _savesDropdown.Value is not { } path)
            return;

        var name = _savesDropdown.Items[_savesDropdown.SelectedItemIndex].Text;
        AskConfirmation($"Load save '{name}'?", () => LoadSave(path));
    }

    private void OnDeleteButtonClick(ConsoleButton button) =>
        AskConfirmation("Delete current game save?", DadidGameSaveData.DeleteAndCloseApplication);

    private void OnYesButtonClick(ConsoleButton button) => CloseConfirmation(true);

    private void OnNoButtonClick(ConsoleButton button) => CloseConfirmation(false);
}
