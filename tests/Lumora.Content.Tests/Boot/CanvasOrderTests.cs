/*
 * Compares the console's order by reflection with the highest of the other public fields, so a
 * layer added to CanvasOrder later is checked too.
 */
namespace Lumora.Content.Tests;

public sealed class CanvasOrderTests
{
    [Fact]
    public void The_developer_console_is_drawn_above_every_other_layer()
    {
        var others = typeof(CanvasOrder).GetFields().Where(field => field.Name != nameof(CanvasOrder.Console))
            .Select(field => (int)field.GetValue(null)!);
        Assert.True(CanvasOrder.Console > others.Max(), "the console's canvas must stand above the splash and the alerts");
    }
}
