/*
 * Checks the raid calculator, both on its own and through its console window. The calculator
 * gathers XP, arena levels, items and resources for a number of runs, and the window books those
 * totals into the saved game once the last run is done. A small calculation ends within the press
 * itself, while a large one goes on frame by frame and can be stopped by a second press. Tests
 * that depend on the drop chance call Tune before they create the window or calculator.
 */
namespace Lumora.Game.Tests;

public sealed class RaidCalculatorTests : RunningGameTest
{
    /// <summary>
    /// A run pays the XP of one boss kill, so the expected XP is the start plus the runs times this
    /// value. It is read from the settings, so that a change of balance does not break the tests.
    /// </summary>
    private static int BossXP => Settings.GetEnemyKillXP(AIEnemyClass.Boss);

    [Fact]
    public void RunsAreBookedIntoTheSavedGameAtOnceWithTheirItemsAtTheirLeastRarity()
    {
        // A chance of 1 makes each of the three runs drop an item, which gives the exact counts
        // checked below.
        Tune("""{ "_zoneSetting": { "_equipmentDropChance": 1 } }""");
        var window = new RaidCalculatorConsoleWindow();
        (window.Iterations.Value, window.CommonGlyphsCount.Value, window.SpecialGlyphsCount.Value) = (3, 2, 1);
        Save.ArenaLevelIndex = 4;
        var xp = Save.PlayerXP;
        // None and Count only mark the ends of the enum and are left out. The amounts held
        // beforehand are kept because the bag need not be empty, so the booking is checked as a
        // difference.
        var held = Enum.GetValues<ResourceType>().Where(type => type is > ResourceType.None and < ResourceType.Count)
            .ToDictionary(type => type, type => Save.GetResource(Bag, type));

        window.Recalculate(null);

        var calculator = window.Calculator;
        Assert.Equal((7, xp + 3 * BossXP, 3), (Save.ArenaLevelIndex, Save.PlayerXP, calculator.InventoryDropTries));
        Assert.Equal(3, calculator.Inventory.Count);
        // The same item can drop more than once, so drops are counted by id and compared with the
        // saved items of that id at its lowest rarity.
        foreach (var id in calculator.Inventory.Distinct())
        {
            var rarity = Settings.GetEquipmentDescriptor(id)!.MinRarity;
            Assert.Equal(calculator.Inventory.Count(drop => drop == id), Save.GetInventory().Count(item => item.ID == id && item.Rarity == rarity));
        }

        Assert.True(calculator.Resources.GetValueOrDefault(ResourceType.OrbsShards) > 0);
        Assert.All(calculator.Resources.Keys, type => Assert.True(
            type.IsAscensionSphere() || type.IsRune() || type is ResourceType.OrbsShards or ResourceType.Money or ResourceType.Gold, $"{type}"));
        foreach (var (type, count) in calculator.Resources)
            Assert.Equal(held[type] + count, Save.GetResource(Bag, type));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(12, true)]
    public void OnlyTheLevelsPassedOnTheWayPayTheirRewardsAndNoItemDropsWithoutAChance(int iterations, bool passesALevel)
    {
        Tune("""{ "_zoneSetting": { "_equipmentDropChance": 0 } }""");
        // One XP short of level 15, so the first run already crosses a level. That single step
        // pays nothing, while twelve runs climb at least two levels and have some in between.
        var start = Settings.GetXPForPlayerLevel(15) - 1;
        var calculator = new RaidCalculator { PlayerXP = start };
        calculator.Recalculate(iterations, 0, 0);

        var (from, to) = (Settings.GetPlayerLevelForXP(start), Settings.GetPlayerLevelForXP(calculator.PlayerXP));
        Assert.Equal(passesALevel, to - from >= 2);
        // Takes the levels strictly between start and end: going from 14 to 17 would pay for 15
        // and 16, but not for 17. Without a level gained the count would be -1, which
        // Enumerable.Range refuses, hence the Max.
        var passed = Enumerable.Range(from + 1, Math.Max(0, to - from - 1));
        var money = passed.Sum(level => Settings.GetLevelUpRewards(level).Where(price => price.Type == ResourceType.Money)
            .Sum(price => price.Amount));
        Assert.Equal(money, calculator.Resources.GetValueOrDefault(ResourceType.Money));
        Assert.Equal((iterations, start + iterations * BossXP), (calculator.ArenaEnemyLevelIndex, calculator.PlayerXP));
        Assert.Empty(calculator.Inventory);

        calculator.Clear();
        Assert.Equal((0, 0, 0, 0, 0), (calculator.PlayerXP, calculator.ArenaEnemyLevelIndex, calculator.InventoryDropTries,
            calculator.Inventory.Count, calculator.Resources.Count));
    }

    [Fact]
    public void HugeInputsAreCappedAndCalculatedAFrameAtATimeWhileTheSaveWaitsAndStopBooksNothing()
    {
        var window = new RaidCalculatorConsoleWindow();
        (window.Iterations.Value, window.CommonGlyphsCount.Value, window.SpecialGlyphsCount.Value) = (999_999_999, 999_999, 3);
        var (xp, arena, items) = (Save.PlayerXP, Save.ArenaLevelIndex, Save.GetInventory().Count());

        window.Recalculate(null);

        var calculator = window.Calculator;
        Assert.Equal((RaidCalculatorConsoleWindow.MaxIterations, RaidCalculatorConsoleWindow.MaxGlyphs, 3),
            (window.Iterations.Value, window.CommonGlyphsCount.Value, window.SpecialGlyphsCount.Value));
        Assert.True(window.IsCalculating);
        // The most runs that fit in one frame. The division rounds down and the 1 allows for the
        // run that reaches the limit: with a budget of 100 and a cost of 30 it gives 4. A run
        // dearer than the whole budget still gets its frame.
        var share = RaidCalculatorConsoleWindow.WorkPerFrame / calculator.RunCost + 1;
        // The press itself does the first share, before any frame has passed.
        Assert.InRange(calculator.RunsDone, 1, share);
        Tick();
        Assert.InRange(calculator.RunsDone, 2, 2 * share);
        Assert.Equal((xp, arena, items), (Save.PlayerXP, Save.ArenaLevelIndex, Save.GetInventory().Count()));
        Assert.Contains($"of {RaidCalculatorConsoleWindow.MaxIterations} runs", window.ResultText);
        Assert.Contains("Iterations was more than", window.ResultText);

        // A press during a calculation stops it. The frames after it show that nothing goes on or
        // is booked late.
        window.Recalculate(null);
        Assert.False(window.IsCalculating);
        Tick(3);
        Assert.Equal((xp, arena, items), (Save.PlayerXP, Save.ArenaLevelIndex, Save.GetInventory().Count()));
        Assert.Contains("nothing was booked", window.ResultText);

        // Left to finish, the same press books every run.
        window.Recalculate(null);
        var frames = TickUntil(() => !window.IsCalculating);
        // Each frame finishes at least one run, so there can be no more frames than runs.
        Assert.InRange(frames, 2, RaidCalculatorConsoleWindow.MaxIterations);
        // Counted from the arena level before the first press, so this also shows that the stopped
        // calculation left nothing behind.
        Assert.Equal(arena + RaidCalculatorConsoleWindow.MaxIterations, Save.ArenaLevelIndex);
        Assert.Contains($"{RaidCalculatorConsoleWindow.MaxIterations} runs booked", window.ResultText);
    }

    [Fact]
    public void ASaneCalculationIsBookedAtOnceAndSaysWhatItFoundUnderTheButtonAndInTheLog()
    {
        var window = new RaidCalculatorConsoleWindow();
        (window.Iterations.Value, window.CommonGlyphsCount.Value, window.SpecialGlyphsCount.Value) = (100, 3, 0);
        var (xp, arena) = (Save.PlayerXP, Save.ArenaLevelIndex);

        window.Recalculate(null);

        Assert.False(window.IsCalculating);
        Assert.Equal(arena + 100, Save.ArenaLevelIndex);
        // The log entry must hold this same sentence as well as the resources found.
        var found = $"100 runs booked: XP {xp} to {xp + 100 * BossXP}, arena level {arena} to {arena + 100}, "
            + $"{window.Calculator.Inventory.Count} items";
        Assert.StartsWith(found, window.ResultText);
        Assert.Contains(Logged, entry => entry.Message.Contains(found) && entry.Message.Contains("OrbsShards"));
    }
}
