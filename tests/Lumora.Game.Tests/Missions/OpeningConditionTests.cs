/*
 * Checks how collecting, selling and purchase missions count, by moving wood in and out of the
 * backpack and reading the card.
 */
namespace Lumora.Game.Tests;

public sealed class OpeningConditionTests : MissionTest
{
    private const string Cells = """{ "kind": "cell", "id": "Cell_A", "cell": [2, 0], "product": "Cell_01" }""";

    /// <summary>
    /// Gains of 3 and 2 count, while the loss of 5 and the container move do not, which makes 5.
    /// With Total the 4 gathered before landing are added, which makes 9.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void Collecting_counts_gains_and_never_takes_spending_off(bool total, int start)
    {
        Chain("Isle", new CollectMission { Id = "A", Resource = ResourceType.Wood, Count = 20, Total = total });
        Gain(4);
        Land("Isle");
        Gain(3);
        Gain(-5);
        Gain(2);
        Gain(1, "container_move");

        Assert.Equal(start + 5, Card.CurrentValue);
    }

    [Fact]
    public void Selling_a_set_counts_only_what_leaves_the_backpack()
    {
        Chain("Isle", new SellSetMission { Id = "A", Resources = [ResourceType.Wood], Count = 9 });
        Land("Isle");
        // Only the 4 taken out count; the gains before and after neither add nor subtract.
        Gain(6);
        Gain(-4);
        Gain(3);

        Assert.Equal(4, Card.CurrentValue);
    }

    [Fact]
    public void Any_purchase_asks_for_no_more_than_is_on_offer_and_waits_in_a_cave()
    {
        Chain("Isle", Step("A"), new AnyPurchaseMission { Id = "B", Count = 5, OnlyOn = "Isle" });
        Land("Isle", Cells);
        Enter("Grotto");
        Manager.RunLevel();
        FinishCurrent();
        // In the cave the target stays at 5. Back on Isle, where one cell is for sale, it drops to
        // 1.
        Assert.Equal((5, false), (Card.TargetValue, Current.Condition.WasPerformed));

        Land("Isle");
        Assert.Equal(1, Card.TargetValue);
        Assert.NotNull(Scenes.Find<ObjectSilhouette>());
    }

    private static void Gain(int count, string placement = "test")
    {
        if (count > 0)
            Save.AddResource(Bag, ResourceType.Wood, count, placement);
        else
            Save.RemoveResource(Bag, ResourceType.Wood, -count, placement);
    }
}
