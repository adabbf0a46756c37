/*
 * Gives navigation tests their ground, their coordinates and a way to walk an agent to its goal.
 * Lay spawns a surface, puts the floors on it and builds it, so queries can follow directly. Walk
 * then drives the engine tick by tick.
 */
namespace Lumora.Engine.Tests;

/// <summary>A test that lays out ground and walks on it.</summary>
public abstract class NavigationTest : EngineTest
{
    /// <summary>
    /// This is a mask with the bit of area 0, Square's default, whereas WaterArea is an area's
    /// index and not a mask.
    /// </summary>
    protected const int Land = 1 << 0;
    protected const int WaterArea = 3;

    protected static NavSurface Lay(params NavFloor[] floors)
    {
        var surface = Spawn(new NavSurface());
        foreach (var floor in floors)
            surface.SceneObject.Add(floor);
        // Building comes last so that it takes in the floors just added.
        surface.Build();
        return surface;
    }

    protected static NavFloor Square(float side, float x = 0f, float y = 0f, float z = 0f, int area = 0) =>
        NavFloor.Slab(new Vector2(side), new Vector3(x, y, z), area);

    protected static Vector3 At(float x, float z) => new(x, 0f, z);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Ticks until the agent has arrived and returns how far it walked.</summary>
    protected static float Walk(NavAgent agent, Vector3 destination, float seconds = 30f)
    {
        Assert.True(agent.SetDestination(destination));
        var walked = 0f;
        // A path still being computed counts as under way; otherwise the loop could end before the
        // first step.
        for (var tick = 0; agent.HasPath || agent.IsPathPending; tick++)
        {
            Assert.True(tick < seconds * Time.TicksPerSecond, $"Stuck at {agent.Transform.Position}, {agent.PathStatus}.");
            var before = agent.Transform.Position;
            Tick();
            // Summing tick by tick measures the route taken, detours included, rather than the
            // distance between its ends.
            walked += Vector3.Distance(before, agent.Transform.Position);
        }

        return walked;
    }
}
