namespace Lumora.Cheats;

/// <summary>
/// The console's window that skips arena runs: it plays as many as asked on paper from the saved arena level and XP,
/// and books what they yield into the saved game. A long calculation goes on a share a frame, so that the game keeps
/// drawing, answering and closing meanwhile; the button then stops it, and what it found shows under the button.
/// </summary>
internal sealed class RaidCalculatorConsoleWindow : CustomConsoleWindow
{
    public const string Placement = "raid_calculator";

    /// <summary>The most runs one press books: far more than a tester needs, few enough that the items fit a save.</summary>
    public const int MaxIterations = 10_000;

    /// <summary>The most glyphs of each kind a chest is opened with; an arena's chest holds a handful.</summary>
    public const int MaxGlyphs = 100;

    /// <summary>The work a frame gives the calculation, in glyph rewards: a few milliseconds.</summary>
    internal const int WorkPerFrame = 5_000;

    private const string RecalculateText = "Recalculate";

    private readonly RaidCalculator _calculator = new();
    private readonly IntInputField _iterations;
    private readonly IntInputField _commonGlyphsCount;
    private readonly IntInputField _specialGlyphsCount;
    private readonly ConsoleButton _button;
    private readonly ConsoleText _result;
    private Routine? _routine;
    private string _capped = "";

    public RaidCalculatorConsoleWindow() : base("Raid Calculator")
    {
        _iterations = this.AddIntProperty("Iterations");
        _commonGlyphsCount = this.AddIntProperty("Common Glyphs Count");
        _specialGlyphsCount = this.AddIntProperty("Special Glyphs Count");
        _button = this.AddHorizontalLayout().AddButton(RecalculateText).AddClickHandler(Recalculate);
        _result = this.AddText($"Plays arena runs from the saved arena level and XP and books what they yield (at most {MaxIterations} a press).");
    }

    public RaidCalculator Calculator => _calculator;

    public IntInputField Iterations => _iterations;

    public IntInputField CommonGlyphsCount => _commonGlyphsCount;

    public IntInputField SpecialGlyphsCount => _specialGlyphsCount;

    /// <summary>Whether a calculation is under way; nothing of it is booked until it ends.</summary>
    public bool IsCalculating => _routine is not null;

    /// <summary>What the last press found, or how far it has come.</summary>
    public string ResultText => _result.Text;

    public void Recalculate(ConsoleButton? button)
    {
        if (IsCalculating)
        {
            Stop();
            return;
        }

        var save = GameSaveData.Instance;
        _capped = "";
        var (iterations, common, special) =
            (Bounded(_iterations, "Iterations", MaxIterations), Bounded(_commonGlyphsCount, "Common Glyphs Count", MaxGlyphs),
                Bounded(_specialGlyphsCount, "Special Glyphs Count", MaxGlyphs));
        _calculator.Clear();
        (_calculator.ArenaEnemyLevelIndex, _calculator.PlayerXP) = (save.ArenaLevelIndex, save.PlayerXP);
        _calculator.Begin(iterations, common, special);
        if (_calculator.Continue(WorkPerFrame))
        {
            Book();
            return;
        }

        _routine = (AppHost.Instance?.SceneObject ?? throw new InvalidOperationException("The game is not running."))
            .StartRoutine(CalculateRoutine());
        _button.Text = "Stop";
        ShowProgress();
    }

    private IEnumerable<Wait> CalculateRoutine()
    {
        do
        {
            yield return Wait.Frame;
            ShowProgress();
        }
        while (!_calculator.Continue(WorkPerFrame));

        Finish();
        Book();
    }

    private void Stop()
    {
        var (done, asked) = (_calculator.RunsDone, _calculator.RunsAsked);
        if (_routine is { } routine)
            AppHost.Instance?.SceneObject.StopRoutine(routine);
        Finish();
        _calculator.Clear();
        Show($"Stopped after {done} of {asked} runs: nothing was booked.");
    }

    private void Finish()
    {
        _routine = null;
        _button.Text = RecalculateText;
    }

    private void ShowProgress() =>
        _result.Text = $"Calculating: {_calculator.RunsDone} of {_calculator.RunsAsked} runs. Press Stop to book nothing." + _capped;

    private void Book()
    {
        var save = GameSaveData.Instance;
        var (xp, arena) = (save.PlayerXP, save.ArenaLevelIndex);
        save.SetPlayerXP(_calculator.PlayerXP);
        save.ArenaLevelIndex = _calculator.ArenaEnemyLevelIndex;
        foreach (var (type, count) in _calculator.Resources)
            save.AddResource(GameSaveData.PlayerStorage, type, count, Placement, force: false);
        foreach (var id in _calculator.Inventory)
        {
            var rarity = GameSettings.Instance.GetEquipmentDescriptor(id)?.MinRarity ?? ItemRarity.Common;
            save.CollectItem(new EquipmentItem(id, rarity, level: 1), Placement, ignoreTutorial: false);
        }

        var resources = _calculator.Resources.Where(pile => pile.Value != 0).OrderBy(pile => pile.Key)
            .Select(pile => $"{pile.Key} {pile.Value}");
        var found = $"{_calculator.RunsDone} runs booked: XP {xp} to {_calculator.PlayerXP}, arena level {arena} to "
            + $"{_calculator.ArenaEnemyLevelIndex}, {_calculator.Inventory.Count} items, {_calculator.Resources.Values.Sum(count => (long)count)} resources.";
        Show(found + _capped);
        Log.Info($"Raid calculator: {found} Resources: {string.Join(", ", resources.DefaultIfEmpty("none"))}.");
    }

    private void Show(string text) => _result.Text = text;

    /// <summary>The field's value within [0, max]; one above it is set back to the most, and the result says so.</summary>
    private int Bounded(IntInputField field, string title, int max)
    {
        if (field.Value <= max)
            return field.Value;
        field.Value = max;
        _capped += $" {title} was more than {max}, the most a press takes.";
        return max;
    }
}
