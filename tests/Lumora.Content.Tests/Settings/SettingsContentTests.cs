namespace Lumora.Content.Tests;

public sealed class SettingsContentTests() : EngineTest(GameContent.Register)
{
    [Fact]
    public void A_new_hero_is_alive_has_room_to_gather_and_still_has_to_find_the_axe()
    {
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var stats = Spawn(new GameplayData());

        stats.Initialize();

        Assert.True(stats.Health.Value > 0f && stats.GetCapacityValue(ResourceType.WoodenPlank)!.Value > 0f);
        Assert.Equal(0f, stats.Axe.Value);
        var firstLand = GameSettings.Instance.ProductsSettings.GetProductPrice("Cell_01")!;
        Assert.InRange(firstLand.Sum(entry => entry.Count), 1, stats.PlayerBag.Value);
    }

    [Fact]
    public void Resources_are_shown_without_rows_of_their_own()
    {
        Assert.Same(ResourceModels.Wood.Icon, GameSettings.Instance.GetResourceIcon(ResourceType.Wood));
        Assert.Equal("pizza_name_key", GameSettings.Instance.GetResourceNameKey(ResourceType.Pizza));
    }
}
