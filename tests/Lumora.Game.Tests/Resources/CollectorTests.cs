/*
 * Follows resources from the ground into the hero's storage and out again, by pickup, backpack
 * screen, dug holes and a boss's drop. The constructor enters the yard before each test. A test
 * then sets up the bag or the drops, lets game time run with Pass or TickUntil where the effect
 * needs ticks, and reads the storage, the pickups or the screens. Most of this state hangs on the
 * one hero and on controllers reached through Instance, so the order of steps inside a test
 * matters.
 */
namespace Lumora.Game.Tests;

public sealed class CollectorTests : GatheringTest
{
    public CollectorTests() => EnterYard("Island");

    [Fact]
    public void A_pickup_is_taken_whole_or_not_at_all_unless_it_was_paid_for()
    {
        // With room for 9, the pile of 10 is refused whole rather than filling the bag to 9. The
        // pile of 3 would fit, so the total of 0 also shows that an already credited pickup adds
        // nothing.
        Carried.SetResourceLimit(9);
        var refused = Drop(10);
        Drop(3, ResourceBehaviourType.AlreadyCredited);
        Pass(2f);
        Assert.False(refused.WasCollected);
        Assert.Equal(0, Carried.GetResourcesTotal());

        // The total ends one above the limit of 9, so a drop with this placement is not held back
        // by a full bag.
        Drop(2, ResourceBehaviourType.Golden, "some_IAPStore_bundle");
        Pass(2f);
        Assert.Equal(10, Carried.GetResourcesTotal());
        Assert.Equal(1f, Collector.Animator!.GetAnimator().GetFloat("FullBackpack"));
    }

    /// <summary>A pickup that found the bag full stays where it lies, and is tried again when it next comes into reach.</summary>
    [Fact]
    public void A_refused_pickup_is_tried_again_when_it_next_comes_into_reach()
    {
        Carried.SetResourceLimit(2);
        Carried.AddResource(ResourceType.Stone, 2);
        var log = Drop(1);
        Pass(2f);
        // Free room alone is not enough: the log lies in reach for another second with one place
        // open and is still not taken.
        Carried.RemoveResource(ResourceType.Stone, 1);
        Pass(1f);
        Assert.False(log.WasCollected);

        var away = new Vector3(20f, 0f, 0f);
        log.Transform.Position += away;
        Pass(0.5f);
        log.Transform.Position -= away;
        Pass(2f);
        Assert.Equal((true, 1), (log.WasCollected, Carried.GetResource(ResourceType.Wood)));
    }

    [Fact]
    public void Two_collectors_are_not_both_credited_one_pickup()
    {
        var worker = new SceneObject("Worker");
        var sack = worker.Add(new ResourceStorage { _enityId = worker.Add(new EntityId { _id = "Sack" }) });
        var rival = worker.Add(
            new ResourceCollector { _resourceStorage = sack, _id = ResourceStorage.WorkerMask, _notWasteResources = true });

        // The drop lies at the hero's feet while the rival is told to take it, so both have a
        // claim. Either may win, as only the sum is checked: crediting both would give 8 and
        // losing it would give 0.
        rival.ForceCollectResource(Drop(4));
        Pass(2f);

        Assert.Equal(4, sack.GetResourcesTotal() + Carried.GetResourcesTotal());
    }

    [Fact]
    public void A_pickup_that_was_waited_for_when_he_boarded_is_taken_when_he_is_back()
    {
        // A tenth of a second is too short for the pickup to be taken, so he boards while it is
        // still pending.
        var pickup = Drop(1, ResourceBehaviourType.DontWaste);
        Pass(0.1f);
        Collector.OnEnterToBoat();
        Pass(2f);
        Assert.False(pickup.WasCollected);

        // Unlike a refused pickup, this one needs no trip out of reach and back before it is
        // taken.
        Collector.OnExitFromBoat(Place);
        TickUntil(() => Carried.GetResourcesTotal() == 1);
    }

    [Fact]
    public void The_hud_lists_what_he_carries_and_keeps_the_gems_once_he_had_some()
    {
        Session.RunLevel();
        Pass(1f);
        var header = Scenes.Find<HeaderResourceCountersController>()!;
        var list = Scenes.Find<LevelResourceCountersHandler>()!;
        ResourceType[] types = [ResourceType.Stone, ResourceType.Wood, ResourceType.Gold, ResourceType.Ticket];
        Assert.False(header._gemsCounter.SceneObject.IsActive);

        Array.ForEach(types, type => Carried.AddResource(type, 2));
        // Wood comes first although stone was added first, and gold and tickets are left out of
        // this list.
        Assert.Equal([ResourceType.Wood, ResourceType.Stone],
            list.GetAllInChildren<ResourceIndicator>().Select(shown => shown.ResourceType));

        // Five are removed where only two of each are held, which empties the list just as an
        // exact removal should.
        Array.ForEach(types, type => Carried.RemoveResource(type, 5));
        Assert.Empty(list.GetAllInChildren<ResourceIndicator>());
        Assert.True(header._gemsCounter.SceneObject.IsActive);
        Assert.False(header._ticketsCounter.SceneObject.IsActive);
    }

    [Fact]
    public void Dropping_from_the_backpack_puts_every_chosen_unit_on_the_ground()
    {
        Carried.AddResource(ResourceType.Wood, 13, force: true);
        Carried.AddResource(ResourceType.Stone, 2, force: true);
        Session.ShowInventory();
        TickUntil(() => UIScreenLayout.FindScreen<BackpackResourcesScreen>() is { TakesInput: true });
        var screen = UIScreenLayout.FindScreen<BackpackResourcesScreen>()!;
        Assert.Equal(16, screen.Elements.Count);

        // Two clicks choose all 15 units, 13 wood and 2 stone, so an element can stand for more
        // than one unit.
        Click(screen.Elements[0]._button);
        Click(screen.Elements[1]._button);
        Click(screen._dropButton);
        TickUntil(() => !screen.Exists());
        // The wait gives the collector time to act, so the zero below also shows that he does not
        // pick the dropped units straight up again.
        Pass(2f);

        Assert.Equal(0, Carried.GetResourcesTotal());
        Assert.Equal(15, Scenes.FindAll<Resource>().Sum(pickup => pickup.Amount));
    }

    [Fact]
    public void Holes_give_an_item_first_then_the_missing_fossils()
    {
        var holes = FossilResourceHoleDropController.Instance;
        var far = Vector3.Right * 8f;
        Assert.IsType<EquipmentResource>(Assert.Single(holes.DropContents(far, "dig")));

        // With all fossils but the first in the bag, index 0 is the only one missing and the next
        // hole has to give it.
        Settings.FirstFossils.Skip(1).ToList().ForEach(fossil => Carried.AddResource(fossil, 1));
        Assert.Equal(Settings.FirstFossils[0], Assert.IsType<Resource>(Assert.Single(holes.DropContents(far, "dig"))).Type);
        Assert.All(ResourceHoleDropController.Instance.DropContents(far, "dig"), pickup => Assert.Equal("dig", pickup.Placement));
    }

    [Fact]
    public void Holes_dug_before_their_fossils_are_picked_up_give_each_missing_fossil_once()
    {
        var holes = FossilResourceHoleDropController.Instance;
        var far = Vector3.Right * 8f;
        // The first hole gives the equipment item, so it is used up here to leave only fossils for
        // the digs below.
        holes.DropContents(far, "dig");
        // The query is lazy: the holes are dug when the assertion reads it, one for each fossil.
        // Nothing is picked up in between, so a repeated fossil would show as a duplicate in the
        // sorted lists.
        var dug = Settings.FirstFossils.Select(_ => Assert.IsType<Resource>(Assert.Single(holes.DropContents(far, "dig"))).Type);
        Assert.Equal(Settings.FirstFossils.Order(), dug.Order());
    }

    [Fact]
    public void A_fossil_spent_on_a_blueprint_is_not_dug_up_again_and_one_that_leaves_the_bag_unspent_is()
    {
        var holes = FossilResourceHoleDropController.Instance;
        var far = Vector3.Right * 8f;
        holes.DropContents(far, "dig");
        Settings.FirstFossils.ForEach(fossil => Carried.AddResource(fossil, 1));
        var (lost, spent) = (Settings.FirstFossils[2], Settings.FirstFossils[1]);
        // The override makes the blueprint cost one unit of the chosen fossil, so crafting takes
        // it out of the bag by spending.
        Tune($$"""{ "_productsSettings": { "_priceDescriptorsOverrides": [{ "_id": "TotemBlueprint", "_price": [{ "_type": "{{spent}}", "_count": 1 }] }] } }""");
        Carried.AddResource(ResourceType.Gold, Settings.ProductsSettings.GetBlueprintCraftPrice("Totem").Count);
        Assert.True(new MonumentBlueprintDescription { _blueprintId = "Totem" }.TryCraftBlueprint(null));
        // The cast gives null for a pickup that is not a Resource, which passes, since only the
        // spent fossil is ruled out.
        Assert.All(holes.DropContents(far, "dig"), pickup => Assert.NotEqual(spent, (pickup as Resource)?.Type));

        // Now both fossils are absent from the bag, yet the single pickup must be the one that was
        // removed without being spent.
        Carried.RemoveResource(lost, 1, "inventory_screen_drop");
        Assert.Equal(lost, Assert.IsType<Resource>(Assert.Single(holes.DropContents(far, "dig"))).Type);
    }

    [Fact]
    public void A_boss_reports_the_totals_of_its_piles()
    {
        Dictionary<ResourceType, int>? totals = null;
        BossEnemyDropController.Instance.OnResourcesDropped += dropped => totals = dropped;
        BossEnemyDropController.Instance.DropContents(
            Vector3.Right * 8f, [ResourceSet.Create(ResourceType.Wood, 10), ResourceSet.Create(ResourceType.Wood, 5)],
            "boss_kill_drop");
        // The totals may be reported some ticks after the call. Two wood piles of 10 and 5 must
        // arrive as one entry of 15, matching what lies on the ground.
        TickUntil(() => totals is not null);

        Assert.Equal(15, totals![ResourceType.Wood]);
        Assert.Equal(15, Scenes.FindAll<Resource>().Sum(pickup => pickup.Amount));
    }
}
