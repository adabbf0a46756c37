namespace Lumora.Engine.Tests;

public sealed class FloorPolygonTests
{
    /// <summary>
    /// An upright rectangle answers as the same outline with one corner more, halfway along a side, which is no rectangle and
    /// so takes the general way: inside, on the sides and corners, in the weld round them, and beyond.
    /// </summary>
    [Fact]
    public void ARectangleHoldsWhatItsOutlineWithACornerMoreHolds()
    {
        Vector3[] corners = [new(1f, 0f, -1f), new(5f, 0f, -1f), new(5f, 0f, 2f), new(1f, 0f, 2f)];
        var rectangle = FloorPolygon.Create(corners, 0)!;
        var general = FloorPolygon.Create([corners[0], new(3f, 0f, -1f), .. corners[1..]], 0)!;
        var inside = 0;
        for (var i = 0; i <= 440; i++)
        {
            for (var j = 0; j <= 340; j++)
            {
                var point = new Vector2(0.8f + i / 100f, -1.2f + j / 100f);
                Assert.Equal(general.Contains(point), rectangle.Contains(point));
                inside += rectangle.Contains(point) ? 1 : 0;
            }
        }

        Assert.InRange(inside, 401 * 301, 405 * 305);
    }
}
