/*
 * Checks that resources added by the cheat panel stop at the bag's limit, and that the full-bag
 * message appears only once something did not fit.
 */
namespace Lumora.Game.Tests;

/// <summary>The cheat panel's resources, which go into the hero's bag as far as it has room.</summary>
public sealed class CheatResourcesTests : RunningGameTest
{
    [Fact]
    public void What_the_bag_has_no_room_for_is_left_out_and_the_hero_says_that_his_bag_is_full()
    {
        CheatPanel.Toggle();
        var resources = Scenes.Find<UIResourceController>()!;
        // Leaves room for exactly 10: the first 4 fit without a message, then 6 of the 30 go in
        // and the other 24 are dropped.
        Save.SetResourcesLimit(Bag, Save.GetResourcesTotal(Bag) + 10);
        var wood = Save.GetResource(Bag, ResourceType.Wood);
        var tip = Scenes.Find<MessageInfoHandlerFullBag>()!;

        resources.AddResources(ResourceType.Wood, 4);
        TickSeconds(1f);
        Assert.Equal((wood + 4, false), (Save.GetResource(Bag, ResourceType.Wood), FullBag.IsTipDue || tip.IsMessageShown));

        resources.AddResources(ResourceType.Wood, 30);
        TickUntil(() => tip.IsMessageShown);
        Assert.Equal((wood + 10, 0), (Save.GetResource(Bag, ResourceType.Wood), WoodBesideTheHero()));
    }

    /// <summary>
    /// Sums uncollected wood within 4 units of the hero, to show that the surplus was not laid on
    /// the ground either.
    /// </summary>
    private static int WoodBesideTheHero() => Scenes.FindAll<Resource>()
        .Where(pile => pile.Type == ResourceType.Wood && !pile.WasCollected && pile.SceneObject.IsActive
            && Vector3.Distance(pile.Transform.Position, Location.Instance.RealPlayerCurrentPosition) < 4f)
        .Sum(pile => pile.Amount);
}
