/*
 * Checks that a ResourceCounter set up on an inactive page keeps its first count, follows the save
 * once the page is shown, and can be garbage collected if its page is destroyed unseen.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Game.Tests;

public sealed class CounterTests : SavedGameTest
{
    [Fact]
    public void ACounterSetUpWhileHiddenShowsTheCountFollowsItOnceShownAndIsNotHeldWhenItGoesUnseen()
    {
        Save.AddResource(Bag, ResourceType.Wood, 3, null);
        var page = new SceneObject("Page");
        page.SetActive(false);
        var counter = Counter(page);

        Save.AddResource(Bag, ResourceType.Wood, 2, null);
        var hidden = counter.Count;
        page.SetActive(true);
        Save.AddResource(Bag, ResourceType.Wood, 1, null);

        var unseen = CounterThatGoesUnseen();
        Tick();
        GC.Collect();

        // The save held 5 when the hidden counter was read, but it still showed the 3 from its
        // setup; 6 is 3 + 2 + 1.
        Assert.Equal((3, 6), (hidden, counter.Count));
        Assert.False(unseen.TryGetTarget(out _));
    }

    /// <summary>
    /// Inlined into the test, the local counter could stay reachable from the caller's frame and
    /// survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<ResourceCounter> CounterThatGoesUnseen()
    {
        var page = new SceneObject("Closed page");
        page.SetActive(false);
        var counter = Counter(page);
        page.DestroyNow();
        return new WeakReference<ResourceCounter>(counter);
    }

    private static ResourceCounter Counter(SceneObject parent)
    {
        var card = new SceneObject("Card", parent.Transform, new UiRect());
        var counter = card.Add(new ResourceCounter
        {
            _resourceType = ResourceType.Wood,
            _iconAutoUpdateEnabled = false,
            _icon = new SceneObject("Icon", card.Transform, new UiRect()).Add<Image>(),
        });
        counter.Initialize(card.Add(new EntityId { _id = Bag }));
        return counter;
    }
}
