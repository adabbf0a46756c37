/*
 * Exercises the cheat panel's controls and the grants behind them on a saved game. The tests
 * assemble only the widgets they need from bare scene objects, wire the private fields by hand and
 * call the controls' methods directly. Results are read from the save, the static god mode flag or
 * the widgets themselves, so ticking matters only where requests are gathered over time.
 */
using System.Globalization;

namespace Lumora.Game.Tests;

public sealed class CheatPanelTests : SavedGameTest
{
    [Fact]
    public void QuickRequestsAreGatheredAndEachAppliedOnceAfterTheLast()
    {
        var panel = UiRect.Create("Panel").SceneObject;
        var types = panel.Add(new ResourceTypeSelector { _dropdown = Dropdown(panel) });
        var field = UiRect.Create("Field").SceneObject.Add(new InputField { Label = UiRect.Create("Text").SceneObject.Add(new TextLabel()) });
        var amount = panel.Add(new UIIntInputField { _inputField = field });
        var controller = panel.Add(
            new UIResourceController { _typeSelector = types, _amountInputField = amount, _setButton = panel.Add(new Button()) });
        var (wood, stone) = (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone));

        controller.AddResources(ResourceType.Wood, 10);
        Tick(3);
        // This comes 0.05 s after the first request and restarts the wait: nothing is applied 0.05
        // s later, but the wood is there after another 0.1 s, as one sum of 10 + 5.
        controller.AddResources(ResourceType.Wood, 5);
        controller.AddResources(ResourceType.Stone, 3);
        TickSeconds(0.05f);
        Assert.Equal(wood, Save.GetResource(Bag, ResourceType.Wood));
        TickSeconds(0.1f);
        Assert.Equal(wood + 15, Save.GetResource(Bag, ResourceType.Wood));

        // A new request in the middle of a batch does not apply the wood a second time.
        controller.AddResources(ResourceType.Stone, -1);
        // Stone ends at 3 - 1 = 2 above its start, since negative amounts are summed like the
        // others.
        TickSeconds(1f);
        Assert.Equal((wood + 15, stone + 2), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone)));

        types.Value = ResourceType.Stone;
        // Text that is no number logs an error and adds nothing; the error has to be claimed below
        // with ExpectError.
        amount._inputField.Text = "oops";
        controller.Add();
        TickSeconds(1f);
        Assert.Equal(stone + 2, Save.GetResource(Bag, ResourceType.Stone));
        ExpectError("String \"oops\" for type Int32 has wrong format.");
    }

    /// <summary>
    /// In German the point groups thousands, so a plain parse of "1.5" under that culture would
    /// give 15.
    /// </summary>
    [Theory]
    [InlineData("en-US", "1.5")]
    [InlineData("de-DE", "1.5")]
    [InlineData("de-DE", "1,5")]
    public void AFloatFieldTakesEitherSeparator(string culture, string text)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(1.5f, UIFloatInputField.ParseValue(text));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever runs on it
            // next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void SelectorsListNamesByUnsignedValueAndGodModeSwitchesBack()
    {
        var panel = UiRect.Create("Panel").SceneObject;
        var upgrades = panel.Add(new UpgradeTypeSelector { _dropdown = Dropdown(panel) });
        var dropdown = upgrades._dropdown;
        // Read as unsigned, a negative value is larger than the positive ones, which puts None at
        // the end and 0 at the front.
        Assert.Equal("None", dropdown.Options[^1].Text);
        Assert.Equal(((UpgradeType)0).ToString(), dropdown.Options[0].Text);

        var text = UiRect.Create("Text").SceneObject.Add(new TextLabel());
        var god = panel.Add(new PlayerGodModeButton { _button = panel.Add(new Button()), _textImage = text });
        god.SwitchMode();
        Assert.True(CharacterHealth.PlayerGodMode);
        Assert.Equal(Color.Green, text.Color);
        // The mode is static, so switching back also leaves it off for later tests.
        god.SwitchMode();
        Assert.False(CharacterHealth.PlayerGodMode);
        Assert.Equal(Color.White, text.Color);
    }

    [Fact]
    public void TheGridFillsWholeRowsFirst()
    {
        var spawner = new SceneObject("Spawner").Add(
            new ResourceTestSpawner { _grid = UiRect.Create("Grid").Add(new GridLayout()) });
        // Unit cells without spacing make a pickup's position equal to its column and row.
        spawner._grid!.CellSize = Vector2.One;
        spawner._grid.Spacing = Vector2.Zero;
        var pickups = Enumerable.Range(0, 45).Select(i => new SceneObject($"Pickup {i}").Add(new IslandPart())).ToList();
        ((List<Component>)spawner.Resources).AddRange(pickups);

        spawner.FitToGrid();

        // Rows hold 20: index 39 = 1 × 20 + 19 ends the second row, and index 44 = 2 × 20 + 4
        // stands in the third.
        Assert.Equal(new Vector3(19f, 1f, 0f), pickups[39].Transform.LocalPosition);
        Assert.Equal(new Vector3(4f, 2f, 0f), pickups[44].Transform.LocalPosition);
    }

    [Fact]
    public void TheSharedGrantsGiveEveryRarityAndTakeBackOnlyWhatIsNotWorn()
    {
        GameplayConsoleWindow.AddAllRaritiesOf("cap");
        var bows = Save.GetInventory().Where(item => item.ID == "cap").ToList();
        Assert.Equal(Enum.GetValues<ItemRarity>(), bows.Select(item => item.Rarity));
        Assert.All(bows, item => Assert.InRange(item.Level, 1, Settings.GetItemLevelCap(item.Rarity)));
        // The worn item is the one that the removal below must leave behind.
        Save.EquipItem(bows[2]);

        GameplayConsoleWindow.RemoveUnequipedItems();
        Assert.Equal([bows[2].Key], Save.GetInventory().Select(item => item.Key));

        GameplayConsoleWindow.UnlockAllUpgrades();
        // None and Count are left out, as neither is expected to have a level.
        Assert.All(Enum.GetValues<UpgradeType>().Where(type => type is not UpgradeType.None and not UpgradeType.Count),
            type => Assert.True(Save.GetLevel(type) >= 1, type.ToString()));
    }

    private static Dropdown Dropdown(SceneObject panel) => panel.Add(new Dropdown { Template = UiRect.Create("List") });
}
