/*
 * Checks the gem mine upgrade screen against the saved level indices and the settings tables. The
 * constructor enters the yard before each test, as xUnit builds a new instance per test, and each
 * test sets its save or settings data before calling Open. Tabs choose the gem, and the three
 * views then show its tracks in a fixed order: production, speed, capacity.
 */
namespace Lumora.Game.Tests;

public sealed class GemMinesScreenTests : HeroTest
{
    public GemMinesScreenTests()
    {
        // The library's first word, which lies over the screen until it is read, has been read.
        Save.LibraryTutorialWasShown = true;
        EnterYard();
    }

    private static GemsMineUpgradeScreen Open()
    {
        // Show hands back no screen, so the wait polls Current until it exists and takes input; a
        // click sent earlier could be lost.
        GemsMineUpgradeScreen.Show();
        TickUntil(() => GemsMineUpgradeScreen.Current is { TakesInput: true });
        return GemsMineUpgradeScreen.Current!;
    }

    [Fact]
    public void ItOpensOnCrystalAndShowsEachTracksLevelValuesAndUnit()
    {
        // Index 1 is the second level, which tells a level index apart from a count in the checks
        // below.
        Save.SpecialMineSpeed.SetLevelIndex(ResourceType.Sapphire, 1);
        var screen = Open();
        Assert.Equal(ResourceType.Crystal, screen.GemsMineUpgradeType);
        Assert.Equal([false, false, false, true], screen.Tabs.Select(tab => tab.IsSelected));
        // The selected tab stands higher than the others, and each stays within its place in the row.
        foreach (var tab in screen.Tabs)
        {
            var (face, place) = (tab.UiRect.ScreenRect, tab.Transform.Parent!.SceneObject.Require<UiRect>().ScreenRect);
            Assert.True(face.Min.Y >= place.Min.Y - 0.01f && face.Max.Y <= place.Max.Y + 0.01f, $"{tab.Type}: {face} in {place}");
        }

        Assert.True(screen.Tabs[3].UiRect.ScreenRect.Max.Y > screen.Tabs[0].UiRect.ScreenRect.Max.Y);

        Click(screen.Tabs[0].Button);
        Assert.Equal(ResourceType.Sapphire, screen.GemsMineUpgradeType);
        var (production, speed) = (screen.Views[0], screen.Views[1]);
        var levels = Settings.GetSpecialMineSettings(ResourceType.Sapphire)!.SpeedLevels;
        // Lit points run from the first level to the current one, so index 1 lights two of five.
        // The next check is separate: a point's object is active only if the table has a level for
        // it.
        Assert.Equal([true, true, false, false, false], speed._points.Select(point => point.IsActive));
        Assert.Equal(levels.Count, speed._points.Count(point => point.SceneObject.IsActiveSelf));
        Assert.Contains($"{levels[1].Value}h</color>", speed._description.Text);
        Assert.DoesNotContain("h</color>", production._description.Text);
    }

    [Fact]
    public void ALevelBoughtRaisesItsTrackAndTheTopLevelSellsNothing()
    {
        Save.SetMoney(100000, "test");
        var screen = Open();
        var capacity = screen.Views[2];
        var levels = Settings.GetSpecialMineSettings(ResourceType.Crystal)!.CapacityLevels;
        Click(capacity._priceButtonModule.Button);
        Assert.Equal(1, Save.SpecialMineCapacity.GetLevelIndex(ResourceType.Crystal));
        // A level's price is stored in its own row, so going from index 0 to 1 costs what row 1
        // says.
        Assert.Equal(100000 - levels[1].Price.Count, Save.GetMoney());

        Save.SpecialMineCapacity.SetLevelIndex(ResourceType.Crystal, levels.Count - 1);
        // The level was written straight to the save, so the view has to be told to redraw.
        capacity.UpdateView();
        Assert.Equal((false, true), (capacity._priceButtonModule.Enabled, capacity._disabledButton.IsActiveSelf));
        Assert.Equal(GemsMineUpgradeView.MaxText, capacity._description.Text);
    }

    [Fact]
    public void AnEmptyTableSellsNothingAndAGemWithoutTablesClosesTheScreen()
    {
        // Production keeps a second level to sell, while speed has no levels at all. Crystal is
        // the one gem listed, which leaves Ruby without tables.
        Tune("""
            { "_resourceFactoryAndMineSettings": { "_specialMineSettings": [{ "_resourceType": "Crystal",
                "_productionLevels": [{ "_value": 1 }, { "_value": 2, "_price": { "_type": "Money", "_count": 50 } }],
                "_speedLevels": [], "_capacityLevels": [{ "_value": 6 }] }] } }
            """);
        var screen = Open();
        var (production, speed) = (screen.Views[0], screen.Views[1]);
        static (bool, bool) Shown(GemsMineUpgradeView view) =>
            (view._priceButtonModule.SceneObject.IsActiveSelf, view._disabledButton.IsActiveSelf);
        Assert.Equal(((true, false), (false, true)), (Shown(production), Shown(speed)));
        Assert.Equal(GemsMineUpgradeView.MaxText, speed._description.Text);
        Assert.All(speed._points, point => Assert.False(point.SceneObject.IsActiveSelf));

        Click(screen.Tabs.First(tab => tab.Type == ResourceType.Ruby).Button);
        // The screen closing is the expected result here, so the wait for Current to become null
        // is itself the check.
        TickUntil(() => GemsMineUpgradeScreen.Current is null);
    }
}
