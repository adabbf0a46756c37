using System.Globalization;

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

    /// <summary>
    /// Where the system's own events are heard, each press and release of the frame goes on in order, where it was made, however
    /// short: a click within one slow frame is a click, two are two, and a flick lets go where it ended.
    /// </summary>
    [Theory]
    [InlineData("down 100,200|up 100,200", "move 100,200|down|up|move 100,280")]
    [InlineData("down 100,200|up 100,200|down 100,200|up 100,200", "move 100,200|down|up|down|up|move 100,280")]
    [InlineData("down 100,200|up 100,280", "move 100,200|down|move 100,280|up")]
    [InlineData("down 100,200", "move 100,200|down|move 100,280")]
    [InlineData("", "move 100,280")]
    public void EveryHeardPressAndReleaseGoesOnInOrder(string changes, string expected)
    {
        _forwarder.Forward(End, Changes(changes), mayBeDown: true);
        Assert.Equal(expected, string.Join('|', _heard));
    }

    [Fact]
    public void AHeldButtonIsLetGoOfWhenNoReleaseWasHeard()
    {
        _forwarder.Forward(Start, Changes("down 100,200"), mayBeDown: true);
        _heard.Clear();

        // A press heard while held goes down anew; the window library's button, up with nothing heard, is let go.
        _forwarder.Forward(Start, Changes("down 100,200"), mayBeDown: false);
        _forwarder.Forward(Start, [], mayBeDown: true);
        _forwarder.Forward(Start, [], mayBeDown: false);
        Assert.Equal("up|down|up", string.Join('|', _heard));
    }

    [Fact]
    public void AHeldPointerThatStaysSendsNothingMore()
    {
        _forwarder.Forward(End, isDown: true, sawPress: true, pressedAt: Start);
        _heard.Clear();
        _forwarder.Forward(End, isDown: true, sawPress: false, pressedAt: null);
        Assert.Empty(_heard);
    }

    private static (bool IsDown, Vector2 At)[] Changes(string changes) =>
    [
        .. changes.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(change => change.Split(' ', ',') is [var kind, var x, var y]
            ? (kind == "down", new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)))
            : throw new FormatException(change)),
    ];
}
