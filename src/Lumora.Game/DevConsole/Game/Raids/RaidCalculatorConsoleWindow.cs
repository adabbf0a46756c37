namespace Lumora.Cheats;

/// <summary>
/// The console's window that skips arena runs: it plays as many as asked on paper from the saved arena level and XP,
/// and books what they yield into the saved game at once.
/// </summary>
internal sealed class RaidCalculatorConsoleWindow : CustomConsoleWindow
{
    public const string Placement = "raid_calculator";

    private readonly RaidCalculator _calculator = new();
    private readonly IntInputField _iterations;
    private readonly IntInputField _commonGlyphsCount;
    private readonly IntInputField _specialGlyphsCount;

    public RaidCalculatorConsoleWindow() : base("Raid Calculator")
    {
        _iterations = this.AddIntProperty("Iterations");
        _commonGlyphsCount = this.AddIntProperty("Common Glyphs Count");
        _specialGlyphsCount = this.AddIntProperty("Special Glyphs Count");
        this.AddHorizontalLayout().AddButton("Recalculate").AddClickHandler(Recalculate);
    }

    public RaidCalculator Calculator => _calculator;

    public IntInputField Iterations => _iterations;

    public IntInputField CommonGlyphsCount => _commonGlyphsCount;

    public IntInputField SpecialGlyphsCount => _specialGlyphsCount;

    public void Recalculate(ConsoleButton? button)
    {
        var save = GameSaveData.Instance;
        _calculator.Clear();
        (_calculator.ArenaEnemyLevelIndex, _calculator.PlayerXP) = (save.ArenaLevelIndex, save.PlayerXP);
        _calculator.Recalculate(_iterations.Value, _commonGlyphsCount.Value, _specialGlyphsCount.Value);

        save.SetPlayerXP(_calculator.PlayerXP);
        save.ArenaLevelIndex = _calculator.ArenaEnemyLevelIndex;
        foreach (var (type, count) in _calculator.Resources)
            save.AddResource(GameSaveData.PlayerStorage, type, count, Placement, force: false);
        foreach (var id in _calculator.Inventory)
        {
            var rarity = GameSettings.Instance.GetEquipmentDescriptor(id)?.MinRarity ?? ItemRarity.Common;
            save.CollectItem(new EquipmentItem(id, rarity, level: 1), Placement, ignoreTutorial: false);
        }
    }
}
