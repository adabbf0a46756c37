/*
 * Drives the orb merge screen, the odds screen and the backpack hint by clicking their real
 * buttons, then checks the bag in the save against what the screens show. Tests add orbs before
 * they open a screen and wait until it takes input before they click. Count reads the bag, so a
 * merge is judged by what was really spent and gained.
 */
namespace Lumora.Game.Tests;

public sealed class SpheresMergeScreenTests : HeroTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so every test starts in a newly
    /// entered yard.
    /// </summary>
    public SpheresMergeScreenTests() => EnterYard();

    private static int Count(ResourceType type) => Save.GetResource(Bag, type);

    [Fact]
    public void OrbsMergeWhileThereAreEnoughAndTheButtonStopsWhenNot()
    {
        Tune("""{ "_arenaSettings": { "_spheresMergeData": [{ "Type": "OrbUncommon", "Value": 10 }] } }""");
        // At a price of 10, 25 orbs pay for two merges. The third click must change nothing, which
        // leaves 5 uncommon orbs and 2 rare ones.
        Save.AddResource(Bag, ResourceType.OrbUncommon, 25, null, force: true);
        var screen = Open();

        Click(screen._materialCardList[0]);
        Assert.Equal((10, "10"), (screen.CurrentCost, screen._sourceSpheresRequired.Text));
        Click(screen._mergeButton);
        Click(screen._mergeButton);
        Click(screen._mergeButton);

        Assert.Equal((5, 2), (Count(ResourceType.OrbUncommon), Count(ResourceType.OrbRare)));
        // The price stays on show in red when the orbs run short, unlike the last kind below,
        // whose price text is empty.
        Assert.Equal(Palette.Instance.CounterRed, screen._sourceSpheresRequired.Color);
        Assert.False(screen._mergeButton.Interactable || screen._mergeButtonStateModule.IsButtonActive);
        Assert.Equal("5", screen._materialCardList[0].GetCounterText());
    }

    [Fact]
    public void TheLastKindHasNothingToMergeInto()
    {
        Save.AddResource(Bag, ResourceType.OrbLegend, 40, null, force: true);
        var screen = Open();

        // Card 3 is the legend orb, the last of the kinds. Its 40 orbs must stay untouched,
        // because no kind follows it.
        Click(screen._materialCardList[3]);
        Click(screen._mergeButton);

        Assert.Equal((40, false), (Count(ResourceType.OrbLegend), screen._targetSphereImage.SceneObject.IsActiveSelf));
        Assert.Equal("", screen._sourceSpheresRequired.Text);
        Assert.False(screen._mergeButtonStateModule.IsButtonActive);
    }

    [Fact]
    public void AMergeRightAfterThePickStillBringsTheNextOrbIn()
    {
        Save.AddResource(Bag, ResourceType.OrbUncommon, 100, null, force: true);
        var screen = Open();

        Click(screen._materialCardList[0]);
        // Clicked without a pause, so the merge begins while the picked orb is still being brought
        // in. One second later the image must have full size and opacity, not a state left from a
        // broken-off animation.
        Click(screen._mergeButton);
        TickSeconds(1f);

        Assert.Equal(1f, screen._targetSphereImage.Alpha);
        Assert.Equal(Vector3.One, screen._targetSphereImage.Transform.LocalScale);
    }

    [Fact]
    public void TheOddsHoldTheBackButtonAndCloseOnlyByTheirButton()
    {
        AscensionOrbOddsScreen.Show();
        TickUntil(() => UIScreenLayout.FindScreen<AscensionOrbOddsScreen>() is { TakesInput: true });
        var odds = UIScreenLayout.FindScreen<AscensionOrbOddsScreen>()!;

        // The key is held for one tick and released, and the second after that would be time
        // enough for the screen to close.
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        TickSeconds(1f);
        Assert.True(odds.Exists());

        Click(odds._popup.CloseButton!);
        TickUntil(() => !odds.Exists());
    }

    [Fact]
    public void AnOrbInTheBackpackTellsWhereOrbsComeFromAndPassesTheStationOn()
    {
        Save.AddResource(Bag, ResourceType.OrbRare, 3, null, force: true);
        BackpackResourcesScreen.Show(new BackpackResourcesScreen.Parameters(BackpackFilter.Type.Special));
        TickUntil(() => UIScreenLayout.FindScreen<BackpackResourcesScreen>() is { TakesInput: true });
        TickSeconds(0.5f);
        var backpack = UIScreenLayout.FindScreen<BackpackResourcesScreen>()!;
        var orb = backpack.Elements.Single(cell => cell.ResourceType == ResourceType.OrbRare);
        var asked = new List<ResourceHintResult>();
        // Subscribed before the click, so that the answer chosen on the hint screen is caught when
        // the cell passes it on.
        orb.HintRequested += asked.Add;

        Click(orb._button);
        TickUntil(() => UIScreenLayout.FindScreen<AscensionSpheresHintScreen>() is { TakesInput: true });
        var hint = UIScreenLayout.FindScreen<AscensionSpheresHintScreen>()!;
        // The control is found by its result and not by its position, so the order of the hints
        // may change.
        Click(hint._hintControls.Single(control => control._result == ResourceHintResult.ShowHubTrader)._actionButton);
        TickUntil(() => !hint.Exists());

        // No trader stands here, so the backpack stays open.
        Assert.Equal([ResourceHintResult.ShowHubTrader], asked);
        Assert.True(backpack.Exists());
    }

    [Theory]
    [InlineData(0.05f, "5%")]
    [InlineData(0.125f, "12.5%")]
    [InlineData(0.7f, "70%")]
    public void OddsReadAsShortPercentages(float fraction, string text) =>
        Assert.Equal(text, AscensionOrbOddsScreen.FormatOdds(fraction));

    private static AscensionSpheresMergeScreen Open()
    {
        AscensionSpheresMergeScreen.Show();
        // Showing the screen does not make it ready at once, and callers click as soon as this
        // returns.
        TickUntil(() => UIScreenLayout.FindScreen<AscensionSpheresMergeScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<AscensionSpheresMergeScreen>()!;
    }
}
