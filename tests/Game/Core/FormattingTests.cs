/*
 * Pins the text forms of amounts, prices and durations, the reading back of short amounts and bot
 * intervals, and the blanking of credentials. The cases are plain calls with no engine running,
 * and many rows sit on an edge where rounding, a suffix or malformed input changes the result.
 */
namespace Harborline.Game.Tests.Core;

public sealed class FormattingTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999999.999 becomes 1000 K and not 1 M. Letter pairs
    /// start with aa at 1e18 and step by a thousand: 2e96 is 26 steps further, hence ba.
    /// </summary>
    [Theory]
    [InlineData(1234.5, 2, "1.23 K")]
    [InlineData(1000, 2, "1 K")]
    [InlineData(1.5e6, 2, "1.50 M")]
    [InlineData(2.5e18, 1, "2.5 aa")]
    [InlineData(2e96, 0, "2 ba")]
    [InlineData(double.MaxValue, 0, "180 ds")]
    [InlineData(999999.999, 2, "1000 K")]
    [InlineData(999.995, 2, "1000 ")]
    [InlineData(0.995, 2, "1 ")]
    [InlineData(-5000, 2, "0 ")]
    [InlineData(double.PositiveInfinity, 2, "NaN NaN")]
    [InlineData(double.NaN, 2, "NaN NaN")]
    public void AmountsTakeTheShortForm(double value, int precision, string text) =>
        Assert.Equal(text, NumberFormat.LetterSuffix(value, precision));

    /// <summary>
    /// Below 10000 the fraction is cut toward zero, so -3.7 gives -3.
    /// </summary>
    [Theory]
    [InlineData(9999.9, "9999")]
    [InlineData(-3.7, "-3")]
    [InlineData(10000, "10.0 K")]
    public void SmallAmountsStayPlainDigits(double value, string text) => Assert.Equal(text, value.Readable(1));

    /// <summary>
    /// Prices round up at the last digit shown: 12301 is 12.301 K, hence 12.4 or 12.31, while an
    /// exact 12300 stays 12.3. A carry may reach the next suffix, as with 999901.
    /// </summary>
    [Theory]
    [InlineData(38.4, 1, "39")]
    [InlineData(38, 1, "38")]
    [InlineData(9999.01, 1, "10.0 K")]
    [InlineData(12300, 1, "12.3 K")]
    [InlineData(12301, 1, "12.4 K")]
    [InlineData(12301, 2, "12.31 K")]
    [InlineData(999_901, 1, "1.0 M")]
    [InlineData(4.56e18, 0, "5 aa")]
    [InlineData(0, 1, "0")]
    public void PricesReadNoLowerThanTheyAre(double price, int precision, string text) =>
        Assert.Equal(text, price.ReadablePrice(precision).TrimEnd());

    /// <summary>
    /// An unknown suffix is dropped, letters between digits give 0, and text without a number gives
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(" 1.5 K", 1500)]
    [InlineData("31,5 K", 31500)]
    [InlineData("2aa", 2e18)]
    [InlineData("7zz!", 7)]
    [InlineData("12", 12)]
    [InlineData("1x2k", 0)]
    [InlineData("abc", double.NaN)]
    [InlineData("", double.NaN)]
    public void TheShortFormIsReadBack(string text, double value) => Assert.Equal(value, NumberFormat.Parse(text));

    /// <summary>
    /// 86580 seconds are 24 hours and 3 minutes: maxParts 0 still leaves one part, and the digital
    /// form counts hours past a day.
    /// </summary>
    [Theory]
    [InlineData(7509, 3, "2h 5m 9s", "2\u00a0Hours 5\u00a0Minutes 9\u00a0Seconds", "2:05:09")]
    [InlineData(86580, 0, "1d", "1\u00a0Day", "24:03:00")]
    [InlineData(3600, 2, "1h", "1\u00a0Hour", "1:00")]
    [InlineData(30, 2, "30s", "30\u00a0Seconds", "30")]
    [InlineData(4, 2, "4s", "4\u00a0Seconds", "04s")]
    [InlineData(0.5, 2, "0.5s", "0.5s", "")]
    [InlineData(-90, 2, "", "", "")]
    public void DurationsHaveThreeForms(double seconds, int maxParts, string brief, string spelt, string digital)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(brief, span.ToReadableString(maxParts));
        Assert.Equal(spelt, span.ToReadableStringLong(maxParts));
        Assert.Equal(digital, span.ToDigitalString());
    }

    [Fact]
    public void ReturnIntervalsLeaveOutWhatIsNoNumber() =>
        Assert.Equal([300f, 3600f, 90f], new BotConfig { ReturnIntervals = ["5m", "soon", "1H", "90s"] }.ReturnInternvalSeconds);

    /// <summary>
    /// A value cut off before its closing quote is blanked to the end, and bsid stays because the
    /// whole key must match.
    /// </summary>
    [Theory]
    [InlineData("""{"sid":"abc","gt":1}""", """{"sid":"***","gt":1}""")]
    [InlineData("""{"saveData":"{\"fire_auth\" : \"a\\/b\",\"x\":2}"}""", """{"saveData":"{\"fire_auth\" : \"***\",\"x\":2}"}""")]
    [InlineData("""{\u0022sid\u0022:\u0022abc\u0022}""", """{\u0022sid\u0022:\u0022***\u0022}""")]
    [InlineData("""{"playgames_id":"cut sho""", """{"playgames_id":"***""")]
    [InlineData("""{"bsid":"kept"}""", """{"bsid":"kept"}""")]
    public void CredentialsAreBlanked(string text, string masked) => Assert.Equal(masked, SecretMask.Apply(text));
}
