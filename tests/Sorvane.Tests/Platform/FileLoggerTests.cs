/*
 * Compares the logger's own text for times and level names with what the framework's formatting
 * gives for the same values.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Sorvane.Platform.Services;

namespace Sorvane.Tests.Platform;

public class FileLoggerTests
{
    /// <summary>
    /// The cases aim at padding: 5 milliseconds must read 005, and the year 987 must read 0987.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 30, 1, 37, 14, 197)]
    [InlineData(1999, 1, 2, 23, 59, 59, 999)]
    [InlineData(2031, 7, 9, 0, 0, 0, 5)]
    [InlineData(987, 10, 10, 10, 10, 10, 10)]
    public void A_stamp_written_by_hand_reads_as_the_format_writes_it(int year, int month, int day, int hour, int minute, int second, int millisecond)
    {
        var time = new DateTimeOffset(year, month, day, hour, minute, second, millisecond, TimeSpan.Zero);
        Assert.Equal(time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture), FileLogger.Stamp(time));
    }

    [Fact]
    public void Every_level_is_named_as_it_is_called() =>
        Assert.All(Enum.GetValues<LogLevel>(), level => Assert.Equal(level.ToString(), FileLogger.NameOf(level)));
}
