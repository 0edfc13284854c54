/*
 * Fixes the exact results of the string and time helpers through tables of inputs and expected
 * outputs. The text tests cover splitting camel case and parsing integers. The time tests cover
 * both directions, from seconds or separate parts to clock text and from clock text or parts back
 * to seconds. The helpers are static and the tests share no state, so a new rule usually means a
 * new row.
 */
using Varnexa.Scripts.Utils;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class TextAndTimeUtilsTests
{
    /// <summary>
    /// Within a run of capitals the blank goes before the last one if a lower-case letter follows,
    /// so "XMLHttp" gives "XML Http" while "ABC" stays whole. A blank already in the text does not
    /// suppress the added one, hence the double blank, but blanks at the ends are trimmed.
    /// </summary>
    [Theory]
    [InlineData("HelloWorld", "Hello World")]
    [InlineData("getXMLData", "get XML Data")]
    [InlineData("PlayerID", "Player ID")]
    [InlineData("XMLHttpRequest", "XML Http Request")]
    [InlineData("Hello World", "Hello  World")]
    [InlineData("aB", "a B")]
    [InlineData("ABC", "ABC")]
    [InlineData("Level", "Level")]
    [InlineData("lower", "lower")]
    [InlineData(" SpacedOut ", "Spaced Out")]
    [InlineData("", "")]
    public void CamelCaseSplitPutsABlankBeforeEachWord(string text, string expected) =>
        Assert.Equal(expected, StringUtlis.CamelCaseSplit(text));

    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("007", 7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    public void ToIntParsesDecimalIntegers(string text, int expected) => Assert.Equal(expected, StringUtlis.ToInt(text));

    /// <summary>
    /// The last row is one above int.MaxValue: overflow throws instead of wrapping, and empty text
    /// throws instead of giving 0.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("")]
    [InlineData("0x10")]
    [InlineData("2147483648")]
    public void ToIntRejectsAnythingElse(string text) => Assert.ThrowsAny<Exception>(() => StringUtlis.ToInt(text));

    /// <summary>
    /// From 24 hours on, the text changes to days and hours and drops minutes and seconds: 123 = 5
    /// * 24 + 3 gives "5d 03h".
    /// </summary>
    [Theory]
    [InlineData(23, 5, 9, "23:05:09")]
    [InlineData(0, 0, 0, "00:00:00")]
    [InlineData(1, 2, 3, "01:02:03")]
    [InlineData(123, 0, 0, "5d 03h")]
    [InlineData(49, 0, 0, "2d 01h")]
    [InlineData(24, 59, 59, "1d 00h")]
    [InlineData(240, 0, 0, "10d 00h")]
    public void ClockTextFromHoursMinutesAndSeconds(int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.GetTimeString(hours, minutes, seconds));

    /// <summary>
    /// 3725.9 splits into 3600 + 120 + 5, and the switch to days falls exactly at 86400.
    /// </summary>
    [Theory]
    [InlineData(3725.9f, "01:02:05")] // seconds are cut, not rounded
    [InlineData(59.99f, "00:00:59")]
    [InlineData(0f, "00:00:00")]
    [InlineData(600f, "00:10:00")]
    [InlineData(86399f, "23:59:59")]
    [InlineData(86400f, "1d 00h")]
    [InlineData(90061f, "1d 01h")]
    public void ClockTextFromSeconds(float time, string expected) => Assert.Equal(expected, TimeUtils.GetTimeString(time));

    /// <summary>
    /// Minutes are not padded and run past 59, as 3725 = 62 * 60 + 5 shows; negative time reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(9.99f, "0:09")] // cut, not rounded
    [InlineData(83.4f, "1:23")]
    [InlineData(600f, "10:00")]
    [InlineData(3725f, "62:05")] // no hours: a long search reads as minutes
    [InlineData(-3f, "0:00")]
    public void StopwatchTextFromSeconds(float time, string expected) => Assert.Equal(expected, TimeUtils.GetMinutesSeconds(time));

    /// <summary>
    /// The time is first reduced to its remainder within the limit, and the flag then selects what
    /// is left: 130 in periods of 60 leaves 10, or 50 counting down. At time 0 the countdown shows
    /// the full period.
    /// </summary>
    [Theory]
    [InlineData(10f, 60f, true, "00:00:50")]
    [InlineData(10f, 60f, false, "00:00:10")]
    [InlineData(130f, 60f, false, "00:00:10")]
    [InlineData(130f, 60f, true, "00:00:50")]
    [InlineData(0f, 60f, true, "00:01:00")]
    [InlineData(4000f, 7200f, true, "00:53:20")]
    public void ClockTextWithinARepeatingPeriod(float time, float limit, bool descendant, string expected) =>
        Assert.Equal(expected, TimeUtils.GetTimeString(time, limit, descendant));

    /// <summary>
    /// Parts are not range-checked, so 90 minutes count as 5400 seconds. Text without exactly three
    /// parts gives 0 rather than an error.
    /// </summary>
    [Theory]
    [InlineData("01:02:03", 3723f)]
    [InlineData("00:00:00", 0f)]
    [InlineData("100:00:01", 360001f)]
    [InlineData("0:90:0", 5400f)]
    [InlineData("02:03", 0f)]
    [InlineData("1:2:3:4", 0f)]
    [InlineData("", 0f)]
    public void SecondsFromClockText(string text, float expected) => Assert.Equal(expected, TimeUtils.GetTimeInSeconds(text));

    /// <summary>
    /// With three parts present a bad number throws, unlike a wrong number of parts, which yields
    /// 0.
    /// </summary>
    [Fact]
    public void SecondsFromClockTextWithANonNumberPartFail() =>
        Assert.Throws<FormatException>(() => TimeUtils.GetTimeInSeconds("01:xx:03"));

    /// <summary>
    /// Each part keeps its own sign in the sum: -3600 + 1800 = -1800.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 3723f)]
    [InlineData(0, 0, 59, 59f)]
    [InlineData(-1, 30, 0, -1800f)]
    public void SecondsFromHoursMinutesAndSeconds(int hours, int minutes, int seconds, float expected) =>
        Assert.Equal(expected, TimeUtils.GetTimeInSeconds(hours, minutes, seconds));
}
