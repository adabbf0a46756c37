/*
 * Pins down the text two number formatters give for chosen values, digit counts and cultures, and
 * which format strings the letter formatter handles when passed to string.Format.
 */
namespace Lumora.Game.Tests;

public sealed class NumberFormatterTests : EngineTest
{
    /// <summary>
    /// Cutting goes towards minus infinity, so 999.99 gives 999.9 but -1.55K gives -1.6K. Letter
    /// pairs advance once per factor of 1000: from 1e15 (AA) to 1e93 is 26 steps, hence BA.
    /// </summary>
    [Theory]
    [InlineData(0.5, -1, "0")]
    [InlineData(999.99, -1, "999.9")]
    [InlineData(1, -1, "1")]
    [InlineData(999, 0, "999")]
    [InlineData(-999, -1, "-999")]
    [InlineData(1000, -1, "1K")]
    [InlineData(999999, -1, "999.9K")]
    [InlineData(1e9, -1, "1B")]
    [InlineData(1e15, -1, "1AA")]
    [InlineData(1.5e93, -1, "1.5BA")]
    [InlineData(-1550, -1, "-1.6K")]
    [InlineData(1999, 0, "1K")]
    [InlineData(1130, 2, "1.13K")]
    [InlineData(2.3, 2, "2.3")]
    public void LetterNotationFloorsOnDecimalDigits(double value, int digits, string expected) =>
        Assert.Equal(expected, AANotationNumberFormatter.Default.FormatNumber(value, digits));

    /// <summary>
    /// The prefix is chosen before rounding, so 999999 becomes 1000k and not 1M.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "0")]
    [InlineData(999.12345, -1, "999,12345")]
    [InlineData(1234.5678, -1, "1,235k")]
    [InlineData(0.0012, -1, "1,2m")]
    [InlineData(5e-26, -1, "0,05y")]
    [InlineData(999999, 1, "1000k")]
    [InlineData(2500, 0, "2k")]
    public void SiNotationRoundsAndFollowsTheLanguage(double value, int digits, string expected)
    {
        LocalizationService.Instance.CurrentCulture = Cultures.Named("de-DE");
        Assert.Equal(expected, SINumberFormatter.Default.FormatNumber(value, digits));
    }

    [Fact]
    public void AFormatterTakesOverOnlyTheNFormat()
    {
        var formatter = new AANotationNumberFormatter { UpperCase = false };
        // N goes through the formatter, while D3 and plain text keep their usual form and null
        // becomes empty.
        Assert.Equal("12.34k 2.3 007 x ", string.Format(formatter, "{0:N2} {1:N} {2:D3} {3} {4:N}", 12345L, 2.3f, 7, "x", null));
        Assert.Throws<NotImplementedException>(() => string.Format(formatter, "{0:N}", 1m));
    }
}
