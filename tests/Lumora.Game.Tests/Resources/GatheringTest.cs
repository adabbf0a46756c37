/*
 * Gives gathering tests the hero's collector and storage, wood to drop at his feet and a way to
 * let game time pass.
 */
namespace Lumora.Game.Tests;

/// <summary>The hero in a yard, with his collector at hand.</summary>
public abstract class GatheringTest : HeroTest
{
    private protected static ResourceCollector Collector => Hero.ResourceCollector;

    private protected static ResourceStorage Carried => Collector.ResourceStorage;

    /// <summary>
    /// DontDestroy is added to whatever flags the caller passes.
    /// </summary>
    private protected static Resource Drop(int amount, ResourceBehaviourType flags = default, string placement = "test") =>
        Resource.CreateDrop(ResourceType.Wood, Place, amount, flags | ResourceBehaviourType.DontDestroy, placement);

    protected static void Pass(float seconds)
    {
        // Whole ticks are run, so the clock may end slightly past the requested time.
        for (var end = Time.Now + seconds; Time.Now < end;)
            Tick();
    }
}
