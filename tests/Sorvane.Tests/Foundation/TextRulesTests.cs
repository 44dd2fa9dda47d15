/*
 * Pins down the text rules for versions, durations, nicknames and guest names, mostly as tables of
 * input and expected result. A headless host runs around each test.
 */
using Sorvane.Foundation;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Foundation;

public sealed class TextRulesTests : IDisposable
{
    readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The parts weigh 100000, 100 and 1, so 2.10.0 gives 200000 + 1000 + 0 = 201000. Blanks around
    /// a number and a fourth part are let through; a missing or unreadable part makes the whole
    /// result 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 100203)]
    [InlineData("2.10.0", 201000)]
    [InlineData("1. 2.3.x", 100203)]
    [InlineData("1.2", 0)]
    [InlineData("1.b.3", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void A_version_is_three_numbers_or_counts_as_zero(string? text, int expected) =>
        Assert.Equal(expected, VersionNumberParser.ParseVersionNumber(text));

    /// <summary>
    /// Units that are zero are left out, and a lone "0s" stands for no time at all. With days
    /// shown, the minutes are dropped; with hours, the seconds show only if the flag is set and
    /// there are minutes.
    /// </summary>
    [Theory]
    [InlineData("1.05:20:00", true, "1d 5h")]
    [InlineData("02:00:30", true, "2h")]
    [InlineData("02:03:04", true, "2h 3m 4s")]
    [InlineData("02:03:04", false, "2h 3m")]
    [InlineData("00:04:00", false, "4m")]
    [InlineData("00:04:09", false, "4m 9s")]
    [InlineData("00:00:00", false, "0s")]
    public void A_duration_shows_its_largest_units(string span, bool isHHMMSS, string expected)
    {
        LocalizingStringManager.Instance.InitLocalizing();

        Assert.Equal(expected, ConstValues.GetTimeString(TimeSpan.Parse(span), isHHMMSS));
    }

    /// <summary>
    /// "Badminton" contains "admin" and still passes, so a forbidden word inside a longer name is
    /// no reason to refuse it. Case does not matter. Whole Hangul syllables pass, but single
    /// consonants do not.
    /// </summary>
    [Theory]
    [InlineData("Rose42", false)]
    [InlineData("고슴도치7", false)]
    [InlineData("Badminton", false)]
    [InlineData("ADMIN", true)]
    [InlineData("admin\n", true)]
    [InlineData("two words", true)]
    [InlineData("Zoë", true)]
    [InlineData("ㄱㅅ", true)]
    public void A_nickname_is_plain_and_no_forbidden_word(string nick, bool isBad) => Assert.Equal(isBad, TextFilter.isBadNick(nick));

    [Fact]
    public void Guest_names_use_every_digit_and_letter()
    {
        var names = Enumerable.Range(0, 300).Select(_ => TextFilter.RandomGuestId()).ToList();

        Assert.All(names, name => Assert.Matches("^Guest[0-9]{4}[a-z]{2}$", name));
        // 300 names hold 1200 digits and 600 letters, enough that a missing character points to a
        // range that stops short of 9 or z rather than to chance.
        Assert.Equal(10 + 26, names.SelectMany(name => name["Guest".Length..]).Distinct().Count());
    }
}
