/*
 * Checks that a mission's gift and its promise of a golden tool take effect when that mission
 * becomes current, and not while the one before it runs.
 */
namespace Lumora.Game.Tests;

public sealed class MissionPresentTests : MissionTest
{
    [Fact]
    public void A_mission_drops_its_gift_near_the_hero_and_promises_a_golden_tool()
    {
        Chain("Isle", Step("First"), Step("Second") with { Gift = OfferResourceType.Chest, GoldenTool = true });
        Land("Isle");
        Pass(1f);
        Assert.False(OfferResource.ForceCreateTool);

        FinishCurrent();
        // The chest comes some ticks after the mission starts.
        TickUntil(() => !OfferResource.HasNoInstances);

        Assert.True(OfferResource.ForceCreateTool);
        var chest = Assert.Single(Scenes.FindAll<OfferResource>());
        Assert.InRange(Vector3.Distance(chest.Transform.Position, Location.Instance.RealPlayerCurrentPosition), 2f, 7f);
    }
}
