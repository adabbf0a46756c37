/*
 * Pins the edge cases of the number, random, text, time, shape and colour helpers, with each test
 * calling them directly, without a running engine.
 */
namespace Lumora.Game.Tests;

public sealed class ZizedHelperTests
{
    [Fact]
    public void Arithmetic_saturates_by_sign()
    {
        // The product -65536 × -65536 is 2^32, which wraps to 0 in 32 bits, so the limit must be
        // chosen by the operands' signs and not by the wrapped result.
        Assert.All(
            [int.MaxValue.SafePlus(1), 0.SafeMinus(int.MinValue), (-65536).SafeMultiply(-65536)],
            n => Assert.Equal(int.MaxValue, n));
        Assert.All(
            [int.MinValue.SafePlus(-1), int.MinValue.SafeMinus(1), (-1073741824).SafeMultiply(4)],
            n => Assert.Equal(int.MinValue, n));
    }

    [Fact]
    public void Numbers_round_and_map()
    {
        // Halves go to the even multiple: 7.5 / 5 = 1.5 and 12.5 / 5 = 2.5 both round to 2, hence
        // 10. Cut drops digits towards zero.
        Assert.Equal([10f, 10f, -1.2f], [7.5f.RoundTo(5f), 12.5f.RoundTo(5f), (-1.29f).Cut(1)]);
        // An empty source range yields 0 here rather than the NaN of 0 / 0.
        Assert.Equal([0.5f, 0f, 15f], [5f.Map(0f, 10f, 0f, 1f), 0f.Map(0f, 0f, 0f, 1f), 2f.Map(1f, 3f, 10f, 20f)]);
    }

    [Fact]
    public void Weighted_and_ranged_draws_cover_what_they_should()
    {
        var picks = Enumerable.Range(0, 4000).CountBy(_ => Random.SelectFrom(1f, 0f, 3f)).ToDictionary();

        Assert.Equal([0, 2], picks.Keys.Order());
        // Weight 1 of 4 expects 1000 of 4000 draws; the margin of 200 is about seven standard
        // deviations, so chance hardly ever breaks it.
        Assert.InRange(picks[0], 800, 1200);
        Assert.Equal([-1, -1], [Random.SelectFrom(), Random.TrySelectFrom(0f, 0f)]);
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => new MinMaxInt(2, 4).RandomBetween).Distinct().Order());
    }

    [Fact]
    public void Several_picks_repeat_only_when_asked_to()
    {
        // Whole passes over the source come first, in its order, and only the remainder is drawn
        // at random.
        Assert.Matches("^ABAB[AB]$", string.Concat("AB".GetRandom(5, getMaxWithDuplicates: true)));
        Assert.Matches("^(AB|BA)$", string.Concat("AB".GetRandom(5)));
        Assert.Empty("".GetRandom(5, getMaxWithDuplicates: true));
    }

    [Fact]
    public void A_history_counts_unwritten_slots_and_wraps()
    {
        var history = new FloatHistoryCache(2);
        history.Append(4f);
        // The unwritten slot counts as zero: (4 + 0) / 2 = 2. Later 2 overwrites 4, giving (8 + 2)
        // / 2 = 5.
        Assert.Equal(2f, history.GetAverage());

        history.Append(8f);
        history.Append(2f);
        Assert.Equal(5f, history.GetAverage());
    }

    [Fact]
    public void Timer_texts_keep_the_total_in_their_first_field() => Assert.Equal(
        ["75:05", "00:00", "26:00:00"],
        [new TimeSpan(1, 15, 5).ToMMSS(), TimeSpan.FromSeconds(-3).ToMMSS(), TimeSpan.FromHours(26).ToHHMMSS()]);

    /// <summary>
    /// The point (5, 0) lies on the bottom edge's line but beyond its end. The polygon ignores Z,
    /// here 9.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 0f, true)]
    [InlineData(2f, 2f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(3f, 1f, false)]
    public void A_shape_holds_its_edges_but_not_their_extensions(float x, float y, bool inside)
    {
        Assert.Equal(inside, new Vector3(x, y, 9f).IsInPolygon([new(0, 0, 0), new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)]));
        Assert.Equal(inside, new Vector2(x, y).IsInsideRectangle(new Rect(0f, 0f, 2f, 2f)));
    }

    [Fact]
    public void Colours_convert()
    {
        Assert.Equal("x <color=#FF0000FF>1</color>", "x {0}".FormatColored("1", Color.Red));
        // Alpha takes the highest byte, then red, green and blue.
        Assert.Equal(0x78123456u, new Color32(0x12, 0x34, 0x56, 0x78).ToUInt());
        Assert.Equal(new Color32(255, 20, 10, 128), new Color32(250, 10, 0, 128).Shift(10));
        Assert.Equal(
            [120f, 240f, 330f, 0f], new[] { Color.Green, Color.Blue, new(1f, 0f, 0.5f), Color.Grey }.Select(c => c.GetHue()));
        // Saturation is relative to lightness: 0.5 / (1 - |2 × 0.5 - 1|) = 0.5, where dividing by
        // the largest channel would give 0.67.
        Assert.Equal(0.5f, new Color(0.75f, 0.25f, 0.25f).GetSaturation());
    }

    [Fact]
    public void Texts_take_plural_forms_and_lose_path_components()
    {
        int[] counts = [1, 2, 5, 6, 11, 19, 20, 21, 111, 0, -1];

        // Here 1 and 21 take the first form, 2, 6, 11, 19 and 111 the second, and 5, 20, 0 and -1
        // the third.
        Assert.Equal("ABCBBBCABCC", string.Concat(counts.Select(count => count.GetCountedString("A", "B", "C"))));
        Assert.Equal(["a/b", "a", "", ""], new[] { "a/b/c", "a/b/", "/a", "a" }.Select(path => path.RemoveLastPathComponent()));
    }
}
