/*
 * Tests the rune ring's colour show, which cycles, blinks and then calls back once. The
 * constructor builds a bare ring of eight runes without a yard or hero; every fourth rune is a
 * placement that keeps its own colour, and the others take the colour chosen by the shift. Run
 * starts the show and counts callbacks, and the tests let it finish, skip it at different stages,
 * or measure how the light fades.
 */
namespace Lumora.Game.Tests;

public sealed class RunesCircleTests : EngineTest
{
    private const int RuneCount = 8;

    private static readonly Color Own = Color.Hex(0x123456);

    private static readonly Color[] Colors =
        [.. Enumerable.Range(0, 8).Select(i => new Color(i / 10f, 0.5f, 1f - i / 10f))];

    private readonly RunesCircleController _circle;
    private int _callbacks;

    public RunesCircleTests()
    {
        var ring = UiRect.Create("Ring");
        // Indices 3 and 7 become placements, as (i + 1) % 4 is zero for them; the other six start
        // white.
        var runes = Enumerable.Range(0, RuneCount).Select(i => UiRect.Create($"Rune{i}", ring).Add(new Image
        {
            Color = (i + 1) % 4 == 0 ? Own : Color.White,
        })).ToArray();
        _circle = ring.Add(new RunesCircleController { _runes = runes, _colors = Colors });
    }

    private IEnumerable<Image> Plain => _circle._runes.Where((_, i) => (i + 1) % 4 != 0);

    private IEnumerable<Image> Placements => _circle._runes.Where((_, i) => (i + 1) % 4 == 0);

    private void Run(int shift) => _circle.Action(shift, () => _callbacks++);

    /// <summary>
    /// Alpha is set to 1 on both sides, because the runes are fading while their colours are
    /// compared.
    /// </summary>
    private void AssertShows(int colorIndex)
    {
        Assert.All(Plain, rune => Assert.Equal(Colors[colorIndex] with { A = 1f }, rune.Color with { A = 1f }));
        Assert.All(Placements, rune => Assert.Equal(Own, rune.Color with { A = 1f }));
    }

    /// <summary>
    /// Each step of the shift moves the final colour back by two: 0 gives 6, 1 gives 4 and 3 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 4)]
    [InlineData(3, 0)]
    public void The_ring_settles_once_on_the_colour_of_its_shift_and_keeps_its_placement_runes(int shift, int colorIndex)
    {
        Assert.All(_circle._runes, rune => Assert.Equal(0f, rune.Alpha));
        Run(shift);
        TickUntil(() => _callbacks > 0);
        AssertShows(colorIndex);

        // Two more seconds would reveal a second callback from a blink still to come.
        TickSeconds(2f);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void A_skip_while_cycling_gives_one_blink_of_the_final_colour_at_once()
    {
        Run(shift: 2);
        TickSeconds(0.3f);
        _circle.Skip();
        // The callback has to come within three ticks, so the rest of the cycle and the other
        // blinks are dropped.
        Assert.InRange(TickUntil(() => _callbacks > 0), 1, 3);
        AssertShows(2);
    }

    [Fact]
    public void A_skip_after_the_first_blink_still_ends_on_the_final_colour()
    {
        // The first of three blinks comes 0.3 s after the cycle, which with 8 runes and 8 colours lasts under 2 s.
        Run(shift: 1);
        TickUntil(() => !_circle.IsCycling);
        TickSeconds(0.35f);
        _circle.Skip();

        // The next blink, which the wait already begun still holds back, is the last one.
        Assert.InRange(TickUntil(() => _callbacks > 0), 1, 18);
        AssertShows(4);
        TickSeconds(1f);
        Assert.Equal(1, _callbacks);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void The_runes_fade_alike_however_long_a_frame_lasts(float timeScale)
    {
        Run(shift: 0);
        TickUntil(() => _callbacks > 0);
        Time.Scale = timeScale;
        // Ticked time is divided by the scale, so half a second of game time passes in both cases:
        // 30 frames at scale 1 and 10 at scale 3. A fade that ignored the frame's length would
        // leave about 42 % after 10 frames and fail.
        TickSeconds(0.5f / timeScale);

        // A rune keeps 55/60 of its light in a frame at 60 Hz, so about 7 % of it after half a second.
        Assert.All(_circle._runes, rune => Assert.InRange(rune.Alpha, 0.05f, 0.1f));
    }
}
