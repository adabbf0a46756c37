/*
 * Checks how a counter view words a range and when it hides, and how a cave room spreads points
 * over its disc.
 */
namespace Lumora.Game.Tests;

public sealed class VisibleCounterViewTests : EngineTest
{
    /// <summary>
    /// Equal ends are written once, different ones as "2-5". At 0 to 0 the view is switched off,
    /// yet its label is still written.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "x", false, "x0")]
    [InlineData(5, 5, "x", true, "x5")]
    [InlineData(3, 3, "", true, "3")]
    [InlineData(2, 5, "x", true, "x2-5")]
    public void A_counter_hides_at_nothing_and_shows_a_range_as_its_ends(int min, int max, string prefix, bool shown, string text)
    {
        var label = UiRect.Create("Label").Add(new TextLabel());
        var view = Spawn(new VisibleCounterView { _canvasGroup = label.SceneObject.Add(new CanvasGroup()), _counter = label });
        view.SetCounter(new MinMaxInt(min, max), prefix);
        Assert.Equal((shown, text), (view.SceneObject.IsActiveSelf, label.Text));
    }

    [Fact]
    public void Spread_points_fill_the_disc_out_to_its_rim()
    {
        var room = Spawn(new CaveRoomTrigger { _enemyDistributionRadius = 10f });
        var points = room.Distribute(30);
        Assert.Equal(30, points.Count);
        // The extra 0.001 leaves room for float rounding at the rim, where 11 of the 30 points
        // must lie.
        Assert.All(points, point => Assert.InRange(point.Length(), 0f, 10.001f));
        Assert.Equal(11, points.Count(point => MathF.Abs(point.Length() - 10f) < 0.001f));
        Assert.Equal(30, points.Distinct().Count());
    }
}
