/*
 * Feeds frame lengths in seconds to a TickPacer and checks how many whole sixtieth-second ticks
 * each call hands out.
 */
namespace Lumora.Desktop.Tests;

public sealed class TickPacerTests
{
    private readonly TickPacer _pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void TenSecondsAreSixHundredTicksAtAnyFrameRate(int rate) =>
        Assert.Equal(600, Enumerable.Range(0, 10 * rate).Sum(_ => _pacer.TakeTicks(1.0 / rate)));

    [Fact]
    public void AJitteringSixtyHertzDisplayGetsOneTickEachFrame() =>
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, _pacer.TakeTicks(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));

    /// <summary>
    /// Thirty seconds would be 1800 ticks; 15 are given and the rest dropped, so the next frame
    /// gets 1.
    /// </summary>
    [Fact]
    public void AStallIsNotCaughtUpWith() => Assert.Equal([15, 1], [_pacer.TakeTicks(30.0), _pacer.TakeTicks(1.0 / 60)]);
}
