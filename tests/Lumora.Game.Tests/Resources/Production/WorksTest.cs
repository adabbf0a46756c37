namespace Lumora.Game.Tests;

/// <summary>The hero in a yard with workshops, and ways to put him on their pads.</summary>
public abstract class WorksTest : HeroTest
{
    protected WorksTest() => Save.ChangeTickets(-Save.GetTickets(), null);

    private protected static ResourceCollector Collector => Hero.ResourceCollector;

    private protected static T The<T>() where T : Component => Scenes.Find<T>()!;

    private protected static int Carried(ResourceType type) => Save.GetResource(Bag, type);

    private protected static void Give(ResourceType type, int count) => Save.AddResource(Bag, type, count, null, force: true);

    protected static void StepOn(Component place) => PutHeroAt(place.Transform.Position);

    protected static void StepOff() => PutHeroAt(new Vector3(0f, 0f, -7f));

    /// <summary>As when the window has been in the background.</summary>
    protected static void BeAway(float seconds, string clock)
    {
        App.SetFocused(false);
        Save.GetResourceMineContainer(clock).UpdateLastIterationTime(seconds);
        App.SetFocused(true);
        Tick(3);
    }

    protected static void PutHeroAt(Vector3 place)
    {
        Hero._agent.Warp(place);
        Tick(2);
    }
}
