namespace Lumora.Engine.Tests;

public sealed class FloorPlanTests
{
    /// <summary>
    /// Walkers that keep handing back the floor they found last find what a plain look-up finds at every step: over land
    /// cells above the sea, a ramp, a terrace just above the land, a raised deck and a floor that is no rectangle.
    /// </summary>
    [Fact]
    public void AWalkerWhoRemembersHisFloorFindsTheTopmostOne()
    {
        List<FloorPolygon> floors = [Slab(-10f, -10f, 80f, 80f, -1f)];
        for (var i = 0; i < 36; i++)
            floors.Add(Slab(i % 6 * 8f, i / 6 * 8f, 8f, 8f, 0f));
        floors.Add(Slab(10f, 10f, 10f, 4f, 0.005f));
        floors.Add(Slab(26f, 2f, 6f, 6f, 0.6f));
        floors.Add(FloorPolygon.Create([new(30f, 0f, 30f), new(40f, 0f, 30f), new(40f, 2f, 40f), new(30f, 2f, 40f)], 1)!);
        floors.Add(FloorPolygon.Create([new(2f, 1f, 30f), new(14f, 1f, 30f), new(8f, 1f, 44f)], 2)!);
        var plan = new FloorPlan(floors);

        var (random, remembered) = (new Random(5), 0);
        for (var walker = 0; walker < 100; walker++)
        {
            var point = new Vector2((float)random.NextDouble() * 60f - 5f, (float)random.NextDouble() * 60f - 5f);
            FloorPolygon? last = null;
            for (var step = 0; step < 300; step++)
            {
                var angle = (float)random.NextDouble() * MathF.Tau;
                point += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.4f;
                var before = last;
                Assert.Same(plan.FloorAt(point), plan.FloorAt(point, ref last));
                remembered += before is not null && before == last && before.IsSoleAt(point) ? 1 : 0;
            }
        }

        // Most steps stay on the floor of the step before, and those are the ones that ask no index.
        Assert.InRange(remembered, 100 * 300 / 2, 100 * 300);
    }

    /// <summary>A floor remembered from a plan built before is never taken for the new plan's.</summary>
    [Fact]
    public void AFloorOfAnotherPlanIsLookedUpAgain()
    {
        var old = Slab(0f, 0f, 8f, 8f, 0f);
        _ = new FloorPlan([old]);
        var plan = new FloorPlan([Slab(0f, 0f, 8f, 8f, 3f)]);
        FloorPolygon? last = old;
        Assert.Equal(3f, plan.FloorAt(new Vector2(4f, 4f), ref last)!.HeightAt(new Vector2(4f, 4f)));
        Assert.NotSame(old, last);
    }

    private static FloorPolygon Slab(float x, float z, float width, float depth, float height) => FloorPolygon.Create(
        [new(x, height, z), new(x + width, height, z), new(x + width, height, z + depth), new(x, height, z + depth)], 0)!;
}
