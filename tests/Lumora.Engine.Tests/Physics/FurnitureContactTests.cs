/*
 * Spawns trigger boxes that each carry a ContactLog, moves them through their transforms and
 * checks what the physics then reports. Overlaps are read after a Tick, which raises the hooks,
 * whereas bounds and rays are asked for straight after the move.
 */
namespace Lumora.Engine.Tests;

/// <summary>What dragging furniture asks of the physics: boxes moved by hand, on a half-unit grid.</summary>
public sealed class FurnitureContactTests : EngineTest
{
    [Fact]
    public void MovedBoxesReportOverlapsAtTheNextStepButNotWhereTheyOnlyTouch()
    {
        // The bed spans x from -1 to 1 and the table from 1 to 3, so they share only the plane x =
        // 1.
        var (bed, table) = (Box(Vector3.Zero, new Vector3(2f, 1f, 3f)), Box(new Vector3(2f, 0f, 0f), new Vector3(2f, 1f, 2f)));
        Tick();
        Assert.Empty(bed.Require<ContactLog>().Inside);

        table.Transform.Position = new Vector3(1.5f, 0f, 0f);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0f), table.Bounds.Center);
        Tick();
        Assert.Contains(table, bed.Require<ContactLog>().Inside);

        // Flush on the grid once more, after many moves that add up to it.
        for (var i = 0; i < 10; i++)
            table.Transform.Position += new Vector3(0.05f, 0f, 0f);
        // Ten steps of 0.05 bring 1.5 back to 2 only up to float rounding, which must not count as
        // an overlap.
        Tick();
        Assert.Empty(bed.Require<ContactLog>().Inside);
    }

    [Fact]
    public void ARayDownFindsEverySurfaceUnderItNearestFirstWithItsNormal()
    {
        Box(Vector3.Zero, new Vector3(2f, 0.8f, 2f));
        Box(Vector3.Zero, new Vector3(0.4f, 0.4f, 0.4f)).Transform.Position = new Vector3(0f, 0.8f, 0f);
        List<RayHit> hits = [];
        Physics.RaycastAll(new Ray(new Vector3(0f, 6f, 0f), Vector3.Down), hits, hitTriggers: true);
        // The upper box stands on the lower one, so its top is at 0.8 + 0.4 = 1.2.
        Assert.Equal([1.2f, 0.8f], hits.Select(hit => MathF.Round(hit.Point.Y, 3)));
        Assert.All(hits, hit => Assert.Equal(Vector3.Up, hit.Normal));
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 6f, 0f), Vector3.Down), out var first, hitTriggers: true));
        Assert.Equal(hits[0].Collider, first.Collider);
    }

    private static BoxCollider Box(Vector3 at, Vector3 size)
    {
        // Raising the centre by half the height puts the bottom of the box at its position.
        var collider = Spawn(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f, IsTrigger = true }, at);
        collider.SceneObject.Add(new ContactLog());
        return collider;
    }
}
