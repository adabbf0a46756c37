/*
 * Checks what two settlement buildings hand out: the lighthouse, which drops a chart for payment
 * and then rests, and the research lab, which drops a bought blueprint. The lighthouse is bought
 * before the level loads, so it stands ready in each test. PayForAChart walks through one whole
 * purchase, and the tests then look at the rest that follows it.
 */
namespace Lumora.Game.Tests;

public sealed class SettlementHandlersTests : WorksTest
{
    private const string Things = """
        { "kind": "building", "id": "SettlementLighthouse", "at": [0, 8], "things": [
          { "kind": "lighthouse", "id": "Tower", "at": [0, 8] }
        ] }
        """;

    public SettlementHandlersTests()
    {
        Save.ForcePurchaseProduct("SettlementLighthouse", "SettlementLighthouse", permanently: true);
        EnterYard(things: Things);
    }

    private static SettlementLighthouseHandler Lighthouse => The<SettlementLighthouseHandler>();

    /// <summary>
    /// Charts are told from other resources lying about by the placement the lighthouse gives them.
    /// </summary>
    private static List<Resource> Charts() =>
        [.. Scenes.FindAll<Resource>().Where(chart => chart.Placement == SettlementLighthouseHandler.Placement)];

    private static void PayForAChart()
    {
        Give(ResourceType.Fish, 10);
        Save.SetMoney(300, null);
        // Both counts are taken before stepping on the pad, so the helper also works when earlier
        // charts exist.
        var (charts, bought) = (Charts().Count, Save.GetEndlessProductPurchasesCount(Lighthouse.Receiver.Id));
        StepOn(Lighthouse.Receiver);
        TickUntil(() => Save.GetEndlessProductPurchasesCount(Lighthouse.Receiver.Id) > bought);
        Assert.Equal(charts + 1, Charts().Count);
        StepOff();
    }

    [Fact]
    public void AChartPaidForDropsOnceAndThePadRestsWithItsCountdownUntilItOpensEmpty()
    {
        PayForAChart();
        var chart = Assert.Single(Charts());
        Assert.Equal((ResourceType.Map, 1), (chart.Type, chart.Amount));
        // The helper saw this count rise, and by now it is back to 0, so the next purchase does
        // not start from a raised count.
        Assert.Equal(0, Save.GetEndlessProductPurchasesCount(Lighthouse.Receiver.Id));
        Assert.True(Lighthouse._timer!.SceneObject.IsActiveSelf);
        Assert.Equal(0, Lighthouse.Receiver.GetResourcesTotal());

        // Stops about two seconds short of the timeout, then goes three further, so the end of the
        // rest is met from both sides.
        TickSeconds(Settings.ProductsSettings.MapPurchaseTimeout - 2f);
        Assert.True(Lighthouse.IsResting);
        TickSeconds(3f);
        Assert.False(Lighthouse.IsResting);
        Assert.False(Lighthouse._timer.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void TheRestBelongsToTheRunningLevelAndAZeroRestOpensAtOnce()
    {
        PayForAChart();
        // Entering the level again ends a rest that was still running.
        EnterYard(things: Things);
        Assert.False(Lighthouse.IsResting);

        Tune("""{ "_productsSettings": { "_mapPurchaseTimeout": 0 } }""");
        EnterYard(things: Things);
        PayForAChart();
        Assert.False(Lighthouse.IsResting);
    }

    [Fact]
    public void OnlyABlueprintThatALabPurchasePointNeedsDropsAtTheHero()
    {
        var lab = new SceneObject("Lab");
        // The lab is put together while inactive, so its handler first runs when the sale below it
        // is in place. The sale itself stays inactive and is found all the same.
        lab.SetActive(false);
        var sale = new SceneObject("Sale", lab.Transform);
        sale.Add(new UnlockableByResource { _object = new SceneObject("Bought", sale.Transform), _blueprintToUnlock = "Hut" });
        sale.SetActive(false);
        lab.Add(new SettlementResearchLabHandler());
        lab.SetActive(true);
        Assert.Equal(["Hut"], lab.Get<SettlementResearchLabHandler>()!.ResearchableBlueprints);

        Save.PurchaseBlueprintProduct("Shed");
        Tick();
        Assert.Empty(Scenes.FindAll<BlueprintResource>());
        Save.PurchaseBlueprintProduct("Hut");
        Tick();
        Assert.Single(Scenes.FindAll<BlueprintResource>());
    }
}
