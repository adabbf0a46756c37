namespace Lumora.Desktop.Tests;

public sealed class PointerForwarderTests
{
    private static readonly Vector2 Start = new(100f, 200f), End = new(100f, 280f);

    private readonly List<string> _heard = [];
    private readonly PointerForwarder _forwarder;

    public PointerForwarderTests()
    {
        _forwarder = new PointerForwarder(at => _heard.Add($"move {at.X},{at.Y}"), down => _heard.Add(down ? "down" : "up"));
        _forwarder.Forward(new Vector2(10f, 10f), isDown: false, sawPress: false, pressedAt: null);
        _heard.Clear();
    }

    /// <summary>
    /// A slow frame can hold a press and the drag after it, or a whole flick: the press comes down where it was made and the
    /// pointer moves on from there, so that the drag steers; without the system's place for it, it comes down where the
    /// pointer ended, as before.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "move 100,200|down|move 100,280")]
    [InlineData(false, true, true, "move 100,200|down|move 100,280|up")]
    [InlineData(true, true, false, "move 100,280|down")]
    [InlineData(true, false, false, "move 100,280|down")]
    [InlineData(false, false, false, "move 100,280")]
    public void APressWithinAFrameComesDownWhereItWasMade(bool heldAtEnd, bool sawPress, bool placeKnown, string expected)
    {
        _forwarder.Forward(End, heldAtEnd, sawPress, placeKnown ? Start : null);
        Assert.Equal(expected, string.Join('|', _heard));
    }

    [Fact]
    public void AHeldPointerThatStaysSendsNothingMore()
    {
        _forwarder.Forward(End, isDown: true, sawPress: true, pressedAt: Start);
        _heard.Clear();
        _forwarder.Forward(End, isDown: true, sawPress: false, pressedAt: null);
        Assert.Empty(_heard);
    }
}
