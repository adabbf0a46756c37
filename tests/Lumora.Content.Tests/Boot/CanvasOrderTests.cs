namespace Lumora.Content.Tests;

public sealed class CanvasOrderTests
{
    [Fact]
    public void The_developer_console_is_drawn_above_every_canvas_of_the_game()
    {
        var orders = typeof(CanvasOrder).GetFields().Select(field => (int)field.GetValue(null)!).Append(ZavidoApp.CanvasSortingOrder);
        Assert.True(Bootstrap.ConsoleSortingOrder > orders.Max() + 1, "the console's canvas must stand above the splash and the start logo");
    }
}
