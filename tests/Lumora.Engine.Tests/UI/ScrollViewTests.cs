/*
 * Checks how a ScrollView moves its content by drag, wheel and scrollbar, and where it comes to
 * rest. The constructor puts content 2400 high into a frame 400 high, which leaves 2000 units to
 * scroll, and the tests read the result through Offset.
 */
namespace Lumora.Engine.Tests;

public sealed class ScrollViewTests : UiTest
{
    private readonly UiRect _content;
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        var frame = Panel(width: 200f, height: 400f);
        _content = Box(frame, 200f, 2400f).Pin(Alignment.UpperCenter);
        _view = frame.Add(new ScrollView { Content = _content });
    }

    /// <summary>
    /// Zero is the top, and the value grows as the content moves up, to 2000 at the bottom.
    /// </summary>
    private float Offset => _content.AnchoredPosition.Y;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlickCoastsOnWithInertiaAndComesToRest(bool hasInertia)
    {
        _view.HasInertia = hasInertia;
        Pull(100f);
        // The first 10-pixel step goes into starting the drag, so a pull of 100 moves the content
        // 90.
        Assert.Equal(90f, Offset, 0.01f);

        Release();
        TickSeconds(4f);
        Assert.Equal(hasInertia, Offset > 200f);
        Assert.Equal((0f, Vector2.Zero), (_content.AnchoredPosition.X, _view.Velocity));
    }

    [Theory]
    [InlineData(ScrollEnds.Elastic, -60f, -20f, true)]
    [InlineData(ScrollEnds.Clamped, 0f, 0f, true)]
    [InlineData(ScrollEnds.Unrestricted, -90.1f, -89.9f, false)]
    public void PullingPastTheTop(ScrollEnds ends, float low, float high, bool returns)
    {
        _view.Ends = ends;
        Pull(-100f);
        Assert.InRange(Offset, low, high);

        Release();
        TickSeconds(2f);
        Assert.Equal(returns, MathF.Abs(Offset) < 0.02f);
    }

    [Fact]
    public void ThePositionTheWheelAndTheBarAgreeEvenAtScaleZero()
    {
        var bar = Box().Add(new Scrollbar());
        (_view.Enabled, _view.VerticalBar, _view.Enabled) = (false, bar, true);
        _view.Transform.LocalScale = Vector3.Zero;
        bar.Value = 0.25f;
        Tick(5);
        // The bar counts from the bottom: 0.25 leaves 0.75 of 2000 above, which is 1500.
        Assert.Equal(1500f, Offset, 0.01f);

        _view.Transform.LocalScale = Vector3.One;
        MoveTo(Middle);
        Input.SendScroll(new Vector2(0f, -20f));
        TickSeconds(1f);
        // Offset and bar value share one vector, so a single check covers both at the bottom end.
        AssertNear(new Vector2(2000f, 0f), new Vector2(Offset, bar.Value));
    }

    [Fact]
    public void ShortContentKeepsToItsPivot()
    {
        // Starts at the bottom, so the content has to travel back to its upper pivot once it is
        // shorter than the frame.
        _view.VerticalPosition = 0f;
        _content.Height = 100f;
        TickSeconds(2f);

        Assert.Equal(0f, Offset, 0.02f);
    }

    [Fact]
    public void ACarouselHandsVerticalDragsAndTheWheelToItsPage()
    {
        var strip = Panel(_content, 200f, 2400f);
        strip.Add(new ScrollView { Content = Box(strip, 900f), Horizontal = true, Vertical = false });
        _view.HasInertia = false;

        // Pull moves as far sideways as up, so the even case also has to go to the page.
        Pull(100f);
        Release();
        MoveTo(Middle);
        Input.SendScroll(new Vector2(0f, -1f));
        TickSeconds(1f);

        Assert.Equal(90f + _view.WheelStep, Offset, 0.1f);
    }

    /// <summary>
    /// Leaves the button held; callers release it themselves.
    /// </summary>
    private static void Pull(float distance)
    {
        Press(Middle);
        for (var step = 1; step <= 10; step++)
            MoveTo(Middle + new Vector2(distance * step / 10f));
    }
}
