namespace Lumora.Game.Tests;

/// <summary>The workbench of a new first island offers only what the player has met, and says what opens the rest.</summary>
public sealed class UpgradeLockTests : RunningGameTest
{
    [Fact]
    public void What_a_later_task_builds_is_listed_last_and_shut_with_that_task_named_until_it_is_done()
    {
        var screen = Open();
        var forge = Row(screen, UpgradeType.IronFactoryCapacity);
        Assert.True(forge.IsShadeEnable);
        Assert.Equal("Opens with the task: Light the forge", Words(forge));
        foreach (var type in new[] { UpgradeType.FishSoupFactoryCapacity, UpgradeType.BreadFactoryCapacity, UpgradeType.StoneMineCapacity })
            Assert.True(Row(screen, type).IsShadeEnable, $"{type} is open before the task that builds it.");

        // A tool bought at its own place, and not by a task's name, keeps the plain words.
        Assert.Equal("upgrade_locked_key", Row(screen, UpgradeType.Pickaxe)._lockedText!.Key);
        Assert.Equal(screen.Elements.Select(row => row.IsShadeEnable).Order(), screen.Elements.Select(row => row.IsShadeEnable));
        Assert.False(Row(screen, UpgradeType.PlayerBagCapacity).IsShadeEnable);
        screen.Close();
        TickUntil(() => UpgradeScreen.Current is null);

        Save.SetMissionCompleted("BuildForge");
        Assert.False(Row(Open(), UpgradeType.IronFactoryCapacity).IsShadeEnable);
    }

    private static UpgradeScreen Open()
    {
        UpgradeScreen.ShowUnlessOpen(new(Settings.GetUpgradeTypes(Save.LastIslandLocation)));
        TickUntil(() => UpgradeScreen.Current is { TakesInput: true });
        return UpgradeScreen.Current!;
    }

    private static UpgradeElement Row(UpgradeScreen screen, UpgradeType type) => screen.Elements.Single(row => row.Type == type);

    private static string? Words(UpgradeElement row) => row._lockedText!.Require<TextLabel>().Text;
}
